/*
 * Plays the whole game as a user would, from launch through menu, collection and gameplay, and
 * checks scenes, pop-ups, ads and remembered settings. Remote values and service behaviour are set
 * first, then a test launches the game or uses shortcuts such as OpenMenu and Play, and drives it
 * by control names. Conditions are awaited with RunUntil, while fixed Run times pin down delays.
 * Tests with several delegates relaunch over the same stored data. The local services stand in for
 * ad networks, haptics and analytics, and report what they were asked to do.
 */
using PocketToys.Game.Flow;
using PocketToys.Game.Scenes;
using PocketToys.Game.State;
using PocketToys.LocalServices;
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Controller;
using static PocketToys.Tests.Game.Playing;

namespace PocketToys.Tests.Game;

public class FlowTests
{
    /// <summary>
    /// The splash type alone decides the format: 0 gives an app-open ad and 1 an interstitial,
    /// whatever the pacing value or country.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "US", TestAdFormat.AppOpen)]
    [InlineData("1", "0", "US", TestAdFormat.Interstitial)]
    [InlineData("1", "3", "US", TestAdFormat.Interstitial)]
    [InlineData("1", "3", "RU", TestAdFormat.Interstitial)]
    public void A_launch_shows_its_one_splash_ad_and_then_the_menu(
        string kind, string pacing, string country, TestAdFormat format) => Scenario.Run(app =>
    {
        app.Configure(new ServicesConfig
        {
            Country = country,
            RemoteConfig = { ["splash_ad_type"] = kind, ["config_method_setting"] = pacing },
        });
        GameScenes.Launch();
        app.RunUntil(() => app.Ad is not null);
        Assert.Equal(format, app.Ad);
        Assert.Equal(format == TestAdFormat.Interstitial, AdsController.currentInterPosition == InterstitialPositionType.SplashInter);

        app.Run(2);
        app.CloseAnyAd();
        // Five more seconds give a second ad the chance to appear, so the null that follows shows
        // that the launch has only one.
        app.Run(5);
        Assert.Null(app.Ad);
        Assert.Equal(SceneName.MainMenu, Scene);
        Assert.True(AudioManager.Instance.musicSource.IsPlaying);
        Assert.False(PlayerPrefsManager.CurrentFlashState);
    });

    [Fact]
    public void The_loading_screen_goes_only_once_the_menu_is_there_to_be_drawn_in_its_place() => Scenario.Run(app =>
    {
        GameScenes.Launch();
        app.RunUntil(() => app.Ad is not null && app.Shows("Loading screen"));
        app.Tap("Close ad");
        // Stops at whichever comes first, the menu or the loss of the loading screen. If the
        // screen went first, the scene would not be the menu yet and the next assertion would
        // fail.
        app.RunUntil(() => Scene == SceneName.MainMenu || !app.Shows("Loading screen"));
        Assert.Equal(SceneName.MainMenu, Scene);
    });

    [Theory]
    [InlineData("a lone low surrogate")]
    [InlineData("an overlong sequence")]
    public void A_launch_reaches_the_menu_from_a_store_past_decoding_with_its_last_good_copy(string kind) => Scenario.Run(
        app =>
        {
            app.OpenMenu();
            // Both values are the opposite of what the damaged document claims, so finding them
            // again later proves that they came from the good copy.
            PlayerPrefsManager.CurrentMusicState = false;
            PlayerPrefsManager.GunSelectedIndex = 2;
        },
        _ =>
        {
            const string Music = PlayerPrefsManager.PREFS_CURRENT_MUSIC_STATE, Gun = PlayerPrefsManager.PREFS_GUN_SELECTED_INDEX;
            // With three dollar signs only triple braces interpolate, so the single and double
            // braces of the JSON stay literal.
            string document = $$$"""{"ints": {"{{{Music}}}": 1, "{{{Gun}}}": 0}, "strings": {"value": ""}}""";
            File.WriteAllBytes(Path.Combine(Application.DataFolder, "prefs.json"), UndecodableText.Spoil(document, kind));
        },
        app =>
        {
            app.OpenMenu();
            Assert.Equal((false, 2), (PlayerPrefsManager.CurrentMusicState, PlayerPrefsManager.GunSelectedIndex));
            // The restored setting must also reach the audio source, not just the preferences.
            Assert.True(AudioManager.Instance.musicSource.Mute);
            Assert.Contains(
                app.Logged(LogLevel.Warn),
                line => line.StartsWith("prefs.json is damaged", StringComparison.Ordinal));
        });

    /// <summary>
    /// With null the form is never answered. The menu must still come within 15 s, without an ad
    /// and with the form still open.
    /// </summary>
    [Theory]
    [InlineData("Accept", TestAdFormat.AppOpen)]
    [InlineData("Decline", TestAdFormat.AppOpen)]
    [InlineData(null, null)]
    public void The_launch_goes_on_whatever_becomes_of_the_consent_form(string? answer, TestAdFormat? ad) => Scenario.Run(app =>
    {
        app.Configure(new ServicesConfig { Country = "DE" });
        GameScenes.Launch();
        app.RunUntil(() => app.Shows("Consent form"));
        app.Run(2);
        if (answer is not null)
            app.Tap(answer);

        app.RunUntil(() => Scene == SceneName.MainMenu, within: 15);
        Assert.Equal((ad, answer is null), (app.Ad, app.Shows("Consent form")));
    });

    /// <summary>
    /// Both delegates use one store, so the second is no longer a first launch and its deadline is
    /// 11 s instead of 16.
    /// </summary>
    [Fact]
    public void Silent_ad_networks_hold_a_launch_only_until_the_deadline_which_is_5_s_later_the_first_time() => Scenario.Run(
        app => MenuAfterSilence(app, 16),
        app => MenuAfterSilence(app, 11));

    [Fact]
    public void Offline_the_menu_comes_at_once_and_the_pop_up_returns_until_a_probe_succeeds() => Scenario.Run(app =>
    {
        app.Configure(new ServicesConfig { IsOnline = false });
        GameScenes.Launch();
        app.RunUntil(() => Scene == SceneName.MainMenu, within: 2.2);
        // The pop-up comes between 1.9 and 2.7 s after the menu. Still offline, "Try again" closes
        // it at once, and it is back within another 2.7 s.
        app.Run(1.9);
        Assert.False(app.Shows("No internet pop-up"));
        app.Run(0.8);
        app.Tap("Try again");
        Assert.False(app.Shows("No internet pop-up"));

        app.Run(2.7);
        // The network returns only after the pop-up has come back, so that there is still a button
        // to tap for the probe that succeeds.
        Application.IsNetworkReachable = true;
        app.Tap("Try again");
        app.Run(5);
        Assert.False(app.Shows("No internet pop-up"));
        Assert.Contains("Connected", app.Messages);
    });

    [Fact]
    public void Minimising_during_the_probe_is_not_taken_for_a_lost_connection() => Scenario.Run(app =>
    {
        GameScenes.Launch();
        app.RunUntil(() => Scene == SceneName.MainMenu);
        // Two frames after the menu the probe is still under way, so the app leaves in the middle
        // of it. The 10 s away must not count towards a failure.
        app.Step(2);
        Assert.DoesNotContain("Connected", app.Messages);

        app.LeaveFor(10);
        app.Run(1);
        Assert.Contains("Connected", app.Messages);
    });

    [Fact]
    public void A_load_without_transition_ends_the_transition_that_it_interrupts() => Scenario.Run(app =>
    {
        app.OpenMenu();
        app.Tap("Gun");
        // At this point the transition covers the menu but the scene has not changed yet, which is
        // the moment the direct load has to interrupt.
        app.Run(1.5);
        Assert.True(app.Shows("Transition screen") && Scene == SceneName.MainMenu);

        GameManager.Instance.LoadScene((int)SceneName.Gameplay, hasTransition: false, AdScreenType.Gameplay);
        app.Run(2);
        Assert.Equal((false, SceneName.Gameplay), (app.Shows("Transition screen"), Scene));
    });

    [Fact]
    public void The_switches_act_at_once_and_are_remembered_but_the_torch_stays_off() => Scenario.Run(
        app =>
        {
            app.OpenMenu();
            app.Use("Settings");
            Assert.Equal(AdScreenType.Setting, AdsController.Instance.currentAdScreenType);
            // One tap turns each switch away from its default. CurrentFlashState, false after a
            // launch, must still be false after these taps.
            Array.ForEach(["Music", "Sound", "Vibration", "Screen flash", "Torch"], app.Tap);
            Assert.True(AudioManager.Instance.musicSource.Mute && AudioManager.Instance.soundSource.Mute);
            Assert.False(PlayerPrefsManager.CurrentFlashState);
            // Sound is tapped a second time and so is on again. The next launch must find music
            // muted and sound not, which shows that the two are stored separately.
            app.Tap("Sound");
            app.Use("Close");
            Assert.Equal((false, AdScreenType.Menu), (app.Shows("Settings pop-up"), AdsController.Instance.currentAdScreenType));
            // Only closing the settings asks for an ad placement; opening them does not.
            Assert.Equal(["Close"], app.Placements);
        },
        app =>
        {
            app.Play("Vape", "Slate");
            Assert.Equal((true, false), (AudioManager.Instance.musicSource.Mute, AudioManager.Instance.soundSource.Mute));
            app.Hold(Toy, 2);
            app.Step(3);
            // Holding the toy would normally pulse and flash, so zero pulses and a transparent
            // overlay show that both switches were remembered.
            Assert.Equal(0, app.Services.Haptics.Pulses);
            Assert.Equal(0, app.Shown("Screen flash")!.Get<Image>().Color.A);
        });

    [Fact]
    public void A_play_is_counted_and_reported_with_its_mode() => Scenario.Run(app =>
    {
        app.Play("Blade", "Geode");
        // The events are looked up only after this release and one more frame.
        app.ReleaseAnalytics();
        app.Step();

        Assert.Equal((1, 1), (PlayerPrefsManager.GamePlayCount, PlayerPrefsManager.SaberSelectedIndex));
        // The mode chosen as "Blade" is reported as "Saber"; the reported name is what analytics
        // depends on.
        Assert.Contains(("mode", "Saber"), Assert.Single(app.Events("stage_start")).Parameters);
        Assert.False(AudioManager.Instance.musicSource.IsPlaying);
    });

    /// <summary>
    /// The list holds the numbers of the back presses that need a video. The second text lacks its
    /// closing bracket and counts as no list, so even press 1, which it names, is free.
    /// </summary>
    [Theory]
    [InlineData("[2]", true)]
    [InlineData("[1, 3", false)]
    public void The_back_presses_on_the_remote_list_need_a_video(string presses, bool secondNeedsVideo) => Scenario.Run(app =>
    {
        app.SetRemote("rc_back_pos_replace", presses);
        app.Play("Gun", "Hornet");
        app.Use("Back");
        Assert.Equal(SceneName.Collection, Scene);

        // With both networks failing to display, a press that needs a video ends in the pop-up and
        // the scene stays. The next press is the third, which is not listed and goes through.
        app.Services.Max.FailsToDisplay = app.Services.AdMob.FailsToDisplay = true;
        app.Use("Back");
        app.Run(1);
        Assert.Equal(secondNeedsVideo, app.Shows("No video pop-up"));
        if (secondNeedsVideo)
            Array.ForEach(["OK", "Back"], app.Use);

        Assert.Equal(SceneName.MainMenu, Scene);
    });

    [Fact]
    public void Late_in_a_run_an_empty_toy_first_suggests_the_next_mode() => Scenario.Run(app =>
    {
        app.SetRemote("rc_time_suggest_mode", "1");
        app.Play("Blade", "Aurora");
        app.HoldUntil("Suggestion pop-up");
        // Declining the suggestion leads on to the recharge pop-up, which it had held back. Once
        // recharged, the toy can run empty again and bring the suggestion back.
        app.Use("Keep playing");
        app.Run(1);
        Assert.True(app.Shows("Recharge pop-up") && !app.Shows("Suggestion pop-up"));

        app.Use("Recharge");
        app.HoldUntil("Suggestion pop-up");
        app.Use("Pick a vape");
        Assert.Equal((SceneName.Collection, GameMode.Vape), (Scene, PlayerPrefsManager.GameModeSelected));
        // Keeping on playing and recharging each ask for a placement, but accepting the suggested
        // mode adds none.
        Assert.Equal(["Play", "Close_Mode", "Charge"], app.Placements);
    });

    [Theory]
    [InlineData("Vape", "Slate", "Settings")]
    [InlineData("Gun", "Hornet", "Guns")]
    [InlineData("Blade", "Aurora", "Colour")]
    public void No_ad_covers_a_control(string mode, string item, string opener) => Scenario.Run(app =>
    {
        app.Play(mode, item);
        app.Run(3);
        AssertClear(app.Shown("Gameplay")!);
        app.Use(opener);
        app.Run(3);
        // Only some openers bring up the settings pop-up; the others open their panel within the
        // gameplay screen, which is then checked again.
        AssertClear(app.Shown("Settings pop-up") ?? app.Shown("Gameplay")!);

        void AssertClear(SceneObject screen)
        {
            var ad = Assert.Single(app.Services.AdSurface.Views).Owner;
            // Area is relative to the object's position, so adding the two gives the ad's upper
            // edge. A control passes only if its lower edge lies strictly above that.
            float adTop = ad.Transform.Position.Y + ad.Rect.Area.Max.Y;
            var controls = screen.SelfAndDescendants()
                .Where(node => node.IsActiveInHierarchy && node.Find<Control>() is { InvitesPress: true })
                .Where(node => node.Transform.Parent!.Owner.Name != "Content");
            Assert.All(controls, node => Assert.True(node.Transform.Position.Y + node.Rect.Area.Y > adTop, node.Name));
        }
    });

    private static void MenuAfterSilence(App app, double seconds)
    {
        app.Services.Max.Conduct = app.Services.AdMob.Conduct = Conduct.StaySilent;
        GameScenes.Launch();
        app.RunUntil(() => Scene == SceneName.MainMenu);
        // Real time starts from zero with each launch, so it can be compared with the deadline
        // directly, with 0.2 s of leeway for frames and the scene change.
        Assert.InRange(Clock.RealTime, seconds, seconds + 0.2);
    }
}

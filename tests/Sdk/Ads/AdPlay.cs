using PocketToys.LocalServices.Ads;
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Sdk.Ads.Controller;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Tests.Sdk.Ads;

/// <summary>Plays the part of a game and its player towards the ads controller.</summary>
internal static class AdPlay
{
    public const string Max = "MAX";
    public const string AdMob = "AdMob";

    /// <summary>Lets every first ad through the gate.</summary>
    public static (string, string) NoPacing => ("config_method_setting", "3");

    public static AdsController Mediator => AdsController.Instance;

    /// <summary>Gives a network all first ads, and leaves the other just enough weight for the follow-ups.</summary>
    public static (string, string) Favouring(string network) => ("mediation_config", network == Max
        ? """{"data": {"MaxApplovin": 1000000, "Ironsource": 0, "Admob": 1}}"""
        : """{"data": {"MaxApplovin": 1, "Ironsource": 0, "Admob": 1000000}}""");

    /// <summary>An ads-replace document under which a placement always draws one first ad and one follow-up.</summary>
    public static (string, string) Replacing(string placement, int first, int followUp) => ("ad_replace_config_v2", $$$"""
        {"interSecond": 25, "data": [
          {"position": "{{{placement}}}", "L1": {"adsRates": {{{Always(first)}}} }, "L2": {"adsRates": {{{Always(followUp)}}} }}
        ]}
        """);

    /// <summary>Asks for a rewarded video. The list fills with the answers: "reward", "no reward" or "failed".</summary>
    public static List<string> AskReward(string placement = "xGun")
    {
        var answers = new List<string>();
        Mediator.ShowReward2(_ => answers.Add("failed"), earned => answers.Add(earned ? "reward" : "no reward"), placement);
        return answers;
    }

    public static List<bool> AskInterstitial(string placement = "Back")
    {
        var answers = new List<bool>();
        Mediator.ShowInters2(answers.Add, placement);
        return answers;
    }

    private static string Always(int choice) => Json.Write(Enumerable.Range(1, choice).Select(each => each == choice ? 100 : 0));

    private static void BuildCover(SceneObject root) => root.Add(new VorlanAdCover
    {
        adCover = root.Child("Cover").Hidden(),
        coverTxt = root.Child("Cover count").Hidden().Add(new Text()),
        adBreak = root.Child("Ad break").Hidden(),
        adBreakTxt = root.Child("Ad break count").Hidden().Add(new Text()),
        updatePopup = root.Child("Update pop-up").Hidden(),
        updateBtn = root.Child("Update").Sized(10, 10).Add(new Button()),
    });

    extension(App app)
    {
        public TestAd? FullScreenAd => app.Services.AdSurface.FullScreen;

        public LocalAdClient[] AdClients => [app.Services.Max, app.Services.AdMob];

        /// <summary>The banners and MRECs on screen, each as <c>network format position</c>.</summary>
        public string[] AdViews =>
            [.. app.Services.AdSurface.Views.Select(view => $"{view.Ad.Network} {view.Ad.Format} {view.Place.Position}").Order()];

        /// <summary>Starts the SDK under some remote values, with a bare cover, and gives the ads time to load.</summary>
        public void StartAds(params (string Key, string Value)[] remote)
        {
            foreach (var (key, value) in remote)
                app.Services.RemoteConfig.Served[key] = value;

            new Template("Ad cover", BuildCover).Instantiate();
            app.StartSdk();
            app.Run(4);
        }

        /// <summary>Waits for a full-screen ad, and closes it after a while: by default long enough for a reward.</summary>
        public TestAd Watch(TestAdFormat format, double seconds = 5.2)
        {
            app.RunUntil(() => app.FullScreenAd is not null, within: 1);
            var ad = app.FullScreenAd!;
            Assert.Equal(format, ad.Format);
            app.Run(seconds);
            app.Tap("Close ad");
            return ad;
        }

        /// <summary>Watches a follow-up to its end, if it is a full-screen ad.</summary>
        public TestAd? WatchFollowUp(int followUp) => followUp switch
        {
            AdShowResult.Interstitial => app.Watch(TestAdFormat.Interstitial),
            AdShowResult.RewardedVideo => app.Watch(TestAdFormat.Rewarded),
            AdShowResult.AppOpen => app.Watch(TestAdFormat.AppOpen),
            _ => null,
        };

        /// <summary>Plays on until all that an ad sets off is over, and fails unless the player has the game back.</summary>
        public void Settle()
        {
            app.Run(7);
            Assert.Null(app.FullScreenAd);
            Assert.False(app.Shows("Cover") || app.Shows("Ad break") || AdsController.isShowing || AdsController.hasSequenceAd);
        }
    }
}

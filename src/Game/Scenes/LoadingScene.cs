/*
 * Builds the first scene in two steps. Build at once makes what the player sees and the objects
 * for ads, connectivity, sound and the game's hub; the SDK objects and the item lists follow
 * through Delay. The hub carries both the loading screen and the transition screen, and its
 * GameManager keeps it across scenes.
 */
using PocketToys.Game.Scenes.Look;
using PocketToys.Game.Scenes.Overlays;
using PocketToys.Sdk.Ads.OpenAds;
using PocketToys.Sdk.Startup;

namespace PocketToys.Game.Scenes;

/// <summary>The first scene: the loading screen, and everything that lives for the rest of the run.</summary>
internal static class LoadingScene
{
    /// <summary>
    /// GameScenes offers these sprites, texts, styles and boxes to the window for preparation. The
    /// scene has to draw with the same members, or the prepared pictures and glyphs would not match
    /// what is shown.
    /// </summary>
    public const string BackdropSprite = "ui/stage";
    public const string TitleSprite = "ui/title";

    public static Vector2 TitleBox => new(900, 420);

    public const string StatusText = "Unpacking the toys…";

    public static TextStyle StatusStyle => Theme.Body;

    public static Vector2 StatusBox => new(640, 60);

    public static void Build(SceneObject scene)
    {
        scene.Picture(BackdropSprite);
        AdCoverOverlay.Build(scene.Child("Ad cover"));
        ConnectivityOverlay.Build(scene.Child("Connectivity"));
        Audio(scene.Child("Audio"));
        Hub(scene.Child("Game"));

        // After the first frame, which they would delay, and before the menu, where they would be felt.
        Delay.Then(0, () => SdkObjects.AddTo(scene));
        Delay.Then(0, LoadItems);
    }

    /// <summary>
    /// Music and effects have a source each, so an effect need not take the place of the looping
    /// clip.
    /// </summary>
    private static void Audio(SceneObject audio) => audio.Add(new AudioManager
    {
        musicSource = audio.Add(new AudioSource { Clip = AudioClip.Load("music"), Loop = true }),
        soundSource = audio.Add(new AudioSource()),
        soundTrack =
        [
            new(Sound.Tap, AudioClip.Load("tap")),
            new(Sound.Notify, AudioClip.Load("notify")),
            new(Sound.BulletDrop, AudioClip.Load("bullet-drop")),
            new(Sound.Inhail, AudioClip.Load("inhale")),
            new(Sound.Exhail, AudioClip.Load("exhale")),
            new(Sound.Cough, AudioClip.Load("cough")),
            new(Sound.Refill, AudioClip.Load("refill")),
            new(Sound.SaberOn, AudioClip.Load("saber-on")),
            new(Sound.SaberOff, AudioClip.Load("saber-off")),
            new(Sound.SaberLoop, AudioClip.Load("saber-loop")),
        ],
    });

    private static void Hub(SceneObject hub)
    {
        // Above the scenes, so that the transition can cover a change, but below the connectivity
        // overlay at 20 and the ad cover at 30.
        hub.DrawOrder = DrawOrders.LoadingScreens;

        var loading = hub.Child("Loading screen").With(new Backdrop());
        loading.Child("Title").At(Anchors.Center, 0, 260, TitleBox.X, TitleBox.Y).Picture(TitleSprite);
        var track = loading.Child("Bar").At(Anchors.Center, 0, -200, 640, 40).Rounded(Theme.Night, 20).Outlined(Theme.Edge, 20);
        // Inset by 8, the fill measures 624 by 24, and the radius of 12 rounds its ends fully.
        var bar = track.Child("Fill").Inset(8).Rounded(ModeLook.Vape.Accent, 12);
        loading.Child("Status").At(Anchors.Center, 0, -290, StatusBox.X, StatusBox.Y).Label(StatusText, StatusStyle, Theme.Muted);

        // The lower half stays free for the MREC that is shown meanwhile.
        var transition = hub.Child("Transition screen").Hidden().Picture(BackdropSprite).With(new Backdrop());
        // GameManager turns this object every frame. The emblem shares its centre but is a
        // sibling, not a child, and so stays upright.
        var spinner = transition.Child("Spinner").At(Anchors.Center, 0, 520, 340, 340).Picture("ui/spinner");
        transition.Child("Emblem").At(Anchors.Center, 0, 520, 170, 170).Picture("ui/app-icon");
        transition.Child("Status").At(Anchors.Center, 0, 250, 640, 70).Label("Opening the toy box…", Theme.Action, Theme.Ink);

        // Everything handed over here is a child of the hub or a template. GameManager keeps its
        // owner across scenes, so these references stay valid after the loading scene is gone.
        hub.Add(new GameManager
        {
            loadingScreen = loading,
            progressBar = bar.Get<Image>(),
            transitionScreen = transition,
            loadingIcon = spinner.Get<Image>(),
            openAdsObj = new Template("App-open ads", root => root.Add(new OpenAdsController())),
        });
    }

    /// <summary>
    /// The results are dropped on purpose: only the loading counts, so that it is done before the
    /// scenes that ask for the same lists.
    /// </summary>
    private static void LoadItems()
    {
        Resources.Require<GunDataManagerSO>();
        Resources.Require<SaberDataManagerSO>();
        Resources.Require<VapeDataManagerSO>();
        Resources.Require<BackgroundDataManagerSO>();
    }
}

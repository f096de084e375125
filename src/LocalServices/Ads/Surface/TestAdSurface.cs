using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads.Surface;

/// <summary>What a client wants to hear of a full-screen ad. The close says whether a reward was earned.</summary>
internal sealed record ShowHandlers(Action Displayed, Action Clicked, Action<bool> Closed, Action<AdError> Failed);

/// <summary>The layers above the game, where the stand-ins put their ads and the consent form.</summary>
public sealed class TestAdSurface
{
    private const int ViewOrder = 40;
    private const int FullScreenOrder = 50;

    private readonly List<TestAdView> views = [];
    private int productsPicked;

    /// <summary>The full-screen ad that is showing, or null.</summary>
    public TestAd? FullScreen { get; private set; }

    /// <summary>The banners and MRECs that are showing, oldest first.</summary>
    public IReadOnlyList<TestAdView> Views => views;

    public bool IsAskingConsent { get; private set; }

    internal bool IsTaken => FullScreen is not null || IsAskingConsent;

    // In turn rather than at random, which leaves the game's own generator alone.
    internal Product NextProduct() => Product.All[productsPicked++ % Product.All.Count];

    internal void ShowFullScreen(TestAd ad, ShowHandlers handlers)
    {
        FullScreen = ad;
        AudioMixer.IsSilenced = true;
        Pointer.Cancel();
        Open("Test ad", FullScreenOrder, new FullScreenTestAd(ad, handlers with { Closed = Close }));

        void Close(bool isRewarded)
        {
            FullScreen = null;
            AudioMixer.IsSilenced = false;
            handlers.Closed(isRewarded);
        }
    }

    internal TestAdView ShowView(TestAd ad, ViewPlace place, Action onClick)
    {
        string name = ad.Format == TestAdFormat.Mrec ? "Test MREC" : "Test banner";
        var view = Open(name, ViewOrder, new TestAdView(ad, place, onClick));
        views.Add(view);
        return view;
    }

    internal void Remove(TestAdView? view)
    {
        if (view is not null && views.Remove(view))
            view.Owner.Destroy();
    }

    internal void AskConsent(Action<bool> onAnswer)
    {
        IsAskingConsent = true;
        Pointer.Cancel();
        Open("Consent form", FullScreenOrder, new ConsentForm(isAccepted =>
        {
            IsAskingConsent = false;
            onAnswer(isAccepted);
        }));
    }

    private static T Open<T>(string name, int drawOrder, T content) where T : Component
    {
        var root = SceneObject.CreateRect(name);
        root.DrawOrder = drawOrder;
        root.KeepAcrossScenes();
        return root.With(new Backdrop()).Add(content);
    }
}

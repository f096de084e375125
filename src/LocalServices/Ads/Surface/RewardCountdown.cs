/*
 * Measures how long a rewarded ad has been watched and shows it in one of two panels. Update adds
 * each frame's time to the total, then Refresh moves the bar and, when the whole second changes,
 * updates the caption and panels. FullScreenTestAd reads IsEarned when the ad is closed.
 */
namespace PocketToys.LocalServices.Ads.Surface;

/// <summary>Counts a rewarded video down, and turns gold once it has been watched to its end.</summary>
internal sealed class RewardCountdown : Component
{
    private const int Seconds = 5;

    // Time that passes without frames, as while the window is minimised, has not been watched.
    private const double LongestFrame = 0.5;

    private SceneObject counting = null!;
    private SceneObject earned = null!;
    private Text caption = null!;
    private Image progress = null!;
    private double lastFrameAt = Clock.RealTime;
    private double watched;
    /// <summary>
    /// Starts at 0, which differs from the 5 of the first Refresh, so that call gets past the early
    /// return and sets the caption.
    /// </summary>
    private int secondsShown;

    public bool IsEarned => watched >= Seconds;

    protected override void Created()
    {
        counting = Owner.Child("Countdown").Rounded(AdStyle.Dark, 44);
        counting.Child("Icon").At(Anchors.Left, 90, 0, 88, 88).Picture("icons/video", AdStyle.Gold);
        caption = counting.Child("Caption").At(Anchors.Center, 60, 26, 780, 64)
            .Label("", new(48, FontWeight.Bold, TextAlignment.Left), AdStyle.Light).Get<Text>();
        progress = counting.Child("Track").At(Anchors.Center, 60, -38, 780, 22).Rounded(AdStyle.Light.WithAlpha(0.18f), 11)
            .Child("Progress").Rounded(AdStyle.Gold, 11).Get<Image>();

        earned = Owner.Child("Reward earned").Rounded(AdStyle.Gold, 44).Hidden();
        earned.Child("Icon").At(Anchors.Left, 90, 0, 88, 88).Picture("icons/check", AdStyle.Dark);
        earned.Child("Caption").At(Anchors.Center, 60, 26, 780, 68)
            .Label("Reward earned!", new(54, FontWeight.Bold, TextAlignment.Left), AdStyle.Dark);
        earned.Child("Hint").At(Anchors.Center, 60, -34, 780, 50)
            .Label("Close the ad to collect it.", new(38, FontWeight.Medium, TextAlignment.Left), AdStyle.Dark);
        Refresh();
    }

    protected override void Update()
    {
        if (!Application.IsPaused)
            watched += Math.Min(Clock.RealTime - lastFrameAt, LongestFrame);

        // Moved on during a pause too, or the first frame afterwards would count up to half a
        // second of it as watched.
        lastFrameAt = Clock.RealTime;
        Refresh();
    }

    private void Refresh()
    {
        progress.FillAmount = (float)(watched / Seconds);
        // Rounded up: after 4.2 s watched, 0.8 s is left and shows as 1. It reaches 0 just when
        // IsEarned turns true, so the panels can be swapped behind the early return without
        // missing that moment.
        int secondsLeft = Math.Max(0, (int)Math.Ceiling(Seconds - watched));
        if (secondsLeft == secondsShown)
            return;

        secondsShown = secondsLeft;
        caption.Value = $"Reward in {secondsLeft} s";
        counting.SetActive(!IsEarned);
        earned.SetActive(IsEarned);
    }
}

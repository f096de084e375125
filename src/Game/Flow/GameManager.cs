/*
 * Changes scenes through LoadScene, either at once or behind the transition screen, which a
 * routine shows, animates and hides again. Both paths end in ShowTransition, which keeps the
 * screen, the extra MREC and the requested ad screen in step.
 */
namespace PocketToys.Game.Flow;

/// <summary>The game's hub, kept across scenes: it runs the launch, changes scenes and relays the buttons' events.</summary>
public sealed partial class GameManager : Component
{
    private const float TransitionSeconds = 2;
    private const float SpinnerDegreesPerFrame = 1.2f;

    public required SceneObject transitionScreen;
    public required Image loadingIcon;

    private Routine? transition;

    public static GameManager Instance { get; set; } = null!;

    public void LoadScene(int index, bool hasTransition, AdScreenType adScreenType)
    {
        // A transition still running would go on to load its own scene and hide the screen too
        // early.
        transition?.Stop();
        if (hasTransition)
        {
            transition = StartRoutine(Transition(index, adScreenType));
            return;
        }

        // Hides the screen explicitly, since a transition stopped above never reaches its own
        // hiding step.
        ShowTransition(false, adScreenType);
        SceneLoader.LoadAsync(index);
    }

    protected override void Created()
    {
        if (Instance.IsPresent)
        {
            Log.Error("There are more than 1 Game Manager!");
            Log.Info($"Instance = {Instance}");
            // The newest manager wins. The old one must go before Instance is reassigned, or this
            // one would destroy itself.
            Instance.Destroy();
        }

        Instance = this;
        Owner.KeepAcrossScenes();
    }

    private IEnumerator Transition(int index, AdScreenType adScreenType)
    {
        ShowTransition(true, AdScreenType.Loading);
        // The load starts only after this wait, so the screen stays for two seconds plus the
        // loading time.
        for (float left = TransitionSeconds; left > 0; left -= Clock.DeltaTime)
        {
            TurnSpinner();
            yield return null;
        }

        var load = SceneLoader.LoadAsync(index);
        while (!load.IsDone)
        {
            TurnSpinner();
            yield return null;
        }

        ShowTransition(false, adScreenType);
    }

    private void ShowTransition(bool show, AdScreenType adScreenType)
    {
        transitionScreen.SetActive(show);
        AdsController.Instance.ShowExtraMrec(show);
        AdRequests.ShowScreen(adScreenType);
    }

    /// <summary>
    /// Turns per frame, not per second: 60 frames make 72 degrees.
    /// </summary>
    private void TurnSpinner() => loadingIcon.Transform.LocalAngle -= SpinnerDegreesPerFrame;
}

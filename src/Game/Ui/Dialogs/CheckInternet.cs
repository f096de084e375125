/*
 * Tests connectivity with an HTTP request and shows the pop-ups for a lost connection or a missing
 * video. Check runs the probe as a coroutine and opens the no-internet pop-up on failure; closing
 * that pop-up calls Check again, which forms the retry loop. CheckInternetConnectionAsync reports
 * to its caller without showing anything. Both pop-ups share one container, which is switched on
 * and off with them.
 */
using PocketToys.Services;
using PocketToys.Services.Network;

namespace PocketToys.Game.Ui.Dialogs;

/// <summary>Probes the connection, and owns the no-internet and no-video pop-ups. One lives across all scenes.</summary>
public sealed class CheckInternet : Component
{
    private const double ProbeTimeout = 2;

    private static readonly Lock lockObject = new();
    private static CheckInternet? instance;

    public required SceneObject container;
    public required SceneObject popUpVideoRewardNotAvailable;
    public required SceneObject popUpNoInternetConnection;
    public required Button buttonClosePopUpVideoRewardNotAvailable;
    public required Button buttonClosePopUpNoInternetConnection;

    public static CheckInternet? Instance
    {
        // Gives null before the first instance is created and after it is destroyed, so callers
        // have to allow for null.
        get
        {
            lock (lockObject)
                return instance.IsPresent ? instance : null;
        }
    }

    /// <summary>Starts one probe, and shows the no-internet pop-up if it fails.</summary>
    public void Check() => StartRoutine(CheckInternetCO(isConnected =>
    {
        if (!isConnected)
            ShowPopUpNoInternetConnection();

        LogOutcome(isConnected);
    }));

    public IEnumerator CheckInternetCO(Action<bool>? onCheckDone)
    {
        var probe = Probe();
        // Polling keeps the game running during the request, and means that Result is read after
        // completion, when it no longer blocks.
        yield return Wait.Until(() => probe.IsCompleted);
        // Exactly 200 counts as connected here.
        onCheckDone?.Invoke(probe.Result.StatusCode == 200);
    }

    public async Task CheckInternetConnectionAsync(Action<bool> action)
    {
        // Accepts the whole success range, so 204 counts as connected while 302 or 404 does not.
        bool isConnected = await Probe() is { StatusCode: >= 200 and < 300 };
        LogOutcome(isConnected);
        action(isConnected);
    }

    public void ShowPopUpVideoRewardNotAvailable() => Show(popUpVideoRewardNotAvailable);

    public void HidePopUpVideoRewardNotAvailable() => Hide(popUpVideoRewardNotAvailable);

    public void ShowPopUpNoInternetConnection() => Show(popUpNoInternetConnection);

    /// <summary>Probes again, so the pop-up comes back until a probe succeeds.</summary>
    public void HidePopUpNoInternetConnection()
    {
        Hide(popUpNoInternetConnection);
        Check();
    }

    protected override void Created()
    {
        // A scene that contains another copy would otherwise add a second one: the newcomer
        // destroys its own object, and the first stays in charge across scene loads.
        if (instance.IsPresent)
        {
            Owner.Destroy();
        }
        else
        {
            instance = this;
            Owner.KeepAcrossScenes();
        }

        // Hides the container whatever state the scene was saved in, until a pop-up is shown.
        container.SetActive(false);
    }

    protected override void Enabled()
    {
        buttonClosePopUpVideoRewardNotAvailable.Clicked += HidePopUpVideoRewardNotAvailable;
        buttonClosePopUpNoInternetConnection.Clicked += HidePopUpNoInternetConnection;
    }

    protected override void Disabled()
    {
        buttonClosePopUpVideoRewardNotAvailable.Clicked -= HidePopUpVideoRewardNotAvailable;
        buttonClosePopUpNoInternetConnection.Clicked -= HidePopUpNoInternetConnection;
    }

    // The probe carries nothing, so it may follow a redirect to any secure site.
    private static Task<HttpResult> Probe() => Http.Send(
        new HttpRequestMessage(HttpMethod.Get, Outside.Get<IEndpoints>().Probe), ProbeTimeout, HttpPolicy.StatusOverHttps);

    private static void LogOutcome(bool isConnected) => Log.Info(isConnected ? "Connected" : "No internet connection");

    /// <summary>
    /// ScaleIn sets the scale to zero before it starts the tween, and activation waits for the
    /// tween's start, so the pop-up does not flash at full size.
    /// </summary>
    private void Show(SceneObject popUp) => popUp.Transform.ScaleIn(onStart: () =>
    {
        popUp.SetActive(true);
        container.SetActive(true);
    });

    private void Hide(SceneObject popUp)
    {
        // Hiding also plays the tap sound, because these methods are wired straight to plain
        // buttons that do not derive from ButtonUI.
        AudioManager.Instance.PlaySound(Sound.Tap);
        popUp.SetActive(false);
        container.SetActive(false);
    }
}

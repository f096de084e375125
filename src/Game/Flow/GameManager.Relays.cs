/*
 * Relays presses and smoke events through static events, so that the code that raises one needs no
 * reference to the code that listens. C# lets only the declaring class raise an event, so each
 * raised event has a method here that does it. Raising an event without subscribers does nothing.
 * Since the events are static, a subscription outlives scenes and the manager itself until it is
 * removed.
 */
namespace PocketToys.Game.Flow;

public sealed partial class GameManager
{
    // Presses since launch, which remote configuration picks the rewarded ones from.
    public static int backButtonPress;
    public static int reloadButtonPress;

    public static event Action? OnSettingsButtonClicked;
    public static event Action<bool>? OnZoomButtonClicked;
    public static event Action? OnRefillButtonClicked;
    public static event Action? OnX2RefillButtonClicked;
    public static event Action? OnAddBulletClicked;
    public static event Action? OnReloadFullButtonClicked;
    public static event Action? OnX3ReloadButtonClicked;
    public static event Action? OnSmokeStopped;
    public static event Action? OnSmokeChocked;
    public static event Action? OnSmokeExhaled;
    public static event Action? OnExhailStopped;

#pragma warning disable CS0067 // These three can be subscribed to, but nothing raises them.
    public static event Action? OnRechargeButtonClicked;
    public static event Action? OnSaberExpand;
    public static event Action? OnSaberHide;
#pragma warning restore CS0067

    public static void OnSettingsButtonClick() => OnSettingsButtonClicked?.Invoke();

    public static void OnZoomButtonClick(bool active) => OnZoomButtonClicked?.Invoke(active);

    public static void OnRefillButtonClick() => OnRefillButtonClicked?.Invoke();

    public static void OnX2RefillButtonClick() => OnX2RefillButtonClicked?.Invoke();

    public static void OnAddBulletClick() => OnAddBulletClicked?.Invoke();

    public static void OnReloadFullButtonClick() => OnReloadFullButtonClicked?.Invoke();

    public static void OnX3ReloadButtonClick() => OnX3ReloadButtonClicked?.Invoke();

    /// <summary>A draw too short for a puff was abandoned.</summary>
    public void StopSmoking() => OnSmokeStopped?.Invoke();

    /// <summary>
    /// Raises just one of the two events: choked gives OnSmokeChocked, otherwise OnSmokeExhaled.
    /// StopExhaling reports the end separately.
    /// </summary>
    public void ExhailSmoke(bool choked) => (choked ? OnSmokeChocked : OnSmokeExhaled)?.Invoke();

    public void StopExhaling() => OnExhailStopped?.Invoke();
}

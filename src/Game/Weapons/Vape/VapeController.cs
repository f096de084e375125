/*
 * Moves juice from the tank to the lung while a press is held, then empties the lung by an exhale
 * or, after a short draw, without one. Update picks the step in each frame from the press, the two
 * amounts and the flags. The emptying runs in routines: isExhaling blocks Update during an exhale,
 * while the drain after an abandoned draw can be cut short by a new press.
 */
namespace PocketToys.Game.Weapons.Vape;

/// <summary>The vape: a held press draws juice into the lung, and letting go blows it out again.</summary>
public sealed partial class VapeController : Component
{
    // Amounts are in abstract units, speeds in units a second.
    private const float MAX_INHAIL_AMOUNT = 45;
    private const float INHAIL_THRESHOLD = 30;
    /// <summary>
    /// At 10 units a second a puff needs a press of 0.9 seconds, and the lung is full after 4.5.
    /// </summary>
    private const float MIN_EXHAIL_AMOUNT = 9;
    private const float CONSUME_SPEED = 10;

    private float inhalingAmount;
    private bool isInhaling;
    private bool isExhaling;
    private bool isZooming;
    private Routine? drain;

    /// <summary>A draw began.</summary>
    public event Action? OnSmokeStarted;

    /// <summary>An exhale began.</summary>
    public event Action? OnSmokeStopped;

    /// <summary>A draw too short for a puff was abandoned.</summary>
    public event Action? OnSmokeInterupted;

    public void Zoom(bool isZooming) => this.isZooming = isZooming;

    public void SetInhalingAmount(float amount)
    {
        inhalingAmount = Math.Clamp(amount, 0, MAX_INHAIL_AMOUNT);
        // The stored value is the room left in the lung: 1 when empty, 0.5 at 15 units, and 0 from
        // 30 up to 45.
        PlayerPrefsManager.CurrentLungProportion = Math.Max(0, 1 - inhalingAmount / INHAIL_THRESHOLD);
    }

    protected override void Enabled()
    {
        GameManager.OnZoomButtonClicked += Zoom;
        GameManager.OnRefillButtonClicked += RefillNormal;
        GameManager.OnX2RefillButtonClicked += RefillX2;
    }

    protected override void Disabled()
    {
        GameManager.OnZoomButtonClicked -= Zoom;
        GameManager.OnRefillButtonClicked -= RefillNormal;
        GameManager.OnX2RefillButtonClicked -= RefillX2;
        EndEffects();
    }

    protected override void Update()
    {
        if (EventSystem.HasSelection || isRefilling || isExhaling || isZooming)
            return;

        if (Pointer.IsHeld)
        {
            // A full lung or an empty tank ends the draw although the press is still held. Only
            // the full lung chokes; the exact comparison holds because the clamp stores the
            // maximum itself.
            if (inhalingAmount < MAX_INHAIL_AMOUNT && currentJuiceAmount > 0)
                Draw();
            else if (inhalingAmount > 0)
                StartRoutine(Exhale(choked: inhalingAmount == MAX_INHAIL_AMOUNT));
        }
        else if (inhalingAmount >= MIN_EXHAIL_AMOUNT)
        {
            StartRoutine(Exhale(choked: false));
        }
        else if (isInhaling)
        {
            // Clearing the flag first lets this branch run once for each abandoned draw.
            isInhaling = false;
            GameManager.Instance.StopSmoking();
            drain = StartRoutine(EmptyLung());
            OnSmokeInterupted?.Invoke();
        }
    }

    private void Draw()
    {
        // A new press takes over what an abandoned draw left in the lung, and the drain would work
        // against it.
        drain?.Stop();
        float amount = CONSUME_SPEED * Clock.DeltaTime;
        SetInhalingAmount(inhalingAmount + amount);
        SetCurrentJuiceAmount(currentJuiceAmount - amount);
        if (isInhaling)
            return;

        isInhaling = true;
        OnSmokeStarted?.Invoke();
    }

    private IEnumerator Exhale(bool choked)
    {
        // A press on an empty tank can lead here while the drain still runs; together they would
        // empty the lung at twice the speed.
        drain?.Stop();
        OnSmokeStopped?.Invoke();
        (isExhaling, isInhaling) = (true, false);
        GameManager.Instance.ExhailSmoke(choked);
        // What lies above the threshold is dropped, so an exhale lasts about 3 seconds at most.
        if (inhalingAmount > INHAIL_THRESHOLD)
            SetInhalingAmount(INHAIL_THRESHOLD);

        // The steps below wait until the lung is empty, and isExhaling keeps new draws out until
        // then.
        yield return EmptyLung();
        GameManager.Instance.StopExhaling();
        isExhaling = false;
    }

    private IEnumerator EmptyLung()
    {
        while (inhalingAmount > 0)
        {
            SetInhalingAmount(inhalingAmount - CONSUME_SPEED * Clock.DeltaTime);
            yield return null;
        }
    }

    // The sound, the vibration, the screen flash and the lung gauge all outlive the vape that set them going.
    private void EndEffects()
    {
        if (isInhaling)
            GameManager.Instance.StopSmoking();
        if (isExhaling)
            GameManager.Instance.StopExhaling();
        if (isInhaling || isExhaling)
            OnSmokeInterupted?.Invoke();
        if (inhalingAmount > 0)
            SetInhalingAmount(0);

        // The flags are cleared last, because the checks above read them.
        isInhaling = isExhaling = false;
    }
}

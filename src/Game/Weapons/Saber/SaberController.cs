using PocketToys.Services;
using PocketToys.Services.Device;

namespace PocketToys.Game.Weapons.Saber;

/// <summary>The light blade: lit while the press is held or the palette is in use, for as long as its energy lasts.</summary>
public sealed partial class SaberController : Component
{
    /// <summary>The main blade's depth scale when it is out.</summary>
    public const float MAX_BLADE_LENGTH = 2.5f;

    private const float SecondsUntilHum = 1;
    private const float SecondsBetweenPulses = 0.5f;

    public required Transform mainBlade;
    public required List<Transform> subBlades;
    public required SceneObject VfxContainer;

    private Tween mainSeq;
    private bool isPalleteOn;
    private bool playSound;
    private bool soundLoop;

    // Lit time towards the hum, which short presses add up, and since the last haptic pulse.
    private float timeCount;
    private float timeVibra;

    /// <summary>Raised in every frame in which a refill, or the lack of energy under the palette, holds the blade back.</summary>
    public static event Action? OnSaberInterupted;

#pragma warning disable CS0067 // These two can be subscribed to, but nothing raises them.
    public event Action? OnSaberStarted;
    public event Action? OnSaberStopped;
#pragma warning restore CS0067

    public bool isExpanding { get; private set; }

    public bool isHiding { get; private set; }

    /// <summary>Only recorded: unlike the other toys, the blade works while the screen is zoomed.</summary>
    public bool isZooming { get; private set; }

    public void PalleteOn(bool isOn) => isPalleteOn = isOn;

    public void Zoom(bool isZoom) => isZooming = isZoom;

    protected override void Enabled()
    {
        GameManager.OnZoomButtonClicked += Zoom;
        GameManager.OnRefillButtonClicked += RefillNormal;
        GameManager.OnX2RefillButtonClicked += RefillX2;
        ColorPalleteController.onPalleteTurnOn += PalleteOn;
    }

    protected override void Disabled()
    {
        GameManager.OnZoomButtonClicked -= Zoom;
        GameManager.OnRefillButtonClicked -= RefillNormal;
        GameManager.OnX2RefillButtonClicked -= RefillX2;
        ColorPalleteController.onPalleteTurnOn -= PalleteOn;

        // The hum plays on the audio manager's source, and would outlive the blade.
        Retract();
    }

    protected override void Started()
    {
        SetMaxEnergyAmount(MAX_ENERGY_AMOUNT);
        SetCurrentEnergyAmount(MAX_ENERGY_AMOUNT);
        foreach (var blade in subBlades.Prepend(mainBlade))
            blade.LocalScale = new Vector3(1, 1, 0);
    }

    protected override void Update()
    {
        bool isWanted = EventSystem.HasSelection ? isPalleteOn : Pointer.IsHeld;
        if (isRefilling)
        {
            OnSaberInterupted?.Invoke();
        }
        else if (isWanted && currentEnergyAmount > 0)
        {
            Extend();
        }
        else
        {
            Retract();
            if (isWanted && EventSystem.HasSelection)
                OnSaberInterupted?.Invoke();
        }
    }

    private void Extend()
    {
        (isExpanding, isHiding) = (true, false);
        SetCurrentEnergyAmount(currentEnergyAmount - CONSUME_SPEED * Clock.DeltaTime);
        ExpandEnergyBlade(true);
        if (!playSound)
        {
            AudioManager.Instance.PlaySound(Sound.SaberOn);
            playSound = true;
            VfxContainer.SetActive(true);
        }

        timeCount += Clock.DeltaTime;
        timeVibra += Clock.DeltaTime;
        if (timeCount > SecondsUntilHum && !soundLoop)
        {
            AudioManager.Instance.PlayLoop(Sound.SaberLoop, isLoop: true);
            soundLoop = true;
        }

        if (timeVibra > SecondsBetweenPulses)
        {
            Outside.Get<IHaptics>().PlaySoftImpact();
            timeVibra = 0;
        }
    }

    private void Retract()
    {
        (isExpanding, isHiding) = (false, true);
        ExpandEnergyBlade(false);
        isHiding = false;
        if (playSound)
        {
            playSound = false;
            AudioManager.Instance.PlayLoop(Sound.SaberOff, isLoop: false);
            VfxContainer.SetActive(false);
        }

        if (timeCount > SecondsUntilHum && soundLoop)
            (timeCount, soundLoop) = (0, false);
    }

    // Started anew in every frame, so the blade eases towards its target although each tween is linear.
    private void ExpandEnergyBlade(bool expand)
    {
        mainSeq.Kill();
        mainSeq = Tween.Sequence(expand
            ? Tweens.ScaleZ(mainBlade, MAX_BLADE_LENGTH, 0.25f, Ease.Linear)
            : Tweens.ScaleZ(mainBlade, 0, 0.1f, Ease.Linear));

        foreach (var blade in subBlades)
            Tweens.ScaleZ(blade, expand ? 1 : 0, 0.2f, Ease.Linear);
    }
}

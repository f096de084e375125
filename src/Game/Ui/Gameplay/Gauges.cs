/*
 * Three gauges, each of which copies one stored value into its text or image when that value's
 * change event is raised. They subscribe while enabled, so a change made while a gauge is disabled
 * shows only with the next event.
 */
namespace PocketToys.Game.Ui.Gameplay;

/// <summary>Shows the shots left in the magazine.</summary>
public sealed class MagDisplayUI : Component
{
    public required Text bulletAmount;

    /// <summary>
    /// Shows a count before the first change event arrives.
    /// </summary>
    protected override void Created() => Refresh();
    protected override void Enabled() => PlayerPrefsManager.OnCurrentAmmoChanged += Refresh;
    protected override void Disabled() => PlayerPrefsManager.OnCurrentAmmoChanged -= Refresh;

    private void Refresh() => bulletAmount.Value = $"x {PlayerPrefsManager.CurrentAmmo}";
}

/// <summary>Shows the room left in the lung.</summary>
public sealed class LungDisplayUI : Component
{
    public required Image lungImage;

    /// <summary>
    /// Nothing is drawn at creation, so the image keeps its own fill until the first event.
    /// </summary>
    protected override void Enabled() => PlayerPrefsManager.OnLungProportionChanged += Refresh;
    protected override void Disabled() => PlayerPrefsManager.OnLungProportionChanged -= Refresh;

    private void Refresh() => lungImage.FillAmount = PlayerPrefsManager.CurrentLungProportion;
}

/// <summary>Shows the blade's energy.</summary>
public sealed class EnergyDisplayUI : Component
{
    public required Image fillImage;

    protected override void Enabled() => PlayerPrefsManager.OnCurrentEnergyChanged += Refresh;
    protected override void Disabled() => PlayerPrefsManager.OnCurrentEnergyChanged -= Refresh;

    /// <summary>
    /// Reads a proportion, so the bar need not know the full amount of energy.
    /// </summary>
    private void Refresh() => fillImage.FillAmount = PlayerPrefsManager.CurrentEnergyProportion;
}

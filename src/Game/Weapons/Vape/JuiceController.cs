/*
 * Scales the juice along its Z axis when the stored proportion is reported as changed: half a tank
 * gives 0.5, an empty one 0.
 */
namespace PocketToys.Game.Weapons.Vape;

/// <summary>Keeps the visible juice at the stored level.</summary>
public sealed class JuiceController : Component
{
    public required Transform juiceAmount;

    protected override void Enabled() => PlayerPrefsManager.OnJuiceProportionChanged += Refresh;

    protected override void Disabled() => PlayerPrefsManager.OnJuiceProportionChanged -= Refresh;

    private void Refresh() => juiceAmount.LocalScale = new Vector3(1, 1, PlayerPrefsManager.CurrentJuiceProportion);
}

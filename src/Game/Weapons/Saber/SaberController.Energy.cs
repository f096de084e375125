/*
 * Holds the blade's energy and its refill. A refill sets the maximum and starts a routine that
 * adds energy frame by frame; while isRefilling is set, Update neither extends nor retracts the
 * blade.
 */
namespace PocketToys.Game.Weapons.Saber;

public sealed partial class SaberController
{
    // Speeds are in energy a second.
    private const float MAX_ENERGY_AMOUNT = 100;
    private const float REFILL_SPEED = 20;

    public float CONSUME_SPEED = 20;

    private float maxEnergyAmount;
    private float currentEnergyAmount;
    private bool isRefilling;

    public void RefillNormal() => Refill(MAX_ENERGY_AMOUNT);

    public void RefillX2() => Refill(2 * MAX_ENERGY_AMOUNT);

    public void Refill(float maxFillAmount)
    {
        SetMaxEnergyAmount(maxFillAmount);
        StartRoutine(Charge());
    }

    public void SetMaxEnergyAmount(float amount) => maxEnergyAmount = amount;

    /// <summary>There is no upper limit, so the stored gauge can pass 1.</summary>
    public void SetCurrentEnergyAmount(float amount)
    {
        currentEnergyAmount = Math.Max(0, amount);
        // The maximum is the divisor, so it must be set before the first amount, as Started does.
        PlayerPrefsManager.CurrentEnergyProportion = currentEnergyAmount / maxEnergyAmount;
    }

    private IEnumerator Charge()
    {
        isRefilling = true;
        // Filling from 40 to 100 takes 3 seconds. Energy already at the maximum skips the loop,
        // and the flag drops without a wait.
        while (maxEnergyAmount > currentEnergyAmount)
        {
            SetCurrentEnergyAmount(currentEnergyAmount + REFILL_SPEED * Clock.DeltaTime);
            yield return null;
        }

        isRefilling = false;
    }
}

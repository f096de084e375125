/*
 * Holds the tank's juice and its refill. A refill sets the maximum and starts a routine that adds
 * juice frame by frame; while isRefilling is set, Update neither draws nor exhales.
 */
namespace PocketToys.Game.Weapons.Vape;

public sealed partial class VapeController
{
    private const float MAX_JUICE_AMOUNT = 100;
    private const float REFILL_SPEED = 20;

    private float maxJuiceAmount;
    private float currentJuiceAmount;
    private bool isRefilling;

    public void RefillNormal() => Refill(MAX_JUICE_AMOUNT);

    public void RefillX2() => Refill(2 * MAX_JUICE_AMOUNT);

    public void Refill(float maxFillAmount)
    {
        SetMaxJuiceAmount(maxFillAmount);
        StartRoutine(FillTank());
    }

    public void SetMaxJuiceAmount(float amount) => maxJuiceAmount = amount;

    public void SetCurrentJuiceAmount(float amount)
    {
        // The clamp makes the last refill step land on the maximum, which ends the loop in
        // FillTank: 99.9 plus 0.4 gives 100. The maximum must be set first, as it is both the
        // bound and the divisor.
        currentJuiceAmount = Math.Clamp(amount, 0, maxJuiceAmount);
        PlayerPrefsManager.CurrentJuiceProportion = currentJuiceAmount / maxJuiceAmount;
    }

    protected override void Started()
    {
        SetMaxJuiceAmount(MAX_JUICE_AMOUNT);
        SetCurrentJuiceAmount(MAX_JUICE_AMOUNT);
    }

    private IEnumerator FillTank()
    {
        isRefilling = true;
        // Filling from 40 to 100 takes 3 seconds.
        while (maxJuiceAmount > currentJuiceAmount)
        {
            SetCurrentJuiceAmount(currentJuiceAmount + REFILL_SPEED * Clock.DeltaTime);
            yield return null;
        }

        isRefilling = false;
    }
}

/*
 * Plays one of the smokes on an exhale, sized by the lung gauge, and a separate system when the
 * exhale is choked. The sizes are scaled from values read at creation.
 */
namespace PocketToys.Game.Weapons.Vape;

/// <summary>Blows the smoke: a random kind, never the same twice running, and the larger the longer the draw was.</summary>
public sealed class VapeVfxController : Component
{
    public required List<ParticleSystem> smokes;
    public required ParticleSystem chokingSmoke;

    /// <summary>
    /// Resize multiplies these stored values, not the current ones, so repeated scaling does not
    /// add up.
    /// </summary>
    private (float Lifetime, float Speed)[] authored = [];
    private int previousIndex = -1;

    protected override void Created() => authored = [.. smokes.Select(smoke => (smoke.StartLifetime, smoke.StartSpeed))];

    protected override void Enabled()
    {
        GameManager.OnSmokeExhaled += PlayRandomSmoke;
        GameManager.OnSmokeChocked += chokingSmoke.Play;
    }

    protected override void Disabled()
    {
        GameManager.OnSmokeExhaled -= PlayRandomSmoke;
        GameManager.OnSmokeChocked -= chokingSmoke.Play;
    }

    private void PlayRandomSmoke()
    {
        int index = Rng.Range(0, smokes.Count);
        // A repeat moves on to the next smoke and wraps at the end: with three, a second 2 becomes
        // 0.
        if (index == previousIndex)
            index = (index + 1) % smokes.Count;

        previousIndex = index;
        // The gauge falls as the lung fills: a draw of 9 units leaves 0.7 and gives a share of
        // 0.65, and one of 30 or more gives 1.
        Resize(index, 1 - 0.5f * PlayerPrefsManager.CurrentLungProportion);
        if (!smokes[index].IsPlaying)
            this.CallWithDelay(() => Resize(index, 1), authored[index].Lifetime + 0.5f);

        smokes[index].Play();
    }

    private void Resize(int index, float share)
    {
        smokes[index].StartLifetime = authored[index].Lifetime * share;
        smokes[index].StartSpeed = authored[index].Speed * share;
    }
}

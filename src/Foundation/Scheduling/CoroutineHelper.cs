using System.Collections;
using PocketToys.Foundation.Singletons;

namespace PocketToys.Foundation.Scheduling;

/// <summary>Hosts the routines of code that is not itself a component.</summary>
public sealed class CoroutineHelper : Singleton<CoroutineHelper>
{
    /// <summary>Never null, since this singleton never quits.</summary>
    public static new CoroutineHelper Instance => Singleton<CoroutineHelper>.Instance!;

    public Routine PlayCoroutineH(IEnumerator routine) => StartRoutine(routine);

    /// <summary>Runs an action once a wait is over.</summary>
    public Routine PlayAfter(Wait wait, Action action)
    {
        return PlayCoroutineH(Steps());

        IEnumerator Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopCoroutineH(Routine? handle) => handle?.Stop();

    protected override void OnCreated() => Owner.Name = nameof(CoroutineHelper);

    protected override void Destroyed()
    {
    }
}

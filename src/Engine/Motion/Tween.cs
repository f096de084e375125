namespace PocketToys.Engine.Motion;

/// <summary>A handle on a running tween, or on a sequence of them. The default handle stands for none.</summary>
public readonly struct Tween
{
    private readonly long group;
    private readonly float seconds;

    internal Tween(long group, float seconds) => (this.group, this.seconds) = (group, seconds);

    /// <summary>Makes tweens that were just started play one after another, under one handle.</summary>
    public static Tween Sequence(Tween first, params ReadOnlySpan<Tween> rest)
    {
        float length = first.seconds;
        foreach (var next in rest)
        {
            Tweens.Regroup(next.group, first.group, delay: length);
            length += next.seconds;
        }

        return new Tween(first.group, length);
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => Tweens.Kill(group);
}

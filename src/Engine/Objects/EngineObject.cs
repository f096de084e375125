using System.Diagnostics.CodeAnalysis;

namespace PocketToys.Engine.Objects;

/// <summary>Something the engine can destroy. References to it live on, but test as absent.</summary>
public abstract class EngineObject
{
    internal bool IsDestroyed { get; private set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => World.DestroyAtEndOfFrame(this);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        TearDown();
        IsDestroyed = true;
    }

    private protected virtual void TearDown()
    {
    }
}

/// <summary>The engine's test of presence.</summary>
public static class Presence
{
    extension([NotNullWhen(true)] EngineObject? candidate)
    {
        /// <summary>Whether the reference is neither null nor destroyed.</summary>
        public bool IsPresent => candidate is { IsDestroyed: false };
    }
}

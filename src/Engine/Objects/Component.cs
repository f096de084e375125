using System.Collections;

namespace PocketToys.Engine.Objects;

/// <summary>A piece of behaviour on a scene object, told of each step in that object's life.</summary>
public abstract class Component : EngineObject
{
    private bool wasCreated;
    private bool wasStarted;
    private bool isBeingDestroyed;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                SyncLifecycle();
        }
    } = true;

    /// <summary>Whether it is enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Runs a routine up to its first wait. It stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    /// <summary>Runs once, when the object first becomes active.</summary>
    protected virtual void Created()
    {
    }

    protected virtual void Enabled()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void Started()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void Disabled()
    {
    }

    protected virtual void Destroyed()
    {
    }

    /// <summary>Runs with true when the application is paused and with false when it resumes.</summary>
    protected virtual void PauseChanged(bool isPaused)
    {
    }

    /// <summary>The GUI pass: the place to call <see cref="Gui.Label"/>.</summary>
    protected virtual void DrawGui()
    {
    }

    internal void RunStart()
    {
        if (wasStarted)
            return;

        wasStarted = true;
        Started();
    }

    internal void RunUpdate()
    {
        if (wasStarted)
            Update();
    }

    internal void RunPauseChanged() => PauseChanged(Application.IsPaused);

    internal void RunGui() => DrawGui();

    /// <summary>Sends whichever notices the object's and the component's switches now call for.</summary>
    internal void SyncLifecycle()
    {
        if (!wasCreated && !isBeingDestroyed && Owner.IsActiveInHierarchy)
        {
            wasCreated = true;
            Guard.Run(this, static component => component.Created());
        }

        bool shouldRun = IsEnabled && !isBeingDestroyed && Owner.IsActiveInHierarchy;
        if (shouldRun && !IsRunning)
        {
            IsRunning = true;
            World.Enlist(this);
            Guard.Run(this, static component => component.Enabled());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Guard.Run(this, static component => component.Disabled());
        }

        if (isBeingDestroyed || !Owner.IsActiveInHierarchy)
            Routine.StopAllOn(this);
    }

    private protected override void TearDown()
    {
        isBeingDestroyed = true;
        SyncLifecycle();
        if (wasCreated)
            Guard.Run(this, static component => component.Destroyed());

        Owner.Remove(this);
    }
}

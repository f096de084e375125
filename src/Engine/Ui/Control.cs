namespace PocketToys.Engine.Ui;

/// <summary>A rectangle that takes the pointer from everything behind it. A press on it selects it. One to an object.</summary>
public abstract class Control : Component
{
    /// <summary>Raised when a press ends on the control that it began on.</summary>
    public event Action? Clicked;

    /// <summary>Whether the host shows a hand over it.</summary>
    public virtual bool InvitesPress => false;

    private protected bool IsPressed => EventSystem.Pressed == this;

    /// <summary>Runs in every frame of a press that the control holds.</summary>
    internal virtual void Dragged(Vector2 position)
    {
    }

    internal void Tapped() => Clicked?.Invoke();

    /// <summary>Changes how the object and its children are drawn.</summary>
    internal virtual void Restyle(ref Matrix4x4 toWorld, ref Brush brush)
    {
    }
}

/// <summary>A surface that only takes input, such as the shade behind a pop-up.</summary>
public sealed class Backdrop : Control;

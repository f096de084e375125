namespace PocketToys.Tests.Harness;

public sealed partial class App
{
    /// <summary>The texts that the latest frame drew.</summary>
    public IReadOnlyList<string> Texts =>
        [.. GameLoop.DrawList.Commands.ToArray().Select(command => command.Text).OfType<string>()];

    /// <summary>The active object of that name, or null.</summary>
    public SceneObject? Shown(string name) => World.Objects.LastOrDefault(node => node.IsActiveInHierarchy && node.Name == name);

    public bool Shows(string name) => Shown(name) is not null;

    /// <summary>Taps the control of that name, and fails if it is not there or something covers it.</summary>
    public void Tap(string name)
    {
        var node = Shown(name);
        Assert.True(node is not null, $"'{name}' is not on the screen.");
        Tap(node);
    }

    public void Tap(SceneObject node)
    {
        var point = node.Transform.Position.AsVector2();
        var hit = EventSystem.ControlAt(point)?.Owner;
        Assert.True(hit == node, $"A tap on '{node}' would land on '{hit}'.");
        Tap(point);
    }

    public void Tap(Vector2 point) => Hold(point, Frame);

    public void Hold(Vector2 point, double seconds)
    {
        Press(point);
        Run(seconds);
        Release();
    }

    /// <summary>Puts the pointer down. The next frame sees it.</summary>
    public void Press(Vector2 point)
    {
        Pointer.MoveTo(point);
        Pointer.Press();
    }

    public void Release()
    {
        Pointer.Release();
        Step();
    }
}

namespace PocketToys.Engine.Drawing;

/// <summary>Walks the active objects into a draw list, and notes on the way where the controls are.</summary>
internal static class Painter
{
    public static void Paint(DrawList list)
    {
        list.Clear();
        EventSystem.ForgetTargets();
        SortRoots();

        var brush = new Brush(list, Matrix3x2.Identity, Canvas.Area, Color.White);
        foreach (var root in World.Roots)
            Paint(root, Matrix4x4.Identity, brush);

        Gui.RunPass(brush);
        list.Complete();
    }

    /// <param name="brush">This object's own copy, which its control may restyle for it and its children.</param>
    private static void Paint(SceneObject node, in Matrix4x4 parentToWorld, Brush brush)
    {
        if (!node.IsActiveInHierarchy)
            return;

        var toWorld = node.Transform.LocalToParent * parentToWorld;
        brush.Matrix = Flatten(toWorld);
        if (node.Control is { IsRunning: true } control)
        {
            EventSystem.AddTarget(control, brush);
            control.Restyle(ref toWorld, ref brush);
            brush.Matrix = Flatten(toWorld);
        }

        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic)
                PaintGuarded(graphic, brush);
        }

        var children = node.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
            Paint(children[i].Owner, toWorld, brush);
    }

    // As Guard does, without copying the brush into a closure's state for each graphic.
    private static void PaintGuarded(Graphic graphic, in Brush brush)
    {
        try
        {
            graphic.Paint(brush);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    // An insertion sort: stable, and free when nothing has changed.
    private static void SortRoots()
    {
        var roots = World.Roots;
        for (int i = 1; i < roots.Count; i++)
        {
            for (int j = i; j > 0 && roots[j].DrawOrder < roots[j - 1].DrawOrder; j--)
                (roots[j], roots[j - 1]) = (roots[j - 1], roots[j]);
        }
    }
}

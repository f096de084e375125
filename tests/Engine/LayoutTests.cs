namespace PocketToys.Tests.Engine;

public class LayoutTests
{
    [Fact]
    public void A_rectangle_follows_its_ancestors_resizing_and_a_new_parent_at_once() => Scenario.Run(app =>
    {
        var outer = SceneObject.CreateRect("Outer").Sized(600, 600);
        var middle = outer.Child("Middle").Inset(50);
        var inner = middle.Child("Inner").Inset(100).Filled(Color.White);
        var other = SceneObject.CreateRect("Other").Sized(300, 300);
        app.Step();
        Assert.Equal(new Vector2(300, 300), GameLoop.DrawList.Commands[0].Area.Size);

        middle.Rect.Pivot = Vector2.Zero;
        Assert.Equal(new Rect(0, 0, 500, 500), middle.Rect.Area);
        outer.Rect.SizeDelta = new Vector2(800, 400);
        Assert.Equal(new Vector2(500, 100), inner.Rect.Size);

        inner.Transform.SetParent(other.Transform);
        Assert.Equal(new Vector2(100, 100), inner.Rect.Size);
        app.Step();
        Assert.Equal(new Vector2(100, 100), GameLoop.DrawList.Commands[0].Area.Size);
    });

    [Fact]
    public void A_frame_lists_only_what_it_draws_after_a_busier_one() => Scenario.Run(app =>
    {
        var pictures = Enumerable.Range(0, 600).Select(i => SceneObject.CreateRect($"Square {i}").Sized(10, 10).Filled(Color.Black)).ToArray();
        app.Step();
        Assert.Equal(600, GameLoop.DrawList.Commands.Length);

        Array.ForEach(pictures[1..], picture => picture.SetActive(false));
        pictures[0].Add(new Text { Value = "one", Style = new TextStyle(20) });
        app.Step();
        Assert.Equal([null, "one"], GameLoop.DrawList.Commands.ToArray().Select(command => command.Text));
        Assert.Equal([Texture.White, null], GameLoop.DrawList.Commands.ToArray().Select(command => command.Texture));
    });
}

/*
 * Builds small scenes and checks the areas that rectangles work out from their parents, and the
 * commands that a frame leaves in the draw list. Areas are read straight after a change, while the
 * draw list is read only after a step has drawn the frame.
 */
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
        // Only the inner rectangle is filled, so it is the first command: 600 less 50 a side is
        // 500, less 100 a side is 300.
        Assert.Equal(new Vector2(300, 300), GameLoop.DrawList.Commands[0].Area.Size);

        middle.Rect.Pivot = Vector2.Zero;
        Assert.Equal(new Rect(0, 0, 500, 500), middle.Rect.Area);
        // The pivot's offset from its anchors stays zero, so the new pivot lands on the parent's
        // corner at -300 rather than on the inset edge at -250.
        Assert.Equal(new Vector3(-300, -300, 0), middle.Transform.Position);
        outer.Rect.SizeDelta = new Vector2(800, 400);
        // The middle is now 700 × 300, and an inset of 100 a side leaves 500 × 100.
        Assert.Equal(new Vector2(500, 100), inner.Rect.Size);
        Assert.Equal(new Vector3(-400, -200, 0), middle.Transform.Position);

        inner.Transform.SetParent(other.Transform);
        Assert.Equal(new Vector2(100, 100), inner.Rect.Size);
        app.Step();
        Assert.Equal(new Vector2(100, 100), GameLoop.DrawList.Commands[0].Area.Size);
    });

    // Corners keep their size, the lines between them stretch, and corners that would overlap shrink to meet.
    [Theory]
    [InlineData(20, 20)]
    [InlineData(40, 30)]
    public void A_nine_sliced_image_draws_its_quarters_as_corners_and_stretches_the_lines_between(float cornerSize, float corner) =>
        Scenario.Run(app =>
        {
            SceneObject.CreateRect("Frame").Sized(100, 60).With(new Image { Sprite = new Sprite("frame", new(8, 8)), CornerSize = cornerSize });
            app.Step();

            var command = Assert.Single(GameLoop.DrawList.Commands.ToArray());
            // Two corners of 40 don't fit in a height of 60, so both shrink to 30. The texture is
            // twice a corner, as each corner shows a quarter of it.
            Assert.Equal((new Rect(-50, -30, 100, 60), new Vector2(corner), new Vector2(2 * corner)), (command.Area, command.Corner, command.TextureSize));

            // The two equal cuts give the middle column and row no extent in the texture: they
            // stretch the line at its centre.
            float[] cuts = [0, 0.5f, 0.5f, 1];
            float[] columns = [-50, -50 + corner, 50 - corner, 50], rows = [-30, -30 + corner, 30 - corner, 30];
            // Pieces run row by row, and those without area are left out: corners of 30 leave no
            // middle row, so six of the nine remain.
            var expected = Enumerable.Range(0, 9).Select(i => (i % 3, i / 3)).Select(at => (
                Rect.Between(new(columns[at.Item1], rows[at.Item2]), new(columns[at.Item1 + 1], rows[at.Item2 + 1])),
                Rect.Between(new(cuts[at.Item1], cuts[at.Item2]), new(cuts[at.Item1 + 1], cuts[at.Item2 + 1])))).Where(piece => piece.Item1 is { Width: > 0, Height: > 0 });
            var pieces = new (Rect, Rect)[NineSlice.Count];
            Assert.Equal(expected, pieces[..NineSlice.Pieces(command.Area, command.Corner, pieces)]);
        });

    [Fact]
    public void A_frame_lists_only_what_it_draws_after_a_busier_one() => Scenario.Run(app =>
    {
        var pictures = Enumerable.Range(0, 600).Select(i => SceneObject.CreateRect($"Square {i}").Sized(10, 10).Filled(Color.Black)).ToArray();
        app.Step();
        Assert.Equal(600, GameLoop.DrawList.Commands.Length);

        // The list shrinks from 600 commands to two, so any left from the frame before would show.
        Array.ForEach(pictures[1..], picture => picture.SetActive(false));
        pictures[0].Add(new Text { Value = "one", Style = new TextStyle(20) });
        app.Step();
        Assert.Equal([null, "one"], GameLoop.DrawList.Commands.ToArray().Select(command => command.Text));
        Assert.Equal([Texture.White, null], GameLoop.DrawList.Commands.ToArray().Select(command => command.Texture));
    });
}

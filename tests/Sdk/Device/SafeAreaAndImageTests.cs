/*
 * Checks the geometry of two interface components: the fitter that follows the screen's safe area,
 * and the image that ignores a sprite's transparent padding.
 */
using PocketToys.Sdk.Device;

namespace PocketToys.Tests.Sdk.Device;

public class SafeAreaAndImageTests
{
    [Fact]
    public void The_fitter_keeps_clear_of_a_notch() => Scenario.Run(app =>
    {
        Screen.SafeArea = new Rect(0, 30, Screen.Width, Screen.Height - 120);
        var node = SceneObject.CreateRect("Safe").With(new SafeAreaCustom());
        app.Step();
        Assert.Equal(Screen.Height - 120, node.Rect.Size.Y, 0.01);
        // The area begins at 30 and is 120 shorter than the screen, so its centre is 30 + (height
        // - 120) / 2, which is 30 below the middle.
        Assert.Equal(-30, node.Transform.Position.Y, 0.01);
    });

    [Theory]
    [InlineData(false, false, 100)]
    [InlineData(true, false, 50)]
    [InlineData(false, true, 100)]
    [InlineData(true, true, 50)]
    public void The_packed_part_fills_the_image_once_it_arrives(bool keepAspect, bool ownMesh, float top) => Scenario.Run(app =>
    {
        // The padding takes 30 off the width and 20 off the height, leaving 100 by 50. Stretched,
        // that fills the 200 square up to 100; with its aspect kept it is 200 by 100, up to 50.
        var sprite = new Sprite("packed", new Vector2(130, 70)) { Padding = new Edges(20, 5, 10, 15) };
        var image = SceneObject.CreateRect("Image").Sized(200, 200)
            .Add(new PaddingIgnoringImage { sprite = sprite, preserveAspect = keepAspect, useSpriteMesh = ownMesh });
        app.Step();
        Assert.True(GameLoop.DrawList.Commands.IsEmpty);

        new SpriteAtlas(Texture.White, sprite).Register();
        app.Step();
        var corners = GameLoop.DrawList.Commands[0].Mesh!.Vertices.Select(vertex => Vector2.Round(vertex.Position));
        Assert.Equal([new(-100, -top), new(-100, top), new(100, top), new(100, -top)], corners);

        image.SetNativeSize();
        Assert.Equal((new Vector2(100, 50), 130), (image.RectTransform.Size, image.preferredWidth));
    });
}

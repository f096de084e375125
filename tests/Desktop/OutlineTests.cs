/*
 * Checks the two sides of drawing a plate and its outline as one picture. The first test puts a
 * scene through a frame of the game loop and asks the renderer which neighbouring commands make
 * such a pair. The second needs no scene: it rasterises the merged picture and compares it with
 * the two parts blended by hand.
 */
using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Rendering;

namespace PocketToys.Tests.Desktop;

public sealed class OutlineTests
{
    private static readonly Color Plate = new(0.2f, 0.4f, 0.6f, 1), Edge = new(1, 0.5f, 0, 1);

    [Fact]
    public void Only_an_outline_on_its_plate_in_the_same_place_and_opacity_is_drawn_with_it_as_one() => Scenario.Run(app =>
    {
        var root = SceneObject.CreateRect("Root", null);
        // The one pair that may be merged. Each of the four after it departs in a single thing:
        // opacity, corner size, material or place.
        root.Child("Tile").Sized(156, 156).Rounded(Plate, 40).Outlined(Edge, 40);
        root.Child("Faded edge").Sized(156, 156).Rounded(Plate, 40).Outlined(Edge.WithAlpha(0.5f), 40);
        root.Child("Other corners").Sized(156, 156).Rounded(Plate, 40).Outlined(Edge, 30);
        root.Child("Glow").Sized(156, 156).Rounded(Plate, 40)
            .With(new Image { Sprite = Sprite.Load("shapes/ring"), Color = Edge, CornerSize = 40, Material = Material.Additive });
        root.Child("Inset edge").Sized(156, 156).Rounded(Plate, 40).Child("Edge").Inset(4).Outlined(Edge, 40);
        GameLoop.Step(App.Frame);

        var commands = GameLoop.DrawList.Commands.ToArray();
        // Five plates, each followed at once by its edge: pair i is commands 2i and 2i + 1, so the
        // glow's is 6 and 7. Another command in between would shift the pairs.
        Assert.Equal(10, commands.Length);
        Assert.Equal([true, false, false, false, false], Enumerable.Range(0, 5).Select(i => Renderer.IsOutlined(commands[2 * i], commands[2 * i + 1])));
    });

    [Fact]
    public void A_plate_and_its_outline_are_rasterised_as_the_two_tinted_and_laid_one_over_the_other()
    {
        string shapes = Path.Combine(AppContext.BaseDirectory, "assets", "art", "shapes");
        var (disc, ring) = (new SvgArtwork(new Texture(Path.Combine(shapes, "disc.svg"))), new SvgArtwork(new Texture(Path.Combine(shapes, "ring.svg"))));
        var size = new PixelSize(64, 64);

        using var under = disc.Rasterise(size);
        using var over = ring.Rasterise(size);
        using var both = new OutlinedArtwork(disc, Plate, ring, Edge).Rasterise(size);

        int worst = 0;
        for (int y = 0; y < size.Height; y++)
        {
            for (int x = 0; x < size.Width; x++)
            {
                // Tinting multiplies channel by channel. Both tints are opaque, so the products
                // remain premultiplied.
                var (a, b, made) = (ColorAt(under, x, y) * Plate, ColorAt(over, x, y) * Edge, ColorAt(both, x, y));
                // Premultiplied colours are laid over each other as the upper plus the lower times
                // what the upper lets through. An edge of alpha 0.5 on an opaque plate gives 0.5 +
                // 1 × 0.5 = 1.
                float[] laid = [b.R + a.R * (1 - b.A), b.G + a.G * (1 - b.A), b.B + a.B * (1 - b.A), b.A + a.A * (1 - b.A)];
                float[] differences = [laid[0] - made.R, laid[1] - made.G, laid[2] - made.B, laid[3] - made.A];
                worst = Math.Max(worst, (int)MathF.Round(255 * differences.Max(Math.Abs)));
            }
        }

        // Where the outline's antialiased edge meets the plate's, the two drawn on one canvas may differ by a few levels
        // from the two laid apart. The outline under the plate, or a colour twice, differs by far more.
        Assert.InRange(worst, 0, 8);
    }

    /// <summary>The premultiplied colour of a pixel of the picture.</summary>
    private static unsafe Color ColorAt(Pixels pixels, int x, int y)
    {
        // The bytes lie as blue, green, red, alpha; read as a little-endian number, blue is
        // lowest, and opaque red is 0xFFFF0000.
        uint bgra = *(uint*)pixels.AddressOf(x, y);
        return new Color((bgra >> 16 & 0xFF) / 255f, (bgra >> 8 & 0xFF) / 255f, (bgra & 0xFF) / 255f, (bgra >> 24) / 255f);
    }
}

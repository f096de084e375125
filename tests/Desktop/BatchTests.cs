using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Rendering;
using SkiaSharp;

namespace PocketToys.Tests.Desktop;

public sealed unsafe class BatchTests : IDisposable
{
    private const int Side = 64;

    private readonly SoftwareWindow window = new(Side);

    public void Dispose() => window.Dispose();

    [Fact]
    public void Runs_drawn_together_leave_every_pixel_as_drawing_them_in_turn_does()
    {
        var (red, blue) = (Square(new SKColor(255, 0, 0, 160)), Square(new SKColor(0, 0, 255, 160)));
        (Raster Raster, Rect Area)[] scene =
        [
            (red, new(0, 0, 20, 20)),
            (blue, new(10, 10, 20, 20)),
            (red, new(40, 40, 16, 16)), // clear of the blue: drawn with the first red
            (red, new(20, 20, 10, 10)), // on the blue, so after it
            (blue, new(40, 0, 10, 10)), // clear of that red: drawn with the first blue
        ];

        using var batch = new Batch(isPlainSoftware: true);
        window.Clear();
        foreach (var (raster, area) in scene)
        {
            batch.Clear();
            Add(batch, raster, area);
            batch.Submit(window.Surface, mustClear: false);
        }

        var inTurn = window.Pixels();
        window.Clear();
        batch.Clear();
        foreach (var (raster, area) in scene)
            Add(batch, raster, area);

        Assert.Equal(3, batch.Draws);
        batch.Submit(window.Surface, mustClear: false);
        Assert.Equal(inTurn, window.Pixels());
    }

    private static void Add(Batch batch, Raster raster, Rect area)
    {
        (batch.Clip, batch.Blending) = (new Rect(0, 0, Side, Side), Blend.Normal);
        batch.Use(raster);
        batch.AddQuad(area, Matrix3x2.Identity, raster.Kept, Color.White);
    }

    private Raster Square(SKColor color) => window.Picture(8, canvas => canvas.Clear(color), isPremultiplied: false);
}

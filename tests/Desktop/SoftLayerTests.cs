using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Rendering;
using SkiaSharp;

namespace PocketToys.Tests.Desktop;

public sealed unsafe class SoftLayerTests : IDisposable
{
    private const int Side = 160;

    private readonly SoftwareWindow window = new(Side);

    public void Dispose() => window.Dispose();

    [Fact]
    public void Soft_runs_laid_only_where_they_reach_leave_every_pixel_as_each_alone_laid_whole_does()
    {
        var (puff, card) = (Disc(), Square(new SKColor(30, 90, 200, 200)));
        (Raster Raster, Rect Area, bool IsSoft, float Degrees)[] scene =
        [
            (card, new(0, 0, Side, Side), false, 0),
            (puff, new(10, 12, 30, 30), true, 0),
            (puff, new(100, 20, 24, 40), true, 0), // far from the first, across squares that neither lays
            (card, new(20, 20, 40, 40), false, 0), // over the first puffs
            (puff, new(30, 30, 30, 30), true, 0), // on their patch: drawn into the layer once they are laid, with the last
            (card, new(90, 90, 20, 20), false, 0),
            (puff, new(120, 120, 30, 30), true, 0),
            (puff, new(Side - 15, 100, 30, 30), true, 30), // across the window's edge
            (puff, new(Side + 60, Side - 20, 20, 20), true, 0), // wholly beyond it, squares away, in the last row

            (card, new(56, 88, 48, 48), true, 45), // turned, with corners in squares that only its upright box reaches
        ];

        using var batch = new Batch(isPlainSoftware: false);
        window.Clear();
        foreach (var (raster, area, isSoft, degrees) in scene)
        {
            batch.Clear();

            // Unseen, and across the whole layer, so that all of it is laid. It goes first, onto the cleared layer,
            // since a blend of nothing over a texel may still round it.
            if (isSoft)
                Add(batch, puff, new Rect(0, 0, Side, Side), isSoft, Color.White.WithAlpha(0));
            Add(batch, raster, area, isSoft, Color.White, degrees);
            batch.Submit(window.Surface, mustClear: false);
        }

        var alone = window.Pixels();
        window.Clear();
        batch.Clear();
        foreach (var (raster, area, isSoft, degrees) in scene)
            Add(batch, raster, area, isSoft, Color.White, degrees);

        batch.Submit(window.Surface, mustClear: false);
        // This renderer steps across each of the squares that the layer is laid in a little off from the square above,
        // which shows where the pictures are sharp: along each pass's seams, in a band of pixels a texel high. A square
        // missed or laid twice, or a stale layer, differs in a band as high as a square.
        var together = window.Pixels();
        var differing = Enumerable.Range(0, Side)
            .Where(y => Enumerable.Range(y * Side, Side).Any(i => alone[i] != together[i]))
            .ToArray();
        Assert.InRange(Bands(differing).DefaultIfEmpty(0).Max(), 0, 2 / DrawCommand.SoftResolution);
    }

    /// <summary>The heights of the bands of rows in a row.</summary>
    private static IEnumerable<int> Bands(int[] rows)
    {
        int start = 0;
        for (int i = 1; i <= rows.Length; i++)
        {
            if (i < rows.Length && rows[i] == rows[i - 1] + 1)
                continue;

            yield return rows[i - 1] - rows[start] + 1;
            start = i;
        }
    }

    private static void Add(Batch batch, Raster raster, Rect area, bool isSoft, Color color, float degrees = 0)
    {
        (batch.Clip, batch.Blending, batch.IsSoft) = (new Rect(0, 0, Side, Side), Blend.Normal, isSoft);
        batch.Use(raster);
        batch.AddQuad(area, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), area.Center), raster.Kept, color);
    }

    private Raster Disc() => window.Picture(16, canvas =>
    {
        using var paint = new SKPaint { Color = new SKColor(255, 240, 220, 180), IsAntialias = true };
        canvas.DrawCircle(8, 8, 7, paint);
    }, isPremultiplied: true);

    private Raster Square(SKColor color) => window.Picture(16, canvas => canvas.Clear(color), isPremultiplied: true);
}

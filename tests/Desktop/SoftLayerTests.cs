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

        // Each alone, in a batch of its own: a soft one shows once the batch is submitted again.
        window.Clear();
        foreach (var (raster, area, isSoft, degrees) in scene)
        {
            using var alone = new Batch(isPlainSoftware: false);

            // Unseen, and across the whole layer, so that all of it is laid. It goes first, onto the cleared layer,
            // since a blend of nothing over a texel may still round it.
            if (isSoft)
                Add(alone, puff, new Rect(0, 0, Side, Side), isSoft, Color.White.WithAlpha(0));
            Add(alone, raster, area, isSoft, Color.White, degrees);
            alone.Submit(window.Surface, mustClear: false);
            if (isSoft)
                alone.SubmitShownAgain(window.Surface, mustClear: false);
        }

        var each = window.Pixels();
        using var batch = new Batch(isPlainSoftware: false);
        foreach (var (raster, area, isSoft, degrees) in scene)
            Add(batch, raster, area, isSoft, Color.White, degrees);

        // The first soft group is laid from the layer that the batch before drew.
        batch.Submit(window.Surface, mustClear: false);
        window.Clear();
        batch.SubmitShownAgain(window.Surface, mustClear: false);
        // This renderer steps across each of the squares that the layer is laid in a little off from the square above,
        // which shows where the pictures are sharp: along each pass's seams, in a band of pixels a texel high. A square
        // missed or laid twice, or a stale layer, differs in a band as high as a square.
        var together = window.Pixels();
        var differing = Enumerable.Range(0, Side)
            .Where(y => Enumerable.Range(y * Side, Side).Any(i => each[i] != together[i]))
            .ToArray();
        Assert.InRange(Bands(differing).DefaultIfEmpty(0).Max(), 0, 2 / DrawCommand.SoftResolution);
    }

    [Fact]
    public void A_soft_group_shows_in_the_next_batch_and_a_repeat_is_drawn_until_the_window_shows_its_own()
    {
        var (puff, card) = (Disc(), Square(new SKColor(30, 90, 200, 255)));
        using var batch = new Batch(isPlainSoftware: false);
        void Gather(Rect? puffArea)
        {
            batch.Clear();
            Add(batch, card, new Rect(0, 0, Side, Side), isSoft: false, Color.White);
            if (puffArea is { } area)
                Add(batch, puff, area, isSoft: true, Color.White);
        }

        uint[] Submitted()
        {
            batch.Submit(window.Surface, mustClear: true);
            return window.Pixels();
        }

        var (left, right) = (new Rect(10, 60, 40, 40), new Rect(110, 60, 40, 40));
        Gather(null);
        var cardAlone = Submitted();
        bool Shows(uint[] pixels, int fromX) =>
            Enumerable.Range(0, Side * Side).Any(i => i % Side >= fromX && i % Side < fromX + Side / 2 && pixels[i] != cardAlone[i]);

        Gather(left);
        Assert.Equal(cardAlone, Submitted());

        Gather(right);
        var second = Submitted();
        Assert.True(Shows(second, 0) && !Shows(second, Side / 2), "the first batch's puff, and only that");

        Gather(right);
        Assert.False(batch.RepeatsShown);
        var third = Submitted();
        Assert.True(!Shows(third, 0) && Shows(third, Side / 2), "the batch's own puff, and only that");

        Gather(right);
        Assert.True(batch.RepeatsShown);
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

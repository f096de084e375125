using System.Diagnostics;
using PocketToys.Desktop.Startup;

namespace PocketToys.Desktop.Rasters;

/// <summary>Has artwork rasterised at the sizes that frames ask for, and keeps a bounded stock of what they used to.</summary>
internal sealed unsafe partial class RasterCache(SDL_Renderer* surface, bool isPremultiplied) : IDisposable
{
    /// <summary>A raster that no frame has asked for in this long may be dropped.</summary>
    public const int IdleFrames = 30;

    private const int UploadedPixelsPerFrame = 600_000;
    private const int IdleCanvasesKept = 1;
    private const int MostSizesAtOnce = 3;

    // A stand-in has a sixteenth of the picture's pixels or fewer, and at most these: a full window's background takes
    // a few milliseconds so, where the picture itself takes a tenth of a second or more.
    private const float PreviewPixels = 24_000;
    private const float PreviewShrinks = 16;

    private readonly RasterWorkers workers = new();
    private readonly RasterAtlas atlas = new(surface);
    private readonly List<Raster> inTheMaking = [];
    private readonly List<Raster> ready = [];
    private readonly List<Raster> idle = [];
    private long frame, shownBatch;
    private float stockPixels;
    private bool owesGiveBack;

    /// <summary>Since the frame began, something urgent was asked for that is not ready in any size.</summary>
    public bool HasGaps { get; private set; }

    /// <summary>What the rasters take in textures, or in pixels on their way there.</summary>
    public long Bytes
    {
        get
        {
            long bytes = atlas.Bytes;
            foreach (var raster in ready)
                bytes += raster.IsPacked ? 0 : (long)raster.Kept.Width * (long)raster.Kept.Height * sizeof(uint);
            foreach (var raster in inTheMaking)
                bytes += (long)raster.Size.Width * raster.Size.Height * sizeof(uint);

            return bytes;
        }
    }

    /// <param name="shownBatch">The batch whose picture is on the window, which keeps its rasters.</param>
    /// <param name="hasPace">
    /// Frames are being shown at the display's pace, which uploads keep to. Before the first, all that is ready goes in,
    /// and what making it left behind is given back only once the picture shows.
    /// </param>
    public void BeginFrame(Vector2 canvasPixels, long shownBatch, bool hasPace)
    {
        frame++;
        HasGaps = false;
        (this.shownBatch, stockPixels) = (shownBatch, canvasPixels.X * canvasPixels.Y * IdleCanvasesKept);
        // Small pictures made again for the atlas leave too little behind to be worth a collection.
        bool wasMaking = inTheMaking.Exists(static raster => raster.Replaces is null);
        UploadFinished(hasPace ? UploadedPixelsPerFrame : int.MaxValue);
        DropReplaced();
        DropIdle(usedBefore: frame - IdleFrames, stockPixels);
        owesGiveBack |= wasMaking && inTheMaking.Count == 0;
        if (owesGiveBack && hasPace)
        {
            owesGiveBack = false;
            GiveBack();
        }
    }

    /// <summary>
    /// Drops now what neither this frame nor the window's picture uses, down to the stock or, in a hurry or while new
    /// art is being made, all of it. Whatever may still be wanted must have been asked for in this frame, if only ahead.
    /// </summary>
    public void DropUnasked(bool isHurried) =>
        DropIdle(usedBefore: frame, isHurried || inTheMaking.Count > 0 ? 0 : stockPixels);

    /// <summary>The artwork at that size or, while that is being made, at the nearest size that is ready.</summary>
    /// <param name="isSoft">It is drawn into the soft layer, and is made <see cref="Raster.IsAlone"/>.</param>
    public Raster? Find(Artwork artwork, PixelSize size, bool isUrgent, bool isSoft = false)
    {
        Raster? nearest = null, ordered = null, preview = null;
        int unfinished = 0;
        var small = isUrgent ? PreviewOf(artwork, size) : null;
        foreach (var raster in artwork.Rasters)
        {
            if (raster.IsReady && (nearest is null || Distance(raster.Size, size) < Distance(nearest.Size, size)))
                nearest = raster;

            ordered = raster.Size == size ? raster : ordered;
            preview = raster.IsPreview ? raster : preview;
            unfinished += raster.IsReady ? 0 : 1;
        }

        // A picture that is wanted now and takes a while has a small copy made first, which stands in for it enlarged
        // until the picture itself is ready, and no longer.
        if (nearest is null && preview is null && small is { } previewSize && !artwork.IsBroken)
            Order(artwork, previewSize, isUrgent: true, isSoft, isPreview: true);
        else if (preview is { IsReady: true } && nearest != preview && preview.LastShownBatch != shownBatch)
            Discard(preview, ready);

        // A window that is being dragged larger asks for a new size in every frame: most of those are passed over.
        if (ordered is null && !artwork.IsBroken && (nearest is null || unfinished < MostSizesAtOnce))
            ordered = Order(artwork, size, isUrgent, isSoft);

        ordered?.IsUrgent |= isUrgent;
        ordered?.LastUsedFrame = frame;
        nearest?.LastUsedFrame = frame;
        if (isUrgent && nearest == ordered && nearest is not null)
            Repack(nearest);

        HasGaps |= isUrgent && nearest is null && !artwork.IsBroken;
        return nearest;
    }

    /// <summary>Takes an artwork at a size that is being rasterised elsewhere, for the frames that will ask for it.</summary>
    public void Adopt(Artwork artwork, PixelSize size, Task<Pixels> made)
    {
        var raster = new Raster(artwork, size, isPremultiplied) { LastUsedFrame = frame };
        artwork.Rasters.Add(raster);
        inTheMaking.Add(raster);
        workers.Adopt(raster, made);
    }

    public void Dispose()
    {
        workers.Dispose();
        foreach (var raster in inTheMaking.Concat(ready))
        {
            raster.Dispose();
            raster.Artwork.Forget();
        }

        atlas.Dispose();
    }

    /// <summary>The size of a picture's stand-in while it is made, or null if it is small enough to come soon itself.</summary>
    private static PixelSize? PreviewOf(Artwork artwork, PixelSize size)
    {
        float pixels = (float)size.Width * size.Height;
        if (!artwork.HasPreview || pixels <= PreviewPixels * PreviewShrinks)
            return null;

        float scale = MathF.Sqrt(Math.Min(1f / PreviewShrinks, PreviewPixels / pixels));
        return new PixelSize(Math.Max(1, (int)MathF.Round(size.Width * scale)), Math.Max(1, (int)MathF.Round(size.Height * scale)));
    }

    private static int Distance(PixelSize a, PixelSize b) => Math.Abs(a.Width - b.Width) + Math.Abs(a.Height - b.Height);

    private static void Discard(Raster raster, List<Raster> from)
    {
        from.Remove(raster);
        raster.Artwork.Rasters.Remove(raster);
        raster.Dispose();
        if (raster.Artwork.Rasters.Count == 0)
            raster.Artwork.Forget();
    }

    /// <param name="isPreview">It stands in for a picture for a moment, and takes no place in the atlas.</param>
    private Raster Order(Artwork artwork, PixelSize size, bool isUrgent, bool isSoft, bool isPreview = false)
    {
        var raster = new Raster(artwork, size, isPremultiplied)
        {
            IsUrgent = isUrgent,
            IsPreview = isPreview,
            IsAlone = isSoft || isPreview,
            LastUsedFrame = frame,
        };
        artwork.Rasters.Add(raster);
        inTheMaking.Add(raster);
        workers.Add(raster);
        return raster;
    }

    /// <summary>
    /// Waits until a picture that is being made is ready for upload, or for so long. The wait begins with the atlas's
    /// page, if it has none: made now, it takes none of the time that the pictures on their way would wait for it.
    /// </summary>
    public void WaitForArt(TimeSpan timeout)
    {
        if (!inTheMaking.Exists(static raster => !raster.IsRasterised))
            return;

        long began = Stopwatch.GetTimestamp();
        atlas.Open();
        var left = timeout - Stopwatch.GetElapsedTime(began);
        workers.WaitForAny(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }

    private void UploadFinished(int budget)
    {
        while (budget > 0 && NextFinished() is { } raster)
        {
            if (raster.Failure is { } failure)
            {
                if (!raster.Artwork.IsBroken)
                    Log.Error(failure.Message);

                raster.Artwork.IsBroken = true;
                Discard(raster, inTheMaking);
                workers.Done(raster);
                continue;
            }

            budget -= raster.Upload(surface, atlas, budget);
            if (raster.IsReady && inTheMaking.Remove(raster))
            {
                ready.Add(raster);
                workers.Done(raster);
                TakeOver(raster);
            }
        }
    }

    /// <summary>
    /// Once the art asked for is made, what making it left behind is given back: the parsed files in the managed heap,
    /// and the pictures freed between blocks in use in the C heap. Left alone, both stay resident, and the next screen's
    /// art piles on top. It takes a few milliseconds, mostly as a new screen first shows.
    /// </summary>
    private void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private Raster? NextFinished() =>
        inTheMaking.Find(static raster => raster is { IsRasterised: true, IsUrgent: true })
        ?? inTheMaking.Find(static raster => raster.IsRasterised);

    /// <summary>Drops the rasters that were last used longest ago, until those idle since then fit in the stock.</summary>
    private void DropIdle(long usedBefore, float pixelsKept)
    {
        float idlePixels = 0;
        foreach (var raster in ready)
        {
            if (raster.LastUsedFrame >= usedBefore || raster.LastShownBatch == shownBatch)
                continue;

            idle.Add(raster);
            idlePixels += raster.Kept.Width * raster.Kept.Height;
        }

        if (idlePixels > pixelsKept)
        {
            idle.Sort(static (a, b) => a.LastUsedFrame.CompareTo(b.LastUsedFrame));
            for (int i = 0; i < idle.Count && idlePixels > pixelsKept; i++)
            {
                idlePixels -= idle[i].Kept.Width * idle[i].Kept.Height;
                Discard(idle[i], ready);
            }
        }

        idle.Clear();
    }
}

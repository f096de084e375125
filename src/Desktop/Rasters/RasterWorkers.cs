namespace PocketToys.Desktop.Rasters;

/// <summary>The threads that rasterise, the urgent work first, and one large picture at a time, until it is uploaded.</summary>
internal sealed class RasterWorkers : IDisposable
{
    // Each thread holds a picture, its layers and its parsed file while it works. With four, a new screen took about
    // 6 MB more at its peak, and its art came no sooner under a software renderer.
    private readonly Thread[] threads = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, 2)];

    // A window's background, with its layers and blurs, takes 10 MB or more while it is made, and half of that until it
    // is uploaded: two at once were the peak of a new screen. The small pictures keep the other thread busy meanwhile.
    private const int LargePixels = 1 << 18;

    private readonly List<Raster> waiting = [];
    private readonly AutoResetEvent rasterised = new(initialState: false);
    private bool isClosing;
    private bool isLargeAtWork;

    public RasterWorkers()
    {
        for (int i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Work) { Name = "Rasteriser", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            threads[i].Start();
        }
    }

    public void Add(Raster raster)
    {
        lock (waiting)
        {
            waiting.Add(raster);
            Monitor.PulseAll(waiting);
        }
    }

    /// <summary>Takes a picture that is being made elsewhere, as if a thread of its own were making it.</summary>
    public void Adopt(Raster raster, Task<Pixels> made)
    {
        lock (waiting)
            isLargeAtWork |= IsLarge(raster);

        made.ContinueWith(
            task =>
            {
                raster.Rasterise(task.GetAwaiter().GetResult);
                rasterised.Set();
            },
            TaskScheduler.Default);
    }

    public void Dispose()
    {
        lock (waiting)
        {
            isClosing = true;
            Monitor.PulseAll(waiting);
        }

        foreach (var thread in threads)
            thread.Join();

        rasterised.Dispose();
    }

    private static bool IsLarge(Raster raster) => PixelsOf(raster) > LargePixels;

    /// <summary>The raster has left the making, its pixels in a texture or dropped.</summary>
    public void Done(Raster raster)
    {
        if (!IsLarge(raster))
            return;

        lock (waiting)
        {
            isLargeAtWork = false;
            Monitor.PulseAll(waiting);
        }
    }

    /// <summary>Waits until a picture has been rasterised since the last wait, or for so long.</summary>
    public void WaitForAny(TimeSpan timeout) => rasterised.WaitOne(timeout);

    private void Work()
    {
        while (Take() is { } raster)
        {
            raster.Rasterise();
            rasterised.Set();
        }
    }

    private Raster? Take()
    {
        lock (waiting)
        {
            while (!isClosing)
            {
                var next = SmallestOf(urgent: true) ?? SmallestOf(urgent: false);
                if (next is not null)
                {
                    waiting.Remove(next);
                    isLargeAtWork |= IsLarge(next);
                    return next;
                }

                Monitor.Wait(waiting);
            }

            return null;
        }
    }

    private bool CanStart(Raster raster) => !isLargeAtWork || !IsLarge(raster);

    /// <summary>The smallest picture that can start: a screen's stand-ins and icons come before its large pictures.</summary>
    private Raster? SmallestOf(bool urgent)
    {
        Raster? smallest = null;
        foreach (var raster in waiting)
        {
            if (raster.IsUrgent == urgent && CanStart(raster) && (smallest is null || PixelsOf(raster) < PixelsOf(smallest)))
                smallest = raster;
        }

        return smallest;
    }

    private static long PixelsOf(Raster raster) => (long)raster.Size.Width * raster.Size.Height;
}

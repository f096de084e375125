namespace PocketToys.Desktop.Rasters;

/// <summary>The threads that rasterise, the urgent work first.</summary>
internal sealed class RasterWorkers : IDisposable
{
    private readonly List<Raster> waiting = [];

    // Each thread holds a picture, its layers and its parsed file while it works. With four, a new screen took about
    // 6 MB more at its peak, and its art came no sooner under a software renderer.
    private readonly Thread[] threads = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, 2)];
    private bool isClosing;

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
            Monitor.Pulse(waiting);
        }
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
    }

    private void Work()
    {
        while (Take() is { } raster)
            raster.Rasterise();
    }

    private Raster? Take()
    {
        lock (waiting)
        {
            while (waiting.Count == 0 && !isClosing)
                Monitor.Wait(waiting);

            if (isClosing)
                return null;

            var next = waiting.Find(raster => raster.IsUrgent) ?? waiting[0];
            waiting.Remove(next);
            return next;
        }
    }
}

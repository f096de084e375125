namespace PocketToys.Desktop.Rasters;

/// <summary>
/// Places rectangles on a sheet in rows, the shelves, and takes them back. A shelf is as tall as its first rectangle,
/// and takes later ones that are about as tall, so that little of the sheet is left empty between them.
/// </summary>
internal sealed class Shelves(int width, int height)
{
    // A shelf takes a rectangle as short as this share of its height; a shorter one would leave too much empty above it.
    private const float ShortestShare = 0.6f;

    private readonly List<Shelf> shelves = [];

    public int Width => width;

    public int Height => height;

    /// <summary>How far down the sheet the shelves reach.</summary>
    public int Reach => shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;

    public bool IsEmpty => shelves.TrueForAll(static shelf => shelf.IsEmpty);

    /// <summary>The upper-left corner of a free place of that size, now taken, or null if the sheet has none.</summary>
    public (int X, int Y)? Take(int placeWidth, int placeHeight)
    {
        if (placeWidth <= 0 || placeHeight <= 0 || placeWidth > width || placeHeight > height)
            return null;

        // The shelf that wastes the least height, among those with room; an empty shelf takes any that fits.
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            bool fits = shelf.Height >= placeHeight && (shelf.IsEmpty || placeHeight >= shelf.Height * ShortestShare);
            if (fits && (best is null || shelf.Height < best.Height) && shelf.CanHold(placeWidth))
                best = shelf;
        }

        if (best is null && Reach + placeHeight <= height)
        {
            best = new Shelf(Reach, placeHeight, width);
            shelves.Add(best);
        }

        return best is null ? null : (best.Hold(placeWidth), best.Top);
    }

    /// <summary>Frees the place taken at that corner, with that width.</summary>
    public void Give(int x, int y, int placeWidth)
    {
        var shelf = shelves.Find(shelf => shelf.Top == y) ?? throw new ArgumentException("No place was taken there.");
        shelf.Free(x, placeWidth);

        // The lowest shelves, once empty, give back their rows: a taller rectangle may need them.
        while (shelves is [.., { IsEmpty: true }])
            shelves.RemoveAt(shelves.Count - 1);
    }

    /// <summary>A row of places, and the stretches of it that are free, from left to right.</summary>
    private sealed class Shelf(int top, int height, int width)
    {
        private readonly List<(int From, int To)> free = [(0, width)];

        public int Top => top;

        public int Height => height;

        public bool IsEmpty => free is [(0, var to)] && to == width;

        public bool CanHold(int length) => free.Exists(stretch => stretch.To - stretch.From >= length);

        public int Hold(int length)
        {
            int index = free.FindIndex(stretch => stretch.To - stretch.From >= length);
            var (from, to) = free[index];
            if (to - from == length)
                free.RemoveAt(index);
            else
                free[index] = (from + length, to);

            return from;
        }

        public void Free(int from, int length)
        {
            int to = from + length;
            int index = free.FindIndex(stretch => stretch.From >= to);
            index = index < 0 ? free.Count : index;
            if (index > 0 && free[index - 1].To > from || to > width || from < 0)
                throw new ArgumentException("That place is not taken.");

            // Joins the free stretches on either side, if they touch it.
            if (index < free.Count && free[index].From == to)
            {
                to = free[index].To;
                free.RemoveAt(index);
            }

            if (index > 0 && free[index - 1].To == from)
            {
                from = free[index - 1].From;
                free.RemoveAt(--index);
            }

            free.Insert(index, (from, to));
        }
    }
}

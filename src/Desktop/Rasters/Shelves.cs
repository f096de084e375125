namespace PocketToys.Desktop.Rasters;

/// <summary>
/// Places rectangles on a sheet in rows, the shelves, and takes them back. A shelf is as tall as its first rectangle,
/// and takes later ones that are about as tall, so that little of the sheet is left empty between them. Shelves that
/// are emptied join their empty neighbours, and the next rectangle takes of them only its own height.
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

    /// <summary>
    /// The upper-left corner of a free place of that size, now taken, or null if the sheet has none. A loose place may
    /// be on a shelf much taller than the rectangle: better than a new sheet, once the sheet has no room for new shelves.
    /// </summary>
    public (int X, int Y)? Take(int placeWidth, int placeHeight, bool isLoose = false)
    {
        if (placeWidth <= 0 || placeHeight <= 0 || placeWidth > width || placeHeight > height)
            return null;

        // The shelf that wastes the least height, among those with room; an empty one takes any that fits.
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            bool fits = shelf.Height >= placeHeight && (isLoose || shelf.IsEmpty || placeHeight >= shelf.Height * ShortestShare);
            if (fits && (best < 0 || shelf.Height < shelves[best].Height) && shelf.CanHold(placeWidth))
                best = i;
        }

        if (best < 0 && !isLoose && Reach + placeHeight <= height)
        {
            shelves.Add(new Shelf(Reach, placeHeight, width));
            best = shelves.Count - 1;
        }

        if (best < 0)
            return null;

        // An empty shelf is cut to the rectangle's height, and the rest of it stays free for others.
        var chosen = shelves[best];
        if (chosen.IsEmpty && chosen.Height > placeHeight)
        {
            shelves.Insert(best + 1, new Shelf(chosen.Top + placeHeight, chosen.Height - placeHeight, width));
            chosen.Height = placeHeight;
        }

        return (chosen.Hold(placeWidth), chosen.Top);
    }

    /// <summary>Frees the place taken at that corner, with that width.</summary>
    public void Give(int x, int y, int placeWidth)
    {
        int index = shelves.FindIndex(shelf => shelf.Top == y);
        if (index < 0)
            throw new ArgumentException("No place was taken there.");

        var shelf = shelves[index];
        shelf.Free(x, placeWidth);
        if (shelf.IsEmpty && index + 1 < shelves.Count && shelves[index + 1].IsEmpty)
        {
            shelf.Height += shelves[index + 1].Height;
            shelves.RemoveAt(index + 1);
        }

        if (shelf.IsEmpty && index > 0 && shelves[index - 1].IsEmpty)
        {
            shelves[index - 1].Height += shelf.Height;
            shelves.RemoveAt(index);
        }

        // The lowest shelf, once empty, gives back its rows.
        if (shelves is [.., { IsEmpty: true }])
            shelves.RemoveAt(shelves.Count - 1);
    }

    /// <summary>A row of places, and the stretches of it that are free, from left to right.</summary>
    private sealed class Shelf(int top, int height, int width)
    {
        private readonly List<(int From, int To)> free = [(0, width)];

        public int Top => top;

        public int Height { get; set; } = height;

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

namespace PocketToys.Desktop.Rasters;

/// <summary>
/// Places rectangles on a sheet and takes them back. It keeps every largest empty rectangle of the sheet, which may
/// overlap, and puts a new one where it leaves the least over on its shorter side, so that a small picture goes into a
/// gap beside or under others, and the large empty stretches stay whole for large ones.
/// </summary>
internal sealed class FreeSpace(int width, int height)
{
    private readonly List<Area> taken = [];
    private readonly List<Area> free = [new(0, 0, width, height)];
    private readonly List<Area> around = [];
    private readonly List<Area> pieces = [];

    public bool IsEmpty => taken.Count == 0;

    /// <summary>The upper-left corner of a free place of that size, now taken, or null if the sheet has none.</summary>
    public (int X, int Y)? Take(int placeWidth, int placeHeight)
    {
        if (BestRoomFor(placeWidth, placeHeight) is not (>= 0 and var best))
            return null;

        var place = new Area(free[best].X, free[best].Y, placeWidth, placeHeight);
        taken.Add(place);
        Cut(free, place, within: null);
        return (place.X, place.Y);
    }

    /// <summary>There is a free place of that size.</summary>
    public bool HasRoom(int placeWidth, int placeHeight) => BestRoomFor(placeWidth, placeHeight) >= 0;

    /// <summary>Frees the place taken at that corner, with that size.</summary>
    public void Give(int x, int y, int placeWidth, int placeHeight)
    {
        var place = new Area(x, y, placeWidth, placeHeight);
        if (!taken.Remove(place))
            throw new ArgumentException("No place of that size was taken there.");

        // Every empty rectangle that is new reaches into the place, and the others stay as they were. The new ones are
        // what is left of the sheet cut by every other place, of which only what reaches into this one is kept: a few.
        around.Clear();
        around.Add(new Area(0, 0, width, height));
        foreach (var other in taken)
            Cut(around, other, within: place);

        free.RemoveAll(room => around.Exists(larger => larger.Holds(room)));
        free.AddRange(around);
    }

    /// <summary>The empty rectangle that a place of that size leaves the least of on its shorter side, or -1.</summary>
    private int BestRoomFor(int placeWidth, int placeHeight)
    {
        if (placeWidth <= 0 || placeHeight <= 0)
            return -1;

        int best = -1;
        var (bestShort, bestLong) = (int.MaxValue, int.MaxValue);
        for (int i = 0; i < free.Count; i++)
        {
            var room = free[i];
            if (room.Width < placeWidth || room.Height < placeHeight)
                continue;

            var (across, down) = (room.Width - placeWidth, room.Height - placeHeight);
            var (shortSide, longSide) = (Math.Min(across, down), Math.Max(across, down));
            if (shortSide < bestShort || (shortSide == bestShort && longSide < bestLong))
                (best, bestShort, bestLong) = (i, shortSide, longSide);
        }

        return best;
    }

    /// <summary>
    /// Takes a place out of the empty rectangles, and keeps the largest of what is left of them, or only those of them
    /// that reach into another area.
    /// </summary>
    private void Cut(List<Area> rooms, Area place, Area? within)
    {
        pieces.Clear();
        for (int i = rooms.Count - 1; i >= 0; i--)
        {
            var room = rooms[i];
            if (!room.Overlaps(place))
                continue;

            rooms.RemoveAt(i);
            if (place.X > room.X)
                pieces.Add(room with { Width = place.X - room.X });
            if (place.Right < room.Right)
                pieces.Add(room with { X = place.Right, Width = room.Right - place.Right });
            if (place.Y > room.Y)
                pieces.Add(room with { Height = place.Y - room.Y });
            if (place.Bottom < room.Bottom)
                pieces.Add(room with { Y = place.Bottom, Height = room.Bottom - place.Bottom });
        }

        // A piece that lies within another empty rectangle adds nothing.
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            bool isWithin = (within is { } area && !piece.Overlaps(area)) || rooms.Exists(room => room.Holds(piece));
            for (int j = 0; j < pieces.Count && !isWithin; j++)
                isWithin = j != i && pieces[j].Holds(piece) && (pieces[j] != piece || j < i);

            if (!isWithin)
                rooms.Add(piece);
        }
    }

    private readonly record struct Area(int X, int Y, int Width, int Height)
    {
        public int Right => X + Width;

        public int Bottom => Y + Height;

        public bool Overlaps(Area other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

        public bool Holds(Area other) => X <= other.X && Y <= other.Y && other.Right <= Right && other.Bottom <= Bottom;
    }
}

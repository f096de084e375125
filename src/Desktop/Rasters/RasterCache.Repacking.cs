namespace PocketToys.Desktop.Rasters;

/// <summary>
/// Moves onto the atlas what was made with a texture of its own for want of room there. A new screen's art is made
/// while the last screen's is still on the window and holds its places, which are free only once the new screen shows.
/// </summary>
internal sealed partial class RasterCache
{
    // Replaced, but on the window still: they go once another picture is.
    private readonly List<Raster> replaced = [];

    /// <summary>
    /// Makes the raster again, for a place on the atlas, if it is drawn alone but there is room for it now, and nothing
    /// else is being made. It is tried once: whatever takes the room meanwhile keeps it.
    /// </summary>
    private void Repack(Raster raster)
    {
        var (width, height) = ((int)raster.Kept.Width, (int)raster.Kept.Height);
        if (raster.IsPacked || raster.IsAlone || raster.WasRepacked || inTheMaking.Count > 0 || raster.Artwork.IsBroken
            || !atlas.HasRoom(width, height, raster.Artwork.IsScattered))
            return;

        raster.WasRepacked = true;
        Order(raster.Artwork, raster.Size, isUrgent: false, isSoft: false).Replaces = raster;
    }

    /// <summary>A raster made again for the atlas takes over from the one it replaces, once it has its place there.</summary>
    private void TakeOver(Raster made)
    {
        if (made.Replaces is not { } old)
            return;

        made.Replaces = null;
        if (!made.IsPacked)
        {
            Discard(made, ready);
            return;
        }

        old.Artwork.Rasters.Remove(old);
        replaced.Add(old);
        DropReplaced();
    }

    private void DropReplaced()
    {
        for (int i = replaced.Count - 1; i >= 0; i--)
        {
            if (replaced[i].LastShownBatch == shownBatch)
                continue;

            Discard(replaced[i], ready);
            replaced.RemoveAt(i);
        }
    }
}

namespace PocketToys.Desktop.Rasters;

public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 AsVector => new(Width, Height);
}

/// <summary>Outlines that can be turned into pixels at any size.</summary>
public abstract class Artwork
{
    /// <summary>The sizes that exist or are in the making. Frame thread only.</summary>
    internal List<Raster> Rasters { get; } = [];

    /// <summary>It has failed once, and is left out of the picture from then on.</summary>
    internal bool IsBroken { get; set; }

    /// <summary>
    /// Its pieces are drawn here and there among everything else, as glyphs are: on a page of the atlas it gathers with
    /// much, and it may take more room there than a picture.
    /// </summary>
    internal virtual bool IsScattered => false;

    /// <summary>A copy of fewer pixels, enlarged, may stand in for it while it is made.</summary>
    public virtual bool HasPreview => false;

    /// <summary>Its last raster is gone: what making rasters keeps may go too, until it makes another.</summary>
    internal virtual void Forget()
    {
    }

    /// <summary>Slow, and safe from any thread.</summary>
    /// <exception cref="AssetException">The file behind it is missing or malformed.</exception>
    public abstract Pixels Rasterise(PixelSize size);
}

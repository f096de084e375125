using SkiaSharp;

namespace PocketToys.Desktop.Rasters;

/// <summary>
/// A picture with another drawn over it, each in a colour of its own: a plate and its outline, as one sliced picture.
/// Alpha is left to the tint it is drawn with, which multiplies both alike.
/// </summary>
internal sealed class OutlinedArtwork(SvgArtwork under, Color underColor, SvgArtwork over, Color overColor) : Artwork
{
    public override Pixels Rasterise(PixelSize size) => new(size, canvas =>
    {
        under.Draw(canvas, size, Tint(underColor));
        over.Draw(canvas, size, Tint(overColor));
    });

    /// <summary>Multiplies each channel but alpha by the colour's, as a tint on the window does.</summary>
    private static SKColorFilter Tint(Color color) => SKColorFilter.CreateColorMatrix(
    [
        color.R, 0, 0, 0, 0,
        0, color.G, 0, 0, 0,
        0, 0, color.B, 0, 0,
        0, 0, 0, 1, 0,
    ]);
}

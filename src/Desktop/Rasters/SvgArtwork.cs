using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace PocketToys.Desktop.Rasters;

/// <summary>An SVG file or one of its layers. It is read anew for each size, since parsed files take much memory.</summary>
public sealed class SvgArtwork(Texture texture) : Artwork
{
    public override Pixels Rasterise(PixelSize size)
    {
        try
        {
            byte[] file = File.ReadAllBytes(texture.Path!);
            return Rasterise(texture.Layer is { } layer ? OnlyLayer(file, layer) : file, size);
        }
        catch (Exception error)
        {
            // The SVG library has no exception type of its own.
            throw new AssetException(texture.Path!, error.Message, error);
        }
    }

    internal static Pixels Rasterise(byte[] file, PixelSize size)
    {
        using var svg = new SKSvg();
        if (svg.Load(new MemoryStream(file)) is not { CullRect: { Width: > 0, Height: > 0 } box } picture)
            throw new InvalidDataException("it holds no picture.");

        var scale = SKMatrix.CreateScale(size.Width / box.Width, size.Height / box.Height);
        var pixels = new Pixels(size, canvas => canvas.DrawPicture(picture, scale));

        // The blurs' results stay cached for as long as their filters live, which is until the collector finalises the
        // filters that the file was read into: 8 MB or more for each size of a blurred picture, over and over.
        SKGraphics.PurgeAllCaches();
        return pixels;
    }

    private static byte[] OnlyLayer(byte[] file, string id)
    {
        var root = XElement.Load(new MemoryStream(file));
        var layer = root.Elements(root.Name.Namespace + "g").FirstOrDefault(group => (string?)group.Attribute("id") == id)
            ?? throw new InvalidDataException($"it has no layer '{id}'.");

        root.Elements().Where(element => element != layer && element.Name.LocalName != "defs").Remove();
        return Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting));
    }
}

using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace PocketToys.Desktop.Rasters;

/// <summary>An SVG file or one of its layers. It is read anew for each size, since parsed files take much memory.</summary>
public sealed class SvgArtwork(Texture texture) : Artwork
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="a" x2="1"><stop offset="0" stop-color="#fff" stop-opacity=".5"/></linearGradient>
            <path id="b" d="M0 0H4Q8 0 8 4C8 8 4 8 4 8A4 4 0 0 1 0 4Z"/>
            <clipPath id="c"><circle cx="4" cy="4" r="4"/></clipPath>
          </defs>
          <g clip-path="url(#c)" transform="rotate(9)"><use href="#b" fill="url(#a)" stroke="#000"/></g>
          <rect width="4" height="4" rx="1" opacity=".5"/>
        </svg>
        """;

    /// <summary>The first SVG of a process takes many times as long as any other. This gets it done in the background.</summary>
    public static void WarmUp() =>
        Task.Run(() => Guard.Run(() => Rasterise(Encoding.UTF8.GetBytes(Sample), new(8, 8)).Dispose()));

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

    private static Pixels Rasterise(byte[] file, PixelSize size)
    {
        using var svg = new SKSvg();
        if (svg.Load(new MemoryStream(file)) is not { CullRect: { Width: > 0, Height: > 0 } box } picture)
            throw new InvalidDataException("it holds no picture.");

        var scale = SKMatrix.CreateScale(size.Width / box.Width, size.Height / box.Height);
        return new Pixels(size, canvas => canvas.DrawPicture(picture, scale));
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

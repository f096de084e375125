using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace PocketToys.Desktop.Rasters;

/// <summary>
/// An SVG file or one of its layers. While it has rasters, its file is kept read, as a recorded picture that draws it
/// at any size: reading takes most of the time that a small size takes, and a stand-in and the picture itself are
/// drawn from one reading. Once its rasters are gone, so is the reading, which takes tens of kilobytes.
/// </summary>
public sealed class SvgArtwork(Texture texture) : Artwork
{
    private readonly Lock reading = new();
    private SKPicture? picture;

    public Texture Texture => texture;

    public override bool HasPreview => true;

    public override Pixels Rasterise(PixelSize size)
    {
        try
        {
            return Rasterise(Picture, size);
        }
        catch (Exception error) when (error is not AssetException)
        {
            // The SVG library has no exception type of its own.
            throw new AssetException(texture.Path!, error.Message, error);
        }
    }

    /// <summary>
    /// Draws the picture over what the canvas holds, at the size, through the filter, for a picture made of this one and
    /// others. Its reading may be forgotten meanwhile, for rasters of its own, and is held until it is drawn.
    /// </summary>
    internal void Draw(SKCanvas canvas, PixelSize size, SKColorFilter filter)
    {
        try
        {
            using var paint = new SKPaint { ColorFilter = filter };
            lock (reading)
            {
                picture ??= Read();
                var box = picture.CullRect;
                canvas.DrawPicture(picture, SKMatrix.CreateScale(size.Width / box.Width, size.Height / box.Height), paint);
            }
        }
        catch (Exception error) when (error is not AssetException)
        {
            throw new AssetException(texture.Path!, error.Message, error);
        }
        finally
        {
            filter.Dispose();
        }
    }

    internal override void Forget()
    {
        lock (reading)
        {
            picture?.Dispose();
            picture = null;
        }
    }

    /// <summary>Read once for all the sizes in the making: a second thread that asks waits for the first's reading.</summary>
    private SKPicture Picture
    {
        get
        {
            lock (reading)
                return picture ??= Read();
        }
    }

    private SKPicture Read()
    {
        byte[] file = File.ReadAllBytes(texture.Path!);
        return Record(texture.Layer is { } layer ? OnlyLayer(file, layer) : file);
    }

    internal static Pixels Rasterise(byte[] file, PixelSize size)
    {
        using var picture = Record(file);
        return Rasterise(picture, size);
    }

    private static Pixels Rasterise(SKPicture picture, PixelSize size)
    {
        var box = picture.CullRect;
        var scale = SKMatrix.CreateScale(size.Width / box.Width, size.Height / box.Height);
        var pixels = new Pixels(size, canvas => canvas.DrawPicture(picture, scale));

        // The blurs' results stay cached for as long as their filters live, which is as long as the reading: 8 MB or more
        // for each size of a blurred picture.
        SKGraphics.PurgeAllCaches();
        return pixels;
    }

    /// <summary>
    /// The file as a picture of its own. The library's picture goes with the library's document, which is far larger:
    /// the copy keeps only what draws.
    /// </summary>
    private static SKPicture Record(byte[] file)
    {
        using var svg = new SKSvg();
        if (svg.Load(new MemoryStream(file)) is not { CullRect: { Width: > 0, Height: > 0 } box } loaded)
            throw new InvalidDataException("it holds no picture.");

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(box).DrawPicture(loaded);
        return recorder.EndRecording();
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

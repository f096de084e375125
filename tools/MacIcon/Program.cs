using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Svg.Skia;

// Renders an SVG into a macOS icon file: one PNG for each size and density that Finder and the Dock ask for.
if (args is not [var svgPath, var icnsPath] || svgPath.StartsWith('-'))
{
    Console.Error.WriteLine(
        "Usage: dotnet run --project tools/MacIcon -- assets/art/ui/app-icon.svg src/Desktop/macOS/PocketToys.icns");
    return 2;
}

// Mac icons leave a margin around their artwork, 100 pixels at 1024, so that they line up in the Dock.
const float ShareOfTile = 824f / 1024;

(string Type, int Pixels)[] entries =
[
    ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
    ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
];

using var svg = new SKSvg();
using var picture = svg.Load(svgPath) ?? throw new InvalidDataException($"{svgPath} is no SVG.");
var images = entries.Select(entry => entry.Pixels).Distinct().ToDictionary(pixels => pixels, pixels => Render(picture, pixels));

using var icns = new MemoryStream();
icns.Write("icns"u8);
icns.Write(BigEndian(8 + entries.Sum(entry => 8 + images[entry.Pixels].Length)));
foreach (var (type, pixels) in entries)
{
    icns.Write(Encoding.ASCII.GetBytes(type));
    icns.Write(BigEndian(8 + images[pixels].Length));
    icns.Write(images[pixels]);
}

File.WriteAllBytes(icnsPath, icns.ToArray());
Console.WriteLine($"{icns.Length / 1024} KB  {icnsPath}");
return 0;

static byte[] Render(SKPicture picture, int pixels)
{
    using var bitmap = new SKBitmap(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
    using (var canvas = new SKCanvas(bitmap))
    {
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(pixels * (1 - ShareOfTile) / 2, pixels * (1 - ShareOfTile) / 2);
        canvas.Scale(pixels * ShareOfTile / picture.CullRect.Width, pixels * ShareOfTile / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    return png.ToArray();
}

static byte[] BigEndian(int value)
{
    var bytes = new byte[4];
    BinaryPrimitives.WriteInt32BigEndian(bytes, value);
    return bytes;
}

using System.Globalization;
using System.Text;
using System.Text.Json.Serialization;

namespace PocketToys.Engine.Drawing;

/// <summary>A picture that the host rasterises: an SVG file, or one of its top-level groups.</summary>
public sealed class Texture(string? path, string? layer = null)
{
    /// <summary>Plain white, for graphics without a picture.</summary>
    public static Texture White { get; } = new(null);

    public string? Path { get; } = path;

    /// <summary>The id of the one top-level group to draw; null for the whole file.</summary>
    public string? Layer { get; } = layer;
}

/// <summary>A rectangle of art. In JSON it is its name.</summary>
[JsonConverter(typeof(TextConverter<Sprite>))]
public sealed class Sprite(string name, Vector2 size) : IWrittenAsText<Sprite>
{
    private static readonly Dictionary<string, Sprite> Cache = [];

    public string Name { get; } = name;

    /// <summary>The full size in pixels, before any packing.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Null while the sprite's atlas has not been registered.</summary>
    public Texture? Texture { get; set; }

    /// <summary>A second texture that holds the alpha channel, for formats without one.</summary>
    public Texture? AlphaTexture { get; init; }

    /// <summary>The transparent pixels that packing cut away.</summary>
    public Edges Padding { get; init; }

    /// <summary>The texture coordinates of the packed part.</summary>
    public Rect OuterUv { get; init; } = Rect.Unit;

    /// <summary>In pixels from the lower-left corner.</summary>
    public Vector2 Pivot { get; init; } = size / 2;

    public float PixelsPerUnit { get; init; } = Canvas.ReferencePixelsPerUnit;

    /// <summary>The full rectangle in world units around the pivot.</summary>
    public Rect Bounds => new(-Pivot / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>The outline of the packed part, in world units around the pivot.</summary>
    public Mesh Mesh
    {
        get => field ??= PackedQuad();
        init;
    }

    /// <summary>The sprite of a file under <c>assets/art</c>, such as <c>icons/back</c> or <c>guns/hornet#bolt</c>.</summary>
    public static Sprite Load(string name)
    {
        if (Cache.TryGetValue(name, out var cached))
            return cached;

        string[] fileAndLayer = name.Split('#');
        string path = Resources.PathOf("art", fileAndLayer[0] + ".svg");
        var texture = new Texture(path, fileAndLayer is [_, var layer] ? layer : null);
        return Cache[name] = new Sprite(name, ReadViewBox(path)) { Texture = texture };
    }

    /// <summary>One top-level group of this sprite's file, in the same rectangle.</summary>
    public Sprite Layer(string id) => Load($"{Name}#{id}");

    public override string ToString() => Name;

    static Sprite IWrittenAsText<Sprite>.FromText(string text) => Load(text);

    private static Vector2 ReadViewBox(string path)
    {
        ReadOnlySpan<byte> svg = Resources.ReadBytes(path);
        var opening = "viewBox=\"0 0 "u8;
        var rest = svg.IndexOf(opening) is >= 0 and var start ? svg[(start + opening.Length)..] : [];
        string numbers = Encoding.UTF8.GetString(rest[..Math.Max(0, rest.IndexOf((byte)'"'))]);
        return numbers.Split(' ') is [var w, var h]
            && float.TryParse(w, CultureInfo.InvariantCulture, out float width)
            && float.TryParse(h, CultureInfo.InvariantCulture, out float height)
            ? new Vector2(width, height)
            : throw new AssetException(path, "it has no viewBox of the form \"0 0 WIDTH HEIGHT\".");
    }

    private Mesh PackedQuad()
    {
        var min = new Vector2(Padding.Left, Padding.Bottom) - Pivot;
        var max = Size - new Vector2(Padding.Right, Padding.Top) - Pivot;
        var mesh = new Mesh();
        mesh.AddQuad(Rect.Between(min / PixelsPerUnit, max / PixelsPerUnit), OuterUv, Color.White);
        return mesh;
    }
}

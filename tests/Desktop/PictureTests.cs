/*
 * Checks how SVG files turn into trimmed pixels, and how pieces, the canvas and foreseen pictures
 * get their places and sizes. Artwork is read from a path, so the tests with SVG text of their own
 * write it to a temporary file, which each test instance owns and Dispose deletes. The last test
 * runs a scene and compares what was foreseen with what the draw list then holds.
 */
using System.Runtime.InteropServices;
using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Rendering;
using PocketToys.Desktop.Windowing;
using SkiaSharp;

namespace PocketToys.Tests.Desktop;

public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// Rasterised at 100 by 50, a unit is 10 pixels across and 5 down. The tile of 2 by 3 at (4, 1)
    /// therefore covers 40 to 60 across and 5 to 20 down.
    /// </summary>
    private const string TwoLayers = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10" fill="#f00">
          <defs><rect id="tile" width="2" height="3"/></defs>
          <g id="back"><rect width="10" height="10"/></g>
          <g id="front"><use href="#tile" x="4" y="1"/></g>
        </svg>
        """;

    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void A_layer_is_rasterised_alone_and_trimmed_to_its_border()
    {
        using var whole = Rasterise(TwoLayers, layer: null);
        using var front = Rasterise(TwoLayers, "front");

        // What is kept is the painted area and a border of one texel on each side, even beyond the
        // picture: 0 to 100 becomes -1 to 101, and 40 to 60 becomes 39 to 61.
        Assert.Equal((true, new SKRectI(-1, -1, 101, 51)), (whole.IsOpaque, whole.Kept));
        Assert.Equal((false, new SKRectI(39, 4, 61, 21)), (front.IsOpaque, front.Kept));
    }

    /// <summary>
    /// The second case names an id that the file does have, but on a shape among its definitions
    /// and not on a drawn group. That counts as a missing layer.
    /// </summary>
    [Theory]
    [InlineData("<svg viewBox=\"0 0 1 1\"><g", null)]
    [InlineData(TwoLayers, "tile")]
    public void A_malformed_file_or_a_missing_layer_is_an_error_that_names_the_file(string svg, string? layer) =>
        Assert.Contains(path, Assert.Throws<AssetException>(() => Rasterise(svg, layer)).Message);

    [Fact]
    public void All_the_art_rasterises_side_by_side()
    {
        string art = Path.Combine(AppContext.BaseDirectory, "assets", "art");

        // Many files at once, so that state shared between rasterisations would show as an
        // exception or a blank picture.
        Parallel.ForEach(Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories), file =>
        {
            using var pixels = new SvgArtwork(new Texture(file)).Rasterise(new PixelSize(40, 40));
            Assert.True(pixels.Kept.Width > 4, $"{file} is blank.");
        });
    }

    [Fact]
    public void A_tall_picture_drawn_in_bands_is_the_picture_drawn_whole()
    {
        // A translucent, blurred group across the whole height: each band must blur in what lies beyond its edges. A blur
        // of a smaller layer may round a level or three otherwise; a seam or a shifted band differs by far more.
        File.WriteAllText(path, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 200">
              <defs><filter id="soft"><feGaussianBlur stdDeviation="3"/></filter></defs>
              <g opacity=".6" filter="url(#soft)">
                <rect x="4" y="0" width="22" height="200" fill="#2ee6c5"/>
                <circle cx="15" cy="100" r="12" fill="#ffa033"/>
                <path d="M0,0L30,200" stroke="#fff" stroke-width="3"/>
              </g>
            </svg>
            """);
        // Ten pixels to a unit, so the blur's deviation of 3 is 30 pixels and reaches well across
        // the edge of a band.
        var size = new PixelSize(300, 2000);
        using var banded = new SvgArtwork(new Texture(path)).Rasterise(size);

        // The reference: the same file drawn in one go on a single canvas, at the same scale of
        // 10.
        using var svg = new Svg.Skia.SKSvg();
        var picture = svg.Load(path)!;
        using var whole = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear();
            canvas.DrawPicture(picture, SKMatrix.CreateScale(10, 10));
        }

        var (row, expected) = (new int[size.Width], new int[size.Width]);
        for (int y = 0; y < size.Height; y++)
        {
            Marshal.Copy(banded.AddressOf(0, y), row, 0, size.Width);
            Marshal.Copy(whole.GetAddress(0, y), expected, 0, size.Width);
            int worst = 0;
            // Each pixel is four channels of 8 bits, compared one by one, as a difference of whole
            // numbers would weigh the highest channel most.
            for (int x = 0; x < size.Width; x++)
                for (int shift = 0; shift < 32; shift += 8)
                    worst = Math.Max(worst, Math.Abs(((row[x] >> shift) & 0xFF) - ((expected[x] >> shift) & 0xFF)));
            Assert.True(worst <= 4, $"Row {y} differs by {worst} in a channel.");
        }
    }

    [Fact]
    public void A_piece_covers_what_is_kept_and_grows_only_at_the_picture_s_edge()
    {
        var (area, size) = (new Rect(0, 0, 100, 100), new Vector2(100));
        var (trimmed, bordered) = (new Rect(20, 40, 30, 10), new Rect(-1, -1, 102, 102));

        // With an area as large as the picture, a texel is a pixel, and the piece shrinks to just
        // what is kept.
        Assert.Equal(new Piece(trimmed, trimmed), Piece.Of(area, Rect.Unit, size, trimmed));
        // The source is a line down the middle, from the top to half the height. Its 50 texels
        // fill 100 pixels, so the border texel above the picture adds 2 pixels at the top. The
        // lower end is a cut inside the picture and does not grow.
        Assert.Equal(
            new Piece(new Rect(0, -2, 100, 102), new Rect(50, -1, Piece.LineBreadth, 51)),
            Piece.Of(area, source: new Rect(0.5f, 0, 0, 0.5f), size, bordered));
    }

    [Theory]
    [InlineData(1000, 600, 350, 0)]
    [InlineData(300, 1000, 0, 200)]
    public void The_canvas_is_letterboxed_and_the_pointer_finds_its_corner(int width, int height, float left, float top)
    {
        var viewport = new Viewport(width, height);

        // The canvas is twice as tall as wide. In 1000 by 600 the height decides: 300 wide, with
        // (1000 - 300) / 2 = 350 to the left. In 300 by 1000 the width does, which leaves 200
        // above.
        Assert.Equal(new Rect(left, top, 300, 600), viewport.Area);
        // Canvas coordinates have their origin in the middle and run upwards, so the top left
        // corner of 1080 by 2160 is (-540, 1080).
        Assert.Equal(new Vector2(-540, 1080), Vector2.Round(viewport.ToCanvas(new Vector2(left, top))));
    }

    [Fact]
    public void Hidden_images_and_idle_particles_are_foreseen_at_the_size_and_softness_they_will_be_drawn() => Scenario.Run(app =>
    {
        var root = SceneObject.CreateRect("Root", null);
        var popUp = root.Child("Pop-up").Sized(300, 200).Picture("shapes/glow").Rounded(Color.White, 30).Hidden();
        var flash = root.Add(new ParticleSystem { Sprites = [Sprite.Load("effects/muzzle-flash")], Burst = 1, Size = (50, 400), IsSoft = true });
        var foresight = new Foresight();
        // This must come before the pop-up is shown and the flash is played, or nothing would be
        // foreseen.
        foresight.Refresh();

        popUp.SetActive(true);
        flash.Play();
        GameLoop.Step(App.Frame);

        var drawn = GameLoop.DrawList.Commands.ToArray().Select(command => (command.Texture!, command.TextureSize, command.IsSoft));
        // The order counts as well as the content, while a picture drawn several times in the same
        // way is expected once.
        Assert.Equal(drawn.Distinct(), foresight.Pictures.ToArray());
    });

    private Pixels Rasterise(string svg, string? layer)
    {
        // Each call overwrites the one file, so a picture must be rasterised before the next text
        // is written. The caller disposes of the pixels.
        File.WriteAllText(path, svg);
        return new SvgArtwork(new Texture(path, layer)).Rasterise(new PixelSize(100, 50));
    }
}

/*
 * Draws a fixed load straight through SDL, so that its cost can be set against the game's. The
 * constructor opens the window and paints both textures once; each PlayFrame then empties the
 * event queue, draws the picture and the sprites over it, and presents. The raw pointers stay
 * valid only until Dispose, so no frame may be played after it.
 */
namespace PocketToys.Bench.Probes;

/// <summary>The floor: an SDL window with a full-window picture and 200 soft sprites, and nothing of the game.</summary>
internal sealed unsafe class BareWindow : IDisposable
{
    /// <summary>The width that the probes share besides the window's default one.</summary>
    public const int SmallWidth = 540;

    private const int Sprites = 200;
    private const int SpriteSize = 128;

    private readonly SDL_Renderer* surface;
    private readonly SDL_Texture* picture;
    private readonly SDL_Texture* sprite;
    private readonly int width;
    private readonly int height;

    /// <param name="width">The width of the window, which is as tall as the game's canvas makes it.</param>
    public BareWindow(int width)
    {
        (this.width, height) = (width, width * Screen.Height / Screen.Width);
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        surface = SDL_CreateRenderer(SDL_CreateWindow("Floor", width, height, 0), (byte*)null);
        // Full alpha and no blending let the picture overwrite the whole last frame, which is why
        // PlayFrame needs no clear.
        picture = Paint(width, height, SDL_BlendMode.SDL_BLENDMODE_NONE, (x, y) => 0xFF000000 | (uint)(x / 3 << 8 | y / 5));
        sprite = Paint(SpriteSize, SpriteSize, SDL_BlendMode.SDL_BLENDMODE_BLEND, SoftDisc);
    }

    public void PlayFrame()
    {
        SDL_Event heard;
        while (SDL_PollEvent(&heard))
            continue;

        SDL_RenderTexture(surface, picture, null, null);
        for (int i = 0; i < Sprites; i++)
        {
            // The remainders scatter the sprites alike in every frame and keep them wholly inside.
            // At width 540, sprite 5 gets x = 485 % 412 = 73. Both sides must exceed SpriteSize,
            // or the divisor reaches zero.
            var (x, y) = (i * 97 % (width - SpriteSize), i * 211 % (height - SpriteSize));
            var place = new SDL_FRect { x = x, y = y, w = SpriteSize, h = SpriteSize };
            SDL_RenderTexture(surface, sprite, null, &place);
        }

        SDL_RenderPresent(surface);
    }

    /// <summary>What its two textures take.</summary>
    public long TextureBytes => ((long)width * height + SpriteSize * SpriteSize) * sizeof(uint);

    public void Dispose() => SDL_Quit();

    private static uint SoftDisc(int x, int y)
    {
        const float Radius = SpriteSize / 2f;
        // Opacity falls linearly from the centre: 32 pixels out it is 0.5, alpha 127. Corners lie
        // beyond the radius, hence the clamp to 0.
        float opacity = Math.Max(0, 1 - float.Hypot(x - Radius, y - Radius) / Radius);
        return (uint)(opacity * byte.MaxValue) << 24 | 0xFFFFFF;
    }

    private SDL_Texture* Paint(int width, int height, SDL_BlendMode blend, Func<int, int, uint> colorAt)
    {
        uint[] pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(i % width, i / width);

        var texture = SDL_CreateTexture(
            surface, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        SDL_SetTextureBlendMode(texture, blend);
        fixed (uint* first = pixels)
            SDL_UpdateTexture(texture, null, (nint)first, width * sizeof(uint));

        return texture;
    }
}

using System.Runtime.InteropServices;
using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Startup;

namespace PocketToys.Desktop.Windowing;

/// <summary>The native window and its drawing surface. It stays hidden until there is a picture to show.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pocket Toys";

    private const int SmallestWidth = 180;
    private const float ShareOfDisplayHeight = 0.9f;
    private const int IconSize = 128;

    private readonly SDL_Window* window;
    private readonly SDL_Cursor* hand;
    private readonly delegate* unmanaged<void> flush;
    private bool showsHand;
    private bool keepsDisplayAwake;

    /// <param name="width">The width to open with; by default the largest that suits the display.</param>
    /// <param name="opened">
    /// Hears the window's size in pixels as soon as it exists, before its renderer is made, which takes a while.
    /// </param>
    /// <exception cref="LaunchRefusedException">There is no display, or no way to draw on it.</exception>
    public GameWindow(int? width = null, Action<int, int>? opened = null)
    {
        using var quiet = new MutedStandardError();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata(Title, Application.Version, Application.Identifier);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || HasFallenBackToNoDisplay())
            throw new LaunchRefusedException("there is no display to open a window on.");

        width ??= FittingWidth();
        window = SDL_CreateWindow(Title, width.Value, HeightFor(width.Value), SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is not null && opened is not null)
        {
            int pixelWidth, pixelHeight;
            SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
            opened(pixelWidth, pixelHeight);
        }

        Surface = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (Surface is null)
            throw new LaunchRefusedException($"the window cannot be opened: {SDL_GetError()}");

        if (ShadesInBackground())
            flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");

        SDL_SetWindowMinimumSize(window, SmallestWidth, HeightFor(SmallestWidth));
        SetVSync(true);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public SDL_Renderer* Surface { get; }

    /// <summary>
    /// There is no graphics library at all, and SDL draws by itself. It then knows neither premultiplied alpha nor
    /// parts of a pixel.
    /// </summary>
    public bool IsPlainSoftware => SDL_GetRendererName(Surface) == "software";

    /// <summary>
    /// The graphics library shades on the processor's other cores, and a picture is presented once they are done with
    /// it: the frame's own work may go on meanwhile, if the picture is handed to them first. A graphics card's driver
    /// does that by itself.
    /// </summary>
    public bool DrawsInBackground => flush is not null;

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>The time between two pictures of the display that the window is on.</summary>
    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60.0));
        }
    }

    public static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warn($"{url} cannot be opened: {SDL_GetError()}");
    }

    /// <summary>Tells the player in a message box why the game cannot start, and waits until it is closed.</summary>
    public static void Alert(string reason)
    {
        string text = char.ToUpperInvariant(reason[0]) + reason[1..];
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);
    }

    public void Show() => SDL_ShowWindow(window);

    /// <summary>Has the graphics library begin on what has been drawn, which is presented later.</summary>
    public void HandOver()
    {
        SDL_FlushRenderer(Surface);
        if (flush is not null)
            flush();
    }

    public void SetVSync(bool isOn) => SDL_SetRenderVSync(Surface, isOn ? 1 : 0);

    /// <summary>The point of the canvas under a mouse position, which on dense displays is not in pixels.</summary>
    public Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void ShowHandCursor(bool isWanted)
    {
        if (isWanted != showsHand)
            SDL_SetCursor(isWanted ? hand : SDL_GetDefaultCursor());

        showsHand = isWanted;
    }

    public void KeepDisplayAwake(bool isWanted)
    {
        if (isWanted != keepsDisplayAwake)
            _ = isWanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        keepsDisplayAwake = isWanted;
    }

    /// <summary>Rasterises a sprite in the background, and makes it the window's icon in a later frame.</summary>
    public void LoadIcon(string spriteName)
    {
        var artwork = new SvgArtwork(Sprite.Load(spriteName).Texture!);
        Task.Run(() => Guard.Run(() =>
        {
            var icon = artwork.Rasterise(new PixelSize(IconSize, IconSize));
            artwork.Forget();
            icon.Unpremultiply();
            FrameThread.Post(() => SetIcon(icon));
        }));
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(Surface);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int HeightFor(int width) => width * Screen.Height / Screen.Width;

    private static bool HasFallenBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    /// <summary>
    /// The renderer draws through OpenGL on a driver that shades in software on a pool of threads, as Mesa's llvmpipe
    /// does: until flushed, it only sorts the triangles it is given. Its context is current once the renderer exists.
    /// </summary>
    private bool ShadesInBackground()
    {
        const uint GlRenderer = 0x1F01;
        if (SDL_GetRendererName(Surface) is not ("opengl" or "opengles2"))
            return false;

        var name = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return name is not null && Marshal.PtrToStringUTF8((nint)name(GlRenderer)) is { } renderer
            && renderer.StartsWith("llvmpipe", StringComparison.Ordinal);
    }

    /// <summary>The width that a window opens with by default: the largest that suits the display. SDL's video must be up.</summary>
    public static int FittingWidth()
    {
        SDL_Rect usable;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? (int)(usable.h * ShareOfDisplayHeight) : 0;
        return Math.Clamp(height * Screen.Width / Screen.Height, SmallestWidth, Screen.Width);
    }

    private void SetIcon(Pixels icon)
    {
        using (icon)
        {
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, Pixels.Format, icon.AddressOf(0, 0), icon.RowBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}

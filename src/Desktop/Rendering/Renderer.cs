using System.Diagnostics;
using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Typesetting;
using PocketToys.Desktop.Windowing;

namespace PocketToys.Desktop.Rendering;

/// <summary>Shows draw lists in a window, sharp at its real pixel size, without ever waiting for a picture.</summary>
public sealed unsafe partial class Renderer : IDisposable
{
    private const int FramesBetweenForesights = RasterCache.IdleFrames / 3;

    // Until the first picture the window is not shown: it waits this long for its art, enough for a large window's.
    private static readonly TimeSpan LongestFirstHold = TimeSpan.FromSeconds(3);

    // After that, a new screen's small stand-ins mostly come within a frame, and the picture waits for them no longer.
    private const int MostFramesHeld = 1;

    // A window manager may map a new window more than once, and each time the window is blank until drawn again.
    private static readonly TimeSpan SettledFor = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan LongestWaitForDisplay = TimeSpan.FromSeconds(1);

    private readonly GameWindow window;
    private readonly RasterCache cache;
    private readonly Batch batch;
    private readonly Stopwatch incompleteFor = new();
    private readonly Stopwatch sinceShown = new();
    private readonly Stopwatch sinceRepaired = new();
    private Viewport viewport;
    private int framesHeld;
    private bool isStale = true;
    private bool clearedLast;

    // A picture prepared and not yet handed over, and one handed over and not yet presented.
    private bool isPrepared, mustClearPrepared;
    private bool isHandedOver;

    /// <param name="fonts">The fonts to set text in, if they are being read already.</param>
    public Renderer(GameWindow window, Task<Font?[]>? fonts = null)
    {
        this.window = window;
        this.fonts = fonts ?? Font.LoadAll();
        cache = new RasterCache(window.Surface, isPremultiplied: !window.IsPlainSoftware);
        batch = new Batch(window.IsPlainSoftware);
        SDL_SetRenderTextureAddressMode(
            window.Surface, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    public long FramesShown { get; private set; }

    /// <summary>How many draw calls the picture on the window took.</summary>
    public int Draws { get; private set; }

    /// <summary>What the art takes, rasterised, in textures and on its way there.</summary>
    public long RasterBytes => cache.Bytes;

    /// <summary>
    /// A picture is on the display. A new window's first ones can be lost while the window manager is still mapping it:
    /// they are sure to be there once the window has been exposed, drawn again, and left alone for a moment.
    /// </summary>
    public bool IsOnDisplay =>
        FramesShown > 0 && (sinceShown.Elapsed > LongestWaitForDisplay || (!isStale && sinceRepaired.Elapsed > SettledFor));

    /// <summary>
    /// The driver shades on the processor's other cores, and the next frame's work can be done while it does: its
    /// picture is prepared before the last one is presented.
    /// </summary>
    public bool DrawsAhead => window.DrawsInBackground;

    /// <summary>
    /// Makes the list's picture, for <see cref="Show"/>, and returns true. While some of its art is still being
    /// rasterised, the window keeps its previous picture for a frame instead, in which small stand-ins of the large
    /// pictures mostly come, so that a new screen appears whole; then it shows what it has. The first picture waits for
    /// all its art, for up to three seconds.
    /// </summary>
    public bool Prepare(DrawList list)
    {
        isPrepared = false;
        viewport = window.Viewport;
        cache.BeginFrame(viewport.Area.Size, batch.Submitted, hasPace: FramesShown > 0);
        batch.Clear();
        if (FramesShown == 1)
            RehearseFills();

        var commands = list.Commands;
        int cover = LastCover(commands);
        FindHiders(commands, cover);
        for (drawing = 0; drawing < commands.Length; drawing++)
        {
            if (drawing > cover && drawing + 1 < commands.Length && AddOutlined(commands[drawing], commands[drawing + 1]))
                drawing++;
            else
                Add(commands[drawing], isHidden: drawing < cover, isCover: drawing == cover);
        }

        // A hold begins, most often for a new screen's art: the last screen's is let go before that is made, not beside it.
        if (cache.HasGaps && !incompleteFor.IsRunning)
            Foresee(isHurried: true);
        if (cache.HasGaps || !fonts.IsCompleted)
        {
            incompleteFor.Start();
        }
        else
        {
            incompleteFor.Reset();
            framesHeld = 0;
        }

        bool isHeld = FramesShown == 0 ? incompleteFor.Elapsed < LongestFirstHold : framesHeld < MostFramesHeld;
        if (incompleteFor.IsRunning && isHeld)
        {
            framesHeld++;
            RepairIfStale();
            return false;
        }

        if (FramesShown % FramesBetweenForesights == 0)
            Foresee(isHurried: false);

        (isPrepared, mustClearPrepared) = (true, cover < 0 || !viewport.FillsWindow);
        return true;
    }

    /// <summary>
    /// Hands the prepared picture to the driver, which begins to shade it. A picture prepared for another size of the
    /// window is left out: the next one fits.
    /// </summary>
    public void Show()
    {
        if (!isPrepared)
            return;

        isPrepared = false;
        if (window.Viewport is var now && now.Area == viewport.Area && now.FillsWindow == viewport.FillsWindow)
            HandOver(mustClearPrepared);
    }

    /// <summary>Presents the picture that was handed over, once the driver has shaded it.</summary>
    public void Finish()
    {
        if (!isHandedOver)
            return;

        isHandedOver = false;
        SDL_RenderPresent(window.Surface);
    }

    /// <summary>Waits until the art that the held picture lacks may have come, or for so long.</summary>
    public void WaitForArt(TimeSpan timeout)
    {
        if (!fonts.IsCompleted)
            fonts.Wait(timeout);
        else
            cache.WaitForArt(timeout);
    }

    /// <summary>The window has lost its picture, to another window or a resize, and the next frame draws it anew.</summary>
    public void Invalidate()
    {
        isStale = true;
        sinceRepaired.Reset();
    }

    /// <summary>
    /// Puts the last picture back into a window that has lost it. A window that has just been mapped or uncovered
    /// shows nothing at all until then, which is worse than a picture that is a frame old.
    /// </summary>
    public void RepairIfStale()
    {
        if (isStale && FramesShown > 0)
            PresentShownAgain();
    }

    public void Dispose()
    {
        batch.Dispose();
        cache.Dispose();
    }

    private void Add(in DrawCommand command, bool isHidden, bool isCover)
    {
        batch.Clip = command.Clip.Through(viewport.CanvasToPixels).Snapped;
        batch.Blending = isCover ? null : command.Blend;
        batch.IsSoft = command.IsSoft && !isCover;
        var toPixels = command.Matrix * viewport.CanvasToPixels;

        // What is out of sight now is a scroll or a fade away from being seen, so it is rasterised all the same.
        bool isSeen = !isHidden && command.Color.A > 0
            && (command.Mesh is not null || !command.Area.Through(toPixels).Intersect(batch.Clip).IsEmpty);

        if (command.Text is not null)
            AddText(command, toPixels, isSeen);
        else
            AddPicture(command, toPixels, isSeen, isCover);
    }

    // Drivers compile a shader when it is first used: better on the loading screen than at the first pop-up.
    private void RehearseFills()
    {
        batch.Clip = viewport.Area;
        foreach (var blending in (ReadOnlySpan<Blend?>)[null, Blend.Normal])
        {
            batch.Blending = blending;
            batch.IsSoft = false;
            batch.Use(null);
            batch.AddQuad(new Rect(viewport.Area.Min, Vector2.One), Matrix3x2.Identity, default, Color.Black);
        }
    }

    private void HandOver(bool mustClear)
    {
        // An idle screen would otherwise cost a whole picture's pixels sixty times a second, to show nothing new. Until a
        // picture is known to be on the display, each frame is presented all the same.
        bool isRepeat = IsOnDisplay && !isStale && mustClear == clearedLast && batch.RepeatsShown;
        (isStale, clearedLast) = (false, mustClear);
        if (FramesShown++ > 0)
            sinceRepaired.Start();
        if (isRepeat)
            return;

        if (FramesShown == 1)
        {
            window.Show();
            sinceShown.Start();
        }

        Draws = batch.Draws;
        batch.Submit(window.Surface, mustClear);
        window.HandOver();
        isHandedOver = true;
    }

    private void PresentShownAgain()
    {
        // The picture handed over and not yet presented is the one shown: it is drawn again, and presented now.
        if (batch.SubmitShownAgain(window.Surface, clearedLast))
        {
            isHandedOver = false;
            SDL_RenderPresent(window.Surface);
            isStale = false;
            sinceRepaired.Start();
        }
    }
}

namespace PocketToys.Engine.Ui;

/// <summary>
/// The mouse's main button or the first touch, in canvas coordinates. The host reports events as they come; a frame
/// sees at most one change, so that a tap shorter than a frame is still one press and then one release.
/// </summary>
public static class Pointer
{
    private static Vector2 latest = Nowhere;
    private static Vector2? waitingPress;
    private static Vector2? waitingRelease;
    private static float waitingScroll;
    private static bool isButtonDown;

    /// <summary>A position that is over nothing, for a pointer that has left the window.</summary>
    public static Vector2 Nowhere => new(-100_000);

    public static Vector2 Position { get; private set; } = Nowhere;

    /// <summary>The press began in this frame.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>The press began in this frame or is still held.</summary>
    public static bool IsHeld { get; private set; }

    /// <summary>The press ended in this frame.</summary>
    public static bool WentUp { get; private set; }

    /// <summary>The current press was taken away rather than let go, and must click nothing.</summary>
    internal static bool WasCancelled { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the user.</summary>
    internal static float Scrolled { get; private set; }

    public static void MoveTo(Vector2 position) => latest = position;

    public static void Press()
    {
        isButtonDown = true;
        waitingPress ??= latest;
    }

    public static void Release()
    {
        isButtonDown = false;
        waitingRelease ??= latest;
    }

    public static void Scroll(float notches) => waitingScroll += notches;

    /// <summary>Ends the press, if there is one, without a click.</summary>
    public static void Cancel()
    {
        Release();
        waitingPress = null;
        WasCancelled = true;
    }

    internal static void BeginFrame()
    {
        (Scrolled, waitingScroll) = (waitingScroll, 0);
        (WentDown, WentUp, Position) = (false, false, latest);

        if (!IsHeld && waitingPress is { } pressedAt)
        {
            (IsHeld, WentDown, WasCancelled, Position) = (true, true, false, pressedAt);
            waitingPress = null;
            waitingRelease = isButtonDown ? null : waitingRelease ?? latest;
        }
        else if (IsHeld && waitingRelease is { } releasedAt)
        {
            (IsHeld, WentUp, Position) = (false, true, releasedAt);
        }

        if (!IsHeld && waitingPress is null || WentUp)
            waitingRelease = null;
    }
}

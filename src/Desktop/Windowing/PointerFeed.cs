namespace PocketToys.Desktop.Windowing;

/// <summary>Hands the mouse to the engine's pointer. SDL reports the first touch as a mouse too.</summary>
internal static class PointerFeed
{
    public static void Hear(in SDL_Event heard, GameWindow window)
    {
        switch (heard.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.MoveTo(window.ToCanvas(heard.motion.x, heard.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when heard.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToCanvas(heard.button.x, heard.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when heard.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(window.ToCanvas(heard.button.x, heard.button.y), heard.button.which == SDL_TOUCH_MOUSEID);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(heard.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Pointer.IsHeld:
                Pointer.MoveTo(Pointer.Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.Cancel();
                break;
        }
    }

    private static void Press(Vector2 point)
    {
        Pointer.MoveTo(point);

        // A press on the bars beside the canvas would get past a pop-up's backdrop to the toy.
        if (Canvas.Area.Contains(point))
            Pointer.Press();
    }

    private static void Release(Vector2 point, bool isTouch)
    {
        Pointer.MoveTo(point);
        Pointer.Release();
        if (isTouch)
            Pointer.MoveTo(Pointer.Nowhere);
    }
}

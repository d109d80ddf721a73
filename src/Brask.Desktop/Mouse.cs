namespace Brask.Desktop;

/// <summary>What the mouse tells the game: the left button is the finger, and the wheel scrolls.</summary>
static class Mouse
{
    /// <summary>A report for the pointer, at a point in the window's coordinates.</summary>
    public readonly record struct Finger(PointerAction Action, float X, float Y, float Notches = 0);

    /// <summary>
    /// What a window event says of the finger, or null when it says nothing. The other buttons do nothing: a press of one
    /// and a release of another make no tap.
    /// </summary>
    public static Finger? FingerOf(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when e.button.button == SDL_BUTTON_LEFT =>
            new(e.button.down ? PointerAction.Down : PointerAction.Up, e.button.x, e.button.y),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(PointerAction.Move, e.motion.x, e.motion.y),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(PointerAction.Wheel, e.wheel.mouse_x, e.wheel.mouse_y, e.wheel.y),
        _ => null,
    };
}

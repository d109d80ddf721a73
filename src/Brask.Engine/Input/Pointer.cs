using Brask.Engine.Diagnostics;
using Brask.Engine.Interface;
using Brask.Engine.Objects;
using Brask.Engine.Rendering;
using Brask.Engine.Time;

namespace Brask.Engine.Input;

/// <summary>What the host can report of the pointer.</summary>
public enum PointerAction { Down, Move, Up, Wheel }

/// <summary>
/// The finger or the mouse. An event goes to the top-most object under it, and from there up to the first that handles
/// it. Events are queued, so a press and a release inside one frame are still a click.
/// </summary>
/// <remarks>
/// A control that has only just come under the pointer without the pointer going to it, because what lay over it went away
/// or because it took another's place, does not take a tap at once: that tap was aimed at what stood there before. The
/// pointer is watched at each of its events as well as at each frame, so a move that comes in the same frame as the press
/// is told apart from a change under a pointer that stays, or that is only nudged.
/// </remarks>
public static class Pointer
{
    const float DragThreshold = 20;

    /// <summary>
    /// How long a control that has come under the pointer by itself ignores a press: longer than the gap in a double click,
    /// and about what it takes to see what came and aim at it.
    /// </summary>
    public const float SettleSeconds = 0.7f;

    /// <summary>
    /// The longest pause within a burst of taps: a press that is ignored holds off the next for this long at least, so that
    /// a burst never gets through, and a player who taps again after a pause does.
    /// </summary>
    public const float BurstGapSeconds = 0.3f;

    static SceneObject? pressed;
    static SceneObject? clickable;
    static SceneObject? draggable;
    static Vector2 pressedAt;
    static bool dragging;

    // What would take a click where the pointer is; where the pointer was when that began; until when it ignores a press,
    // which is never when the pointer went to it; and where the pointer was when last watched.
    static SceneObject? under;
    static Vector2 underAt;
    static double heldUntil = double.NegativeInfinity;
    static Vector2 watchedAt;

    public static Vector2 Position { get; private set; }

    public static bool PressedThisFrame { get; private set; }

    static Queue<(PointerAction Action, Vector2 Position, float Notches)> Pending => field ??= new();

    public static void Report(PointerAction action, Vector2 position, float notches = 0) =>
        Pending.Enqueue((action, position, notches));

    /// <summary>The object that would handle an event of some kind at a screen point, or null.</summary>
    public static SceneObject? HandlerAt<T>(Vector2 point) where T : class, IPointerHandler
    {
        // The bars of a window lie outside the screen, where no dimmer or curtain covers what sticks out of it.
        if (!Screen.Whole.Contains(point))
            return null;

        using var layers = ScreenLayer.BackToFront();
        SceneObject? node = null;
        for (int i = layers.Items.Count - 1; i >= 0 && node is null; i--)
            node = (layers.Items[i] as Canvas)?.TargetAt(point);
        while (node is not null && node.Get<T>() is not Component { IsRunning: true })
            node = node.Parent;
        return node;
    }

    /// <summary>Whether a tap at a point would reach what is there now, rather than be taken for one aimed at what was.</summary>
    public static bool IsSettledAt(Vector2 point) => Clock.UnscaledTime >= HeldUntil(point, HandlerAt<IClickHandler>(point));

    internal static void Deliver()
    {
        PressedThisFrame = false;
        Watch();
        while (Pending.TryDequeue(out var next))
        {
            var pointer = new PointerEvent(next.Position, next.Position - Position);
            Position = next.Position;
            Watch();
            switch (next.Action)
            {
                case PointerAction.Down: Press(pointer); break;
                case PointerAction.Move: Move(pointer); break;
                case PointerAction.Up: Release(pointer); break;
                default:
                    Send<IWheelHandler, float>(HandlerAt<IWheelHandler>(Position), next.Notches, static (h, n) => h.OnWheel(n));
                    break;
            }

            // What a click sets off, a popup for one, has to be on the screen before the next click looks for its target.
            if (next.Action == PointerAction.Up)
                return;
        }
    }

    static void Press(PointerEvent pointer)
    {
        LetGo(pointer);
        (PressedThisFrame, pressedAt) = (true, Position);
        draggable = HandlerAt<IDragHandler>(Position);
        if (Clock.UnscaledTime < heldUntil)
        {
            // The rest of a burst is aimed at what was there too, however long it goes on.
            heldUntil = Math.Max(heldUntil, Clock.UnscaledTime + BurstGapSeconds);
            return;
        }

        pressed = HandlerAt<IPressHandler>(Position);
        clickable = HandlerAt<IClickHandler>(Position);
        Send<IPressHandler, PointerEvent>(pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    // At each frame, and at each event where it puts the pointer: what would take a click there, and until when it waits.
    static void Watch()
    {
        var now = HandlerAt<IClickHandler>(Position);
        double held = HeldUntil(Position, now);
        if (now != under || held != heldUntil || double.IsNegativeInfinity(held))
            (under, underAt, heldUntil) = (now, Position, held);
        watchedAt = Position;
    }

    /// <summary>
    /// Until when what would take a click at a point ignores a press there, as the press would find. Never when the pointer
    /// went to it: it has come more than a nudge from where it was when what it points at began, or it has left what it
    /// pointed at in its place. For a while from now when it came by itself, not being what the pointer pointed at before.
    /// </summary>
    static double HeldUntil(Vector2 point, SceneObject? now)
    {
        if (Vector2.Distance(point, underAt) > DragThreshold)
            return double.NegativeInfinity;
        if (now == under)
            return heldUntil;
        return point != watchedAt && HandlerAt<IClickHandler>(watchedAt) == under
            ? double.NegativeInfinity
            : Clock.UnscaledTime + SettleSeconds;
    }

    static void Move(PointerEvent pointer)
    {
        if (!dragging && draggable is { } dragged && Vector2.Distance(Position, pressedAt) > DragThreshold)
        {
            LetGo(pointer);
            (draggable, dragging) = (dragged, true);
            Send<IDragHandler, PointerEvent>(dragged, new(pressedAt), static (h, p) => h.OnBeginDrag(p));
        }

        if (dragging)
            Send<IDragHandler, PointerEvent>(draggable, pointer, static (h, p) => h.OnDrag(p));
    }

    static void Release(PointerEvent pointer)
    {
        var clicked = clickable is not null && clickable == HandlerAt<IClickHandler>(Position) ? clickable : null;
        LetGo(pointer);
        Send<IClickHandler, PointerEvent>(clicked, pointer, static (h, p) => h.OnPointerClick(p));
    }

    static void LetGo(PointerEvent pointer)
    {
        Send<IPressHandler, PointerEvent>(pressed, pointer, static (h, p) => h.OnPointerUp(p));
        Send<IDragHandler, PointerEvent>(dragging ? draggable : null, pointer, static (h, p) => h.OnEndDrag(p));
        (pressed, clickable, draggable, dragging) = (null, null, null, false);
    }

    static void Send<THandler, TEvent>(SceneObject? node, TEvent happened, Action<THandler, TEvent> send)
    {
        if (node is not { IsActive: true })
            return;

        foreach (var component in node.Components)
        {
            try
            {
                if (component is THandler handler && component.Enabled)
                    send(handler, happened);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}

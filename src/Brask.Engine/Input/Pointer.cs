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
/// or because it took another's place, does not take a tap at once: that tap was aimed at what stood there before. What the
/// player's own wheel or drag brings under the pointer was gone to, and so is a tap area. The pointer is looked at once a
/// frame and at each press, so a move that comes in the same frame as the press is told apart from a change under a pointer
/// that stays, or that is only nudged.
/// </remarks>
public static class Pointer
{
    const float DragThreshold = 20;

    /// <summary>
    /// How long a control that has come under the pointer by itself ignores a press, however many come: longer than the gap
    /// in a double click, and about what it takes to see what came and aim at it.
    /// </summary>
    public const float SettleSeconds = 0.7f;

    static SceneObject? pressed;
    static SceneObject? clickable;
    static SceneObject? draggable;
    static Vector2 pressedAt;
    static bool dragging;

    // What would take a click where the pointer is; where the pointer was when that began; until when it ignores a press,
    // which is never when the pointer went to it; where the pointer was when last watched, and whether it has gone more than
    // a nudge away from where that began since then. Moves are not looked at one by one: a mouse reports many a frame.
    static SceneObject? under;
    static Vector2 underAt;
    static double heldUntil = double.NegativeInfinity;
    static Vector2 watchedAt;
    static bool strayed;

    // The list that the player last dragged, or dragged something in: while it glides on, what it carries under the pointer
    // was gone to.
    static ScrollView? flung;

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
            switch (next.Action)
            {
                case PointerAction.Down: Press(pointer); break;
                case PointerAction.Move: Move(pointer); break;
                case PointerAction.Up: Release(pointer); break;
                default: Turn(next.Notches); break;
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
        Watch();
        if (Clock.UnscaledTime < heldUntil)
            return;

        pressed = HandlerAt<IPressHandler>(Position);
        clickable = HandlerAt<IClickHandler>(Position);
        Send<IPressHandler, PointerEvent>(pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    // At each frame, and at each press: what would take a click where the pointer is, and until when it waits.
    static void Watch()
    {
        var now = HandlerAt<IClickHandler>(Position);
        double held = HeldUntil(Position, now);
        if (now != under || held != heldUntil || double.IsNegativeInfinity(held))
            (under, underAt, heldUntil) = (now, Position, held);
        (watchedAt, strayed) = (Position, false);
    }

    /// <summary>
    /// Until when what would take a click at a point ignores a press there, as the press would find. Never for a tap area, nor
    /// when the pointer went to it: it has come more than a nudge from where it was when what it points at began, it has left
    /// what it pointed at in its place, or the list that the player flung is carrying it. For a while from now when it came by
    /// itself, not being what the pointer pointed at before.
    /// </summary>
    static double HeldUntil(Vector2 point, SceneObject? now)
    {
        if (strayed || Vector2.Distance(point, underAt) > DragThreshold || now?.Get<ITapArea>() is not null)
            return double.NegativeInfinity;
        if (now == under)
            return heldUntil;
        bool wentThere = (point != watchedAt && HandlerAt<IClickHandler>(watchedAt) == under)
            || (flung is { IsResting: false } && now?.GetInParents<ScrollView>() == flung);
        return wentThere ? double.NegativeInfinity : Clock.UnscaledTime + SettleSeconds;
    }

    static void Move(PointerEvent pointer)
    {
        strayed |= Vector2.Distance(Position, underAt) > DragThreshold;
        if (!dragging && draggable is { } dragged && Vector2.Distance(Position, pressedAt) > DragThreshold)
        {
            LetGo(pointer);
            (draggable, dragging, flung) = (dragged, true, dragged.GetInParents<ScrollView>());
            Send<IDragHandler, PointerEvent>(dragged, new(pressedAt), static (h, p) => h.OnBeginDrag(p));
        }

        if (dragging)
            Send<IDragHandler, PointerEvent>(draggable, pointer, static (h, p) => h.OnDrag(p));
    }

    // The wheel moves a list at once: what it brings under the pointer is what the player turned it to.
    static void Turn(float notches)
    {
        var turned = HandlerAt<IWheelHandler>(Position);
        Send<IWheelHandler, float>(turned, notches, static (h, n) => h.OnWheel(n));
        if (turned is not null)
            (under, underAt, heldUntil) = (HandlerAt<IClickHandler>(Position), Position, double.NegativeInfinity);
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

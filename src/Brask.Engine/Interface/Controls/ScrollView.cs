using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Time;

namespace Brask.Engine.Interface;

/// <summary>
/// Scrolls its content up and down inside its own rectangle, by drag or wheel, with inertia and a spring at the ends.
/// The content is pinned to the top, or to the bottom for a list that grows there; anchored y 0 is its rest.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    public const float PixelsPerNotch = 140;

    const float Friction = 3;
    const float Spring = 14;
    const float GiveBeyondEnds = 0.35f;

    public UiRect Content = null!;

    bool dragging;
    float velocity;
    float lastOffset;

    public UiRect Viewport => this.UiRect;

    /// <summary>Neither dragged nor gliding nor springing back from an end.</summary>
    public bool IsResting => !dragging && velocity == 0 && Overshoot == 0;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - (Offset - Top) / Range : 1;
        set => (Offset, velocity) = (Top + (1 - value) * Range, 0);
    }

    float Range => Math.Max(Content.Size.Y - Viewport.Size.Y, 0);

    /// <summary>The offset at which the content's top shows.</summary>
    float Top => -Range * (1 - Content.Pivot.Y);

    float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    float Overshoot => Offset - Math.Clamp(Offset, Top, Top + Range);

    public void OnBeginDrag(PointerEvent pointer) => (dragging, velocity, lastOffset) = (true, 0, Offset);

    public void OnDrag(PointerEvent pointer) => Offset += pointer.Delta.Y * (Overshoot == 0 ? 1 : GiveBeyondEnds);

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches) =>
        (Offset, velocity) = (Math.Clamp(Offset - notches * PixelsPerNotch, Top, Top + Range), 0);

    protected internal override void OnLateFrame()
    {
        float seconds = Clock.UnscaledDeltaTime;
        if (dragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, Maths.Clamp01(15 * seconds));
            lastOffset = Offset;
        }
        else if (Overshoot is not 0 and var beyond)
        {
            velocity = 0;
            Offset -= MathF.Abs(beyond) < 0.5f ? beyond : beyond * (1 - MathF.Exp(-Spring * seconds));
        }
        else if (velocity != 0)
        {
            Offset += velocity * seconds;
            velocity = MathF.Abs(velocity) < 10 ? 0 : velocity * MathF.Exp(-Friction * seconds);
        }
    }

    protected internal override void OnDisable() => (dragging, velocity) = (false, 0);
}

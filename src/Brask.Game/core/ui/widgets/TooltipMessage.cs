namespace Brask.Runtime.UI;

/// <summary>One pooled tooltip. It opens and closes in unscaled time.</summary>
public sealed class TooltipMessage : Component
{
    public Action<TooltipMessage>? on_close;
    public required Label text;
    public required UiRect tooltipRect;
    public required CanvasGroup canvasGroup;
    public float duration = 0.25f;

    long opened_in_frame;

    /// <summary>
    /// Shifts a position of the tooltip's pivot so that the tooltip lies within a parent at whose centre it is anchored.
    /// </summary>
    public static Vector2 ClampToParentBounds(Vector2 position, UiRect parent, UiRect tooltip)
    {
        // The bounds are those of the box's centre, wherever its pivot lies.
        var offset = (Align.Center - tooltip.Pivot) * tooltip.Size;
        var lowest = tooltip.Size / 2 - parent.Size / 2;
        var highest = parent.Size / 2 - tooltip.Size / 2;
        var centre = position + offset;
        return new Vector2(Limit(centre.X, lowest.X, highest.X), Limit(centre.Y, lowest.Y, highest.Y)) - offset;

        // The bounds cross when the tooltip is larger than its parent.
        static float Limit(float value, float low, float high) => value < low ? low : Math.Min(value, high);
    }

    public void Open()
    {
        (canvasGroup.BlocksPointer, opened_in_frame) = (true, Clock.Frame);

        // The box has to have the size of its new text before it can be kept on the screen.
        Layouts.Update();
        var parent = (UiRect)tooltipRect.Parent!;
        tooltipRect.AnchoredPosition = ClampToParentBounds(parent.ToLocal(Transform.Position).XY(), parent, tooltipRect);
        Animate(shown: true);
    }

    public void Close()
    {
        canvasGroup.BlocksPointer = false;
        Animate(shown: false).OnComplete(() => on_close?.Invoke(this));
    }

    protected override void OnEnable() =>
        (tooltipRect.LocalScale, canvasGroup.Alpha, canvasGroup.BlocksPointer) = (Vector3.Zero, 0, false);

    protected override void OnFrame()
    {
        // A quick click is pressed and released in one frame, and must not close what it has just opened.
        if (Engine.Input.Pointer.PressedThisFrame && canvasGroup.BlocksPointer && Clock.Frame > opened_in_frame)
            Close();
    }

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        on_close = null;
    }

    Sequence Animate(bool shown)
    {
        Tweens.Kill(this);
        return new Sequence(this)
            .Append(tooltipRect.Pop(shown, duration))
            .Join(canvasGroup.TweenAlpha(shown ? 1 : 0, duration))
            .Unscaled();
    }
}

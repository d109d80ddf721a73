namespace Brask.Runtime;

/// <summary>The way in which popups, cards and other pieces of the interface come and go.</summary>
public static class Popping
{
    /// <summary>Springs to full size, or winds up and shrinks away.</summary>
    public static Tween Pop(this Transform transform, bool shown, float duration) =>
        transform.TweenScale(shown ? 1 : 0, duration).Eased(EaseOf(shown));

    public static Ease EaseOf(bool shown) => shown ? Ease.OutBack : Ease.InBack;
}

using Brask.Engine.Mathematics;

namespace Brask.Engine.Tweening;

/// <summary>The options of a tween, to be chained on it before it starts.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            (tween.Ease, tween.Curve) = (ease, null);
            return tween;
        }

        public T Eased(Curve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <param name="count">How often it plays in all, or <see cref="Tween.Forever"/>.</param>
        /// <param name="yoyo">Every second loop runs backwards.</param>
        public T Looping(int count = Tween.Forever, bool yoyo = false)
        {
            (tween.Loops, tween.Yoyo) = (count, yoyo);
            return tween;
        }

        public T Unscaled() => tween.CountedOn(TweenClock.Unscaled);

        public T CountedOn(TweenClock clock)
        {
            tween.Clock = clock;
            return tween;
        }

        public T Targeting(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public static ValueTween<float> Relative(this ValueTween<float> tween) => tween.Offset(static (a, b) => a + b);
}

/*
 * Builds tweens that read and write one transform through closures, and hands them back for
 * options to be chained on. Creating one also registers it with the running tweens, and its start
 * value is read only when it begins. Moves, scales and turns blend towards an end value, while
 * punches and shakes ignore the end value and add to the starting value an offset computed
 * beforehand by Jolts.
 */
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;

namespace Brask.Engine.Tweening;

/// <summary>Tweens of a transform, which is also their target.</summary>
public static class TransformTweens
{
    extension(Transform t)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float duration) =>
            Tweens.To(t, () => t.Position, value => t.Position = value, end, duration);

        // Each write takes the current position and replaces X alone, so a TweenY can run on the
        // same transform at the same time.
        public ValueTween<float> TweenX(float end, float duration) =>
            Tweens.To(t, () => t.Position.X, x => t.Position = t.Position with { X = x }, end, duration);

        public ValueTween<float> TweenY(float end, float duration) =>
            Tweens.To(t, () => t.Position.Y, y => t.Position = t.Position with { Y = y }, end, duration);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(t, () => t.LocalPosition, value => t.LocalPosition = value, end, duration);

        public ValueTween<float> TweenLocalX(float end, float duration) =>
            Tweens.To(t, () => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, end, duration);

        public ValueTween<float> TweenLocalY(float end, float duration) =>
            Tweens.To(t, () => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, end, duration);

        public ValueTween<Vector3> TweenScale(Vector3 end, float duration) =>
            Tweens.To(t, () => t.LocalScale, value => t.LocalScale = value, end, duration);

        public ValueTween<Vector3> TweenScale(float end, float duration) => t.TweenScale(new Vector3(end), duration);

        public ValueTween<Quaternion> TweenRotation(Vector3 angles, float duration) =>
            new(t, () => t.LocalRotation, value => t.LocalRotation = value, Rotations.Euler(angles), duration, Quaternion.Slerp);

        // Vibrato counts legs per second, and elasticity scales the swings to the opposite side:
        // at 0 they stop at rest.
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            t.OffsetScale(Punch(punch, duration, vibrato, elasticity), duration);

        public Tween PunchRotation(Vector3 angles, float duration, int vibrato = 10, float elasticity = 1)
        {
            var offset = Punch(angles, duration, vibrato, elasticity);
            // The default end value is never used, as the blend ignores it. Linear replaces the
            // standard OutQuad because Jolts already eases each leg.
            return new ValueTween<Quaternion>(t, () => t.LocalRotation, value => t.LocalRotation = value, default, duration,
                (rest, _, progress) => rest * Rotations.Euler(offset(progress))).Eased(Ease.Linear);
        }

        /// <param name="randomness">Degrees by which each jolt may stray from the opposite of the last.</param>
        public Tween ShakePosition(float duration, float strength, int vibrato = 10, float randomness = 90)
        {
            var offset = Shake(strength, duration, vibrato, randomness);
            return new ValueTween<Vector3>(t, () => t.LocalPosition, value => t.LocalPosition = value, default, duration,
                (rest, _, progress) => rest + offset(progress)).Eased(Ease.Linear);
        }

        public Tween ShakeScale(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            t.OffsetScale(Shake(strength, duration, vibrato, randomness), duration);

        Tween OffsetScale(Func<float, Vector3> offset, float duration) =>
            new ValueTween<Vector3>(t, () => t.LocalScale, value => t.LocalScale = value, default, duration,
                (rest, _, progress) => rest + offset(progress)).Eased(Ease.Linear);
    }

    /// <summary>
    /// With a punch of 1, elasticity 0.5 and 5 legs, the points between the rests are 1, -0.4, 0.6
    /// and -0.2 after fading.
    /// </summary>
    static Func<float, Vector3> Punch(Vector3 punch, float duration, int vibrato, float elasticity) =>
        Jolts(duration, vibrato, index => index % 2 == 0 ? punch : -punch * elasticity);

    static Func<float, Vector3> Shake(float strength, float duration, int vibrato, float randomness)
    {
        // The angle carries over from jolt to jolt, so Jolts must ask for them once each and in
        // order. A randomness of 90 turns each jolt 90 to 270 degrees from the last; 0 swings
        // along one line.
        float angle = Rng.Cosmetic.NextSingle() * 360;
        return Jolts(duration, vibrato, _ =>
            Rotations.Direction(angle += 180 + (Rng.Cosmetic.NextSingle() * 2 - 1) * randomness).WithZ() * strength);
    }

    /// <summary>An offset that starts at rest, passes through ever weaker jolts and ends at rest.</summary>
    static Func<float, Vector3> Jolts(float duration, int vibrato, Func<int, Vector3> jolt)
    {
        // At least two legs, so that even a very short tween has one jolt between its rests.
        // Vibrato 10 over 0.5 seconds gives 5 legs and 6 points.
        int legs = Math.Max((int)(vibrato * duration), 2);
        var points = new Vector3[legs + 1];
        // The first and last points stay zero, which brings the value back to rest. With 5 legs
        // the weights are 1, 0.8, 0.6 and 0.4.
        for (int i = 1; i < legs; i++)
            points[i] = jolt(i - 1) * (1 - (i - 1f) / legs);

        return progress =>
        {
            float position = Maths.Clamp01(progress) * legs;
            // At progress 1 the position equals legs; the cap keeps leg + 1 inside the array and
            // lands on the last point.
            int leg = Math.Min((int)position, legs - 1);
            return Vector3.Lerp(points[leg], points[leg + 1], Ease.OutQuad.At(position - leg));
        };
    }
}

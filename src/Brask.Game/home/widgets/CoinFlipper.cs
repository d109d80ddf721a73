/*
 * Moves a coin along a curve while it grows, shrinks and spins. StartFlip draws the landing point,
 * axis and speed, and OnFrame then advances the flight until its time is up. For the last part of
 * the flight the free spin gives way to a blend towards the landing face, so the result does not
 * depend on the spin. Starting again in mid-flight begins a new toss from the coin's present
 * position.
 */
using Brask.Runtime.BezierUtils;

/// <summary>Tosses its object in an arc to the other side, tumbling, and lands it on the face asked for.</summary>
public sealed class CoinFlipper : Component
{
    /// <summary>The share of the flight after which the coin turns to its landing face.</summary>
    const float Settling = 0.85f;

    public float flipDuration = 2;
    public float minX = -2;
    public float maxX = 2;
    public float minY = 0.5f;
    public float maxY = 1.5f;
    public float peakY = 3;
    public bool forceHeads = true;
    public float minRotationSpeed = 120;
    public float maxRotationSpeed = 1080;
    public float startScale = 1;
    public float peakScale = 3;
    public float endScale = 1;
    public ParticleEmitter? endParticle;

    Vector3 startPosition;
    Vector3 endPosition;
    float flipTimer;
    bool isFlipping;
    float currentRotationSpeed;
    Vector3 rotationAxis;
    Quaternion rotationAt85;
    bool capturedRotationAt85;

    /// <summary>
    /// The two faces lie 180 degrees apart on the last angle.
    /// </summary>
    Quaternion targetRotation => Rotations.Euler(0, -90, forceHeads ? 45 : -135);

    public void PlayAnimation(bool isHeads)
    {
        forceHeads = isHeads;
        StartFlip();
    }

    public void ReplayAnimation() => StartFlip();

    public void StartFlip()
    {
        startPosition = Transform.LocalPosition;
        // A coin left of centre lands between 0 and maxX, one right of centre between minX and 0;
        // from exactly 0 it may land on either side.
        endPosition = new(Rng.Range(startPosition.X < 0 ? 0 : minX, startPosition.X > 0 ? 0 : maxX), Rng.Range(minY, maxY), 0);
        currentRotationSpeed = ChooseRotationSpeed(forceHeads);
        // The axis leans mostly on Z, with a slight random tilt for the tumble.
        rotationAxis = new Vector3(Rng.Range(-0.2f, 0.2f), Rng.Range(-0.2f, 0.2f), Rng.Range(0.8f, 1)).Normalized();
        (flipTimer, isFlipping, capturedRotationAt85) = (0, true, false);
        Transform.LocalScale = new(startScale);
    }

    /// <summary>Degrees a second within the limits: whole turns for heads, and half a turn more for tails.</summary>
    public float ChooseRotationSpeed(bool heads)
    {
        int extra = heads ? 0 : 180;
        // With limits of 120 and 1080, heads gets 1 to 3 turns, so 360, 720 or 1080. Tails gets 0
        // to 2 turns plus a half, so 180, 540 or 900.
        int fewest = (int)MathF.Ceiling((minRotationSpeed - extra) / 360);
        int most = (int)MathF.Floor((maxRotationSpeed - extra) / 360);
        if (most >= fewest)
            return 360 * Rng.Range(fewest, most + 1) + extra;
        Log.Warning("Không có tốc độ xoay hợp lệ trong khoảng cho " + (heads ? "head" : "tail"));
        // Limits of 200 and 300 hold no whole turn for heads, so the speed falls back to 200, the
        // lower limit.
        return MathF.Min(MathF.Max(minRotationSpeed, 0), maxRotationSpeed);
    }

    protected override void OnFrame()
    {
        if (!isFlipping)
            return;
        float p = Maths.Clamp01((flipTimer += Clock.DeltaTime) / flipDuration);
        // This is the curve's control point, not its top: starting and landing at height 1 with a
        // peakY of 3, the coin is at height 2 halfway.
        var peak = ((startPosition + endPosition) / 2) with { Y = peakY };
        Transform.LocalPosition = BezierUtils.QuadraticBezier(startPosition, peak, endPosition, p);
        Transform.LocalScale =
            new(p <= 0.5f ? float.Lerp(startScale, peakScale, 2 * p) : float.Lerp(peakScale, endScale, 2 * p - 1));
        // The rotation is captured once per flight, as the blend needs a fixed starting point.
        if (p >= Settling && !capturedRotationAt85)
            (rotationAt85, capturedRotationAt85) = (Transform.Rotation, true);
        if (!capturedRotationAt85)
            Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(
                rotationAxis, float.DegreesToRadians(currentRotationSpeed * Clock.DeltaTime));
        else
            Transform.Rotation = Quaternion.Lerp(rotationAt85, targetRotation, (p - Settling) / (1 - Settling));

        // The last frame has already been applied with p clamped to 1, so the coin rests exactly
        // on its end point and face.
        if (p < 1)
            return;
        isFlipping = false;
        endParticle?.Play();
    }
}

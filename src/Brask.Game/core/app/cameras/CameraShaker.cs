using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Shakes its own object, and with it the camera underneath.</summary>
public sealed class CameraShaker : MonoSingleton<CameraShaker>
{
    Tween? shakeTween;

    /// <summary>Replaces a running shake; does nothing in a scene without a shaker.</summary>
    public static void Shake(float duration, float strength, int vibrato, float randomness)
    {
        if (Instance is not { } shaker)
            return;
        shaker.shakeTween?.Kill();
        shaker.shakeTween = shaker.Transform.ShakePosition(duration, strength, vibrato, randomness);
    }
}

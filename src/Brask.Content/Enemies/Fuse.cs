using Brask.Runtime;

namespace Brask.Content;

/// <summary>Has a floating bomb swell up over the last stretch of its lane.</summary>
public sealed class Fuse : Component
{
    public const string Clip = "Attack";

    const float Seconds = 0.4f;

    public required TrackPlayer motion;

    protected override void OnFixedStep()
    {
        float left = Vector3.Distance(Transform.Position, Require<MoveToBerth>().Berth ?? Vector3.Zero);
        if (motion.Clip?.Name == "Move" && left < Seconds * Require<MoveSpeedProperty>().value)
            motion.Play(Clip, loop: false);
    }
}

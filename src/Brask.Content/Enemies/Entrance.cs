namespace Brask.Content;

/// <summary>An enemy starts within sight, so it fades in there, and comes up from under the water if it swims.</summary>
public sealed class Entrance : Component
{
    public required Transform figure;
    public float depth;
    public float seconds;

    float elapsed;

    protected override void OnEnable() => Pose(0);

    protected override void OnFrame()
    {
        elapsed += Clock.DeltaTime;
        Pose(Maths.Clamp01(elapsed / seconds));
        Enabled = elapsed < seconds;
    }

    void Pose(float progress)
    {
        figure.LocalPosition = new(0, depth * (Ease.OutCubic.At(progress) - 1), 0);
        SceneObject.Opacity = Maths.Clamp01(3 * progress);
    }
}

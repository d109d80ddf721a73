namespace Brask.Content;

/// <summary>The small movements of a run's screens.</summary>
static class Flourishes
{
    /// <summary>A hand that keeps tapping where the object stands.</summary>
    public static SceneObject Hand() => Ui.Node("Hand").Inactive()
        .Holding(Pictures.Picture("Finger", "UI/hand").Pinned(new(0.35f, 0.96f)).Turned(24)).Playing("Point");

    public static SceneObject Rays(Color color, float size) => Ui.Node("Halo")
        .Holding(Pictures.Picture("Rays", "UI/rays").Tinted(color).Sized(size, size)).Playing("Spin");

    public static SceneObject Playing(this SceneObject node, string clip) =>
        node.With(new TrackPlayer { Motions = Assets.Load<MotionSet>("Motions/flourishes"), DefaultClip = clip });
}

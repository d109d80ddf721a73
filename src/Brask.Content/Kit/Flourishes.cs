using static Brask.Content.Pictures;

namespace Brask.Content;

/// <summary>The small movements that keep a screen alive. Their clips share one file, and move parts by name.</summary>
public static class Flourishes
{
    /// <summary>A hand that keeps tapping where the object stands.</summary>
    public static SceneObject Hand() => Ui.Node("Hand").Inactive()
        .Holding(Picture("Finger", "UI/hand").Pinned(new(0.35f, 0.96f)).Turned(24)).Playing("Point");

    /// <summary>A slowly turning sunburst.</summary>
    public static SceneObject Rays(Color color, float size) => Ui.Node("Halo")
        .Holding(Picture("Rays", "UI/rays").Tinted(color).Sized(size, size)).Playing("Spin");

    /// <summary>A picture that hops now and then. Give neighbours different paces, so that they do not hop in step.</summary>
    public static SceneObject Hopping(string address, float pace) =>
        Ui.Node("Display").Holding(Picture("Goods", address)).Playing("Hop", pace);

    public static SceneObject Playing(this SceneObject node, string clip, float pace = 1) =>
        node.With(new TrackPlayer { Motions = Assets.Load<MotionSet>("Motions/flourishes"), DefaultClip = clip, Speed = pace });
}

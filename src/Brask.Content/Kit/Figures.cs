namespace Brask.Content;

/// <summary>Drawings that move by themselves. <see cref="Ui.Embed"/> shows one in the interface.</summary>
public static class Figures
{
    /// <summary>A figure that plays its idle clip.</summary>
    /// <param name="motions">Its own unless it shares those of others.</param>
    public static SceneObject Animated(string address, string? motions = null, string layer = Layers.Default, int order = 0) =>
        Assets.Load<Figure>(address).Build(layer, order).Moving(motions ?? address);

    /// <summary>Gives any object a state machine over the motions at an address.</summary>
    public static SceneObject Moving(this SceneObject node, string motions) =>
        node.With(new StateAnimator { Motions = Assets.Load<MotionSet>(motions) });
}

/*
 * Builds the hold as a booth with the crane inside, and puts on it the component that runs the
 * catch. Build takes the Claw from Crane and three prefabs from Rat; the prefabs go to the
 * component only and are not placed in the booth.
 */
using Brask.Runtime;
using Brask.Runtime.Stuffs;
using static Brask.Content.MiniGameKit;

namespace Brask.Content;

/// <summary>The cargo hold, with its rats and the claw on its rail.</summary>
static class ClawGame
{
    public static CatchJerry Build(VFXMiniGame vfx)
    {
        var booth = Booth("Claw", out var backdrop).Holding(Crane().Giving(out Claw claw));
        var game = booth.Add(new CatchJerry
        {
            reward = Reward("Claw"),
            vfx_minigame = vfx,
            background = backdrop,
            claw = claw,
            jerry_prefabs = [Rat("Claw/rat_grey"), Rat("Claw/rat_brown"), Rat("Claw/rat_black")],
        });
        // The plate has to wait until the component exists, because the number in its text is read
        // from jerry_need_to_catch.
        booth.Holding(Goal("goal claw", game.jerry_need_to_catch));
        return game;
    }

    /// <summary>
    /// The chain is turned by -90 degrees, so its length on screen is the X of its tiled size, here
    /// 1.4, while Y keeps its value. Jaws and catch point are children of the head and go wherever
    /// it goes.
    /// </summary>
    static SceneObject Crane() => new SceneObject("Claw")
        .Holding(
            Prop("Claw/sight", layer: Layers.Background).At(0, -3.6f),
            Prop("Claw/chain", layer: Layers.Ship).At(0, -1.3f).Turned(-90).Giving(out SpriteRenderer chain)
                .Setting<SpriteRenderer>(links => (links.Tiled, links.Size) = (true, links.Size with { X = 1.4f })),
            Prop("Claw/trolley", layer: Layers.Ship).At(0, -1.45f),
            new SceneObject("Head", new CircleShape { Radius = 0.55f, m_offset = new(0, -0.4f, 0) }.As(out var reach))
                .At(0, -3.3f)
                .Holding(Animated("Claw/claw", layer: Layers.Ship).At(0, 1).Giving(out StateAnimator jaws))
                .Holding(new SceneObject("Catch Point").At(0, -1.25f).Giving(out Transform grip)))
        .With(new Claw { claw_head = reach.Transform, claw_shape = reach, catch_point = grip, rope = chain, jaws = jaws });

    /// <summary>
    /// Only the figure is mirrored, not the rat that holds it, so the shape's offset is not
    /// flipped.
    /// </summary>
    static JerryRunRun Rat(string art) =>
        new SceneObject(art, new RectShape { Size = new(1.5f, 1), m_offset = new(0, 0.7f, 0) })
            .Holding(Animated(art, "Claw/rat").Scaled(-1, 1).Giving(out StateAnimator legs))
            .Add(new JerryRunRun { animator = legs, sprite_renderer = [.. legs.SceneObject.GetAllInChildren<SpriteRenderer>()] });
}

using Brask.Runtime;
using Brask.Runtime.Stuffs;
using static Brask.Content.MiniGameKit;

namespace Brask.Content;

/// <summary>A deckhand and the rats' captain, blade to blade on a plank between their ships.</summary>
static class DuelGame
{
    public static SwordFight Build(VFXMiniGame vfx)
    {
        var duellists = Animated("Duel/duel").Giving(out StateAnimator fencing)
            .Holding(new SceneObject("Blades").At(0, 1.3f).Giving(out Transform blades)
                .Holding(MiniGameEffects.Grinding().As(out var grinding).SceneObject));
        fencing.Booleans["click"] = "Clash";

        return Booth("Duel", out _)
            .Holding(Goal("goal duel"), Bar().Giving(out SpriteSlider bar))
            .Holding(new SceneObject("Plank").As(out var plank).Holding(duellists))
            .Add(new SwordFight
            {
                reward = Reward("Duel"),
                vfx_minigame = vfx,
                // Three taps a second win in some six seconds; at two and a half the bar never reaches the top.
                click_power = 0.05f,
                center = plank.Transform,
                bullet = bar.Transform,
                sprite_slider = bar,
                sword_animator = fencing,
                idle_particle = grinding,
                clash_particle = MiniGameEffects.Clash().MountedOn(blades),
            });
    }

    static SceneObject Bar() => Prop("Duel/track", order: 1).Giving(out SpriteRenderer track)
        .Holding(Prop("Duel/fill", order: 1).At(-4.4f, 0).Giving(out SpriteRenderer fill))
        .Holding(Prop("Duel/marker", order: 1).As(out var marker))
        .With(new SpriteSlider { background = track, fill = fill, dot = marker.Transform, offset = 1.4f });
}

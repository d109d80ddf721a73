/*
 * Builds the deck as a booth with two rows of barrels and two swaying signs, and puts HitJerry on
 * it. Row makes the barrels and gives each its drawing order, and Tenant makes the one prefab that
 * carries both the kitten's look and the rat's.
 */
using Brask.Runtime;
using Brask.Runtime.Stuffs;
using static Brask.Content.MiniGameKit;

namespace Brask.Content;

/// <summary>Seven barrels on the deck, and the rat and the kitten who live in them.</summary>
static class HolesGame
{
    public static HitJerry Build(VFXMiniGame vfx)
    {
        // Row is lazy, so its barrels are spread into an array once. Enumerating it again for the
        // component would make a second set that is not in the scene.
        HoleForJerry[] barrels =
            [.. Row(y: 1.5f, order: 0, -3.2f, 0, 3.2f), .. Row(y: -2.1f, order: 10, -4.8f, -1.6f, 1.6f, 4.8f)];
        var booth = Booth("Holes", out var backdrop)
            .Holding(Animated("Holes/sign_rat", "sway").At(-6, 4.5f), Animated("Holes/sign_kitten", "sway").At(6, 4.5f))
            .Holding(barrels.Select(barrel => barrel.SceneObject));
        var game = booth.Add(new HitJerry
        {
            reward = Reward("Holes"),
            vfx_minigame = vfx,
            background = backdrop,
            holes = barrels,
            // Some twenty tenants a game, so that there are always rats enough.
            spawn_delta_range = new(0.4f, 0.7f),
            jeery_prefab = Tenant().Transform,
            hammer_prefab = Mallet,
        });
        // Comes after the component, whose jeery_need_to_kill fills in the goal.
        booth.Holding(Goal("goal holes", game.jeery_need_to_kill));
        return game;
    }

    /// <summary>
    /// A barrel takes three orders: back, tenant, front. The upper row uses 0, 1 and 2 and the
    /// lower one 10, 11 and 12, so the lower row is drawn wholly in front.
    /// </summary>
    static IEnumerable<HoleForJerry> Row(float y, int order, params float[] places) => places.Select(x =>
        new SceneObject("Barrel").At(x, y).Giving(out Transform rim)
            .Holding(Prop("Holes/barrel_back", order), Prop("Holes/barrel_front", order + 2))
            .Add(new HoleForJerry { spawnPoint = rim, order_layer = order + 1 }));

    /// <summary>
    /// Both looks hang on one object with one collider.
    /// </summary>
    static SceneObject Tenant() => new SceneObject("Barrel Tenant", new CircleCollider { Radius = 1.3f, Offset = new(0, 0.6f) })
        .Holding(Look("Holes/kitten").As(out var kitten), Look("Holes/rat").As(out var rat))
        .With(new JerryInTheHole { white_sprite = kitten, black_sprite = rat, hiddenOffset = new(0, -1.8f, 0) });

    static SceneObject Look(string art) =>
        Animated(art, "Holes/tenant").Setting<StateAnimator>(animator => animator.HeldClips = ["Hit"]);
}

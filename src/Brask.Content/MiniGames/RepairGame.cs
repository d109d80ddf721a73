/*
 * Builds the hull as a booth with three holes, the bilge water and two lanterns, and puts
 * TapRepair on it. Hole makes each leak complete with its boards and collider, and the resulting
 * array is used both to place the holes and to tell the component about them.
 */
using Brask.Runtime;
using Brask.Runtime.Stuffs;
using static Brask.Content.MiniGameKit;

namespace Brask.Content;

/// <summary>The inside of the hull, with three leaks and the water they have let in.</summary>
static class RepairGame
{
    /// <summary>The height and the slant of each plank over a hole.</summary>
    static readonly IReadOnlyList<(float Y, float Degrees)> planks =
        [(-0.84f, 3), (0.84f, -4), (-0.28f, -2), (0.28f, 2), (0, 38)];

    public static TapRepair Build(VFXMiniGame vfx)
    {
        // The holes differ only in their art.
        ShipHoleToRepair[] holes = [Hole("Repair/hole_0"), Hole("Repair/hole_1"), Hole("Repair/hole_2")];
        // The bilge is on the interface layer, which is also the layer of the booth's frame.
        var bilge = Animated("Repair/bilge", layer: Layers.UI).With(new MiniGameBottomPosition()).At(0, -5);

        return Booth("Repair", out var backdrop)
            .Holding(Lantern(-2.2f), Lantern(2.6f), bilge, Goal("goal repair"))
            .Holding(holes.Select(hole => hole.SceneObject))
            .Add(new TapRepair
            {
                reward = Reward("Repair"),
                vfx_minigame = vfx,
                background = backdrop,
                ship_holes_to_repair = holes,
                hammer_prefab = Mallet,
            });
    }

    /// <summary>
    /// The tap circle sits on the hole itself, and the boards and the leak are its children.
    /// </summary>
    static ShipHoleToRepair Hole(string art)
    {
        // One board for each entry of planks, in that order: four nearly level ones, then the one
        // across them at 38 degrees. The array is filled at once so that the boards in the scene
        // are the very ones the component gets.
        SpriteRenderer[] boards =
            [.. planks.Select(plank => Prop("Repair/plank").At(0, plank.Y).Turned(plank.Degrees).Require<SpriteRenderer>())];
        return Prop(art).With(new CircleCollider { Radius = 1.5f })
            .Holding(boards.Select(board => board.SceneObject))
            .Holding(MiniGameEffects.Leak().As(out var leak).SceneObject.At(0, -0.3f))
            .Add(new ShipHoleToRepair { wood_to_repair = boards, leak = leak });
    }
}

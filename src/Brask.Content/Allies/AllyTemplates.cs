/*
 * Registers a template for each ally id and decides from the figure's name how that ally aims and
 * attacks. All only declares addresses; when one is built, Template looks up the roster entry,
 * wraps it in an AllyKit, lets Armed add aim and weapons, and calls Build to finish the object.
 */
using Brask.Runtime;

namespace Brask.Content;

/// <summary>How each ally fights. One that is not named here only adds its stats to the ship.</summary>
public static class AllyTemplates
{
    /// <summary>
    /// These properties make a new comparer at each read, so no two allies share one.
    /// </summary>
    static CompareByHealth Weakest => new();
    static CompareByHealth Strongest => new() { m_ascending = false };
    /// <summary>
    /// This and the next two list the same three enemy types and differ only in their order.
    /// </summary>
    static CompareByType Boarders => new(EnemyType.Melee, EnemyType.Sea, EnemyType.Fly);
    static CompareByType Gunners => new(EnemyType.Sea, EnemyType.Melee, EnemyType.Fly);
    static CompareByType Flyers => new(EnemyType.Fly, EnemyType.Sea, EnemyType.Melee);
    /// <summary>
    /// AimsAt recognises this type and gives the ally the longer turning delay, 0.6 instead of
    /// 0.02.
    /// </summary>
    static CompareRandom Anyone => new();
    /// <summary>
    /// The triple gun passes these three pairs and then calls SharedAmong(3), so keep the two
    /// counts equal.
    /// </summary>
    static (string, string)[] ThreePipes => [("muzzle", "attack"), ("muzzle_2", "attack_2"), ("muzzle_3", "attack_3")];

    /// <summary>
    /// The range uses Count because the roster file cannot be read yet; the entry is read inside
    /// the delegate. With 35 entries and a Count of 36, building id 35 would throw. With 37
    /// entries, id 36 would be listed in the database but have no template.
    /// </summary>
    [Addresses]
    static IEnumerable<Addressed> All() => Enumerable.Range(0, AllyRoster.Count)
        .Select(id => new Addressed(AllyRoster.TemplateAddress(id), () => Template(AllyRoster.All[id])));

    /// <summary>
    /// Weapons go in before Build, which attaches the aim and the attack loop only if Arm returns
    /// true.
    /// </summary>
    static SceneObject Template(AllyEntry entry) => Armed(new(entry), entry.figure).Build();

    /// <summary>
    /// The names must match the roster's figures exactly, since a name missing here falls through
    /// to the last case without an error. Pointing, Elevating and Reaching need a part called "aim"
    /// in the drawing, and each sets the kit's single targetor, so a second such call would replace
    /// the first.
    /// </summary>
    static AllyKit Armed(AllyKit ally, string figure) => figure switch
    {
        "captain_brask" => ally.AimsAt(Weakest).Pointing().Shoots<MoveToDynamicTarget>(Shots.Bullet),
        "captain_scarlet" => ally.AimsAt(Weakest).Facing().FiresPair<MoveToDynamicTarget>(Shots.Knife).SharedAmong(2),
        "captain_tusk" => ally.AimsAt(Boarders).Facing().Shoots<BezierMoveUpMiddle>(Shots.IceShard, arc: 1.5f),
        "captain_marrow" => ally.AimsAt(Strongest).Facing().Shoots<BezierMoveDynamic>(Shots.GhostFlame, arc: -2.5f),

        "crew_monkey" => ally.AimsAt(Anyone).Facing().Shoots<BezierMoveUpMiddle>(Shots.Coconut, arc: 3),
        "crew_cook" => ally.AimsAt(Boarders).Facing()
            .Shoots<BezierMoveUpMiddle>(Shots.Bottle, arc: 3.5f).Shoots<BezierMoveUpMiddle>(Shots.Fish).OneAtRandom(),
        "crew_archer" => ally.AimsAt(Flyers).Reaching(12).Shoots<BezierMoveUpMiddle>(Shots.Arrow, arc: 0.8f),
        "crew_shark" => ally.AimsAt(Boarders).Facing().Strikes(Effects.HeavyImpact, "slam", at: "muzzle"),
        "crew_bomber" => ally.AimsAt(Gunners).Facing().Shoots<BezierMoveUpMiddle>(Shots.Bomb, arc: 4),
        "crew_witch" => ally.AimsAt(Flyers).Facing().Shoots<BezierMoveDynamic>(Shots.SparkOrb, arc: -2, hits: 3),

        "gun_cannon" => ally.AimsAt(Boarders).Elevating(5).Shoots<BezierMoveUpMiddle>(Shots.IronBall, arc: 5),
        "gun_triple" => ally.AimsAt(Weakest).Pointing()
            .FiresVolley<MoveToDynamicTarget>(Shots.Bullet with { Sound = "musket" }, arc: 0, ThreePipes).SharedAmong(3),
        "gun_mortar" => ally.AimsAt(Gunners).Facing().Shoots<BezierMoveUpMiddle>(Shots.Shell, arc: 9),
        "gun_harpoon" => ally.AimsAt(Strongest).Pointing().Shoots<MoveToDynamicTarget>(Shots.Harpoon),
        "gun_dragon" => ally.AimsAt(Boarders).Elevating(0).Shoots<BezierMoveUpMiddle>(Shots.FireBall, arc: 3.5f),
        "gun_rocket" => ally.AimsAt(Flyers).Elevating(20).Shoots<BezierMoveUpMiddle>(Shots.Rocket, arc: 4),

        "sloop_head" => ally.AimsAt(Gunners).Shoots<BezierMoveUpMiddle>(Shots.WaterGlob, arc: 4.5f),
        "royal_head" => ally.AimsAt(Strongest).Shoots<BezierMoveUpMiddle>(Shots.GoldBall, arc: 3),
        "junk_head" => ally.AimsAt(Gunners).Shoots<BezierMoveUpMiddle>(Shots.FireBall, arc: 3),
        "ghost_head" => ally.AimsAt(Anyone).Shoots<BezierMoveUpMiddle>(Shots.GhostFlame, arc: 3),
        _ => ally,
    };
}

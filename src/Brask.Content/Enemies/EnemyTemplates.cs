/*
 * Turns the roster's rows into finished enemy templates. All lists an address for each id with a
 * function that builds the template on demand. Template reads the row, picks the boss or the
 * creature kit by the row's place in its zone, passes it through the matching Armed overload, and
 * calls Build last, since the kits gather their choices first and assemble the parts there. The
 * figure's name alone decides how an enemy fights, so rows that share a figure fight alike.
 */
using Brask.Runtime;

using static Brask.Content.FlightPaths;

namespace Brask.Content;

/// <summary>How each enemy fights.</summary>
public static class EnemyTemplates
{
    const int MidwayDay = 4;
    /// <summary>
    /// Applies to creatures and bosses alike. Height is measured on the scaled figure, so hit
    /// areas, bars and the depth of the entrance grow with it.
    /// </summary>
    const float Scale = 1.2f;

    static readonly Color Frost = Color.Hex("#8FE6FF");
    static readonly Color Lava = Color.Hex("#FF8A1F");
    static readonly Color Spectral = Color.Hex("#7DFFC8");

    /// <summary>
    /// Pairs a muzzle of the figure with the mark that goes with it, for volleys from three
    /// barrels. A new array is made at each reading, so the bosses that use it share none.
    /// </summary>
    static (string, string)[] ThreeBarrels => [("muzzle", "Mark_1"), ("muzzle_2", "Mark_2"), ("muzzle_3", "Mark_3")];

    /// <summary>
    /// The lambda puts off the work: listing the addresses loads no roster and draws no figure. A
    /// faulty row therefore shows up when its own template is asked for.
    /// </summary>
    [Addresses]
    static IEnumerable<Addressed> All() =>
        EnemyRoster.Ids.Select(id => new Addressed(EnemyRoster.TemplateAddress(id), () => Template(id)));

    static SceneObject Template(int id)
    {
        // The row is itself a UnitStats, so it is passed on as the stats too. With 8 creatures to
        // a zone, ids 1 to 8 are creatures and id 9 is the first boss. A boss takes no type from
        // its row, as its kit fixes it to Sea.
        var entry = EnemyRoster.Entry(id);
        return EnemyRoster.IsBoss(id)
            ? Armed(new Boss(entry.figure, entry, entry.motions, Scale), entry.figure).Build()
            : Armed(new Creature(entry.figure, entry.type, entry, entry.motions, Scale), entry.figure).Build();
    }

    /// <summary>
    /// Patrols and Explodes both set the one errand, so the later call would win; the fuse bat uses
    /// DivesTo, which adds just the path, and keeps its explosion. Drops likewise replaces the
    /// attack loop. It lets go between x -2.6 and 2.6, so the pelicans' resting places at 1.6 and
    /// -1.6 lie within its range.
    /// </summary>
    static Creature Armed(Creature creature, string figure) => figure switch
    {
        "crab" or "magma_crab" => creature.Strikes(Effects.Claw, "claw"),
        "piranha" or "leech" or "ember_fish" or "bone_fish" or "shark" or "orca" or "snapper" or "angler" =>
            creature.Strikes(Effects.Bite, "bite"),
        "croc" or "bone_croc" => creature.Strikes(Effects.Bite, "bite", hits: 2),
        "narwhal" => creature.Strikes(Effects.Splinters, "hit_wood"),
        "penguin" => creature.Strikes(Effects.Splat(Frost), "whip"),

        "puffer" => creature.Shoots<MoveToDynamicTarget>(Shots.Spike),
        "eel" => creature.Shoots<MoveToDynamicTarget>(Shots.SparkOrb, hits: 3),
        "frog" => creature.Shoots<BezierMoveUpMiddle>(Shots.WaterGlob, arc: 2),
        "salamander" => creature.Shoots<BezierMoveUpMiddle>(Shots.FireBall, arc: 2),
        "squid" => creature.Shoots<BezierMoveUpMiddle>(Shots.InkBlob, arc: 2.5f),
        "monkey" => creature.Shoots<BezierMoveUpMiddle>(Shots.Coconut, arc: 4),
        "powder_monkey" => creature.Shoots<BezierMoveUpMiddle>(Shots.Rocket, arc: 5),
        "snowman" => creature.Shoots<BezierMoveUpMiddle>(Shots.IceShard, arc: 2),
        "cinder_golem" => creature.Shoots<BezierMoveUpMiddle>(Shots.Rock, arc: 5),
        "skeleton" => creature.Shoots<BezierMoveUpMiddle>(Shots.Bone, arc: 3.5f),
        "rat_boat" => creature.Shoots<BezierMoveUpMiddle>(Shots.IronBall, arc: 1.5f),
        "rat_raider" => creature.Shoots<BezierMoveUpMiddle>(Shots.Harpoon, arc: 1),

        "parrot" => creature.Shoots<MoveToDynamicTarget>(Shots.Feather),
        "owl" => creature.Shoots<BezierMoveDynamic>(Shots.IceShard, arc: 1.5f),
        "ghost" => creature.Shoots<BezierMoveDynamic>(Shots.GhostFlame, arc: 2.5f),
        "mosquito" => creature.Patrols(Swoop, FigureEight).Shoots<MoveToDynamicTarget>(Shots.Spike),
        "drake" => creature.Patrols(Oval, Swoop).Shoots<MoveToDynamicTarget>(Shots.FireBall),
        "vampire_bat" => creature.Patrols(Swoop).Shoots<MoveToDynamicTarget>(Shots.Knife),

        "gull" => creature.Patrols(Oval, FigureEight).Drops(Shots.Egg),
        "puffin" => creature.Patrols(Oval, FigureEight).Drops(Shots.IceShard),
        "jellyfish" => creature.Patrols(FigureEight).Drops(Shots.SparkOrb),
        "pelican" => creature.ComesTo(x: 1.6f).Drops(Shots.Bottle),
        "soot_pelican" => creature.ComesTo(x: -1.6f).Drops(Shots.Bomb),

        "mine" or "ice_mine" => creature.Explodes(Effects.BigExplosion),
        "fuse_bat" => creature.DivesTo(Rigging).Explodes(Effects.BigExplosion),
        _ => throw Unarmed(figure),
    };

    /// <summary>
    /// A skill chosen here depends on the boss's clip having events with the names that the kit
    /// registers. For beams the numbers after attackShare are shares of health: the fire hydra's
    /// beam deals 3 times its attack, with thresholds at 0.6 and 0.25. The default muzzle for
    /// breaking a shield is "muzzle", and the galleon names "muzzle_4" instead.
    /// </summary>
    static Boss Armed(Boss boss, string figure) => figure switch
    {
        "crab_king" => boss.Strikes(Effects.HeavyImpact, "slam").RaisesShield(every: 8),
        "octopus" or "kraken" => boss.SlamsAndPummels(),
        "toad_witch" => boss.Shoots<BezierMoveUpMiddle>(Shots.PoisonGlob, arc: 3)
            .Shoots<BezierMoveUpMiddle>(Shots.MagicBolt, arc: 5).OneAtRandom().Summons(every: 6, stage: MidwayDay),
        "hydra" => boss.FiresVolley<BezierMoveUpMiddle>(Shots.PoisonGlob, arc: 1.5f, ThreeBarrels)
            .BreaksShield(after: 7, Particles.Poison),
        "walrus_jarl" => boss.Strikes(Effects.Shatter(Frost), "slam").RaisesShield(every: 8).BreaksShield(after: 5, Frost),
        "ironclad_whale" => boss.FiresBurst<BezierMoveUpMiddle>(Shots.IronBall, arc: 2.5f, "Mark_1", "Mark_2")
            .FiresBeam(Frost, "muzzle_2", attackShare: 2.5f, 0.66f, 0.33f),
        "volcano_turtle" => boss.Shoots<BezierMoveUpMiddle>(Shots.FireBall, arc: 9).Shoots<BezierMoveUpMiddle>(Shots.Rock, arc: 9)
            .OneAtRandom().RaisesShield(every: 9).FiresBeam(Lava, "muzzle_2", attackShare: 2, 0.5f),
        "fire_hydra" => boss.FiresVolley<BezierMoveUpMiddle>(Shots.FireBall, arc: 1.5f, ThreeBarrels)
            .BreaksShield(after: 8, Lava).FiresBeam(Lava, "muzzle", attackShare: 3, 0.6f, 0.25f),
        "ghost_galleon" => boss.FiresVolley<BezierMoveUpMiddle>(Shots.GhostShell, arc: 4, ThreeBarrels)
            .Summons(every: 7, stage: MidwayDay).BreaksShield(after: 10, Spectral, "muzzle_4"),
        _ => throw Unarmed(figure),
    };

    /// <summary>
    /// Returns the exception for the switch arms to throw, which lets both overloads share the
    /// message. A figure added to the roster needs an arm in the overload for its kind, or building
    /// its template ends here.
    /// </summary>
    static AssetException Unarmed(string figure) => new($"The enemy '{figure}' has no way of fighting.");
}

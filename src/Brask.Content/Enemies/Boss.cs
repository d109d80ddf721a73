/*
 * Adds a boss's skills to the enemy kit: raising and breaking shields, a beam, summoning, and the
 * octopus's two blows. A move makes its skill, hands it the animator and the parts or properties
 * of the root that it needs, and registers the skill's methods with Motion under their own names,
 * so that events in the clips can call them. The moves return the boss, so they can be chained
 * until Build, which then asks the overrides below for the approach, the hit area and the last
 * gasp.
 */
using Brask.Runtime;
using Brask.Runtime.Combat.HitStrategy;
using Brask.Runtime.Octopus;

namespace Brask.Content;

/// <summary>An enemy with special moves. Each move needs its clip, with events named after the methods that they call.</summary>
public sealed class Boss : EnemyKit<Boss>
{
    public Boss(string figure, UnitStats stats, string? motions = null, float scale = 1)
        : base(figure, EnemyType.Sea, stats, motions, scale, byTriggers: true)
    {
        // Draw gives a Sea figure order 1 * (2 + 1) = 3, and a creature that steps back twice
        // still has 1. At 0 the boss stays behind them all.
        Figure.GetAllInChildren<SpriteRenderer>().ForEach(piece => piece.SortingOrder = 0);
        // Sets the death before Build, so AddDeath leaves out its default, which needs Motion to
        // be a TrackPlayer. A later call to Sinks would replace this one.
        Sinks(depth: 1, seconds: 2.8f);
        // Underway sets this flag on each fixed step from whether the root has changed position.
        // The flag has to be tied to "Move" under the same name, or the two lose each other.
        Animator.Booleans[Underway.Flag] = "Move";
        Root.Add(new Underway { animator = Animator });
    }

    protected override float BarWidth => 3.4f;

    protected override float EntranceSeconds => 1.3f;

    /// <summary>Faint, since a boss is under fire all the time.</summary>
    protected override float FlashStrength => 0.22f;

    /// <summary>Give it a shield stat too, or its shield has no bar.</summary>
    public Boss RaisesShield(float every)
    {
        // The shield's particles are mounted on this point, a little under half of the way up, so
        // it must join the root before the skill is made.
        var middle = new SceneObject("Middle").At(0, Height * 0.45f);
        Root.Holding(middle);
        var skill = new ShieldingSkill
        {
            shield_group = Root.Require<ShieldGroupProperty>(),
            animator = Animator,
            cooldown = every,
            shielding_particles = Effects.ShieldUp.MountedOn(middle.Transform),
        };
        // The cue is added to the same delegate, so one event in the clip heals the shield first
        // and then gives the cue.
        Motion.On(nameof(skill.HealShield), skill.HealShield + Root.Cue("shield_up"));
        return With(skill);
    }

    public Boss BreaksShield(float after, Color color, string from = "muzzle")
    {
        var skill = new BreakShieldSkill
        {
            m_animator = Animator,
            m_delay = after,
            m_particles = Effects.Shockwave(color).MountedOn(Part(from)),
        };
        Motion.On(nameof(skill.PlayVFX), skill.PlayVFX + Root.Cue("roar"));
        Motion.On(nameof(skill.BreakShield), skill.BreakShield);
        return With(skill);
    }

    /// <param name="attackShare">The beam's damage as a multiple of the boss's attack.</param>
    /// <param name="atHealth">The shares of its health at which it fires.</param>
    public Boss FiresBeam(Color color, string from, float attackShare, params float[] atHealth)
    {
        // Each share becomes a threshold in the order given: 0.66 and 0.33 make two of them.
        // Leaving the shares out gives an empty list.
        var skill = new LaserBlastSkill
        {
            m_animator = Animator,
            m_atk_percent = attackShare,
            m_thresholds = [.. atHealth.Select(share => new HealThreshold { heal_percent = share })],
            m_laser_vfx = Effects.Beam(color).MountedOn(Part(from)),
            m_attack_prop = Root.Require<AttackProperty>(),
            m_health_property = Root.Require<HealthGroupProperty>(),
        };
        Motion.On(nameof(skill.Blast), skill.Blast + Root.Cue("laser"));
        Motion.On(nameof(skill.DealDamage), skill.DealDamage);
        return With(skill);
    }

    /// <param name="stage">The day whose strength the summoned have.</param>
    public Boss Summons(int every, int stage, int enemyIndex = 3)
    {
        var skill = new SpawnEnemySkill
        {
            m_animator = Animator,
            m_time_to_spawn = every,
            m_stage_index = stage,
            m_enemy_index = enemyIndex,
            m_spawn_point = Part("spawn"),
            m_health = Root.Require<HealthGroupProperty>(),
        };
        Motion.On(nameof(skill.Spawn), skill.Spawn + Root.Cue(Effects.Splash, "splash", Part("spawn")));
        return With(skill);
    }

    /// <summary>The octopus's way: mostly a slam of one arm, now and then a drum roll with all of them.</summary>
    public Boss SlamsAndPummels()
    {
        var slam = new OctopusAttacker { m_animator = Animator, sfx_attack_1 = "slam", sfx_attack_2 = "whip" };
        var drumRoll = new OctopusSkill { m_animator = Animator };
        (slam.m_particles, drumRoll.m_particles) =
            (Effects.BigSplash.MountedOn(Part("hit")), Effects.Pummelling.MountedOn(Part("hit")));
        Motion.On(nameof(slam.MarkOnAttack), slam.MarkOnAttack);
        Motion.On(nameof(drumRoll.MarkOnSkill), drumRoll.MarkOnSkill);
        // The slam has two of the three entries, so a draw with equal chances picks it two times
        // in three. Each Blow is a component of its own, though two share one arm, and the drum
        // roll's damage is split by Parts(12).
        Root.With(slam, drumRoll, Blow(slam, 1), Blow(slam, 1), Blow(drumRoll, 12));
        return OneAtRandom();

        MeleeAttack Blow(AAttackerAnimator arm, int hits) =>
            new()
            {
                m_attacker_animator = arm,
                m_hit_particle = Effects.Splinters,
                m_hit_point = Part("hit"),
                on_hit = Parts(hits),
            };
    }

    /// <summary>
    /// The plain approach has no berth, so a boss neither steps back for others nor counts as
    /// taking up a place when swimmers look for theirs.
    /// </summary>
    protected override MoveToEndPoint Approach() => new();

    /// <summary>
    /// The sizes follow the scaled height. At a height of 4 the box is 2.4 by 1.4, set 1 up, and
    /// the circle has radius 0.8, set 2.2 up.
    /// </summary>
    protected override void AddHitArea() => Root.With(
        new CombinedShape(),
        new RectShape { Size = new(Height * 0.6f, Height * 0.35f), m_offset = new(0, Height * 0.25f, 0) },
        new CircleShape { Radius = Height * 0.2f, m_offset = new(0, Height * 0.55f, 0) });

    protected override Action LastGasp() =>
        Animator.Trigger("Die") + Root.Cue(Effects.Foundering, "explosion_big") + Root.Cue("sink");
}

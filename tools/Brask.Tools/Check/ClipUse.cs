using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.Octopus;
using Brask.Runtime.Stuffs;
using Brask.Runtime.UI;

namespace Brask.Tools;

/// <summary>A clip that a component starts, and the calls which it counts on the events of that clip to make.</summary>
/// <param name="Trigger">For a player without triggers, the name of the clip itself.</param>
public sealed record ClipUse(MotionPlayer Player, string Trigger, params Action[] Calls)
{
    /// <summary>An event that the component listens for by name.</summary>
    public string? Event { get; init; }

    /// <summary>Null for a trigger that only sends its state machine back to rest.</summary>
    public string? Clip => Player is StateAnimator machine ? machine.Triggers.GetValueOrDefault(Trigger, Trigger) : Trigger;

    /// <summary>A component that plays clips or sets triggers needs its line here.</summary>
    public static IEnumerable<ClipUse> Of(Component component) => component switch
    {
        IDAnimationAttacker attacker =>
            [new(attacker.m_animator, attacker.attack_hash, Marking(attacker)), new(attacker.m_animator, attacker.stop_hash)],
        AnimatorAttacker attacker =>
            [new(attacker.m_animator, attacker.attack_hash, attacker.MarkOnAttack), new(attacker.m_animator, attacker.stop_hash)],
        SkeletonAttackerEvent attacker =>
        [
            new(attacker.m_skeleton_animation, attacker.m_attack_anim_name) { Event = attacker.m_event_name },
            new(attacker.m_skeleton_animation, attacker.m_idle_anim_name),
        ],
        OctopusAttacker slam =>
        [
            new(slam.m_animator, BossSkill.SKILL_2, slam.MarkOnAttack),
            new(slam.m_animator, BossSkill.SKILL_3, slam.MarkOnAttack),
        ],
        OctopusSkill skill => [new(skill.m_animator, BossSkill.SKILL_1, skill.MarkOnSkill)],
        ShieldingSkill skill => [new(skill.animator, BossSkill.SKILL_1, skill.HealShield)],
        SpawnEnemySkill skill => [new(skill.m_animator, BossSkill.SKILL_1, skill.Spawn)],
        BreakShieldSkill skill => [new(skill.m_animator, BossSkill.SKILL_2, skill.PlayVFX, skill.BreakShield)],
        LaserBlastSkill skill => [new(skill.m_animator, BossSkill.SKILL_3, skill.Blast, skill.DealDamage)],
        SkeletonMover mover => [new(mover.m_skeleton_animation, mover.m_move_anim_name)],
        SkeletonDieAnimator death => [new(death.m_skeleton_animation, death.m_die_name)],
        PoolReaction reaction => Targets<TriggerCall>(reaction.on_loss + reaction.on_empty)
            .Select(call => new ClipUse(call.Animator, call.Trigger)),
        Fuse fuse => Each(fuse.motion, Fuse.Clip),
        ShipLooks ship => Each(ship.m_animator, Ship.Die),
        FlipTheCoin game => Each(game.coin_animator, "Reset", "Head", "Tail"),
        Claw claw => Each(claw.jaws, "Open", "Shut"),
        JerryRunRun rat => Each(rat.animator, "Caught"),
        JerryInTheHole rat =>
            [new(rat.white_sprite.Require<StateAnimator>(), "Hit"), new(rat.black_sprite.Require<StateAnimator>(), "Hit")],
        FightingPanel panel => Each(panel.animator, "Fight"),
        UI_Skills panel => Each(panel.animator, "Fight"),
        VFXMiniGame banner => Each(banner.start_animator, "Play"),
        CardGachaItem card => Each(card.card_animator, "Open"),
        StateAnimator machine => Each(machine, [.. machine.Booleans.Values]),
        _ => [],
    };

    static IEnumerable<ClipUse> Each(MotionPlayer player, params string[] triggers) =>
        triggers.Select(trigger => new ClipUse(player, trigger));

    static IEnumerable<T> Targets<T>(Action? callback) =>
        callback?.GetInvocationList().Select(call => call.Target).OfType<T>() ?? [];

    /// <summary>The call that marks the attacker's own hit frame: by its number, or else directly.</summary>
    static Action Marking(IDAnimationAttacker attacker) =>
        attacker.m_animator.Bindings.SelectMany(binding => Targets<NumberedMark>(binding.Callback))
            .FirstOrDefault(mark => mark.Id == attacker.m_id && mark.Marker.m_attackers.Contains(attacker)) is { } numbered
            ? numbered.Mark
            : attacker.MarkOnAttack;
}

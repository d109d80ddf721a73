using Brask.Runtime;
using Brask.Runtime.Combat.AttackStrategy;
using Brask.Runtime.Combat.HitStrategy;

namespace Brask.Content;

/// <summary>Puts a unit's template together: its figure, its stats and its ways of attacking.</summary>
public abstract class UnitKit<TSelf> where TSelf : UnitKit<TSelf>
{
    bool choosesAttack;

    /// <param name="byTriggers">Animates by a state machine, as special moves and volleys need, instead of on a track.</param>
    protected UnitKit(string name, UnitStats stats, SceneObject figure, string motions, bool byTriggers)
    {
        Figure = figure;
        Flip = new() { visual_to_flip = figure.Transform };
        Root = new SceneObject(name, [new ObjectTimeProperty(), .. stats.Components(), Flip]).Holding(figure);
        Motion = figure.Add<MotionPlayer>(byTriggers ? StateMachine() : new TrackPlayer());
        Motion.Motions = Assets.Load<MotionSet>(motions);
        Root.Add<Component>(byTriggers
            ? new AnimatorTimeModifier { animator = Animator }
            : new SkeletonAnimationTimerModifier { skeleton_animation = (TrackPlayer)Motion });
    }

    public SceneObject Root { get; }
    public SceneObject Figure { get; }
    public MotionPlayer Motion { get; }
    public FlipVisualize Flip { get; }

    public StateAnimator Animator =>
        Motion as StateAnimator ?? throw new InvalidOperationException($"'{Root.Name}' has no triggers.");

    protected TSelf Self => (TSelf)this;

    public Transform Part(string name) => Figure.Part(name).Transform;

    public TSelf With(Component component)
    {
        Root.Add(component);
        return Self;
    }

    /// <summary>Strikes at arm's length. Several <paramref name="hits"/> share the damage.</summary>
    public TSelf Strikes(ParticleEmitter impact, string sound, string at = "hit", int hits = 1) =>
        With(new MeleeAttack
        {
            m_attacker_animator = Attacker(sound),
            m_hit_particle = impact,
            m_hit_point = Part(at),
            on_hit = Parts(hits),
        });

    /// <param name="arc">How far a curved flight bulges.</param>
    public TSelf Shoots<TMover>(Shot shot, float arc = 0, string from = "muzzle", int hits = 1)
        where TMover : Movement<TMover>, new() =>
        Flying<TMover>(arc, new ShootProjectile
        {
            m_attacker_animator = Attacker(shot.Sound),
            m_projectile_prefab = shot.Projectile,
            m_muzzle_particle = shot.Muzzle,
            m_shoot_barrel = Part(from),
            on_hit = Parts(hits),
        });

    /// <summary>A shot from each marker, at its event of the attack clip. Each has the full damage.</summary>
    public TSelf FiresVolley<TMover>(Shot shot, float arc, params (string Marker, string Event)[] barrels)
        where TMover : Movement<TMover>, new()
    {
        var attackers = Attackers(shot.Sound, [.. barrels.Select(barrel => barrel.Event)]);
        return Flying<TMover>(arc, new MultipleShootProjectile
        {
            m_attacker_info = [.. barrels.Select((barrel, i) => new AttackerInfo
            {
                m_attacker_animator = attackers[i],
                m_projectile_prefab = shot.Projectile,
                m_muzzle_particle = shot.Muzzle,
                m_shoot_barrel = Part(barrel.Marker),
            })],
        });
    }

    /// <summary>A shot from the muzzle at each of several events of the attack clip. Each has the full damage.</summary>
    public TSelf FiresBurst<TMover>(Shot shot, float arc, params string[] events) where TMover : Movement<TMover>, new() =>
        FromOneMuzzle<TMover>(shot, arc, Attackers(shot.Sound, events));

    /// <summary>Two shots at once, each with the full damage.</summary>
    public TSelf FiresPair<TMover>(Shot shot, float arc = 0) where TMover : Movement<TMover>, new()
    {
        var attacker = (AnimatorAttacker)Attacker(shot.Sound);
        return FromOneMuzzle<TMover>(shot, arc, [Root.Add(new AnimatorAttackerAwaiter { attacker = attacker }), attacker]);
    }

    /// <summary>Splits the damage of one attack among its shots, so that the unit deals what its stats say.</summary>
    public TSelf SharedAmong(int shots)
    {
        var share = new DamagePercentMulHitModifier { damage_percent = 1f / shots };
        Root.Require<VolleyShooter>().damage_percent_hit_modifier = share;
        return Self;
    }

    /// <summary>Uses one of its attacks at a time, drawn by lot, instead of all together.</summary>
    public TSelf OneAtRandom()
    {
        choosesAttack = true;
        return Self;
    }

    /// <summary>Adds what turns the unit's hit strategies into attacks. False for a unit that has none.</summary>
    protected bool Arm()
    {
        if (Root.Get<IHitStrategy>() is null)
            return false;
        AttackSpeedScale pace =
            Motion is StateAnimator ? new AttackSpeedAnimationScale { m_animator = Animator } : new AttackSpeedSkeletonScale();
        pace.m_attack_speed_property = Root.Require<AttackSpeedProperty>();
        Root.With(pace, new HitCreator(), choosesAttack ? new RandomAttackFirstTarget() : new AttackFirstTarget());
        return true;
    }

    protected static OnHitStrategy Parts(int hits) => hits > 1 ? new MultipleHit { m_hit_count = hits } : new SingleHit();

    static StateAnimator StateMachine() => new()
    {
        Triggers = { ["Stop"] = null },
        SpeedFloats = { ["Attack"] = AttackSpeedAnimationScale.Parameter },
        HeldClips = ["Die"],
    };

    /// <summary>The one attacker of the clip "Attack". Attacks that share it have to take turns.</summary>
    AAttackerAnimator Attacker(string sound)
    {
        if (Root.GetAll<AAttackerAnimator>().Find(known => known is AnimatorAttacker or SkeletonAttackerEvent) is { } shared)
            return shared;
        if (Motion is TrackPlayer track)
            return Root.Add(new SkeletonAttackerEvent { m_skeleton_animation = track, sfx_name = sound });
        var attacker = Root.Add(new AnimatorAttacker { m_animator = Animator, sfx_name = sound });
        Motion.On("attack", attacker.MarkOnAttack);
        return attacker;
    }

    IDAnimationAttacker[] Attackers(string sound, string[] events)
    {
        var marker = Root.Add(new IDAnimatorMarker { m_attackers = new IDAnimationAttacker[events.Length] });
        var report = Root.Cue(sound);
        foreach (var (id, name) in events.Index())
        {
            var attacker = marker.m_attackers[id] = Root.Add(id == 0 ? new IDAnimationAttacker() : new SubIDAnimatorAttacker());
            (attacker.m_animator, attacker.m_id) = (Animator, id);
            Motion.On(name, new NumberedMark(marker, id).Mark + report);
        }
        return marker.m_attackers;
    }

    TSelf FromOneMuzzle<TMover>(Shot shot, float arc, AAttackerAnimator[] attackers) where TMover : Movement<TMover>, new() =>
        Flying<TMover>(arc, new ParallelShootProjectile
        {
            m_attacker_animator = [.. attackers],
            m_projectile_prefab = shot.Projectile,
            m_muzzle_particle = shot.Muzzle,
            m_shoot_barrel = Part("muzzle"),
        });

    TSelf Flying<TMover>(float arc, Shooter shooter) where TMover : Movement<TMover>, new()
    {
        shooter.m_movement_creator = new MovementCreator<TMover>();
        if (arc != 0)
            (Root.Get<BezierCurveBinder>() ?? Root.Add<BezierCurveBinder>()).curve_middle_scale = arc;
        return With(shooter);
    }
}

using Brask.Runtime;
using Brask.Runtime.Combat.AimStrategy;

namespace Brask.Content;

/// <summary>
/// Puts an enemy together. Unless told otherwise it comes to the end of its lane, attacks from there, and dies by its
/// clip "Die".
/// </summary>
public abstract class EnemyKit<TSelf> : UnitKit<TSelf> where TSelf : EnemyKit<TSelf>
{
    readonly EnemyType type;
    MoveToEndPoint? approach;
    AttackLoop attack = new AttackLoopBySpeed();
    Component? errand;
    ADieAnimator? death;

    protected EnemyKit(string figure, EnemyType type, UnitStats stats, string? motions, float scale, bool byTriggers)
        : base(figure, stats, Draw(figure, type).Scaled(scale), $"Enemies/{motions ?? figure}", byTriggers)
    {
        this.type = type;
        Root.AsSide().With(new EnemyProperty { enemy_type = type });
    }

    /// <summary>From the origin to the top of the head.</summary>
    protected float Height => Part("top").Position.Y;

    protected abstract float BarWidth { get; }

    protected abstract float FlashStrength { get; }

    protected abstract float EntranceSeconds { get; }

    /// <summary>Comes to a world x, whichever side it started from.</summary>
    public TSelf ComesTo(float x)
    {
        approach = new MoveToXCoor { m_x_coor = x };
        return Self;
    }

    /// <summary>Flies straight to the nearest point of a path.</summary>
    public TSelf DivesTo(params Spline[] paths) => With(new SplineProperty { m_spline_prefabs = paths });

    /// <summary>Joins one of the paths and rides it for good, attacking as it goes.</summary>
    public TSelf Patrols(params Spline[] paths)
    {
        errand = new MoveOnSpline { flip_visualize = Flip };
        return DivesTo(paths);
    }

    /// <summary>Lets a shot fall whenever it is over the ship.</summary>
    public TSelf Drops(Shot shot)
    {
        attack = new AttackAtPosition { x_range = new(-2.6f, 2.6f) };
        return Shoots<MoveStraightDown>(shot);
    }

    /// <summary>Blows itself up on arrival.</summary>
    public TSelf Explodes(ParticleEmitter blast, string sound = "explosion_big")
    {
        errand = new SuicideBomber { m_suicide_vfx = blast, sfx_name = sound };
        return type == EnemyType.Melee ? With(new Fuse { motion = (TrackPlayer)Motion }) : Self;
    }

    /// <summary>Dies by sinking and fading.</summary>
    public TSelf Sinks(float depth = 6, float seconds = 2)
    {
        death = new DropDieAnimator { dropDistance = depth, duration = seconds };
        return Self;
    }

    public SceneObject Build()
    {
        AddTree();
        AddHitArea();
        AddDeath();
        var flash =
            new HitVisual { m_material = Figure.GetInChildren<SpriteRenderer>()!.Material, hit_effect_streng = FlashStrength };
        var entrance =
            new Entrance { figure = Figure.Transform, depth = type == EnemyType.Fly ? 0 : Height, seconds = EntranceSeconds };
        return Root.With(flash, entrance).Holding(
            UnitParts.PoolBar(Root.Require<HealthGroupProperty>(), BarWidth, "#FF5A48").At(0, Height + 0.2f),
            UnitParts.PoolBar(Root.Require<ShieldGroupProperty>(), BarWidth, "#6FD3FF").At(0, Height + 0.42f),
            UnitParts.StatusAnchors(Height + 0.75f, feet: 0.2f)).Validated();
    }

    protected virtual void AddHitArea() => Root.Add<Component>(type == EnemyType.Fly
        ? new CircleShape { Radius = Height * 0.5f }
        : new RectShape { Size = new(Height * 0.7f, Height * 0.6f), m_offset = new(0, Height * 0.45f, 0) });

    protected virtual MoveToEndPoint Approach() => type == EnemyType.Fly
        ? new()
        : new MoveToBerth { step = type == EnemyType.Melee ? new(0.8f, 0.36f) : new(0, 0.8f) };

    protected virtual Action LastGasp() =>
        type == EnemyType.Fly ? Root.Cue(Effects.Downing, "screech") : Root.Cue(Effects.Drowning, "splash");

    /// <summary>Brawlers in front of shooters, with orders to spare for those who step back.</summary>
    static SceneObject Draw(string figure, EnemyType type) => Assets.Load<Figure>($"Enemies/{figure}")
        .Build(Layers.Enemy, (type == EnemyType.Melee ? 2 : 1) * (MoveToBerth.MostSteps + 1), new Material());

    void AddTree()
    {
        approach ??= Approach();
        approach.m_flip_visualize = Flip;
        approach.m_animator = Root.Add<AMoveAnimator>(Motion is TrackPlayer track
            ? new SkeletonMover { m_skeleton_animation = track, m_move_anim_name = "Move" }
            : new AnimatorMover());
        Root.Add(approach);

        List<IBehaviour> onArrival = [];
        if (errand is not null)
            onArrival.Add((IBehaviour)Root.Add(errand));
        if (Arm())
        {
            // A flyer may come to rest beyond the middle of the ship, and has to turn round then.
            bool hovers = type == EnemyType.Fly && errand is null;
            var facing = new FirstTargetFlip { flip_visualize = Flip, attaker_tranform = Root.Transform };
            Root.Add(hovers ? new IKAimTeam { m_targetor = facing } : new AimTeam());
            onArrival.Add(Root.Add(attack));
        }
        var tree = new SequenceBehaviour(approach, new ParallelBehaviour([.. onArrival]));
        Root.Add(new BehaviourManager { m_root_behaviour = tree });
    }

    void AddDeath()
    {
        death ??= new SkeletonDieAnimator { m_skeleton_animation = (TrackPlayer)Motion };
        Root.With(death, new DieBehaviour { m_die_animator = death }, new PoolReaction { on_empty = LastGasp() });
    }
}

using System.Collections.Immutable;
using Brask.Runtime;
using Brask.Runtime.Combat.AimStrategy;

namespace Brask.Content;

/// <summary>Puts an ally together from its entry in the roster.</summary>
public sealed class AllyKit : UnitKit<AllyKit>
{
    /// <summary>Back to front; crew and weapons come after all of these.</summary>
    static readonly ImmutableArray<Ally.Type> DrawOrder =
        [Ally.Type.Sail, Ally.Type.Tail, Ally.Type.Head, Ally.Type.Body, Ally.Type.Captain];

    readonly AllyEntry entry;
    readonly AimEnemy aim = new();

    public AllyKit(AllyEntry entry) : base(entry.figure, entry, Draw(entry), $"Allies/{entry.figure}", byTriggers: true)
    {
        this.entry = entry;
        Root.With(new TeamPowerScale(), Role(entry.type), new BuffManager());
    }

    /// <summary>Picks its target in this order, without turning to it.</summary>
    public AllyKit AimsAt(IComparer<SceneObject> order)
    {
        aim.m_aim = order;
        // A steady order may turn about at once; a shuffled one changes its mind at every step.
        Flip.m_cooldown = order is CompareRandom ? 0.6f : 0.02f;
        return this;
    }

    /// <summary>Turns left or right to its target.</summary>
    public AllyKit Facing() => Turning(new FirstTargetFlip { attaker_tranform = Root.Transform });

    /// <summary>Swings its weapon straight at the target.</summary>
    public AllyKit Pointing() => Turning(new FirstTargetRotator { rotate_bone = Part("aim"), offset_angle = 0 });

    /// <summary>Raises its barrel for a lob.</summary>
    public AllyKit Elevating(float degrees) =>
        Turning(new FirstTargetCanonRotator { rotate_bone = Part("aim"), offset_angle = degrees });

    /// <summary>Holds its weapon out after a handle, which is quicker than swinging it.</summary>
    public AllyKit Reaching(float degrees)
    {
        var (arm, handle) = (Part("aim"), new SceneObject("Handle"));
        Root.Holding(handle.At(4, arm.Position.Y));
        arm.SceneObject.Add(new ReachingLimb { handle = handle.Transform });
        return Turning(new IKFirstTargetRotator { ik_root_join = arm, ik_bone = handle.Transform, offset_angle = degrees });
    }

    public SceneObject Build()
    {
        if (Arm())
            Root.With(aim, new AttackLoopBySpeed().As(out var loop), new BehaviourManager { m_root_behaviour = loop });
        if (entry.type == Ally.Type.Shield)
            Root.Add(new PoolReaction { watches_shield = true, on_loss = Animator.Trigger("Hit") });
        if (entry.type == Ally.Type.Body)
            AddAnchors();
        Root.Add(new SkillProperty
        {
            main_skill_creator = [.. entry.skills.Select(id => SkillMetadata.Load(id).WaitForCompletion().skill_creator)],
            rank_unlock_skills = entry.from_ranks,
        });
        return Root.Validated();
    }

    static SceneObject Draw(AllyEntry entry) => Assets.Load<Figure>($"Allies/{entry.figure}")
        .Build(Layers.Ship, DrawOrder.Contains(entry.type) ? DrawOrder.IndexOf(entry.type) : DrawOrder.Length);

    static RoleProperty Role(Ally.Type type) => type switch
    {
        Ally.Type.Captain => new CaptainProperty(),
        Ally.Type.Minion => new MinionProperty(),
        Ally.Type.Gun => new GunProperty(),
        Ally.Type.Shield => new ArmorProperty(),
        Ally.Type.Body => new BodyProperty(),
        Ally.Type.Head => new HeadProperty(),
        Ally.Type.Sail => new SailProperty(),
        Ally.Type.Tail => new TailProperty(),
        _ => throw new ArgumentException($"No ally can be a {type} yet."),
    };

    AllyKit Turning(FirstTargetTargetor targetor)
    {
        targetor.flip_visualize = Flip;
        aim.m_targetor = targetor;
        return this;
    }

    void AddAnchors()
    {
        var named =
            new[] { "Captain", "Sail", "Head", "Tail", "Pet", "Ufo" }.Select(name => Anchor(name, name.ToLowerInvariant()));
        var weapons = Enumerable.Range(0, 6).Select(number => Anchor($"Weapon ({number})", $"weapon_{number}"));
        var anchors = new SceneObject("Anchors").Holding([.. named, .. weapons]);
        Root.Holding(anchors);
        anchors.Transform.SiblingIndex = 0;
        Root.Require<BodyProperty>().LoadPositions();

        SceneObject Anchor(string name, string marker) =>
            new SceneObject(name).At(Part(marker).Position.X, Part(marker).Position.Y);
    }
}

using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Lowers one stat of every enemy but a boss as it arrives. The cursed stay as they came.</summary>
public abstract class CurseSkill<TStat>(CurseSkillCreator tuning) : StackingSkill(tuning) where TStat : SingleProperty
{
    public void OnEnemySpawn(EnemyProperty enemy)
    {
        if (enemy.role == Role.Boss || enemy.Get<TStat>() is not { } stat)
            return;
        stat.Add(new PercentModifier(tuning.spd * stack_count));
        if (enemy.SceneObject.GetInChildren<UnitVFX>() is { } anchors)
            tuning.mark?.Copy(MarkAnchor(anchors));
    }

    protected abstract Transform MarkAnchor(UnitVFX anchors);

    protected override void Apply() => ManagedEnemy.on_spawn += OnEnemySpawn;

    protected override void Withdraw() => ManagedEnemy.on_spawn -= OnEnemySpawn;
}

/// <summary>Slows the enemies' attacks.</summary>
public sealed class AnchorCurseSkill(CurseSkillCreator tuning) : CurseSkill<AttackSpeedProperty>(tuning)
{
    protected override Transform MarkAnchor(UnitVFX anchors) => anchors.head_vfx;
}

/// <summary>Slows the enemies' approach.</summary>
public sealed class SeaweedSnareSkill(CurseSkillCreator tuning) : CurseSkill<MoveSpeedProperty>(tuning)
{
    protected override Transform MarkAnchor(UnitVFX anchors) => anchors.bottom_vfx;
}

/// <summary>Tunes a <see cref="CurseSkill{TStat}"/>.</summary>
public abstract class CurseSkillCreator : StackingSkillCreator
{
    /// <summary>The share of the stat's base that each stack adds.</summary>
    public float spd = -0.1f;

    /// <summary>What a cursed enemy wears.</summary>
    public SceneObject? mark;
}

/// <summary>Tunes an <see cref="AnchorCurseSkill"/>.</summary>
public sealed class AnchorCurseSkillCreator : CurseSkillCreator
{
    public override ISkill CreateSkill() => new AnchorCurseSkill(this);
}

/// <summary>Tunes a <see cref="SeaweedSnareSkill"/>.</summary>
public sealed class SeaweedSnareSkillCreator : CurseSkillCreator
{
    public override ISkill CreateSkill() => new SeaweedSnareSkill(this);
}

/*
 * Adds two side shots to the ally's attack strategy for each ShootProjectile found on it, so an
 * ally with two gets four. Each side shot comes from a template but borrows the projectile and
 * barrel of the shot it flanks. The skill lists what it has added, and Dispose works through that
 * list.
 */
using Brask.Runtime;
using Brask.Runtime.Combat.HitStrategy;

namespace Brask.Runime;

/// <summary>Flanks each of its ally's shots with two more of the same projectile.</summary>
public sealed class SplitShootSkill(SplitShootSkillCreator tuning) : Skill(tuning), IPassiveSkill
{
    readonly List<ShootProjectile> side_shots = [];

    public override void Initialize()
    {
        foreach (var original in Source.GetAll<ShootProjectile>())
        {
            Flank(original, tuning.prefab_bezier_left);
            Flank(original, tuning.prefab_bezier_right);
        }
    }

    public override void Dispose()
    {
        foreach (var shot in side_shots)
        {
            // Taken out of the strategy before its object is destroyed, so that the strategy is
            // not left holding a dead shot.
            Source.Require<IAttackStrategy>().RemoveStrategy(shot);
            shot.SceneObject.Destroy();
        }
        side_shots.Clear();
    }

    void Flank(ShootProjectile original, SceneObject template)
    {
        var attack = Source.Require<IAttackStrategy>();
        var shot = template.Copy(attack.Main().Transform).Require<ShootProjectile>();
        (shot.m_projectile_prefab, shot.m_shoot_barrel) = (original.m_projectile_prefab, original.m_shoot_barrel);
        // The side shot waits for as long as its leader is winding up, which keeps the two in
        // step.
        shot.m_attacker_animator = shot.SceneObject.Add(new EchoAttacker { leader = original });
        attack.AddStrategy(shot);
        side_shots.Add(shot);
    }
}

/// <summary>Tunes a <see cref="SplitShootSkill"/>. Its templates bring the flight paths.</summary>
public sealed class SplitShootSkillCreator : SkillCreator
{
    public SceneObject prefab_bezier_left = null!;
    public SceneObject prefab_bezier_right = null!;

    public override ISkill CreateSkill() => new SplitShootSkill(this);
}

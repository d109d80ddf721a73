/*
 * Puts an attack buff on the ship and adds one ExecutionHitModifier to each active HitCreator
 * beneath it. Dispose takes both off again, but only while there is a ship to search.
 */
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Weakens the whole ship's attack, and gives every hit a chance to execute.</summary>
public sealed class ExecutionStrikeSkill(ExecutionStrikeSkillCreator tuning) : Skill(tuning)
{
    readonly AtkBuff m_atk_buff = new() { m_value = tuning.atk_percent };
    /// <summary>
    /// One instance serves all the attackers, as it keeps no state between hits, and Dispose
    /// removes it by the same reference.
    /// </summary>
    readonly ExecutionHitModifier m_hit_modifier = new() { hit_vfx = tuning.particle };

    static List<HitCreator> Attackers => Ship.GetAllInChildren<HitCreator>().FindAll(attacker => attacker.SceneObject.IsActive);

    public override void Initialize()
    {
        PutOn(Ship, m_atk_buff);
        foreach (var attacker in Attackers)
            attacker.hit_modifiers.Add(m_hit_modifier);
    }

    public override void Dispose()
    {
        // Attackers searches Ship, so without one Dispose has to stop before it gets there.
        if (!HasShip)
        {
            Log.Warning("Player or team entity is null, cannot dispose ExecutionStrikeSkill.");
            return;
        }
        TakeOff(m_atk_buff);
        foreach (var attacker in Attackers)
            attacker.hit_modifiers.Remove(m_hit_modifier);
    }
}

/// <summary>Tunes an <see cref="ExecutionStrikeSkill"/>.</summary>
public sealed class ExecutionStrikeSkillCreator : SkillCreator
{
    /// <summary>
    /// Negative, so that the buff lowers attack.
    /// </summary>
    public float atk_percent = -0.3f;
    public ParticleEmitter? particle;

    public override ISkill CreateSkill() => new ExecutionStrikeSkill(this);
}

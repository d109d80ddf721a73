/*
 * Keeps a single critical damage buff on the ship, worth the tuned amount times the stack count,
 * and replaces its value whenever a stack is added.
 */
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Raises the whole ship's critical damage with each stack.</summary>
public sealed class CriticalSurgeSkill(CriticalSurgeSkillCreator tuning) : StackingSkill(tuning)
{
    readonly CritDmgBuff m_crit_damage_buff = new();

    protected override void Apply()
    {
        m_crit_damage_buff.Init(tuning.crit_damage * stack_count);
        PutOn(Ship, m_crit_damage_buff);
    }

    protected override void OnStackAdded()
    {
        // The old value must come off before Apply changes it: at 0.2 a stack, the third stack
        // removes 0.4 and puts on 0.6.
        TakeOff(m_crit_damage_buff);
        Apply();
    }

    protected override void Withdraw()
    {
        if (HasShip)
            TakeOff(m_crit_damage_buff);
        else
            Log.Warning("Player or team entity is null, cannot dispose CriticalSurgeSkill.");
    }
}

/// <summary>Tunes a <see cref="CriticalSurgeSkill"/>.</summary>
public sealed class CriticalSurgeSkillCreator : StackingSkillCreator
{
    public float crit_damage;

    public override ISkill CreateSkill() => new CriticalSurgeSkill(this);
}

/*
 * Pairs two flat buffs, made once with the skill: Initialize puts amplification on the source and
 * durability on the ship, and Dispose takes the same two instances off.
 */
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Amplifies its ally's damage at the cost of the ship's durability.</summary>
public sealed class GlassCanon(GlassCanonSkillCreator tuning) : Skill(tuning), IPassiveSkill
{
    readonly AmpBuff amp_buff = new() { m_value = tuning.amp_value };
    /// <summary>
    /// The value is added with its sign, so only a negative one is a cost: -10 turns a durability
    /// of 50 into 40.
    /// </summary>
    readonly DURBuff dur_buff = new() { m_value = tuning.dur_ship_value };

    public override void Initialize()
    {
        PutOn(Source, amp_buff);
        PutOn(Ship, dur_buff);
    }

    public override void Dispose()
    {
        TakeOff(amp_buff);
        TakeOff(dur_buff);
    }
}

/// <summary>Tunes a <see cref="GlassCanon"/>.</summary>
public sealed class GlassCanonSkillCreator : SkillCreator
{
    public float amp_value;
    public float dur_ship_value;

    public override ISkill CreateSkill() => new GlassCanon(this);
}

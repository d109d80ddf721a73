using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Speeds up the whole ship's attacks for a few seconds of every cooldown.</summary>
public sealed class AdrenalineSkill(AdrenalineSkillCreator tuning) : TimedSkill(tuning, tuning.cooldown - tuning.time)
{
    readonly float spd_per_attack = tuning.spd_per_stack;
    readonly SPDBuff m_spd_buff = new();

    protected override bool CanStrike => true;

    protected override Task Strike(CancellationToken token) => RunBuff(token);

    async Task RunBuff(CancellationToken token)
    {
        Cues.Show(tuning.vfx, new Vector3(0, 4, 0));
        Audio.Play("SPACE_WARP_Type_03A_Charge_Up_1_stereo");
        m_spd_buff.Init(tuning.spd + spd_per_attack * (stack_count - 1));
        PutOn(Ship, m_spd_buff);
        // A rush that has begun always runs its full time.
        await ObjectTimeByEngineClock.Instance.WaitForSecondsAsync(tuning.time, CancellationToken.None);
        TakeOff(m_spd_buff);
    }
}

/// <summary>Tunes an <see cref="AdrenalineSkill"/>.</summary>
public sealed class AdrenalineSkillCreator : StackingSkillCreator
{
    /// <summary>The share of attack speed that the first stack adds.</summary>
    public float spd;

    public float spd_per_stack;

    /// <summary>Seconds from one rush to the next.</summary>
    public int cooldown;

    /// <summary>Seconds that a rush lasts.</summary>
    public float time;

    public ParticleEmitter? vfx;

    public override ISkill CreateSkill() => new AdrenalineSkill(this);
}

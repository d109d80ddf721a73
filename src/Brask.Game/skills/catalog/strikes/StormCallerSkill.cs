using Brask.Runime.Stuffs;
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Raises a storm somewhere on the water.</summary>
public sealed class StormCallerSkill(StormCallerSkillCreator tuning) : TimedSkill(tuning, tuning.cooldown - HeadStart)
{
    /// <summary>Seconds by which the storms come sooner than their cooldown says.</summary>
    public const float HeadStart = 0.8f;

    readonly Rect area = GameView.Instance.rect;

    protected override Task Strike(CancellationToken token) => RunStorm(token);

    Task RunStorm(CancellationToken token)
    {
        var spot = new Vector3(Rng.Range(area.X, area.XMax), area.Y, 0);
        Audio.Play("wind_blizzard_storm_spell_power_01");
        var damage = Damage.Of(MathF.Max(tuning.atk_percent * ShipDps * stack_count, 1));
        PoolUtility.SpawnVFX(tuning.storm_vfx, spot, Quaternion.Identity).Require<Storm>()
            .Unleash(damage, tuning.caught_damage_times, tuning.delay_per_times);
        return Task.CompletedTask;
    }
}

/// <summary>Tunes a <see cref="StormCallerSkill"/>.</summary>
public sealed class StormCallerSkillCreator : StrikeSkillCreator
{
    /// <summary>How often one storm hurts those inside it.</summary>
    public float caught_damage_times;

    public float delay_per_times;

    /// <summary>Carries a <see cref="Storm"/>, and has to last for all its passes.</summary>
    public ParticleEmitter storm_vfx = null!;

    public override ISkill CreateSkill() => new StormCallerSkill(this);
}

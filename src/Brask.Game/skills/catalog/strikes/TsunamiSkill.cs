using Brask.Runime.Stuffs;
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Sends a wave across the water. Its strength is settled each time the blessing is taken, not as it strikes.</summary>
public sealed class TsunamiSkill(TsunamiSkillCreator tuning) : TimedSkill(tuning, tuning.cooldown)
{
    readonly Tsunami wave = tuning.tsunami_vfx
        .Copy(new Vector3(0, GameView.Instance.rect.YMax + 2, 0), Quaternion.Identity).Require<Tsunami>();

    protected override void Apply()
    {
        OnStackAdded();
        base.Apply();
    }

    protected override void OnStackAdded() => wave.tsunami_damage = Damage.Of(tuning.atk_percent * ShipDps * stack_count);

    protected override Task Strike(CancellationToken token)
    {
        Audio.Play("SPLASH_Big_Noise_mono");
        if (wave.Exists())
            wave.RunTsunami();
        return Task.CompletedTask;
    }
}

/// <summary>Tunes a <see cref="TsunamiSkill"/>.</summary>
public sealed class TsunamiSkillCreator : StrikeSkillCreator
{
    /// <summary>Carries a <see cref="Tsunami"/>.</summary>
    public ParticleEmitter tsunami_vfx = null!;

    public override ISkill CreateSkill() => new TsunamiSkill(this);
}

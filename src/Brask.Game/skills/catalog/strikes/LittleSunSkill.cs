using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Hangs a sun over the play area, which burns every enemy at an interval, fight or no fight.</summary>
public sealed class LittleSunSkill(LittleSunSkillCreator tuning) : StackingSkill(tuning)
{
    const float DescentHeight = 4;
    const float DescentSeconds = 1;

    readonly CancellationTokenSource m_token_src = new();
    ParticleEmitter? sun;

    protected override void Apply()
    {
        var top = new Vector3(0, GameView.Instance.rect.YMax, 0);
        sun = tuning.sun_vfx.Copy(top + Vector3.UnitY * DescentHeight, Quaternion.Identity);
        sun.Transform.TweenPosition(top, DescentSeconds).Eased(Ease.Linear).CountedOn(TweenClock.FixedStep);
        RunLittleSun(m_token_src.Token).Forget();
    }

    protected override void Withdraw()
    {
        m_token_src.Cancel();
        sun?.SceneObject.Destroy();
    }

    async Task RunLittleSun(CancellationToken token)
    {
        while (await AwaitableUtility.WaitForSeconds(tuning.cooldown, token))
            Burn();
    }

    void Burn()
    {
        var damage = Damage.Of(MathF.Max(ShipDps * tuning.atk_percent * stack_count, 1));
        using var enemies = Strikes.LiveEnemies();
        if (enemies.Items.Count > 0)
            sun?.Play();
        foreach (var enemy in enemies.Items)
        {
            Cues.Show(tuning.burn_vfx, enemy.Transform.Position);
            enemy.Strike(damage);
        }
    }
}

/// <summary>Tunes a <see cref="LittleSunSkill"/>.</summary>
public sealed class LittleSunSkillCreator : StrikeSkillCreator
{
    /// <summary>The sun, which plays with each burn.</summary>
    public ParticleEmitter sun_vfx = null!;

    /// <summary>Shown on each enemy that is burned.</summary>
    public ParticleEmitter? burn_vfx;

    public override ISkill CreateSkill() => new LittleSunSkill(this);
}

/*
 * Restores part of a shield once its cooldown has run out. Initialize starts a frame loop that
 * counts only between stage start and stage end, and that calls Apply itself while AutoActive is
 * set. Outside callers use the same Apply, and Dispose ends the loop through the token.
 */
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Refills a share of the ship's shield, at a tap of its button or by itself.</summary>
public sealed class GainShieldSkill(GainShieldSkillCreator tuning) : Skill(tuning), IActiveSkill, IStageCooldownable
{
    readonly CancellationTokenSource cts = new();
    bool m_active;

    public bool AutoActive { get; set; }

    public Sprite Icon => tuning.m_icon;

    public CooldownProperty cooldown_property { get; } = new(tuning.m_cooldown_time);

    public float CooldownRemaining => cooldown_property.remaining_time;

    public float CooldownPercent => CooldownRemaining / cooldown_property.value;

    public override void Initialize() => StartUpdate(cts.Token).Forget();

    public override void Dispose() => cts.Cancel();

    public void SetupOnStageStart()
    {
        // Opens with a quarter of the cooldown: 20 seconds starts at 5.
        cooldown_property.ResetForStage();
        m_active = true;
    }

    public void SetupOnStageEnd() => m_active = false;

    public void Apply()
    {
        // The loop calls this every active frame under AutoActive, so this check alone spaces the
        // refills.
        if (!cooldown_property.IsReady)
            return;
        Cues.Show(tuning.vfx, new Vector3(0, 3, 0));
        Audio.Play("HAMMER_Hit_Wood_Shield_stereo");
        cooldown_property.Reset();
        var shield = Source.Get<ShieldGroupProperty>() ?? Source.Get<ISource>()?.BaseSourceManager?.Get<ShieldGroupProperty>();
        // Capped at the maximum: with a share of 0.3 and a maximum of 200, 170 becomes 200, not
        // 230.
        shield?.value = MathF.Min(shield.value + tuning.m_shield_percent * shield.max_value, shield.max_value);
    }

    async Task StartUpdate(CancellationToken token)
    {
        while (await Wait.NextFrame(token))
        {
            if (!m_active)
                continue;
            // Counting comes first, so an automatic refill fires in the frame that reaches zero.
            cooldown_property.Count(Clock.DeltaTime);
            if (AutoActive)
                Apply();
        }
    }
}

/// <summary>Tunes a <see cref="GainShieldSkill"/>.</summary>
public sealed class GainShieldSkillCreator : SkillCreator
{
    /// <summary>The share of the shield's maximum that comes back.</summary>
    public float m_shield_percent;

    public float m_cooldown_time;
    public Sprite m_icon = null!;
    public ParticleEmitter? vfx;

    public override ISkill CreateSkill() => new GainShieldSkill(this);
}

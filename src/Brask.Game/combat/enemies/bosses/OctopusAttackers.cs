/*
 * Plays the octopus's two attacks, each of which sets a trigger and then awaits TakeMark before it
 * shakes the camera and starts its particles. MarkOnAttack and MarkOnSkill expose the inherited
 * Mark to callers outside. If TakeMark gives false, the attack ends there without shake or
 * particles.
 */
namespace Brask.Runtime.Octopus;

/// <summary>The octopus slams one arm or the other, and the sea shakes.</summary>
public sealed class OctopusAttacker : MarkedAttacker
{
    public required StateAnimator m_animator;
    public string? sfx_attack_1;
    public string? sfx_attack_2;
    public ParticleEmitter? m_particles;

    public override async Task WaitAnimationAttack(CancellationToken token)
    {
        // One roll picks both the trigger and the sound, which keeps the two matched.
        bool first = Rng.Range(0, 100) < 50;
        m_animator.SetTrigger(first ? BossSkill.SKILL_3 : BossSkill.SKILL_2);
        if (!await TakeMark(token, first ? sfx_attack_1 : sfx_attack_2))
            return;
        CameraShaker.Shake(0.3f, 0.5f, 10, 90);
        m_particles?.Play();
    }

    public void MarkOnAttack() => Mark();
}

/// <summary>The octopus pummels the ship with all its arms.</summary>
public sealed class OctopusSkill : MarkedAttacker
{
    const int Blows = 12;
    const float BlowInterval = 0.1f;

    public required StateAnimator m_animator;
    public ParticleEmitter? m_particles;

    public override async Task WaitAnimationAttack(CancellationToken token)
    {
        m_animator.SetTrigger(BossSkill.SKILL_1);
        if (!await TakeMark(token))
            return;
        CameraShaker.Shake(1.5f, 0.5f, 200, 10);
        // Not awaited, so the particles start without waiting for the twelve sounds, and the
        // attack can end while they still play.
        PlaySound(token).Forget();
        m_particles?.Play();
    }

    public void MarkOnSkill() => Mark();

    public async Task PlaySound(CancellationToken token)
    {
        for (int blow = 0; blow < Blows; blow++)
        {
            Audio.Play("kick_soft_jab_impact_02");
            if (!await AwaitableUtility.WaitForSeconds(BlowInterval, token))
                return;
        }
    }
}

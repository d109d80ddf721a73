using Brask.Runtime;

namespace Brask.Runime;

/// <summary>
/// Counts its cooldown down in game time while a fight is on, strikes at zero, and starts over once the strike is done.
/// </summary>
public abstract class TimedSkill(StackingSkillCreator tuning, float cooldown) : StackingSkill(tuning), IStageCooldownable
{
    readonly CooldownProperty m_cooldown_property = new(cooldown);
    readonly CancellationTokenSource m_token_src = new();
    bool m_is_active;

    /// <summary>While this is false, a strike that is due is held back.</summary>
    protected virtual bool CanStrike => EnemyManager.Instance.Exists();

    public void SetupOnStageStart()
    {
        m_cooldown_property.ResetForStage();
        m_is_active = true;
    }

    public void SetupOnStageEnd() => m_is_active = false;

    /// <summary>The token is cancelled when the skill is disposed, and then the strike may end early, quietly.</summary>
    protected abstract Task Strike(CancellationToken token);

    protected override void Apply() => Run(m_token_src.Token).Forget();

    protected override void Withdraw() => m_token_src.Cancel();

    async Task Run(CancellationToken token)
    {
        while (await Wait.NextFrame(token))
        {
            if (!m_is_active)
                continue;
            m_cooldown_property.Count(Clock.DeltaTime);
            if (!m_cooldown_property.IsReady || !CanStrike)
                continue;
            await Strike(token);
            if (token.IsCancellationRequested)
                return;
            m_cooldown_property.Reset();
        }
    }
}

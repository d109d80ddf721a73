namespace Brask.Runtime.Combat.HitStrategy;

/// <summary>What all hit strategies share: what they add to a hit, and a wind-up that ends with the unit.</summary>
public abstract class HitDelivery : Component, IHitStrategy, IInGameBehaviour
{
    public IHitModifier? damage_percent_hit_modifier;
    public IBuffCreator? buff_creator;

    readonly CancellationTokenSource m_cts = new();

    protected CancellationToken Lifetime => m_cts.Token;

    public Task Hit(SceneObject target, Hit hit)
    {
        if (damage_percent_hit_modifier is not null)
            hit.hit_modifiers.Add(damage_percent_hit_modifier);
        if (buff_creator is not null)
            hit.buff_creators.Add(buff_creator);
        return Deliver(target, hit);
    }

    protected abstract Task Deliver(SceneObject target, Hit hit);

    /// <summary>Plays the attack, if there is one to play, up to its hit frame.</summary>
    protected Task WindUp(AAttackerAnimator? animator) => animator?.WaitAnimationAttack(Lifetime) ?? Task.CompletedTask;

    protected override void OnDestroy() => m_cts.Cancel();
}

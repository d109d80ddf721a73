namespace Brask.Runtime;

/// <summary>Now and then follows a hit with a blow of all nines, as long a number as its target's health.</summary>
public sealed class ExecutionHitModifier : IHitModifier
{
    public const float ChancePercent = 5;

    public ParticleEmitter? hit_vfx;

    /// <summary>Saturates at the greatest whole number.</summary>
    public static int Nines(float health)
    {
        long nines = 9;
        while (nines + 1 <= (double)health && nines < int.MaxValue)
            nines = nines * 10 + 9;
        return int.CreateSaturating(nines);
    }

    public void Modify(Damage damage, SourceManager receiver) { }

    public void OnApply(Damage damage, SourceManager receiver)
    {
        if (!MathUtility.Chance(ChancePercent) || receiver.Get<DamageReceiver>() is not { } victim)
            return;
        Cues.Show(hit_vfx, receiver.Transform.Position);
        victim.ReceiveDamage(new() { health_damage = Nines(receiver.Require<HealthGroupProperty>().value) });
    }
}

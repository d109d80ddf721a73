namespace Brask.Runtime;

/// <summary>Follows a hit with a second blow that grows with the health its target is missing.</summary>
public sealed class FinalGraceHitModifier : IHitModifier
{
    /// <summary>The share of the hit that a target without any health takes again.</summary>
    public const float GreatestShare = 0.5f;

    public ParticleEmitter? hit_vfx;

    public void Modify(Damage damage, SourceManager receiver) { }

    public void OnApply(Damage damage, SourceManager receiver)
    {
        Cues.Show(hit_vfx, receiver.Transform.Position);
        Audio.Play("comedy_bite_creature_eating_07");
        var health = receiver.Require<HealthGroupProperty>();
        float missing = 1 - health.value / health.max_value;
        if (missing > 0)
            receiver.SceneObject.Strike(new() { shield_damage = damage.shield_damage * missing * GreatestShare });
    }
}

using Brask.Runtime.UI;

namespace Brask.Runtime;

/// <summary>Rates a team by its damage and by a tenth of what it can take.</summary>
public sealed class Power : Dps
{
    public override long Value()
    {
        if (m_source_manager is null)
            return 0;
        Int128 total = MonoPropertyCalculator.Power(SceneObject);
        foreach (var member in m_source_manager.children)
            total += MonoPropertyCalculator.Power(member);
        return long.CreateSaturating(total);
    }

    public float PowerDef() => Total(MonoPropertyCalculator.PowDef);

    protected override bool Watches(SingleProperty stat) =>
        base.Watches(stat) || stat is HealthProperty or ShieldProperty or DefendProperty or DurabilityProperty;
}

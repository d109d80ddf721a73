using Brask.Runtime.UI;
using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>
/// Rates a team by the damage it deals in a second, and announces the rating whenever a member's stats move it.
/// </summary>
public class Dps : Component, IPropertyInjectable
{
    public event OnChanged<Evt<float>>? on_changed;

    /// <summary>The last change; its new half is the rating.</summary>
    public Evt<float> evt { get; private set; }

    protected SourceManager? m_source_manager { get; private set; }

    public virtual void Inject(SceneObject target) => Follow(target, true);

    public virtual void Extract(SceneObject target) => Follow(target, false);

    public virtual long Value() => long.CreateSaturating(Total(MonoPropertyCalculator.PowerDamage));

    protected override void OnWake() => m_source_manager = Get<SourceManager>();

    protected override void OnEnable() => Recompute();

    /// <summary>Whether a change of this stat calls for a new rating.</summary>
    protected virtual bool Watches(SingleProperty stat) =>
        stat is AttackProperty or AttackSpeedProperty or CriticalRateProperty or CriticalDamageScaleProperty or AmpProperty;

    protected float Total(Func<SceneObject, float> rate)
    {
        if (m_source_manager is null)
            return 0;
        double members = 0;
        foreach (var member in m_source_manager.children)
            members += rate(member);
        return rate(SceneObject) + (float)members;
    }

    void Follow(SceneObject target, bool follow)
    {
        foreach (var stat in target.GetAll<SingleProperty>().Where(Watches))
        {
            if (follow)
                stat.on_property_changed += OnStatChanged;
            else
                stat.on_property_changed -= OnStatChanged;
        }
        Recompute();
    }

    void OnStatChanged(Evt<float> base_value, Evt<float> value) => Recompute();

    void Recompute()
    {
        float rating = Value();
        if (Maths.Approximately(rating, evt.new_value))
            return;
        evt = evt.Then(rating);
        on_changed?.Invoke(evt);
    }
}

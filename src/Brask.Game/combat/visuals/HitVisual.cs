/*
 * Blends a hit effect into one material whenever the health or shield pool reports a change.
 * OnEnable finds missing pools and subscribes, OnPoolChanged starts the Flash routine, and Flash
 * sets the strength frame by frame through Blend. OnDisable unsubscribes and clears the effect.
 */
using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Flashes a unit whenever its health or shield changes, unless it is flashing already.</summary>
public sealed class HitVisual : Component, IInGameBehaviour
{
    public float half_hit_effect_duration = 0.08f;
    public float hit_effect_streng = 0.5f;
    public Material? m_material;

    /// <summary>When left empty, the pools are those of this object, if it has them.</summary>
    public HealthGroupProperty? m_health_group_property;
    public ShieldGroupProperty? m_shield_group_property;

    /// <summary>
    /// Kept after the flash ends, so IsRunning, not null, tells whether a new one may start.
    /// </summary>
    Routine? flash;

    protected override void OnEnable()
    {
        (m_health_group_property ??= Get<HealthGroupProperty>())?.on_group_property_changed += OnPoolChanged;
        (m_shield_group_property ??= Get<ShieldGroupProperty>())?.on_group_property_changed += OnPoolChanged;
    }

    protected override void OnDisable()
    {
        m_health_group_property?.on_group_property_changed -= OnPoolChanged;
        m_shield_group_property?.on_group_property_changed -= OnPoolChanged;
        flash?.Stop();
        // A flash stopped midway would otherwise leave the material partly blended.
        Blend(0);
    }

    void OnPoolChanged(Evt<float> value, Evt<float> max_value)
    {
        if (m_material is not null && flash is not { IsRunning: true })
            flash = StartRoutine(Flash());
    }

    IEnumerable<Pause> Flash()
    {
        // Ramp 0 climbs to the peak and ramp 1 falls back: with the defaults, 0.04 s into ramp 0
        // the blend is 0.5 * 0.5 = 0.25.
        for (int ramp = 0; ramp < 2; ramp++)
        {
            for (float elapsed = 0; elapsed < half_hit_effect_duration;)
            {
                elapsed += Clock.DeltaTime;
                float share = Maths.Clamp01(elapsed / half_hit_effect_duration);
                Blend(hit_effect_streng * (ramp == 0 ? share : 1 - share));
                yield return Pause.Frame;
            }
        }
    }

    void Blend(float strength) => m_material?.SetFloat(Material.HitEffectBlend, strength);
}

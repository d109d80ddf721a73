using Brask.Runtime;

namespace Brask.Content;

/// <summary>What the ship, its allies and the enemies have in common.</summary>
public static class UnitParts
{
    /// <summary>Lets every component of a finished template find its neighbours.</summary>
    public static SceneObject Validated(this SceneObject template)
    {
        template.GetAllInChildren<ISelfWiring>().ForEach(component => component.OnInspectorValidate());
        return template;
    }

    /// <summary>Makes an object a side of its own: it totals its members' stats, takes hits and carries buffs.</summary>
    public static SceneObject AsSide(this SceneObject side) => side.With(
        new SourceManager(),
        new HealthGroupProperty(),
        new ShieldGroupProperty(),
        new DefendGroupProperty(),
        new DurabilityGroupProperty(),
        new BuffManager(),
        new DamageReceiver());

    /// <summary>The places where a unit shows what ails it.</summary>
    public static SceneObject StatusAnchors(float head, float feet)
    {
        var (above, below) = (new SceneObject("Over").At(0, head), new SceneObject("Under").At(0, feet));
        var anchors = new UnitVFX { head_vfx = above.Transform, bottom_vfx = below.Transform, head_slot_distance = 0.5f };
        return new SceneObject("Status", anchors).Holding(above, below);
    }

    public static SceneObject PoolBar(SingleGroupProperty pool, float width, string color)
    {
        const float Rim = 0.06f;
        var back = Strip("Effects/health_bar_back", width + 2 * Rim, order: 50);
        var fill = Strip("Effects/health_bar_fill", width, order: 51);
        fill.Color = Color.Hex(color);
        var bar = new UnitHealthBar { m_health_group = pool, m_back = back, m_fill = fill, m_max_fill = width };
        return new SceneObject("Bar", bar, back).Holding(new SceneObject("Fill", fill).At(-width / 2, 0));
    }

    /// <summary>An effect and a sound at a point of a unit, for an event to set off.</summary>
    public static Action Cue(this SceneObject unit, ParticleEmitter effect, string sound, Transform? at = null) =>
        (Action)unit.Add(new VfxSpawner { _vfxPrefab = effect, _spawnPoint = at ?? unit.Transform }).SpawnVfx + unit.Cue(sound);

    public static Action Cue(this SceneObject unit, string sound) => unit.Add(new SfxPlayer { sfx_key = sound }).PlaySound;

    /// <summary>Sets a trigger when called.</summary>
    public static Action Trigger(this StateAnimator animator, string trigger) => new TriggerCall(animator, trigger).Set;

    static SpriteRenderer Strip(string address, float width, int order)
    {
        var sprite = Pictures.Art(address);
        return new()
        {
            Sprite = sprite,
            Size = sprite.WorldSize with { X = width },
            SortingLayer = Layers.Effect,
            SortingOrder = order,
        };
    }
}

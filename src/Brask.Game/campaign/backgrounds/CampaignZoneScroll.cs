/*
 * Builds one background per zone under its own transform, each m_size further right, and shows a
 * zone by moving the whole strip left by that zone's offset. Build must set m_size first, because
 * Initialize and PlaceOf read it. While enabled, a change of the selected zone starts a slide.
 */
namespace Brask.Runtime;

/// <summary>The seas of all zones side by side, on a strip that slides to the zone that the picker shows.</summary>
public sealed class CampaignZoneScroll : Component
{
    /// <summary>World units a second.</summary>
    public float m_scroll_speed = 40;

    public float m_max_duration = 0.5f;

    float m_size;

    protected override void OnEnable() => CampaignManager.on_current_zone_index_selected_changed += SlideTo;

    protected override void OnDisable() => CampaignManager.on_current_zone_index_selected_changed -= SlideTo;

    protected override void OnStart() => Build().Forget();

    async Task Build()
    {
        m_size = ViewManager.Instance.bound.X;
        await Task.WhenAll(Enumerable.Range(0, CampaignManager.total_zones).Select(Initialize));
        Transform.Position = -PlaceOf(CampaignManager.current_zone_index_selected);
    }

    async Task Initialize(int index)
    {
        var sea = (await LevelManager.LoadCampaignBackground(index)).Copy(Transform);
        sea.Require<Background>().width = m_size;
        sea.Transform.LocalPosition = PlaceOf(index);
    }

    Vector3 PlaceOf(int index) => new(m_size * index, 0, 0);

    void SlideTo(int index)
    {
        Tweens.Kill(Transform);
        // The target is the negated place, so this sum is the way left. At speed 40 and m_size 10,
        // zone 0 to 1 takes 10 / 40 = 0.25 s; zone 0 to 3 would take 0.75 s and is cut to 0.5 s.
        float distance = (Transform.LocalPosition + PlaceOf(index)).Length();
        Transform.TweenLocalPosition(-PlaceOf(index), Math.Min(distance / m_scroll_speed, m_max_duration));
    }
}

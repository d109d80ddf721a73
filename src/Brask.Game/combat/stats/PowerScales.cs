namespace Brask.Runtime;

/// <summary>Marks the component that makes one unit stronger than its template.</summary>
public interface IPowerScale;

/// <summary>Turns a template's stat into that of one particular unit.</summary>
public interface IPowerScale<T> : IPowerScale
{
    T Power(T value);
}

/// <summary>An ally grows by one percent a level, times its rank's multiplier.</summary>
public sealed class TeamPowerScale : Component, IPowerScale<long>
{
    public Rank.Name rank_name;
    public int level;

    public event Action<Rank.Name>? on_rank_change;

    /// <summary>Unlike <see cref="rank_name"/>, announces every rank that it is given.</summary>
    public Rank.Name RankName
    {
        get => rank_name;
        set
        {
            rank_name = value;
            on_rank_change?.Invoke(value);
        }
    }

    public long Power(long value) => (long)((level * 0.01f + 1) * value * rank_name.GetRank().scale_value);
}

/// <summary>An enemy grows with its zone, and by the zone's percentage for each day that has passed.</summary>
public sealed class CampaignPowerScale : Component, IPowerScale<long>
{
    [NotStored] public float stage_scale;
    [NotStored] public int stage_index;

    float m_zone_scale;

    /// <summary>A zone without a scale of its own counts as 1.</summary>
    public float zone_scale { get => m_zone_scale; set => m_zone_scale = value == 0 ? 1 : value; }

    public long Power(long value) => (long)(m_zone_scale * (stage_scale * 0.01f * stage_index + 1) * value);
}

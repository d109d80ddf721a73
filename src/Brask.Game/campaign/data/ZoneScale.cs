using BrunikSheets;

namespace Brask.Runtime;

/// <summary>How strong enemies are, with a row for each zone.</summary>
[ContentAsset(ImportType.Magic)]
public sealed class ZoneScale : DataAsset
{
    public ZoneScaleData[] datas = [];
}

/// <summary>The strength of one zone's enemies.</summary>
public sealed class ZoneScaleData
{
    public int id;

    /// <summary>Multiplies their stats.</summary>
    public float zone_scale;

    /// <summary>The percent that each day adds to that.</summary>
    public float stage_scale;
}

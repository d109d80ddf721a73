using BrunikSheets;

namespace Brask.Runtime;

/// <summary>The playable combinations of a zone pattern and a story set, from the kindest to the harshest.</summary>
[ContentAsset(ImportType.Magic)]
public sealed class ZoneRanking : DataAsset
{
    public ZoneRankingData[] datas = [];
}

/// <summary>A zone pattern with one of its story sets.</summary>
public sealed class ZoneRankingData
{
    public int id;
    public int zone;
    public int story;

    public override string ToString() => FormattableString.Invariant($"{id},{zone},{story}");
}

using BrunikSheets;

namespace Brask.Runtime;

/// <summary>Which rows of the <see cref="ZoneRanking"/> a run draws from, by how often its zone has been played.</summary>
[ContentAsset(ImportType.Magic)]
public sealed class LevelDistribution : DataAsset
{
    public LevelDistributionData[] datas = [];

    /// <summary>The last row serves every run past the end of the table.</summary>
    public ZoneRankingData Draw(ZoneRanking ranking, int play_times)
    {
        var range = Range(play_times);
        return ranking.datas[Math.Max(Rng.Range(range.start, range.end + 1) - 1, 0)];
    }

    /// <summary>Every combination that <see cref="Draw"/> may give.</summary>
    public IEnumerable<ZoneRankingData> Candidates(ZoneRanking ranking, int play_times)
    {
        var range = Range(play_times);
        return Enumerable.Range(range.start, range.end - range.start + 1).Select(row => ranking.datas[Math.Max(row - 1, 0)]);
    }

    LevelDistributionData Range(int play_times) => datas[Math.Clamp(play_times, 0, datas.Length - 1)];
}

/// <summary>A range of ranking rows, counted from 1, both ends included.</summary>
public sealed class LevelDistributionData
{
    public int id;
    public int start;
    public int end;
}

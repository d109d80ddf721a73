namespace Brask.Runtime;

/// <summary>The colour of each rank.</summary>
public sealed class RankColor : DataAsset
{
    public Color[] collections = [];
}

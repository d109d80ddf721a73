using BrunikSheets;
using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>The coins that take an ally from each level to the next.</summary>
[ResourceSingletonAllocation("UpgradeCost"), ContentAsset(ImportType.Magic)]
public sealed class UpgradeCost : ScriptableObjectSingleton<UpgradeCost>
{
    public int[] costs = [];

    /// <summary>Past the end of the list, a price out of reach.</summary>
    public int this[int level] => level < costs.Length ? costs[level] : int.MaxValue;
}

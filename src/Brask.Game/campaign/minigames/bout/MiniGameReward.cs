using BrunikSheets;
using Tarsin.Economy;

namespace Brask.Runtime;

/// <summary>What a game pays. Heals are shares of the ship's full health.</summary>
[ContentAsset(ImportType.Magic, "ID")]
public sealed class MiniGameReward : DataAsset
{
    /// <summary>A label for designers.</summary>
    public string name = "";

    public IResource[] resources = [];

    /// <summary>At 0 a win pays nothing at all, not even an item.</summary>
    public float win_hp;

    public float lose_hp;
}

using BrunikSheets;

namespace Brask.Runtime;

/// <summary>The coin packs that the shop sells.</summary>
[ContentAsset(ImportType.Magic)]
public sealed class CoinPack : DataAsset
{
    public const string Address = "Shop/CoinPack";

    public CoinPackData[] datas = [];
}

/// <summary>So many coins for so many gems.</summary>
public sealed class CoinPackData
{
    public int ID;

    /// <summary>The key of its name among the game's texts.</summary>
    public string name = "";
    public int gem;
    public int coin;
}

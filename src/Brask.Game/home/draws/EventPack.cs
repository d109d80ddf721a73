using BrunikSheets;

namespace Brask.Runtime;

/// <summary>The shop's events. The first is the one on offer.</summary>
[ContentAsset(ImportType.Magic)]
public sealed class EventPack : DataAsset
{
    public EventPackData[] datas = [];
}

/// <summary>One event: the keys of its texts, its table, and the gems for one card and for ten.</summary>
public sealed class EventPackData
{
    public int ID;
    public string title = "";
    public string desc = "";
    public Treasure treasure = null!;
    public int cost_x1;
    public int cost_x10;
}

namespace Brask.Runtime;

/// <summary>A crew member, weapon or ship part, and how far the player has brought it.</summary>
public class Ally(int id, Rank.Name rank, int reached, bool isLocked, int cards) : Unit<DB_Allies>(id)
{
    /// <summary>Decides which slots take an ally.</summary>
    public enum Type { None, Captain, Minion, Gun, Shield, Body, Head, Sail, Tail, Pet, Ufo }

    public int m_card = cards;
    public int m_level = reached;

    /// <summary>True while the ally is still locked.</summary>
    public bool m_Unlocked = isLocked;
    public Rank.Name m_rank_name = rank;

    public Ally() : this(0, Rank.Name.F, 0, false, 0) { }

    public override DB_Allies db_unit => DB_Allies.Instance;

    public int card { get => m_card; set => m_card = value; }
    public int level { get => m_level; set => m_level = value; }
    public bool locked { get => m_Unlocked; set => m_Unlocked = value; }
    public Rank.Name rank_name { get => m_rank_name; set => m_rank_name = value; }

    /// <summary>Whether the inventory offers it.</summary>
    public bool Open => db_unit.Open(id);

    public string? GetName() => db_unit.GetName(id);

    public Type GetAllyType() => db_unit.GetType(id);

    public string? GetIconPath() => db_unit.GetIconPath(id);

    public string? GetPrefabPath() => db_unit.GetPrefabPath(id);
}

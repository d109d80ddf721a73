using Brask.Runtime;

namespace Brask.Content;

/// <summary>One ally: its drawing, its stats and the skills that its ranks bring.</summary>
public sealed class AllyEntry : UnitStats
{
    public string figure = "";
    public Ally.Type type;
    public bool open = true;
    public int[] skills = [];
    public Rank.Name[] from_ranks = [];
}

/// <summary>The allies by id. Their templates and the tables of the home screens are all made from this one list.</summary>
public sealed class AllyRoster : DataAsset
{
    /// <summary>Addresses are declared before any file can be read, so the length of the list is stated here.</summary>
    public const int Count = 36;

    public AllyEntry[] allies = [];

    public static AllyEntry[] All => Assets.Load<AllyRoster>("Allies").allies;

    public static string TemplateAddress(int id) => $"Allies/Ally {id}";

    [Address("Resources/UnitDatabase")]
    static DB_Allies Database() => new()
    {
        m_names = [.. All.Select((_, id) => $"ally name {id}")],
        m_object_paths = [.. All.Select((_, id) => TemplateAddress(id))],
        m_unit_types = Column(ally => ally.type),
        m_icon_paths = Column(ally => $"Allies/Icons/{ally.figure}"),
        opens = Column(ally => ally.open),
        skill_ids = Column(ally => new UnitSkills { ids = ally.skills, rank_unlock_skills = ally.from_ranks }),
    };

    [Address(PropertyDatabase.Address)]
    static PropertyDatabase Stats() => new()
    {
        attack = Column(ally => ally.attack),
        attack_speed = Column(ally => ally.attack_speed),
        critical_rate = Column(ally => ally.critical_rate),
        critical_damage_scale = Column(ally => ally.critical_damage_scale),
        amp = Column(ally => ally.amp),
        hp = Column(ally => ally.hp),
        shield = Column(ally => ally.shield),
        defend = Column(ally => ally.defend),
        durability = Column(ally => ally.durability),
    };

    static T[] Column<T>(Func<AllyEntry, T> read) => [.. All.Select(read)];
}

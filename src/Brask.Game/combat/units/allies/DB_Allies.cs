using BrunikSheets;
using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Every ally there is, in columns indexed by id.</summary>
[ResourceSingletonAllocation("UnitDatabase"), ContentAsset(ImportType.Magic)]
public sealed class DB_Allies : ScriptableObjectSingleton<DB_Allies>, IDatabase
{
    /// <summary>Keys of the game's text table.</summary>
    public string[] m_names = [];
    public Ally.Type[] m_unit_types = [];
    public string[] m_icon_paths = [];
    public string[] m_object_paths = [];
    public bool[] opens = [];
    public UnitSkills[] skill_ids = [];

    public int count => m_names.Length;

    /// <summary>The name in the player's language.</summary>
    public string? GetName(int id) => m_names.ElementAtOrDefault(id) is { } key ? i18n.Get(key) : null;

    public Ally.Type GetType(int id) => m_unit_types.ElementAtOrDefault(id);

    public string? GetIconPath(int id) => m_icon_paths.ElementAtOrDefault(id);

    public string? GetPrefabPath(int id) => m_object_paths.ElementAtOrDefault(id);

    public bool Open(int id) => opens[id];

    /// <summary>Only the allies of the starting ship need no unlocking.</summary>
    public bool GetIsLocked(int id) => !Configuration.Team.Values.Any(slot => slot.default_id == id);
}

/// <summary>An ally's skills, and the rank from which it has each.</summary>
public sealed class UnitSkills
{
    public int[] ids = [];
    public Rank.Name[] rank_unlock_skills = [];

    /// <summary>The skill id at an index, or -1.</summary>
    public int Get(int index) => index >= 0 && index < ids.Length ? ids[index] : -1;

    public bool Check(Rank.Name rank, int index) =>
        index >= 0 && index < rank_unlock_skills.Length && rank >= rank_unlock_skills[index];
}

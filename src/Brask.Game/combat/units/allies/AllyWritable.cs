namespace Brask.Runtime;

/// <summary>The player's own record of an ally: there is one for each id, and every change to it is stored.</summary>
public sealed class AllyWritable : Ally
{
    const string RankKey = "ally_rank_name_";
    const string LevelKey = "ally_level_";
    const string LockedKey = "ally_locked_";
    const string CardKey = "ally_card_";

    public Action<AllyWritable>? listener;

    AllyWritable(int id) : base(
        id,
        (Rank.Name)Read(RankKey + id, (int)RankExtensions.MaxRank),
        Read(LevelKey + id, RankExtensions.MaxRank.GetRank().max_level),
        Settings.GetBool(LockedKey + id, true),
        Read(CardKey + id, int.MaxValue))
    {
    }

    /// <summary>The records asked for so far.</summary>
    public static Dictionary<int, AllyWritable> allies => field ??= [];

    /// <summary>The first card of a locked ally goes to unlocking it.</summary>
    public new int card
    {
        get => m_card;
        set
        {
            m_card = locked ? value - 1 : value;
            if (locked)
                locked = false;
            Settings.SetInt(CardKey + id, m_card);
        }
    }

    public new int level { get => m_level; set => Settings.SetInt(LevelKey + id, m_level = value); }

    public new Rank.Name rank_name { get => m_rank_name; set => Settings.SetInt(RankKey + id, (int)(m_rank_name = value)); }

    public new bool locked
    {
        get => m_Unlocked && db_unit.GetIsLocked(id);
        set => Settings.SetBool(LockedKey + id, m_Unlocked = value);
    }

    public static AllyWritable Get(int id) => allies.TryGetValue(id, out var known) ? known : allies[id] = new(id);

    public void NotifyPropertyChanged() => listener?.Invoke(this);

    static int Read(string key, int most)
    {
        int stored = Settings.GetInt(key, 0);
        int sound = Math.Clamp(stored, 0, most);
        if (sound != stored)
            Log.Warning($"The stored \"{key}\" of {stored} is out of range and counts as {sound}.");
        return sound;
    }
}

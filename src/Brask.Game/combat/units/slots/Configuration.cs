namespace Brask.Runtime;

/// <summary>The rules of one slot.</summary>
public sealed class Configuration(params Ally.Type[] accepted)
{
    public bool allow_null = true;

    /// <summary>The ally that stands here until the player chooses another; -1 for none.</summary>
    public int default_id = -1;
    public ILockable lockable = NeverLock.Instance;
    public Ally.Type[] alliances = accepted;

    /// <summary>Every slot, in the order that a ship is manned: the body first, since the others stand on it.</summary>
    public static OrderedDictionary<Index, Configuration> Team => field ??= new()
    {
        [Index.Body] = new(Ally.Type.Body) { allow_null = false, default_id = 20 },
        [Index.Captain] = new(Ally.Type.Captain) { allow_null = false, default_id = 0 },
        [Index.Sail] = new(Ally.Type.Sail) { default_id = 22 },
        [Index.Head] = new(Ally.Type.Head) { default_id = 21 },
        [Index.Tail] = new(Ally.Type.Tail) { default_id = 23 },
        [Index.MixWeapon_0] = Weapon(default_id: 10),
        [Index.MixWeapon_1] = Weapon(),
        [Index.MixWeapon_2] = Weapon(),
        [Index.MixWeapon_3] = Weapon(),
        [Index.MixWeapon_4] = Weapon(),
        [Index.MixWeapon_5] = Weapon(),
        [Index.Pet] = new(Ally.Type.Pet) { lockable = new LockByLevel(10) },
        [Index.Ufo] = new(Ally.Type.Ufo) { lockable = new LockByLevel(20) },
    };

    /// <summary>Whether the slot can hold this ally, or be empty when the id is negative.</summary>
    public bool Accepts(int id) => id < 0 ? allow_null : alliances.Contains(DB_Allies.Instance.GetType(id));

    static Configuration Weapon(int default_id = -1) =>
        new(Ally.Type.Gun, Ally.Type.Minion, Ally.Type.Shield) { default_id = default_id };
}

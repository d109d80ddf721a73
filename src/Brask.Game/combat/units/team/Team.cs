/*
 * Builds a ship from its allies as it wakes: it walks the slots in the order of
 * Configuration.Team, asks the derived class for each slot's ally and spawns its prefab. Choices
 * are kept in Settings under one key for each slot, and the spawned objects in m_ally_entities.
 * The body has to be spawned before the others, because Anchor looks it up in that dictionary.
 * Derived classes decide through Ally and Filter who mans a slot and which components are taken
 * off.
 */
using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Marks a ship's team.</summary>
public interface ITeam;

/// <summary>The ship as its allies: spawns the one in each slot, at its level and rank, on the anchors of the body.</summary>
public abstract class Team<T, K> : MonoSingleton<K>, ITeam, ISource, ISelfWiring where T : Ally where K : Team<T, K>
{
    public SourceManager m_source_manager = null!;

    protected readonly Dictionary<Index, SceneObject> m_ally_entities = [];

    readonly HashSet<Index> misfits = [];

    public virtual SourceManager? BaseSourceManager
    {
        get => m_source_manager;
        set => throw new NotImplementedException("A team is its own source.");
    }

    /// <summary>
    /// The ally that the player chose for a slot, or -1. A choice that the slot cannot hold gives way to its default.
    /// </summary>
    public virtual int Id(Index index)
    {
        // A stored -1 is refused for the body, which may not be empty, and yields its default of
        // 20; for MixWeapon_1 it is accepted, and the slot stays empty.
        var rules = Configuration.Team[index];
        int id = Settings.GetInt(Key(index), rules.default_id);
        if (rules.Accepts(id))
            return id;
        // Add returns false for a slot already in the set, so the warning comes once per slot
        // however often the id is read. The stored value is left as it is.
        if (misfits.Add(index))
            Log.Warning($"The stored ally {id} does not fit the slot {index}, which falls back to its default.");
        return rules.default_id;
    }

    /// <summary>
    /// Stores the choice without checking it or changing the spawned ship. The -1 records a slot
    /// emptied on purpose, whereas a missing key would bring back the default.
    /// </summary>
    public virtual void Id(Index index, T? ally) => Settings.SetInt(Key(index), ally?.id ?? -1);

    public abstract T? Ally(Index index);

    /// <summary>Takes from a new, still inactive ally what has no place on this team.</summary>
    public abstract void Filter(SceneObject entity);

    public void InitializeAllies()
    {
        foreach (var index in Configuration.Team.Keys)
            AddAlly(index, Ally(index));
    }

    /// <summary>
    /// The slot must be vacant, since adding a second entity under the same key throws; call
    /// RemoveAlly first to replace an ally.
    /// </summary>
    public void AddAlly(Index index, T? ally)
    {
        if (ally is null)
            return;
        var entity = NewAlly(ally, index == Index.Body ? Transform : Anchor(index));
        AddPowerTeamScale(entity, ally);
        // Activated after filtering and scaling, so that the ally first becomes active with its
        // final components, level and rank.
        entity.SetActive(true);
        m_source_manager.Add(entity);
        m_ally_entities.Add(index, entity);
        // Puts the allies that are already aboard onto a new body's anchors; at the first manning
        // there are none yet.
        if (index == Index.Body)
            ParentAllies();
    }

    public void RemoveAlly(Index index)
    {
        // Moves the others under the team first, so that they no longer hang on the body when it
        // is destroyed.
        if (index == Index.Body)
            UnParentAllies();
        if (!m_ally_entities.Remove(index, out var entity))
            return;
        m_source_manager.Remove(entity);
        entity.Destroy();
    }

    public SceneObject NewAlly(T ally, Transform? parent)
    {
        var entity = Assets.Load<SceneObject>(ally.GetPrefabPath()!).Inactive().Copy(parent);
        Filter(entity);
        return entity;
    }

    /// <summary>
    /// Copies the values as they are now, so a later change of level or rank needs another call. An
    /// entity without a TeamPowerScale is left alone.
    /// </summary>
    public void AddPowerTeamScale(SceneObject entity, T ally)
    {
        if (entity.TryGet<TeamPowerScale>(out var scale))
            (scale.level, scale.rank_name) = (ally.level, ally.rank_name);
    }

    public void ParentAllies()
    {
        foreach (var (index, entity) in m_ally_entities.Where(slot => slot.Key != Index.Body))
        {
            entity.Transform.SetParent(Anchor(index));
            // Clears any offset kept from the former parent, so that the ally stands exactly on
            // its anchor.
            entity.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public void UnParentAllies()
    {
        foreach (var (_, entity) in m_ally_entities.Where(slot => slot.Key != Index.Body))
            entity.Transform.SetParent(Transform);
    }

    public void OnInspectorValidate() => m_source_manager = Require<SourceManager>();

    protected override void OnWake()
    {
        base.OnWake();
        InitializeAllies();
    }

    /// <summary>
    /// A negative id means an empty slot. Other ids give the shared record, so every team sees the
    /// same level and rank.
    /// </summary>
    protected static AllyWritable? Record(int id) => id < 0 ? null : AllyWritable.Get(id);

    protected static void Strip<TMarker>(SceneObject entity)
    {
        foreach (var component in entity.GetAllInChildren<Component>().Where(component => component is TMarker))
            component.Remove();
    }

    /// <summary>
    /// Throws while no body is aboard, for instance between removing one and adding the next.
    /// </summary>
    Transform? Anchor(Index index) => m_ally_entities[Index.Body].Require<BodyProperty>().GetTransform(index);

    /// <summary>
    /// Built from the slot's name, as in "team_slot_Captain", so renaming an enum member loses the
    /// stored choice.
    /// </summary>
    static string Key(Index index) => $"team_slot_{index}";
}

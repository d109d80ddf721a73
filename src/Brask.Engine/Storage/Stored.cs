namespace Brask.Engine.Storage;

/// <summary>Stores a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Leaves a member out of copies and data files: a copy has the value that its constructor gives.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : Attribute;

/// <summary>Marks a plain class whose objects never change, so that copies share them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;

/// <summary>Marks a wrapper that a data file writes as the bare content of its <c>Value</c> property.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HolderAttribute : Attribute;

/// <summary>For objects that keep their data in another form than they use it in.</summary>
public interface IStoreHooks
{
    /// <summary>Before the object's fields are read for a copy.</summary>
    void OnBeforeStore();

    /// <summary>After the object's fields were filled from another object or from a data file.</summary>
    void OnAfterRestore();
}

/// <summary>
/// Marks a static field that every launch in the process shares on purpose: a cache of what does not differ from one launch
/// to the next, such as parsed files and facts about types. Anything else that changes starts afresh with each launch.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeptAcrossLaunchesAttribute : Attribute;

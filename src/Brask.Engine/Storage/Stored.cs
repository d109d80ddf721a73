using System.Reflection;

namespace Brask.Engine;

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
/// Which fields make up an object's data. A component or an asset stores its public fields, its publicly settable
/// properties and what is marked <see cref="StoredAttribute"/>; a plain object stores everything.
/// </summary>
static class StoredFields
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<FieldInfo> Of(Type type)
    {
        bool everything = !type.IsAssignableTo(typeof(EngineObject));
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Own))
            {
                var property = field.Name.EndsWith(">k__BackingField") ? level.GetProperty(NameOf(field), Own) : null;
                if (field.IsDefined(typeof(NotStoredAttribute)) || property?.IsDefined(typeof(NotStoredAttribute)) == true)
                    continue;
                if (everything || field.IsPublic || property?.SetMethod?.IsPublic == true
                    || field.IsDefined(typeof(StoredAttribute)))
                    yield return field;
            }
        }
    }

    /// <summary>The name as the source has it: that of the property or parameter for a field the compiler made.</summary>
    public static string NameOf(FieldInfo field) => field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    public static object Create(Type type) => type.IsValueType || type.GetConstructor(Own, []) is not null
        ? Activator.CreateInstance(type, nonPublic: true)!
        : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
}

using System.Reflection;
using Brask.Engine.Storage;

namespace Brask.Engine.Objects;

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

    public static object Create(Type type) => Create(type, HasParameterlessConstructor(type));

    public static bool HasParameterlessConstructor(Type type) => type.GetConstructor(Own, []) is not null;

    /// <summary>
    /// A new object for a data file or a copy to fill: constructed when it can be; a component must be, and fails without the
    /// constructor; anything else without one starts empty.
    /// </summary>
    public static object Create(Type type, bool constructible) => constructible || type.IsAssignableTo(typeof(Component))
        ? Activator.CreateInstance(type, nonPublic: true)!
        : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
}

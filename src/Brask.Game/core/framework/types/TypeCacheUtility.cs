using Havrel.Core.Runtime;

namespace Vossel.Serialization;

/// <summary>Lists the plain classes that can fill an interface-typed field.</summary>
public static class TypeCacheUtility
{
    static readonly Type EngineObjectType = typeof(EngineObject);

    static Dictionary<Type, Type[]> typesMap => field ??= [];

    /// <summary>
    /// The concrete, non-generic types that fit and are no engine objects. The array is shared: leave it as it is.
    /// </summary>
    public static Type[] Children(Type parent) => typesMap.TryGetValue(parent, out var known) ? known : typesMap[parent] =
    [
        .. LoadedTypes.All.Where(type => type is { IsAbstract: false, IsGenericType: false }
            && !type.IsAssignableTo(EngineObjectType) && type.IsAssignableTo(parent)),
    ];

    /// <summary>
    /// The choices of a picker: nothing, the parent type while the field holds an engine object, then the children.
    /// </summary>
    public static Type?[] Parentage(Type parent, EngineObject? held) =>
        held.Exists() ? [null, parent, .. Children(parent)] : [null, .. Children(parent)];
}

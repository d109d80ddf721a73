using System.Diagnostics.CodeAnalysis;

namespace Havrel.Core.Runtime;

/// <summary>Lists the types that can stand in a field, closing generic ones over the field type's arguments.</summary>
public static class TypeCache
{
    static Dictionary<Type, Type?[]> types_map => field ??= [];

    /// <summary>Null, for "nothing", and then every type that fits. The array is shared: leave it as it is.</summary>
    public static Type?[] SubClassTypes(Type property) =>
        types_map.TryGetValue(property, out var known) ? known : types_map[property] = [.. IESubClassTypes(property)];

    public static IEnumerable<Type?> IESubClassTypes(Type property)
    {
        yield return null;
        foreach (var type in LoadedTypes.All)
            if (TryCreate(type, property, out var result))
                yield return result;
    }

    public static bool TryCreate(Type type, Type property, [NotNullWhen(true)] out Type? result)
    {
        result = null;
        if (type.IsAbstract)
            return false;

        if (type.IsGenericTypeDefinition && property.IsGenericType)
        {
            var arguments = property.GetGenericArguments();
            int needed = type.GetGenericArguments().Length;
            if (arguments.Length < needed)
                return false;
            result = Permutations(arguments, needed).Select(selection => Close(type, selection)).FirstOrDefault(Fits);
        }

        result ??= Fits(type) ? type : null;
        return result is not null;

        bool Fits(Type? candidate) => candidate is not null
            && (property.IsInterface ? candidate.IsAssignableTo(property) : candidate.IsSubclassOf(property));
    }

    /// <summary>The ordered selections of a length in which no type repeats.</summary>
    public static IEnumerable<IEnumerable<Type>> Permutations(Type[] types, int length) => length == 1
        ? types.Select(type => new[] { type })
        : Permutations(types, length - 1).SelectMany(start => types.Where(type => !start.Contains(type)).Select(start.Append));

    static Type? Close(Type definition, IEnumerable<Type> arguments)
    {
        try
        {
            return definition.MakeGenericType([.. arguments]);
        }
        catch (Exception refusal) when (refusal is ArgumentException or TypeLoadException)
        {
            return null;
        }
    }
}

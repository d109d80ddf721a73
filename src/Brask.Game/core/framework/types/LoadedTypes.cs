using System.Reflection;

namespace Havrel.Core.Runtime;

/// <summary>Every type of every loaded assembly, in the runtime's order.</summary>
static class LoadedTypes
{
    public static IEnumerable<Type> All => AppDomain.CurrentDomain.GetAssemblies().SelectMany(Of);

    static IEnumerable<Type> Of(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // An assembly may refer to an optional one that is not installed.
            return partly.Types.OfType<Type>();
        }
    }
}

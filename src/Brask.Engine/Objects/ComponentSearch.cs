using System.Runtime.CompilerServices;

namespace Brask.Engine;

/// <summary>
/// Finds a component by class or interface. A type test in generic code is slow and a fight makes thousands a frame, so
/// each kind of component is tested once and the answer is kept.
/// </summary>
static class ComponentSearch<T> where T : class
{
    static readonly List<bool?> answers = [];

    public static T? First(ReadOnlySpan<Component> components)
    {
        var known = answers;
        foreach (var component in components)
        {
            int kind = component.Kind.Number;
            while (known.Count <= kind)
                known.Add(null);
            if (known[kind] ??= component is T)
                return Unsafe.As<T>(component);
        }

        return null;
    }
}

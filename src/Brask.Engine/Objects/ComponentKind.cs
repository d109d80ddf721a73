using System.Reflection;
using Brask.Engine.Storage;

namespace Brask.Engine.Objects;

/// <summary>The hooks of a component, each named as its method is without the "On".</summary>
[Flags]
enum Hook
{
    Wake = 1, Enable = 2, Start = 4, FixedStep = 8, Frame = 16, Animate = 32, Simulate = 64, LateFrame = 128,
    Disable = 256, Destroy = 512,
}

/// <summary>What the engine has worked out about one component class.</summary>
sealed class ComponentKind
{
    [KeptAcrossLaunches]
    static readonly Dictionary<Type, ComponentKind> kinds = [];

    ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        for (var level = type; level is not null; level = level.BaseType)
            if (level.IsDefined(typeof(OnePerObjectAttribute)))
                Exclusive = level;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                Hooks |= hook;
        }
    }

    public int Order { get; }

    public Hook Hooks { get; }

    /// <summary>The class of which an object may have only one, if this is of such a class.</summary>
    public Type? Exclusive { get; }

    public static ComponentKind Of(Type type) => kinds.TryGetValue(type, out var kind) ? kind : kinds[type] = new(type);
}

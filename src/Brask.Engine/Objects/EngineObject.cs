using System.Diagnostics.CodeAnalysis;

namespace Brask.Engine.Objects;

/// <summary>Anything that is referred to by identity: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    internal bool Gone { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>The one test of whether an object is still there.</summary>
public static class Existence
{
    /// <summary>
    /// False for null and for what has been destroyed. A destroyed object can still be read, but takes no part in the game.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? candidate) => candidate is { Gone: false };
}

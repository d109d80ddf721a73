namespace Havrel.Core.Runtime;

/// <summary>Tells that something has changed.</summary>
public delegate void OnChanged();

/// <summary>Tells that something has changed, and to what.</summary>
public delegate void OnChanged<in T>(T value);

/// <summary>A value before and after its last change.</summary>
public record struct Evt<T>(T old_value, T new_value)
{
    /// <summary>The pair after one more change.</summary>
    public readonly Evt<T> Then(T value) => new(new_value, value);
}

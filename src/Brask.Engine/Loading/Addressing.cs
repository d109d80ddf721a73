using Brask.Engine.Objects;

namespace Brask.Engine.Loading;

/// <summary>
/// Gives an address to a static method that builds a <see cref="Scene"/>, a template or a <see cref="DataAsset"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AddressAttribute(string address) : Attribute
{
    public string Address => address;
}

/// <summary>Marks a static method that lists a whole family of <see cref="Addressed"/> builders.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AddressesAttribute : Attribute;

/// <summary>An address and how to build what stands there.</summary>
public readonly record struct Addressed(string Address, Func<object> Build);

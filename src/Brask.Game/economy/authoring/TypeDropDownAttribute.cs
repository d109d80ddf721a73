namespace Tarsin.Economy;

/// <summary>Marks a field that is edited as a choice among the types derived from one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TypeDropDownAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}

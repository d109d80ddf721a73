namespace Vossel.Serialization;

/// <summary>A node that gives and takes its content as a plain object.</summary>
public interface INodeSerializable
{
    object? Value { get; set; }
}

/// <summary>Marks a class whose interface-typed fields go through holders.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class VosselSerializable : Attribute;

/// <summary>Marks a field that goes through a holder.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VosselSerializeField : Attribute;

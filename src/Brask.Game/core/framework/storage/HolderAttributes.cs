namespace Vossel.Serialization;

/// <summary>Marks a class whose interface-typed fields go through holders.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class VosselSerializable : Attribute;

/// <summary>Marks a field that goes through a holder.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VosselSerializeField : Attribute;

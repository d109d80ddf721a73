namespace Vossel.Serialization;

/// <summary>A node that gives and takes its content as a plain object.</summary>
public interface INodeSerializable
{
    object? Value { get; set; }
}

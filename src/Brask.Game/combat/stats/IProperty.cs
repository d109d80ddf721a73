using BrunikSheets;
using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Marks the components that describe what a unit is.</summary>
public interface IProperty;

/// <summary>A value that can be read and written.</summary>
public interface IProperty<T> : IProperty
{
    T value { get; set; }
}

/// <summary>Marks the components that a template's author picks a unit's stats from.</summary>
[ContentAsset(ImportType.BindData, "ID", PathNameKey = "Prefab Path")]
public interface IPropertyBindable;

/// <summary>A stat whose base follows the unit's power scale.</summary>
public interface IScalableProperty
{
    /// <summary>Works the base out anew from the initial value.</summary>
    void Scale();
}

/// <summary>Tells how a stat's base and its modified value have changed.</summary>
public delegate void OnPropertyChanged<T>(Evt<T> base_value, Evt<T> value);

/// <summary>A plain value standing in for a stat.</summary>
public sealed class Constant<T>(T value) : IProperty<T>
{
    public T value { get; set; } = value;
}

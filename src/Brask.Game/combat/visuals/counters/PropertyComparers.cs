namespace Brask.Runtime.UI;

/// <summary>Marks what a comparison row can compare.</summary>
public interface IUnit;

/// <summary>Tells how one stat differs between two units.</summary>
public interface IPropertyComparer
{
    bool IsChange(IUnit from, IUnit to, out string text, out Color color);
}

/// <summary>Shows the look of a gain in a whole-number stat, whatever the units.</summary>
public sealed class Int64PropertyComparer : IPropertyComparer
{
    public IPropertyFormatter<long> m_property_formatter = new Int64PropertyFormatter();

    public bool IsChange(IUnit from, IUnit to, out string text, out Color color)
    {
        (text, color) = (m_property_formatter.Format(3), new(0, 1, 0));
        return true;
    }
}

/// <summary>Shows the look of a loss in a fractional stat, whatever the units.</summary>
public sealed class SinglePropertyComparer : IPropertyComparer
{
    public IPropertyFormatter<float> m_property_formatter = new SinglePropertyFormatter();

    public bool IsChange(IUnit from, IUnit to, out string text, out Color color)
    {
        (text, color) = (m_property_formatter.Format(0), new(1, 0, 0));
        return true;
    }
}

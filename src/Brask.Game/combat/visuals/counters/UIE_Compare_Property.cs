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

/// <summary>A row that shows how a stat differs between two units, and hides when it does not.</summary>
public sealed class UIE_Compare_Property : Component
{
    public Label m_text = null!;
    public IPropertyComparer m_property_comparer = null!;

    public void Compare(IUnit from, IUnit to)
    {
        bool differs = m_property_comparer.IsChange(from, to, out string text, out var color);
        if (differs)
            (m_text.Text, m_text.Color) = (text, color);
        SceneObject.SetActive(differs);
    }
}

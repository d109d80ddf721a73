namespace Brask.Runtime.UI;

/// <summary>A row that shows how a stat differs between two units, and hides when it does not.</summary>
public sealed class UIE_Compare_Property : Component
{
    public required Label m_text;
    public required IPropertyComparer m_property_comparer;

    public void Compare(IUnit from, IUnit to)
    {
        bool differs = m_property_comparer.IsChange(from, to, out string text, out var color);
        if (differs)
            (m_text.Text, m_text.Color) = (text, color);
        SceneObject.SetActive(differs);
    }
}

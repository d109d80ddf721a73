namespace Brask.Runtime;

/// <summary>Keeps a decoration at a distance from an edge, or the middle, of its background.</summary>
public sealed class Anchor : Component
{
    const float SmallestMove = 0.00001f;

    /// <summary>Inwards from the pinned edges.</summary>
    public Vector2 m_offset;

    public Background? m_background;
    public Horizontal m_horizontal;
    public Vertical m_vertical;

    /// <summary>What the offset counts from, sideways.</summary>
    public enum Horizontal { Center, Left, Right }

    /// <summary>What the offset counts from, up and down.</summary>
    public enum Vertical { Center, Top, Down }

    public Vector2 Offset
    {
        get => m_offset;
        set
        {
            if (Vector2.DistanceSquared(m_offset, value) < SmallestMove * SmallestMove)
                return;
            m_offset = value;
            UpdateAnchor();
        }
    }

    public void UpdateAnchor()
    {
        if (m_background is null)
            return;
        var inset = m_background.Size / 2 - m_offset;
        var place = new Vector2(
            m_horizontal switch { Horizontal.Right => inset.X, Horizontal.Left => -inset.X, _ => m_offset.X },
            m_vertical switch { Vertical.Top => inset.Y, Vertical.Down => -inset.Y, _ => m_offset.Y });
        Transform.Position = (m_background.Transform.Position.XY() + place).WithZ();
    }
}

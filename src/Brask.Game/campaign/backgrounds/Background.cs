namespace Brask.Runtime;

/// <summary>The sea and sky of a zone: layers as wide as itself, and decorations anchored among them.</summary>
public sealed class Background : SpeedManager
{
    public Vector2 m_size = new(60, 60);
    public SpriteRenderer[] m_sprite_renderers = [];
    public Anchor[] m_anchors = [];
    public UVScroller[] m_uv_scrollers = [];

    public Vector2 Size => m_size;

    public float width
    {
        get => m_size.X;
        set
        {
            if (Maths.Approximately(m_size.X, value))
                return;
            m_size.X = value;
            Lay();
        }
    }

    public void ScaleSpeed(float scale)
    {
        foreach (var layer in m_uv_scrollers)
            layer.speed_scale = scale;
    }

    /// <summary>Lists what stands under it and lays that out. A template does this once, for all its copies.</summary>
    public void Gather()
    {
        m_speeds = [.. SceneObject.GetAllInChildren<Speed>().Where(child => child != this)];
        m_sprite_renderers = [.. SceneObject.GetAllInChildren<SpriteRenderer>()];
        m_anchors = [.. SceneObject.GetAllInChildren<Anchor>()];
        m_uv_scrollers = [.. SceneObject.GetAllInChildren<UVScroller>()];
        foreach (var anchor in m_anchors)
            anchor.m_background = this;
        Lay();
    }

    void Lay()
    {
        foreach (var renderer in m_sprite_renderers)
            if (renderer.Get<Anchor>() is null)
                renderer.Size = renderer.Size with { X = m_size.X };
        foreach (var anchor in m_anchors)
            anchor.UpdateAnchor();
    }
}

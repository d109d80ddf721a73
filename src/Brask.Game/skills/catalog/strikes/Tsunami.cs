using Brask.Runtime;

namespace Brask.Runime.Stuffs;

/// <summary>A wave as wide as the play area.</summary>
public sealed class Tsunami : Component
{
    const float AboveBottom = 2.2f;
    const float Height = 3;

    public required ParticleEmitter particles;
    public required RectShape tsunami_shape;
    [NotStored] public Damage tsunami_damage = new();

    /// <summary>One sweep, which hits every enemy under it at once.</summary>
    public void RunTsunami()
    {
        var area = GameView.Instance.rect;
        Transform.Position = new(area.X, area.Y + AboveBottom, 0);
        (tsunami_shape.Size, tsunami_shape.m_offset.X) = (new(area.Width, Height), area.Width / 2);
        particles.Play();
        Strikes.Within(tsunami_shape, tsunami_damage);
    }
}

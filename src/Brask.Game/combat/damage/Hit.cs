namespace Brask.Runtime;

/// <summary>One delivery of an attack: its damage and whatever rides on it.</summary>
public sealed class Hit
{
    public SceneObject source = null!;
    public Damage damage = new();
    public List<IHitModifier> hit_modifiers = [];
    public List<IBuffCreator> buff_creators = [];

    /// <summary>Taking a hit uses its damage up, so one that lands several times lands as copies.</summary>
    public Hit Copy(float share = 1)
    {
        var copy = (Hit)MemberwiseClone();
        copy.damage = damage.Copy(share);
        return copy;
    }
}

namespace Brask.Engine.Rendering;

/// <summary>Settings that several renderers can share. A copy of a template gets its own copy of the material.</summary>
public sealed class Material
{
    /// <summary>From 0 to 1: how far the picture is washed to white.</summary>
    public const string HitEffectBlend = "_HitEffectBlend";

    /// <summary>Its x shifts a tiled picture to the left, in picture widths.</summary>
    public const string AccumulatedOffset = "_AccumulatedOffset";

    /// <summary>Adds its light to what lies behind it instead of covering it.</summary>
    public bool Additive;

    internal float Flash { get; set; }

    internal Vector4 Offset { get; private set; }

    public float GetFloat(string property) => property == HitEffectBlend ? Flash : throw Unknown(property);

    public void SetFloat(string property, float value) => Flash = property == HitEffectBlend ? value : throw Unknown(property);

    public void SetVector(string property, Vector4 value) =>
        Offset = property == AccumulatedOffset ? value : throw Unknown(property);

    static ArgumentException Unknown(string property) =>
        new($"Materials have no such property as '{property}'.", nameof(property));
}

namespace Brask.Runtime;

/// <summary>A bar in the world, with a marker at the end of its fill.</summary>
public sealed class SpriteSlider : Component
{
    /// <summary>From 0 to 1; brought back into that range each frame.</summary>
    public float value = 0.5f;

    /// <summary>How far short of the background's ends the marker stops.</summary>
    public float offset = 0.3f;

    public required SpriteRenderer background;
    public required SpriteRenderer fill;
    public required Transform dot;

    float originalFillWidth;

    public void UpdateSlider(float val)
    {
        value = Maths.Clamp01(val);
        fill.Size = fill.Size with { X = originalFillWidth * value };
        var track = background.Bounds;
        dot.Position = dot.Position with { X = float.Lerp(track.X + offset, track.XMax - offset, value) };
    }

    protected override void OnWake() => originalFillWidth = fill.Size.X;

    protected override void OnEnable() => UpdateSlider(value);

    protected override void OnFrame() => UpdateSlider(value);
}

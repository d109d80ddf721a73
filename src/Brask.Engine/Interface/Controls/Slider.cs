using Brask.Engine.Mathematics;
using Brask.Engine.Objects;

namespace Brask.Engine.Interface;

/// <summary>Shows a value from 0 to 1 as the fill of an image, and optionally by a marker that rides its end.</summary>
public sealed class Slider : Component
{
    public Image? Fill;

    /// <summary>Anchored along its parent's width at the value.</summary>
    public UiRect? Marker;

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Show();
        }
    }

    protected internal override void OnEnable() => Show();

    void Show()
    {
        Fill?.FillAmount = Value;
        if (Marker is not null)
            (Marker.AnchorMin, Marker.AnchorMax) = (Marker.AnchorMin with { X = Value }, Marker.AnchorMax with { X = Value });
    }
}

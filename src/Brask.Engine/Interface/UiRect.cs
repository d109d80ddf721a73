using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Rendering;

namespace Brask.Engine.Interface;

/// <summary>
/// The transform of an interface object: a rectangle anchored in its parent's, in pixels of the canvas with y up.
/// </summary>
public sealed class UiRect : Transform
{
    Vector2? size;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Align.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Align.Center;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Align.Center;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set { field = value; Moved(); } }

    public Vector2 Size { get => size ??= Span + SizeDelta; set => SizeDelta = value - Span; }

    /// <summary>The rectangle around the pivot.</summary>
    public Rect Rect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>Where it is on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(Flat * Canvas.WorldToScreen);

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ();
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    Rect ParentRect => (Parent as UiRect)?.Rect ?? default;

    Vector2 Span => ParentRect.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint =>
        ParentRect is var parent ? parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) : default;

    /// <summary>The part of a camera's world that shows behind it; the camera is its canvas's unless one is given.</summary>
    public Rect SeenBy(Camera? camera = null)
    {
        if (camera is null && SceneObject.GetInParents<Canvas>()?.Camera is var bound)
            camera = bound.Exists() ? bound : Camera.Main;

        var screen = ScreenRect;
        return camera is null
            ? Rect.Transformed(Flat)
            : Rect.Between(camera.ScreenToWorld(screen.Min).XY(), camera.ScreenToWorld(screen.Max).XY());
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Flat * Canvas.WorldToScreen, out var toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    private protected override void OnPlaceChanged() => Reshaped();

    internal override bool InInterface => true;

    void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Reshaped();
    }

    void Reshaped()
    {
        bool measured = size is not null;
        size = null;
        Moved();
        Layouts.Invalidate(this);
        Layouts.Invalidate(Parent as UiRect);

        // A child can only have been measured by measuring this first.
        if (measured)
            foreach (var child in Children)
                (child as UiRect)?.Reshaped();
    }
}

using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Rendering;
using Brask.Engine.Text;

namespace Brask.Engine.Interface;

/// <summary>Which side of its rectangle a label sets from its text.</summary>
public enum Grows { Never, Taller, Wider }

/// <summary>A text that wraps in its rectangle and then shrinks to fit, or makes the rectangle grow.</summary>
public sealed class Label : Renderer, ILayout
{
    readonly TextBlock block = new();
    readonly TextRaster raster = new();
    bool changed = true;
    Vector2 fittedTo;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => Change(ref field, value); } = TextStyle.Plain;

    /// <summary>One of <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Align.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>The smallest size that the text shrinks to.</summary>
    public float MinSize { get; set => Change(ref field, value); } = 30;

    public Grows Grows { get; set => Change(ref field, value); }

    /// <summary>Even at its smallest, the text is larger than its rectangle.</summary>
    public bool Overflows => !Fits(Fitted(), Room);

    public float ShownSize => Fitted().TypeSize;

    Vector2 Room => new(
        Grows == Grows.Wider ? float.PositiveInfinity : this.UiRect.Size.X,
        Grows == Grows.Taller ? float.PositiveInfinity : this.UiRect.Size.Y);

    void ILayout.Arrange()
    {
        var rect = this.UiRect;
        if (Grows == Grows.Never)
            return;

        var extent = Fitted().Extent;
        rect.Size = Grows == Grows.Taller ? rect.Size with { Y = extent.Y } : rect.Size with { X = extent.X };
    }

    internal override void Draw(Painter painter)
    {
        if (painter.Place(Transform.Flat) && !painter.Target.QuickReject(Painter.ToSkia(this.UiRect.Rect)))
            raster.Draw(painter, Fitted(), this.UiRect.Rect, Alignment, Color, detail: painter.IsEnlarging ? 2 : 1);
    }

    protected internal override void OnDisable() => raster.Discard();

    // The air above the first line and below the last may stick out.
    static bool Fits(TextBlock text, Vector2 room) =>
        text.Extent.X <= room.X + 0.5f && text.Extent.Y - 0.25f * text.TypeSize <= room.Y;

    TextBlock Fitted()
    {
        var room = Room;
        if (!changed && room == fittedTo)
            return block;

        (changed, fittedTo) = (false, room);
        raster.Discard();
        block.Read(Text, Style);
        for (float size = Style.Size; ; size = Math.Max(size * 0.95f, MinSize))
        {
            block.Break(size, Wraps ? room.X : float.PositiveInfinity);
            if (size <= MinSize || Fits(block, room))
                return block;
        }
    }

    void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        (stored, changed) = (value, true);
        if (Grows != Grows.Never)
            Layouts.Invalidate(SceneObject?.Transform as UiRect);
    }
}

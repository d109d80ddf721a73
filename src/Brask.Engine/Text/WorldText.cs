namespace Brask.Engine;

/// <summary>A text in the world, centred on its object. A hundred units of its style's size are one world unit.</summary>
public sealed class WorldText : SortedRenderer
{
    TextBlock? block;
    TextPicture? picture;
    bool changed = true;

    public string Text { get; set { changed |= field != value; field = value; } } = "";

    public TextStyle Style { get; set { changed = true; field = value; } } = TextStyle.Plain;

    /// <summary>In world units; longer lines wrap.</summary>
    public float MaxWidth { get; set { changed = true; field = value; } } = float.PositiveInfinity;

    internal override bool IsIn(Rect view) => Rect.Around(Transform.Position.XY(), new(Style.Size / 10)).Overlaps(view);

    internal override void Draw(Painter painter)
    {
        (block, picture) = (block ?? new(), picture ?? new());
        if (changed)
        {
            block.Read(Text, Style);
            block.Break(Style.Size, MaxWidth * Sprite.UnitsPerWorldUnit);
            picture.Discard();
            changed = false;
        }

        if (painter.Place(Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit) * Transform.Flat))
            picture.Draw(painter, block, default, Align.Center, Color);
    }

    protected internal override void OnDisable() => picture?.Discard();
}

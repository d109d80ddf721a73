using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Rendering;

namespace Brask.Engine.Text;

/// <summary>A text in the world, centred on its object. A hundred units of its style's size are one world unit.</summary>
public sealed class WorldText : SortedRenderer
{
    const int MostKept = 400;

    public string Text = "";
    public TextStyle Style = TextStyle.Plain;

    /// <summary>A fight shows the same few numbers over and over, so equal texts share one raster.</summary>
    static Dictionary<(string, TextStyle, Color), (TextBlock Block, TextRaster Raster)> Kept => field ??= [];

    internal override bool IsIn(Rect view) => Rect.Around(Transform.Position.XY(), new(Style.Size / 10)).Overlaps(view);

    internal override void Draw(Painter painter)
    {
        if (!painter.Place(Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit) * Transform.Flat))
            return;

        var look = (Text, Style, Color.WithAlpha(1));
        if (!Kept.TryGetValue(look, out var shown))
        {
            if (Kept.Count == MostKept)
                Forget();
            Kept[look] = shown = (new(), new());
            shown.Block.Read(Text, Style);
            shown.Block.Break(Style.Size, float.PositiveInfinity);
        }

        shown.Raster.Draw(painter, shown.Block, default, Align.Center, Color, packed: true);
    }

    static void Forget()
    {
        foreach (var (_, raster) in Kept.Values)
            raster.Discard();
        Kept.Clear();
    }
}

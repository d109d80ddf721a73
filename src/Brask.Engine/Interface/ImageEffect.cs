namespace Brask.Engine;

/// <summary>A finish for images: a tint, and a glint that sweeps across now and then.</summary>
public sealed class ImageEffect : DataAsset
{
    const float SweepSeconds = 0.7f;
    const float Slant = 0.4f;

    static readonly Material washedOut = new() { Flash = 1 };

    public Color Tint = Color.White;

    /// <summary>Seconds from one glint to the next; 0 for none.</summary>
    public float GlintEvery;

    /// <summary>How far the glint has come; 1 or more between glints.</summary>
    internal float Sweep => GlintEvery > 0 ? (float)(Clock.UnscaledTime % GlintEvery) / SweepSeconds : 1;

    /// <summary>
    /// Readies the painter so that a picture drawn again takes the glint. The caller restores the clip.
    /// </summary>
    internal static void BeginGlint(Painter painter, Rect area, float sweep)
    {
        float width = 0.22f * Math.Min(area.Width, area.Height);
        float reach = (area.Width + Slant * area.Height + width) / 2;
        var (canvas, placed) = (painter.Target, painter.Target.TotalMatrix);
        canvas.Save();
        canvas.Translate(area.Center.X + reach * (2 * sweep - 1), -area.Center.Y);
        canvas.Skew(-Slant, 0);
        canvas.ClipRect(Painter.ToSkia(Rect.Around(default, new(width, area.Height))), antialias: true);
        canvas.SetMatrix(placed);
        painter.UseInk(Color.White.WithAlpha(0.45f), washedOut);
    }
}

/// <summary>Makes the image on its object glint while it is enabled.</summary>
public sealed class Shine : Component
{
    static readonly ImageEffect usual = new() { GlintEvery = 2.5f };

    public ImageEffect Effect = usual;
}

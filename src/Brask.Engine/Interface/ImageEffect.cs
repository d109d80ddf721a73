using SkiaSharp;

namespace Brask.Engine;

/// <summary>A finish for images: a tint, and a glint that sweeps across now and then.</summary>
public sealed class ImageEffect : DataAsset
{
    const float SweepSeconds = 0.7f;

    static readonly SKPaint glint = new()
    {
        BlendMode = SKBlendMode.SrcATop,
        Shader = SKShader.CreateLinearGradient(
            new(-1, -0.4f), new(1, 0.4f),
            [new(255, 255, 255, 0), new(255, 255, 255, 170), new(255, 255, 255, 0)], SKShaderTileMode.Clamp),
    };

    public Color Tint = Color.White;

    /// <summary>Seconds from one glint to the next; 0 for none.</summary>
    public float GlintEvery;

    /// <summary>How far the glint has come; 1 or more between glints.</summary>
    internal float Sweep => GlintEvery > 0 ? (float)(Clock.UnscaledTime % GlintEvery) / SweepSeconds : 1;

    internal static void DrawGlint(SKCanvas canvas, Rect area, float sweep)
    {
        float width = 0.25f * Math.Min(area.Width, area.Height);
        float reach = (area.Width + 0.4f * area.Height) / 2 + 1.2f * width;
        canvas.Translate(area.Center.X + reach * (2 * sweep - 1), -area.Center.Y);
        canvas.Scale(width);
        canvas.DrawPaint(glint);
    }
}

/// <summary>Makes the image on its object glint while it is enabled.</summary>
public sealed class Shine : Component
{
    static readonly ImageEffect usual = new() { GlintEvery = 2.5f };

    public ImageEffect Effect = usual;
}

using Brask.Engine.Loading;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Time;

namespace Brask.Engine.Interface;

/// <summary>A finish for images: a tint, and a glint that sweeps across now and then.</summary>
public sealed class ImageEffect : DataAsset
{
    const float SweepSeconds = 0.7f;

    public Color Tint = Color.White;

    /// <summary>Seconds from one glint to the next; 0 for none.</summary>
    public float GlintEvery;

    /// <summary>How far the glint has come; 1 or more between glints.</summary>
    internal float Sweep => GlintEvery > 0 ? (float)(Clock.UnscaledTime % GlintEvery) / SweepSeconds : 1;
}

/// <summary>Makes the image on its object glint while it is enabled.</summary>
public sealed class Shine : Component
{
    static ImageEffect usual => field ??= new() { GlintEvery = 2.5f };

    public ImageEffect Effect = usual;
}

using Brask.Engine.Mathematics;
using Brask.Engine.Rendering;

namespace Brask.Engine.Hosting;

/// <summary>The machine and its display. A figure that cannot be read is null.</summary>
public sealed record DeviceInfo
{
    public bool IsHandheld { get; init; }

    public int? SystemMemoryMegabytes { get; init; }

    public int? GraphicsMemoryMegabytes { get; init; }

    public string GraphicsName { get; init; } = "";

    public (int Numerator, int Denominator) RefreshRate { get; init; } = (60, 1);

    /// <summary>In pixels, as is <see cref="SafeArea"/>.</summary>
    public Vector2 Resolution { get; init; } = Screen.Size;

    public Rect SafeArea { get; init; } = Screen.Whole;

    /// <summary>A code such as "en" or "de-AT".</summary>
    public string Language { get; init; } = "en";
}

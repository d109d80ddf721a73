using SkiaSharp;

namespace Brask.Desktop;

/// <summary>A way to get pixels into the window.</summary>
interface IWindowCanvas : IDisposable
{
    string Name { get; }

    /// <summary>Null when there is nothing to draw on at the moment.</summary>
    SKCanvas? Begin(SKSizeI size);

    void Present();

    void SetVerticalSync(bool on);
}

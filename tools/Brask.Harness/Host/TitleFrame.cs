using SkiaSharp;

namespace Brask.Harness;

/// <summary>
/// The title as it stands before the first frame, before the curtain brings its words, so that it suits every language: the
/// window shows it while the game loads.
/// </summary>
public static class TitleFrame
{
    /// <summary>As wide as the window that the game opens on a common screen.</summary>
    public const int Width = 540;

    public static SKBitmap Draw()
    {
        using var game = new Session(new() { Save = MemorySave.AfterTutorial });
        return Looking.Screenshot(Width);
    }
}

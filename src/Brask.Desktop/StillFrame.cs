using SkiaSharp;

namespace Brask.Desktop;

/// <summary>
/// A check of what the window shows. With BRASK_STILL_FRAME naming a PNG file, one frame is also drawn in memory the plain
/// way, picture by picture, and written there; the game then holds still, so that a capture of the window can be laid
/// beside it.
/// </summary>
sealed class StillFrame(string file)
{
    /// <summary>Far enough in for the pictures on screen to be at their final sharpness.</summary>
    const int FrameNumber = 300;

    int framesLeft = FrameNumber;

    public static StillFrame? FromEnvironment() =>
        Environment.GetEnvironmentVariable("BRASK_STILL_FRAME") is { Length: > 0 } file ? new(file) : null;

    /// <summary>True once the game holds still.</summary>
    public bool Held => framesLeft < 0;

    /// <summary>Called before each frame is presented, with the present moment stepped to.</summary>
    public void BeforePresent(GameWindow window)
    {
        if (--framesLeft != 0)
            return;

        using var painter = new Painter();
        using var frame = window.DrawInMemory(painter.DrawFrame);
        try
        {
            using var output = File.Create(file);
            frame.Encode(output, SKEncodedImageFormat.Png, 100);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The frame drawn in memory could not be written to {file}: {fault.Message}");
        }
    }

    /// <summary>Called after it; the frame just presented is the last.</summary>
    public void AfterPresent()
    {
        if (framesLeft != 0)
            return;

        framesLeft = -1;
        Log.Info($"Holding still at frame {FrameNumber}; it is drawn in memory in {file}.");
    }
}

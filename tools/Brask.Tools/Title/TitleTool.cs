using SkiaSharp;

namespace Brask.Tools;

/// <summary>
/// Draws the title into the picture that the window shows at once, before the game has loaded. Run it when the title's art
/// changes; a test says when the picture no longer matches.
/// </summary>
public sealed class TitleTool : ITool
{
    public string Usage => "title FILE";

    public void Run(CommandLine line, Report report)
    {
        using var title = TitleFrame.Draw();
        using var file = File.Create(line[0]);
        title.Encode(file, SKEncodedImageFormat.Png, 100);
        report["bytes"] = file.Length;
    }
}

using SkiaSharp;

namespace Brask.Desktop;

/// <summary>
/// The title, drawn ahead of time by the tools' `title` verb, which the window shows the moment it opens, while the game loads
/// behind it. The game's first frame draws the same title over it.
/// </summary>
public static class TitlePicture
{
    const string Resource = "title.png";

    public static SKImage? Read()
    {
        using var stream = typeof(TitlePicture).Assembly.GetManifestResourceStream(Resource);
        return stream is null ? null : SKImage.FromEncodedData(stream);
    }

    public static void Show(GameWindow window)
    {
        using var title = Read();
        if (title is not null)
            window.Present((canvas, area) => canvas.DrawImage(title, area, new SKSamplingOptions(SKFilterMode.Linear)));
    }
}

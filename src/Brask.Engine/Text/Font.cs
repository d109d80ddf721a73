using Brask.Engine.Loading;
using Brask.Engine.Storage;
using SkiaSharp;

namespace Brask.Engine.Text;

/// <summary>The weights that the game's typeface comes in.</summary>
public enum FontWeight { Bold, ExtraBold }

/// <summary>The game's typeface in one weight.</summary>
public sealed class Font : DataAsset
{
    public static Font Bold => field ??= new() { Weight = FontWeight.Bold };
    public static Font ExtraBold => field ??= new() { Weight = FontWeight.ExtraBold };

    const float MeasuringSize = 100;

    // A weight's typeface is read from the game's files once in a process; only the widths measured with it are added.
    [KeptAcrossLaunches]
    static readonly Face?[] faces = new Face?[Enum.GetValues<FontWeight>().Length];

    public FontWeight Weight { get; set; }

    Face Loaded => faces[(int)Weight] ??= Load(Weight);

    public bool HasLetter(char letter) => Sized(MeasuringSize).ContainsGlyph(letter);

    /// <summary>The width of a letter at size 1.</summary>
    internal float Advance(char letter) => Loaded.Advances.TryGetValue(letter, out float known)
        ? known
        : Loaded.Advances[letter] = Sized(MeasuringSize).MeasureText([letter]) / MeasuringSize;

    internal SKFont Sized(float size)
    {
        Loaded.Skia.Size = size;
        return Loaded.Skia;
    }

    static Face Load(FontWeight weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        var typeface = SKTypeface.FromData(SKData.Create(stream));
        var font = new SKFont(typeface)
        {
            LinearMetrics = true,
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        return new(font, []);
    }

    sealed record Face(SKFont Skia, Dictionary<char, float> Advances);
}

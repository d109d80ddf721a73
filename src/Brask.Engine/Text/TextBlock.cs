using Brask.Engine.Art;
using Brask.Engine.Diagnostics;
using Brask.Engine.Loading;
using Brask.Engine.Mathematics;

namespace Brask.Engine.Text;

/// <summary>A text read into letters and icons and broken into lines. Widths are at size 1 unless a size is given.</summary>
sealed class TextBlock
{
    /// <summary>The game's sheet of inline icons, handed over at launch.</summary>
    internal static string IconSheet { get; set; } = "";

    public const float IconSize = 1.2f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];

    public IReadOnlyList<Letter> Letters => letters;

    public IReadOnlyList<Line> Lines => lines;

    public TextStyle Style { get; private set; } = TextStyle.Plain;

    /// <summary>The size of type that the lines were broken for.</summary>
    public float TypeSize { get; private set; }

    public Vector2 Extent { get; private set; }

    /// <summary>
    /// Reads the tags &lt;color=#RRGGBB&gt;, &lt;/color&gt; and &lt;sprite=N&gt;; anything else is shown as it stands.
    /// </summary>
    public void Read(ReadOnlySpan<char> text, TextStyle style)
    {
        Style = style;
        letters.Clear();
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            var tag = text[i] == '<' && text[i..].IndexOf('>') is > 0 and int length ? text.Slice(i + 1, length - 1) : [];
            if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out var named))
                color = named;
            else if (tag is "/color")
                color = null;
            else if (tag.StartsWith("sprite=") && int.TryParse(tag[7..], out int number))
                letters.Add(new('\0', IconSize + 0.06f, null, Icon(style.IconSheet ?? IconSheet, number)));
            else
            {
                letters.Add(new(text[i], text[i] == '\n' ? 0 : style.Font.Advance(text[i]), color, null));
                continue;
            }

            i += tag.Length + 1;
        }
    }

    /// <summary>Breaks the lines at blanks and hyphens. A word wider than the limit is left to stick out.</summary>
    public void Break(float typeSize, float widthLimit)
    {
        TypeSize = typeSize;
        lines.Clear();
        float widest = 0;
        for (int start = 0; start < letters.Count;)
        {
            var line = NextLine(start, widthLimit / typeSize);
            lines.Add(line);
            widest = Math.Max(widest, line.Width);
            start = line.End < letters.Count && letters[line.End].IsBlank ? line.End + 1 : line.End;
        }

        Extent = new Vector2(widest, lines.Count * Style.LineHeight) * typeSize;
    }

    static Sprite? Icon(string sheet, int number)
    {
        var icon = Assets.LoadAsync<Sprite>($"{sheet}[{sheet[(sheet.LastIndexOf('/') + 1)..]}_{number}]");
        if (icon.Failure is { } failure)
            Log.Error(failure.Message);
        return icon.Succeeded ? icon.WaitForCompletion() : null;
    }

    Line NextLine(int start, float limit)
    {
        Line? fitting = null;
        float width = 0;
        for (int i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character == '\n')
                return new(start, i, width);
            bool beforePercent = i + 1 < letters.Count && letters[i + 1].Character == '%';
            if ((letter.IsBlank && !beforePercent)
                || (i > start + 1 && letters[i - 1].Character == '-' && char.IsLetter(letter.Character)))
                fitting = new(start, i, width);

            width += letter.Advance;
            if (width > limit + 0.001f && fitting is { } line)
                return line;
        }

        return new(start, letters.Count, width);
    }

    /// <summary>A character, or an icon when the character is 0.</summary>
    public readonly record struct Letter(char Character, float Advance, Color? Color, Sprite? Icon)
    {
        public bool IsBlank => Character is ' ' or '\n';
    }

    public readonly record struct Line(int Start, int End, float Width);
}

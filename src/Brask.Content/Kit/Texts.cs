using Brask.Runtime;

namespace Brask.Content;

/// <summary>
/// The two kinds of text, and the words that fill and set them. Like any interface object, a text has to be placed.
/// </summary>
public static class Texts
{
    static TextEffect outline => field ??= new() { Color = Palette.Ink };

    public static TextStyle HeadingStyle(float size) => new(HeadingFont(), size, Outline());

    public static TextStyle BodyStyle(float size) => new(Font.Bold, size);

    /// <summary>White with a dark outline, which reads on anything.</summary>
    public static SceneObject Heading(string name, float size = 48) => Ui.Node(name, new Label { Style = HeadingStyle(size) });

    /// <summary>Dark, for parchment.</summary>
    public static SceneObject Body(string name, float size = 38) =>
        Ui.Node(name, new Label { Style = BodyStyle(size), Color = Palette.Writing });

    [Address("Fonts/Heading")]
    static Font HeadingFont() => Font.ExtraBold;

    [Address("Fonts/Outline")]
    static TextEffect Outline() => outline;

    extension(SceneObject text)
    {
        /// <summary>Shows an entry of the general table, and follows changes of language.</summary>
        public SceneObject Saying(string key, params object?[] arguments) =>
            text.With(new LocalizedLabel { Text = LocalizedStringUtility.Of(key, arguments) });

        /// <summary>Shows what is the same in every language: a number or an icon.</summary>
        public SceneObject Showing(string content) => text.Setting<Label>(label => label.Text = content);

        /// <param name="alignment">One of <see cref="Align"/>.</param>
        public SceneObject Aligned(Vector2 alignment) => text.Setting<Label>(label => label.Alignment = alignment);

        /// <summary>Shrinks instead of wrapping.</summary>
        public SceneObject OneLine() => text.Setting<Label>(label => label.Wraps = false);

        public SceneObject Growing(Grows side) => text.Setting<Label>(label => label.Grows = side);
    }
}

using Brask.Engine.Storage;

namespace Brask.Engine.Text;

/// <summary>How a text looks. Its colour is that of its renderer.</summary>
/// <param name="Size">The height of the type, in pixels of the canvas.</param>
/// <param name="IconSheet">The sheet whose cell "name_N" the tag &lt;sprite=N&gt; shows; null for the game's own.</param>
[Shared]
public sealed record TextStyle(Font Font, float Size, TextEffect? Effect = null, string? IconSheet = null)
{
    public static TextStyle Plain => field ??= new(Font.Bold, 40);

    /// <summary>The height of a line, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.22f;
}

namespace Brask.Engine;

/// <summary>How a text looks. Its colour is that of its renderer.</summary>
/// <param name="Size">The height of the type, in pixels of the canvas.</param>
/// <param name="IconSheet">The sheet whose cell "name_N" the tag &lt;sprite=N&gt; shows; null for the game's own.</param>
[Shared]
public sealed record TextStyle(Font Font, float Size, TextEffect? Effect = null, string? IconSheet = null)
{
    public static readonly TextStyle Plain = new(Font.Bold, 40);

    /// <summary>The height of a line, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.22f;
}

/// <summary>
/// Points of a rectangle, as shares of its size from the lower left corner. They serve as anchors, pivots and alignments.
/// </summary>
public static class Align
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

namespace Brask.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: 1080 by 1920, from the lower left corner.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Whole => new(0, 0, Width, Height);

    /// <summary>
    /// The screen point of a world position in the interface, whose own world has the screen's centre as origin.
    /// </summary>
    public static Vector2 FromInterface(Vector3 position) => position.XY() * Sprite.UnitsPerWorldUnit + Size / 2;

    public static Vector3 ToInterface(Vector2 point) => ((point - Size / 2) / Sprite.UnitsPerWorldUnit).WithZ();
}

using Brask.Engine.Mathematics;

namespace Brask.Engine.Rendering;

/// <summary>The screen as the game sees it, whatever the window's size: 1080 by 1920, from the lower left corner.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Whole => new(0, 0, Width, Height);
}

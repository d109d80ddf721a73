namespace Havrel.Core.Runtime;

/// <summary>Relates the interface to the world behind it.</summary>
public static class RectExtensions
{
    /// <summary>The part of the world that the rectangle's corners span.</summary>
    public static Rect WorldRect(this UiRect rect) => rect.SeenBy();
}

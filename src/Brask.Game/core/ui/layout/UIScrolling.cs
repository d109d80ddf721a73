namespace Havrel.UIManager.Runtime;

/// <summary>Scrolls a tiled image endlessly.</summary>
public sealed class UIScrolling : Component
{
    /// <summary>Tiles a second.</summary>
    public Vector2 speed;

    public required Image image;

    protected override void OnFrame() => image.TileOffset += speed * Clock.DeltaTime;
}

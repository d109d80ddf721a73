namespace Brask.Content;

/// <summary>The world's sorting layers.</summary>
public static class Layers
{
    public const string Background = "Background";
    public const string Default = SortedRenderer.DefaultLayer;
    public const string Ship = "Ship";
    public const string Enemy = "Enemy";

    /// <summary>The roll of water in front of hulls and swimmers.</summary>
    public const string Water = "Water";

    public const string Bullet = "Bullet";
    public const string Effect = "Effect";
    public const string UI = "UI";
}

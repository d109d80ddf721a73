namespace Brask.Runtime;

/// <summary>The scenes that a player passes through.</summary>
public static class SceneAddress
{
    public const string Init = "Scenes/Init";
    public const string Tutorial = "Scenes/Tutorial";
    public const string Home = "Scenes/Home";
    public const string Campaign = "Scenes/Campaign";
}

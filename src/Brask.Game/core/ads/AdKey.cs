namespace Havrel.Ads.Runtime;

/// <summary>The keys of the ads that the game itself shows.</summary>
public static class AdKey
{
    public const string Reward = "reward";
    public const string AppOpen = "app-open";
    public const string AppOpenOnReturn = "app-open-return";
}

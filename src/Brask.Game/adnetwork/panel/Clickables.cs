using Havrel.Ads.Runtime;

/// <summary>A kind of ad that a row of the test panel can show.</summary>
public interface IClickable
{
    /// <summary>How the keys of this kind begin.</summary>
    string Name();

    void Click(string key);
}

/// <summary>Shows a rewarded ad and logs how it went.</summary>
public sealed class RewardClickable : IClickable
{
    public string Name() => "reward";

    public void Click(string key) =>
        Ads<IReward>.Get(key).Show(() => Log.Info($"reward failed: {key}"), () => Log.Info($"reward succeed: {key}"));
}

/// <summary>Shows an interstitial ad and logs its end.</summary>
public sealed class InterstitialClickable : IClickable
{
    public string Name() => "inters";

    public void Click(string key) => Ads<IInters>.Get(key).Show(() => Log.Info($"inter show: {key}"), load_new_ads: true);
}

/// <summary>Shows a native interstitial ad and logs its end.</summary>
public sealed class NativeInterstitialClickable : IClickable
{
    public string Name() => "native-inters";

    public void Click(string key) => Ads<IInters>.Get(key).Show(() => Log.Info($"native-inter show: {key}"), load_new_ads: true);
}

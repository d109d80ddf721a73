namespace Havrel.NetworkAds.Runtime;

/// <summary>The one ad that may show while the game loads.</summary>
public sealed class NetworkAdsAppOpen : AppOpenAds<NetworkAdsAppOpen>
{
    public float reloadInterval = 10;

    bool timeout;

    public bool IsAdAvailable => ad.CanShow;

    /// <summary>The loader has stopped waiting: nothing is retried, and a late answer is dropped.</summary>
    public void TimeOut()
    {
        timeout = true;
        StopRoutines();
    }

    protected override void LoadImmediately()
    {
        Context.Call(() => Log.Info($"[ads][open app][{key}] load immediately ..."));
        ad.Load(UnitId, wanted: () => AdsAreOn && !timeout, failed: _ => this.LoadLazy(reloadInterval, LoadImmediately));
    }
}

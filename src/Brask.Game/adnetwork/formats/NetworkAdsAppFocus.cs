namespace Havrel.NetworkAds.Runtime;

/// <summary>Shows an app-open ad whenever the game comes back from the background.</summary>
public sealed class NetworkAdsAppFocus : AppOpenAds<NetworkAdsAppFocus>
{
    const float RetrySeconds = 10;

    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    /// <summary>0 until the first foreground event, which is the launch itself.</summary>
    int openTimes;

    /// <summary>When the held ad goes stale.</summary>
    DateTime timeStamp;

    /// <summary>A return found no fresh ad, so the next one shows as it arrives.</summary>
    bool dirty;

    public bool IsAdAvailable => ad.CanShow && Clock.Now < timeStamp;

    public override void Show()
    {
        ad.Held!.Closed += LoadImmediately;
        ad.Held.FailedToShow += _ => LoadImmediately();
        base.Show();
    }

    protected override void OnWake()
    {
        base.OnWake();
        App.ForegroundChanged += OnForegroundChanged;
    }

    protected override void OnDestroy()
    {
        App.ForegroundChanged -= OnForegroundChanged;
        base.OnDestroy();
    }

    protected override void LoadImmediately() =>
        ad.Load(UnitId, wanted: () => AdsAreOn, failed: _ => this.LoadLazy(RetrySeconds, LoadImmediately), OnLoaded);

    void OnLoaded()
    {
        timeStamp = Clock.Now.Plus(ShelfLife);
        if (dirty && IsAdAvailable)
        {
            dirty = false;
            Show();
        }
    }

    void OnForegroundChanged(bool in_foreground)
    {
        if (!in_foreground)
            return;

        if (openTimes == 0)
        {
            openTimes = 1;
        }
        else if (AdsAreOn && IsAdAvailable)
        {
            Show();
        }
        else if (AdsAreOn)
        {
            dirty = true;
            LoadImmediately();
        }
    }
}

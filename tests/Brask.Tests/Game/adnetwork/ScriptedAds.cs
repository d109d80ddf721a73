/*
 * Stands in for an ad network in tests. Load only files a request with its callback; Answer and
 * Fail later settle the latest request for a unit, and Answer hands back the ad so that the test
 * can raise its events. Banners file into the same list, so one set of methods serves them too.
 */
namespace Brask.Tests.AdNetwork;

/// <summary>An ad provider whose loads stay open until the test answers them.</summary>
public sealed class ScriptedAds : IAdService
{
    public bool CanRequestAds { get; init; } = true;

    public string? ConsentError { get; init; }

    public string? FormError { get; init; }

    public List<(string Unit, Action<IFullScreenAd?, string?> Done)> Requests { get; } = [];

    public int Count(string unit) => Requests.Count(request => request.Unit == unit);

    public ScriptedAd Answer(string unit)
    {
        var ad = new ScriptedAd();
        // Settled requests stay in the list, so Count includes them and a second answer reaches
        // the same callback. The unit must have been requested before, or there is no callback to
        // call.
        Requests.FindLast(request => request.Unit == unit).Done(ad, null);
        return ad;
    }

    public void Fail(string unit) => Requests.FindLast(request => request.Unit == unit).Done(null, "no fill");

    public void UpdateConsent(Action<string?> done) => done(ConsentError);

    public void ShowConsentFormIfRequired(Action<string?> done) => done(FormError);

    public void Start(Action started) => started();

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> done) => Requests.Add((unitId, done));

    public IBannerAd CreateBanner(string unitId, Vector2 size, Vector2 position) => new Banner(this, unitId);

    sealed class Banner(ScriptedAds provider, string unit) : IBannerAd
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        /// <summary>
        /// Banners here have no payments to raise, so handlers are accepted and dropped.
        /// </summary>
        public event Action<AdValue?>? Paid { add { } remove { } }

        public void Load() =>
            provider.Requests.Add((unit, (_, error) => (error is null ? Loaded : () => FailedToLoad?.Invoke(error))?.Invoke()));

        public void Show() { }

        public void Hide() { }

        public void Dispose() { }
    }
}

/// <summary>A loaded ad whose events the test raises.</summary>
public sealed class ScriptedAd : IFullScreenAd
{
    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public event Action<AdValue?>? Paid;

    public int Shows { get; private set; }

    public bool Disposed { get; private set; }

    public bool CanShow => Shows == 0 && !Disposed;

    /// <summary>
    /// The reward callback is not run; the test counts the calls, including any made after CanShow
    /// has turned false.
    /// </summary>
    public void Show(Action? rewarded = null) => Shows++;

    public void Close() => Closed?.Invoke();

    public void FailToShow() => FailedToShow?.Invoke("broken");

    public void Pay(AdValue? value) => Paid?.Invoke(value);

    public void Dispose() => Disposed = true;
}

namespace Brask.Engine.Services;

/// <summary>The kinds of ad that cover the screen.</summary>
public enum AdFormat { Rewarded, Interstitial, AppOpen }

/// <summary>What an ad earned, in millionths of a currency.</summary>
public sealed record AdValue(long Micros, string Currency);

/// <summary>
/// An ad provider with its consent dialogue. Every answer and event comes from the frame loop; an error is a text, or null.
/// </summary>
public interface IAdService
{
    bool CanRequestAds { get; }

    void UpdateConsent(Action<string?> done);

    void ShowConsentFormIfRequired(Action<string?> done);

    void Start(Action started);

    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> done);

    /// <param name="size">In pixels of the canvas.</param>
    /// <param name="position">One of the points that <c>Align</c> names.</param>
    IBannerAd CreateBanner(string unitId, Vector2 size, Vector2 position);
}

/// <summary>A loaded ad that can be shown once.</summary>
public interface IFullScreenAd : IDisposable
{
    event Action? Closed;

    event Action<string>? FailedToShow;

    event Action<AdValue?>? Paid;

    bool CanShow { get; }

    void Show(Action? rewarded = null);
}

/// <summary>A strip of the screen that shows ads.</summary>
public interface IBannerAd : IDisposable
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action<AdValue?>? Paid;

    void Load();

    void Show();

    void Hide();
}

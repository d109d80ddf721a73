namespace Havrel.NetworkAds.Runtime;

/// <summary>The ad provider that needs no network: its ads are the game's own tips, and they earn nothing.</summary>
public sealed class HouseAdService : IAdService
{
    const string UnitPrefix = "house/";

    internal static readonly AdValue Earnings = new(0, "USD");

    bool? consented;
    int adsMade;

    /// <summary>House ads need no consent; this is for a build that has to ask all the same.</summary>
    public bool AsksForConsent { get; init; }

    public bool CanRequestAds => consented ?? !AsksForConsent;

    public void UpdateConsent(Action<string?> done) => Answer(() => done(null));

    public void ShowConsentFormIfRequired(Action<string?> done)
    {
        if (AsksForConsent && consented is null)
        {
            ConsentForm.Ask(agreed =>
            {
                consented = agreed;
                done(null);
            });
        }
        else
        {
            Answer(() => done(null));
        }
    }

    public void Start(Action started) => Answer(started);

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> done)
    {
        string? error = Refusal(unitId);
        Answer(() => done(error is null ? new HouseAd(format, this) : null, error));
    }

    public IBannerAd CreateBanner(string unitId, Vector2 size, Vector2 position) => new HouseBanner(unitId, size, position, this);

    internal static string? Refusal(string unitId) =>
        unitId.StartsWith(UnitPrefix, StringComparison.Ordinal) ? null : $"There is no house ad for the unit '{unitId}'.";

    /// <summary>Answers in a later frame, as a network would.</summary>
    internal static void Answer(Action answer) => Tweens.After(0, answer).Unscaled();

    /// <summary>Brings one of the provider's templates to life, outside any scene.</summary>
    internal static T Open<T>(string address) where T : Component
    {
        var opened = Assets.Load<T>(address).Copy();
        Scenes.Keep(opened.SceneObject);
        return opened;
    }

    internal HouseTip NextTip()
    {
        var tips = Assets.Load<HouseTips>(HouseTips.Address).tips;
        return tips[(Clock.UtcNow.Minute + adsMade++) % tips.Length];
    }
}

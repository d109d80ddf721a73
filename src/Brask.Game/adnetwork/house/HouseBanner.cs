/*
 * Opens a strip with a tip and shows or hides it as asked. Load only schedules Arrive for a later
 * frame, so Show, Hide and Dispose can all come first; the hidden and disposed flags carry their
 * effect over to it. A unit that the service refuses raises FailedToLoad and opens no strip.
 */
namespace Havrel.NetworkAds.Runtime;

/// <summary>A house ad as a strip. It is on the screen once it has loaded, unless it is hidden.</summary>
public sealed class HouseBanner(string unitId, Vector2 size, Vector2 position, HouseAdService provider) : IBannerAd
{
    public const string Address = "Ads/House Banner";

    SceneObject? strip;
    bool hidden;
    bool disposed;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action<AdValue?>? Paid;

    public void Load() => HouseAdService.Answer(Arrive);

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void Dispose()
    {
        disposed = true;
        strip?.Destroy();
    }

    void Arrive()
    {
        if (disposed)
            return;
        if (HouseAdService.Refusal(unitId) is { } error)
        {
            FailedToLoad?.Invoke(error);
            return;
        }

        strip ??= HouseAdService.Open<Canvas>(Address).SceneObject;
        var view = strip.GetInChildren<HouseTipView>()!;
        view.SceneObject.Sized(size.X, size.Y).Pinned(position);
        view.Show(provider.NextTip());
        // Applies a Hide that came before the strip existed; such a banner raises Loaded but not
        // Paid.
        SetHidden(hidden);
        Loaded?.Invoke();
    }

    void SetHidden(bool value)
    {
        hidden = value;
        strip?.SetActive(!hidden);
        if (strip is { IsActive: true })
            Paid?.Invoke(HouseAdService.Earnings);
    }
}

/*
 * Shows a HouseCard once and turns its closing into the events of an ad. The first Show spends the
 * ad, even if it fails because another card is up. Failure is reported in a later frame, while
 * Paid is raised as soon as the card opens.
 */
namespace Havrel.NetworkAds.Runtime;

/// <summary>A full-screen house ad. Disposing of it does not take a card off the screen.</summary>
sealed class HouseAd(AdFormat format, HouseAdService provider) : IFullScreenAd
{
    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public event Action<AdValue?>? Paid;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? rewarded = null)
    {
        bool usable = CanShow && !HouseCard.Instance.Exists();
        CanShow = false;
        if (!usable)
        {
            HouseAdService.Answer(() => FailedToShow?.Invoke("The ad is spent, or another one is showing."));
            return;
        }

        HouseAdService.Open<HouseCard>(HouseCard.Address).Show(format, provider.NextTip(), earned =>
        {
            // Closed must be raised even if the reward callback throws, since the ad formats load
            // their next ad from it.
            try
            {
                if (earned)
                    rewarded?.Invoke();
            }
            finally
            {
                Closed?.Invoke();
            }
        });
        Paid?.Invoke(HouseAdService.Earnings);
    }

    public void Dispose() => CanShow = false;
}

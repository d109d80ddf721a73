namespace Havrel.NetworkAds.Runtime;

/// <summary>Holds at most one loaded full-screen ad.</summary>
sealed class AdSlot(AdFormat format)
{
    public IFullScreenAd? Held { get; private set; }

    public bool CanShow => Held is { CanShow: true };

    /// <summary>Lets the held ad go and asks for another.</summary>
    /// <param name="wanted">Asked when the answer arrives; an unwanted answer is dropped.</param>
    /// <param name="failed">Gets the provider's error, when it gave one.</param>
    public void Load(string unit_id, Func<bool> wanted, Action<string?> failed, Action? loaded = null)
    {
        Release();
        NetworkAdsManager.Provider.Load(format, unit_id, (ad, error) =>
        {
            bool is_wanted = wanted();
            if (is_wanted && ad is not null && error is null)
            {
                Release();
                Held = ad;
                loaded?.Invoke();
                return;
            }

            ad?.Dispose();
            if (is_wanted)
                failed(error);
        });
    }

    public void Release()
    {
        Held?.Dispose();
        Held = null;
    }

    OnAdsCallbackHandler<AdsState>? follower;

    /// <summary>
    /// From now on until <see cref="Unfollow"/>, loads whenever ads may, and lets go when they are switched off.
    /// </summary>
    public void Follow(Action load)
    {
        Unfollow();
        NetworkAdsManager.RegisterEvent(follower = state =>
        {
            if (state == AdsState.Initialized)
                load();
            else if (state == AdsState.Skip)
                Release();
        });
    }

    public void Unfollow()
    {
        if (follower is not null)
            NetworkAdsManager.UnRegisterEvent(follower);
        follower = null;
    }
}

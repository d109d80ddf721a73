using Brask.Runtime;
using Havrel.Core.Runtime;

namespace Havrel.NetworkAds.Runtime;

/// <summary>
/// A house ad on the screen, with the game standing still behind it. A rewarded card pays when it is closed after its
/// countdown; an app-open card goes by itself, or at a click anywhere.
/// </summary>
public sealed class HouseCard : MonoSingleton<HouseCard>, IClickHandler
{
    public const string Address = "Ads/House Card";

    const float RewardSeconds = 5;
    const float AppOpenSeconds = 2;

    public required HouseTipView view;
    public required Slider countdown;
    public required LocalizedLabel countdown_text;
    public required SceneObject claim_button;
    public required SceneObject tap_hint;

    AdFormat format;
    Action<bool>? on_closed;
    float shown_for;
    int seconds_announced;

    bool Earned => format == AdFormat.Rewarded && shown_for >= RewardSeconds;

    /// <param name="on_closed">Hears whether the reward was earned.</param>
    public void Show(AdFormat format, HouseTip tip, Action<bool> on_closed)
    {
        (this.format, this.on_closed) = (format, on_closed);
        view.Show(tip);
        tap_hint.SetActive(format != AdFormat.Rewarded);
        ShowCountdown();
    }

    public void Close()
    {
        SceneObject.DestroyNow();
        on_closed?.Invoke(Earned);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (format != AdFormat.Rewarded)
            Close();
    }

    protected override void OnEnable() => Clock.Hold.Take(this);

    protected override void OnDisable() => Clock.Hold.Release(this);

    protected override void OnFrame()
    {
        shown_for += Clock.UnscaledDeltaTime;
        ShowCountdown();
        if (format == AdFormat.AppOpen && shown_for >= AppOpenSeconds)
            Close();
    }

    void ShowCountdown()
    {
        claim_button.SetActive(Earned);
        countdown.SceneObject.SetActive(format == AdFormat.Rewarded && !Earned);
        countdown.Value = shown_for / RewardSeconds;
        int seconds_left = (int)MathF.Ceiling(Math.Max(RewardSeconds - shown_for, 0));
        if (seconds_left != seconds_announced)
            countdown_text.Text = LocalizedStringUtility.Of(i18n.text_game.ad_reward_in, seconds_announced = seconds_left);
    }
}

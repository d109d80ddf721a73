using Havrel.Ads.Runtime;
using Havrel.Core.Runtime;
using Havrel.NetworkAds.Runtime;

namespace Brask.Runtime;

/// <summary>
/// Changes the scene behind a curtain that blocks input. It counts unscaled time, so it works from a paused game.
/// </summary>
public sealed class Loader : MonoSingleton<Loader>
{
    public required Slider m_slider;
    public required CanvasGroup m_canvas_group;

    /// <summary>Shown when a scene cannot be loaded.</summary>
    public required SceneObject m_failure_notice;

    public Animation m_animation = new();

    public Animation animation => m_animation;

    /// <param name="on_completed">Runs once the curtain is open again, unless the load failed.</param>
    public void Load(string scene, Animation? animation = null, Action? on_completed = null) =>
        Change(scene, animation ?? m_animation, with_indicator: false, on_completed).Forget();

    /// <summary>Loads with a progress bar, which hurries to its end when the start-up ad shows.</summary>
    public void LoadWithIndicator(string scene, Animation? animation = null, Action? on_completed = null) =>
        Change(scene, animation ?? m_animation, with_indicator: true, on_completed).Forget();

    async Task Change(string scene, Animation timing, bool with_indicator, Action? on_completed)
    {
        m_slider.SceneObject.SetActive(with_indicator);
        await IEClose(timing.duration_close, timing.ease_close).AsyncWaitForCompletion(CancellationToken.None);

        var load = LoadAsync(scene);
        await (with_indicator ? Task.WhenAll(load, Indicate(timing)) : load).Try();
        m_failure_notice.SetActive(!load.IsCompletedSuccessfully);

        await IEOpen(timing.duration_open, timing.ease_open).AsyncWaitForCompletion(CancellationToken.None);
        if (load.IsCompletedSuccessfully)
            on_completed?.Invoke();
    }

    async Task Indicate(Animation timing)
    {
        using var hurry = new CancellationTokenSource();
        await Task.WhenAll(
            IELoading(timing.duration_loading, timing.ease_loading, hurry.Token), LoadOpenAds(timing.duration_loading, hurry));
    }

    Tween IEClose(float duration, Curve ease)
    {
        m_canvas_group.BlocksPointer = true;
        return m_canvas_group.TweenAlpha(1, duration).Eased(ease).Unscaled();
    }

    Tween IEOpen(float duration, Curve ease) =>
        m_canvas_group.TweenAlpha(0, duration).Eased(ease).Unscaled().OnComplete(() => m_canvas_group.BlocksPointer = false);

    static Task LoadAsync(string scene) => Scenes.LoadAsync(scene);

    async Task IELoading(float duration, Curve ease, CancellationToken token, float hurried_duration = 1)
    {
        m_slider.Value = 0;
        if (await FillBar(duration, ease).AsyncWaitForCompletion(token))
            return;
        Tweens.Kill(this);
        await FillBar(hurried_duration, ease).AsyncWaitForCompletion(CancellationToken.None);
    }

    Tween FillBar(float duration, Curve ease) =>
        Tweens.To(this, () => m_slider.Value, value => m_slider.Value = value, 1, duration).Eased(ease).Unscaled();

    static async Task LoadOpenAds(float budget, CancellationTokenSource hurry)
    {
        for (int seconds = 0; seconds < budget - 1; seconds++)
        {
            await Wait.RealSeconds(1);
            if (Ads<NetworkAdsAppOpen>.Get(AdKey.AppOpen) is { IsAdAvailable: true } ad)
            {
                ad.Show();
                hurry.Cancel();
                return;
            }
        }

        Ads<NetworkAdsAppOpen>.Get(AdKey.AppOpen).TimeOut();
    }

    /// <summary>The timing of a load, in seconds.</summary>
    public sealed class Animation
    {
        /// <summary>How long the bar takes, and so how long the start-up ad is waited for.</summary>
        public float m_duration_loading = 14.98f;

        public float duration_close = 0.02f;
        public float duration_open = 0.5f;
        public Curve ease_close = Curve.Linear;
        public Curve ease_loading = Curve.Linear;
        public Curve ease_open = Curve.Linear;

        public float duration_loading => m_duration_loading;
    }
}

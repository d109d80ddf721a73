/*
 * Builds the object that carries DontDestroyOnLoad, together with everything it must keep alive,
 * and the opening scene. Build hangs the ads and the loading screen under that one object, so they
 * share its life. Loading makes the curtain and the failure notice first and then hands their
 * parts to Loader, which works on those references. Init and the curtain both draw TitleArt, so
 * the picture stays the same while the one covers the other.
 */
using Brask.Runtime;
using Havrel.Ads.Runtime;
using Havrel.Core.Runtime;
using Havrel.NetworkAds.Runtime;
using Tarsin.Localization;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>
/// What lives from the launch to the end: the services' starters, the word that the game can't save, the game's ads and the
/// loading curtain.
/// </summary>
static class PersistentRoot
{
    [Address("Persistent Root")]
    static SceneObject Build() =>
        new SceneObject("Persistent Root", new DontDestroyOnLoad(), new AnalyticsInitialize(), new LocaleInitializer())
            .With(new SaveNotice())
            .Holding(Ads(), Loading());

    /// <summary>The title fills the screen from the first frame on, before the curtain has closed on it.</summary>
    [Address(SceneAddress.Init)]
    static Scene Init() => new(Ui.Screen("Init", Orders.Page).With(new InitScene()).Holding(TitleArt()));

    /// <summary>
    /// The three ad formats differ by their key, and a format without its component here has no
    /// object to run on.
    /// </summary>
    static SceneObject Ads() => new(
        "Ads",
        new NetworkAdsManager(),
        new AttributionAdTracking(),
        new NetworkAdsAppOpen { key = AdKey.AppOpen },
        new NetworkAdsAppFocus { key = AdKey.AppOpenOnReturn },
        new NetworkAdsRewarded { key = AdKey.Reward });

    /// <summary>
    /// Holding must come before With, because it is what fills curtain, progress and notice for
    /// Loader. The notice is held after the curtain and so lies over it.
    /// </summary>
    static SceneObject Loading() => Ui.Screen("Loading", Orders.Curtain).Giving(out Canvas canvas)
        .Holding(Curtain(out var progress).Giving(out CanvasGroup curtain), FailureNotice().As(out var notice))
        .With(
            new AlwaysRenderByCamera { canvas = canvas },
            new Loader { m_canvas_group = curtain, m_slider = progress, m_failure_notice = notice });

    static SceneObject Curtain(out Slider progress)
    {
        // The curtain stays in place between loads, so it must let presses through to the game
        // beneath it.
        var curtain = Ui.Node("Curtain", new CanvasGroup { BlocksPointer = false }).Filling().Holding(
            TitleArt(),
            Bar("Progress", Palette.Gold, 820, 72).Anchored(Align.Bottom, 0, 170).Giving(out progress).Holding(
                Heading("Status", 44).Saying("loading").Sized(820, 70).Pinned(Align.Top, 0, 84),
                Picture("Marker", "UI/helm").Sized(104, 104).Giving(out UiRect marker)));
        (progress.Marker, progress.Value, curtain.Opacity) = (marker, 0, 0);
        // It is returned at opacity 0 with the progress at 0, so nothing shows until its opacity
        // is raised.
        return curtain;
    }

    static SceneObject TitleArt() =>
        Panel("Title", "UI/Title/scene").Filling().Holding(Picture("Logo", "UI/Title/logo").Pinned(Align.Top, 0, -40));

    /// <summary>
    /// The veil covers the screen and is itself the button, so a press anywhere hides the notice
    /// again. It starts inactive.
    /// </summary>
    static SceneObject FailureNotice() => Veil("Load Failure", Palette.Dimmer).Inactive().As(out var notice)
        .With(new PushButton(() => notice.SetActive(false)))
        .Holding(Panel("Sheet", "UI/panel_parchment").Sized(860, 420).Holding(
            Body("Message", 46).Saying("load failed").Filling(60, 50, 60, 130),
            Body("Hint", 34).Saying("tap_to_close").Tinted(Palette.Wood).AlongBottom(60, 50)));
}

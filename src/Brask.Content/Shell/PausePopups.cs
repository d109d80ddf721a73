/*
 * Builds two popups that are found by their addresses. In the pause, Home carries the action that
 * leads to the warning and Resume closes the popup; in the warning, Yes carries the action that
 * goes home and No closes only the warning. Each creates its Popup in the first argument, so that
 * the buttons in later arguments can refer to it.
 */
using Brask.Runtime.UI;
using Tarsin.Runtime.UI.Element;
using Tarsin.UI;
using Tarsin.UIComponent;
using Tarsin.UIElement;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The pause in a run, and the question before it is given up.</summary>
static class PausePopups
{
    /// <summary>
    /// The body is 800 by 990. The blessings end 440 above its foot, which clears the switches,
    /// whose top is at 250 + 170 = 420. The name is set at the end because the frame would
    /// otherwise name the object after its component's type.
    /// </summary>
    [Address(identify.Folder + "Pause Game")]
    static SceneObject Pause() => Popups.Framed(
        new Popup().As(out var popup),
        "pause",
        940,
        1180,
        Panel("Blessings", "UI/panel_sunken").Filling(6, 10, 6, 440).Holding(BlessingList.Build()),
        Lists.Row("Switches", 16, SettingsPopups.Switches().Select(Tile)).AlongBottom(250, 170),
        Popups.Choice(
            Buttons.Captioned("Home", Paint.Red, "back", 380, 140).With(new UIE_WarningBackToHome()),
            Buttons.Captioned("Resume", Paint.Green, "resume", 380, 140).Closing(popup)))
        .With(new PauseGame()).Named("Pause Game");

    /// <summary>
    /// The body is 610 high, so the question gets 610 - 196 - 156 = 258, below the anchor and above
    /// the buttons, which reach up to 144.
    /// </summary>
    [Address(identify.Folder + "Warning Back To Home")]
    static SceneObject Warning() => Popups.Framed(
        new Popup().As(out var popup),
        "warning",
        860,
        800,
        Picture("Anchor", "UI/anchor").Pinned(Align.Top, 0, -6).Turned(-10),
        Body("Question", 42).Saying("warning lost reward").Filling(10, 196, 10, 156),
        Popups.Choice(
            Buttons.Captioned("Yes", Paint.Red, "confirm yes", 320, 140).With(new UIE_BackToHome()),
            Buttons.Captioned("No", Paint.Green, "confirm no", 320, 140).Closing(popup)))
        .Named("Warning Back To Home");

    /// <summary>
    /// A tile is as high as the row of switches, 250. Three of them with gaps of 16 take 788 of the
    /// body's 800, so a wider tile needs a wider popup.
    /// </summary>
    static SceneObject Tile((string Key, string Icon, UIE_Toggle Toggle) setting) =>
        Panel(setting.Key, "UI/panel_sunken").Sized(252, 250).Holding(
            Picture("Icon", setting.Icon).Sized(80, 80).Anchored(Align.Top, 0, -54),
            Body("Name", 32).Saying(setting.Key).OneLine().AlongTop(44, 94, 10),
            SettingsPopups.Switch(setting.Toggle).Anchored(Align.Bottom, 0, 62));
}

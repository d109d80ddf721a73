/*
 * Builds the settings popup and the language popup with the controls inside them. Settings turns
 * each entry of Switches into a row and adds a last row with the button that names the current
 * language. Languages makes one inactive row and gives it to LanguageController with the column
 * and the toggle group, so the list's length isn't fixed here.
 */
using Brask.Runtime.UI;
using Tarsin.Core;
using Tarsin.Localization;
using Tarsin.UI;
using Tarsin.UIComponent;
using Tarsin.UIElement;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The settings and the list of languages.</summary>
static class SettingsPopups
{
    /// <summary>
    /// Less the row width of 740, this leaves 80 on either side of a row.
    /// </summary>
    const float Width = 900;
    /// <summary>
    /// Four rows of 140 with three gaps of 20 take 620, which leaves 240 for the frame and its
    /// title. Another switch needs 160 more.
    /// </summary>
    const float Height = 860;
    const float RowWidth = 740;
    const float RowHeight = 140;

    /// <summary>The switches for music, sounds and vibration, each with its icon and the key of its name.</summary>
    public static IEnumerable<(string Key, string Icon, UIE_Toggle Toggle)> Switches() =>
    [
        ("music", "UI/Settings/music", Mixer("Mixers/Music")),
        ("sfx", "UI/Settings/sound", Mixer("Mixers/Sound")),
        ("vibration", "UI/Settings/vibration", new UIE_Vibration()),
    ];

    /// <summary>
    /// Writes the two pictures into the toggle while building, so every switch needs a toggle of
    /// its own: a second call with the same one would replace its pictures.
    /// </summary>
    public static SceneObject Switch(UIE_Toggle toggle) => Ui.Node("Switch", toggle).Sized(180, 92).Pressable().Holding(
        Picture("On", "UI/switch_on").As(out toggle.m_active),
        Picture("Off", "UI/switch_off").As(out toggle.m_in_active));

    [Address(identify.Folder + "Setting")]
    static SceneObject Settings() => Popups.Framed(new UIP_Setting(), "settings", Width, Height, Lists.Column(
        "Rows",
        20,
        [
            .. Switches().Select(one => Row(one.Key, one.Icon, Switch(one.Toggle))),
            Row("language", "UI/Settings/language", LanguageButton()),
        ]).Filling()).Named("Setting");

    /// <summary>As tall as the game has languages, and never shorter than the settings that it covers.</summary>
    [Address(identify.Folder + "Language")]
    static SceneObject Languages()
    {
        // The height of 0 is only a start, since FitsContent lets the column grow with its rows.
        // The toggle group sits on the column itself, which is why its transform serves as the
        // rows' parent below.
        var rows = Lists.Column("Rows", 22, LanguageRow().Giving(out Language row))
            .Setting<ColumnLayout>(column => column.FitsContent = true).Sized(RowWidth, 0)
            .With(new ToggleGroup().As(out var group));
        return Popups.FittedFramed(
                new Popup(), "language", Width, Height, Picture("Globe", "UI/Settings/language").Sized(150, 150), rows)
            .With(new LanguageController { m_language = row, m_content = group.Transform, m_toggle_group = group })
            .Named("Language");
    }

    static UIE_MixerToggle Mixer(string address) => new() { m_mixers = [Assets.Load<MixerSetting>(address)] };

    /// <summary>
    /// The control must have its size already, since the layout is worked out from it. A switch 180
    /// wide is centred 114 from the right edge, which leaves 24 beside it, and the name stops 214
    /// from that edge, 10 short of the switch. The language button, 290 wide, gives 169 and 324.
    /// </summary>
    static SceneObject Row(string key, string icon, SceneObject control) =>
        Panel(key, "UI/panel_sunken").Sized(RowWidth, RowHeight).Holding(
            Picture("Icon", icon).Sized(100, 100).Anchored(Align.Left, 76, 2),
            Body("Name", 46).Saying(key).Aligned(Align.Left).OneLine().Filling(148, 10, control.UiRect.Size.X + 34, 14),
            control.Anchored(Align.Right, -24 - control.UiRect.Size.X / 2, 2));

    static SceneObject LanguageButton() => Buttons.Blank("Current", Paint.Blue, 290, 110)
        .OnFace(Heading("Caption", 42).OneLine().Giving(out Label caption))
        .With(new CurrentLanguage { m_text_mesh = caption });

    /// <summary>
    /// A pattern for the rows, inactive so that it doesn't show as a language itself. The golden
    /// face fills the wooden one and is the toggle's mark, so the chosen row looks golden.
    /// </summary>
    static SceneObject LanguageRow() => Buttons.Blank("Row", Paint.Wood, 600).Inactive()
        .Holding(Panel("Chosen", Buttons.FaceOf(Paint.Gold)).Filling().As(out var mark)
            .Holding(Picture("Check", "UI/check").Sized(96, 96).Anchored(Align.Right, -72, 14)))
        .OnFace(Heading("Name", 52).OneLine().Giving(out Label name))
        .With(new Toggle { Mark = mark }.As(out var toggle), new Language { m_text_mesh = name, m_toggle = toggle });
}

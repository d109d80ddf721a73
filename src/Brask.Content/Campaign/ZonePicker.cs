/*
 * Builds the page on which a zone is chosen and a run is started. The controls are made first and
 * come out as variables, then the localized texts get their variables, and finally a UIP_Campaign
 * receives all of it and runs the page. The page is registered under an address, and
 * HomeScene.GlideTo is added to it with the sea view as its target.
 */
using Brask.Runtime;
using Brask.Runtime.UI.Element;
using Tarsin.UI;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The home screen's first page. The ship and the zone's sea show through it.</summary>
static class ZonePicker
{
    /// <summary>
    /// Shared by the arrows, the play button and the locked sign. The last two therefore stand on
    /// the same spot, and only one of them should show at a time.
    /// </summary>
    const float PlayHeight = 420;
    /// <summary>
    /// Leaves room for the wider of the two in the middle: the locked sign reaches 320 to each
    /// side, 120 short of the arrows' centres.
    /// </summary>
    const float ArrowOffset = 440;

    [Address(identify.Folder + "Campaign")]
    static SceneObject Build()
    {
        SceneObject[] page =
        [
            Picture("Sign", "UI/Campaign/zone_sign").Pinned(Align.Top, 0, -HomeScene.TopBarHeight - 30).Holding(
                Heading("Zone", 62).Saying("home zone name").OneLine().AlongTop(96, 12, 84).Giving(out LocalizedLabel zone),
                Heading("Best", 36).Saying("longest day survived").OneLine().Tinted(Palette.Parchment).AlongTop(54, 114, 84)
                    .Giving(out LocalizedLabel best)),
            Buttons.Drawn("Previous", "UI/arrow_left").Anchored(Align.Bottom, -ArrowOffset, PlayHeight)
                .With(new PushButton().As(out var previous)),
            Buttons.Drawn("Next", "UI/arrow_right").Anchored(Align.Bottom, ArrowOffset, PlayHeight)
                .With(new PushButton().As(out var next)),
            Buttons.Blank("Play", Paint.Green, 560, 200).Anchored(Align.Bottom, 0, PlayHeight).Giving(out Image face)
                .With(new PushButton().As(out var play))
                .OnFace(Ui.Node("Captions").Holding(
                    Heading("Caption", 70).Saying("set sail").OneLine().AlongTop(96, 4),
                    Heading("Price", 46).OneLine().AlongBottom(62, 4).Giving(out Label price))),
            Panel("Locked", "UI/pill", 1.6f).Sized(640, 130).Anchored(Align.Bottom, 0, PlayHeight).As(out var locked).Holding(
                Picture("Lock", "UI/lock").Sized(170, 170).Anchored(Align.Left, 50, 10),
                Heading("Caption", 50).Saying("zone locked").OneLine().Filling(140, 0, 40, 0)),
        ];
        // The keys must match the placeholders in the localized strings. The zone's name starts as
        // that of the first zone; the other two variables get no value here.
        zone.Text!.Variables["zone_index"] = new StringVariable();
        zone.Text.Variables["zone_name"] = LocalizedStringUtility.Of(i18n.text_game.zone_name_1);
        best.Text!.Variables["0"] = new StringVariable();

        // Play is built with the green face, the same one as m_sprite_active, so it starts out
        // looking active.
        var picker = new UIP_Campaign
        {
            m_zone_name = zone,
            m_survival = best,
            m_button_previous = previous,
            m_button_next = next,
            m_button_play = play,
            m_text_energy = price,
            m_image_play = face,
            m_sprite_active = Art(Buttons.FaceOf(Paint.Green)),
            m_sprite_inactive = Art(Buttons.FaceOf(Paint.Grey)),
            m_lock_game_object = locked,
            m_energy = Wallet.Energy,
        };
        return Popups.Page(picker, page).With(HomeScene.GlideTo(HomeScene.SeaView)).Named("Campaign");
    }
}

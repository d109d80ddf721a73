using Brask.Runtime.UI.Element;
using Tarsin.Runtime.UI.Element;
using Tarsin.UI;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The end of a run: a banner over the sea, and then the popup with the loot.</summary>
static class Results
{
    public static SceneObject Banner(bool won) => Ui.Node(won ? "Win Banner" : "Lose Banner")
        .Inactive().Anchored(Align.Top, 0, -560)
        .Holding(won ? [Ui.Embed(Particles.Effect("Confetti", Celebrations.Confetti(90)).SceneObject)] : [])
        .Holding(Ui.Node("Banner").Holding(Crest(won), Title(won)))
        .Playing("Announce");

    [Address(identify.Folder + "Win Campaign")]
    static SceneObject Win() => Popup(new UIP_Win_Campaign(), won: true).Named("Win Campaign");

    [Address(identify.Folder + "Lose Campaign")]
    static SceneObject Lose() => Popup(new UIP_Lose_Campaign(), won: false).Named("Lose Campaign");

    static SceneObject Popup(UI_EndGame_Campaign popup, bool won) => Popups.Bare(
        popup,
        Crest(won).At(0, 380),
        Panel("Frame", "UI/popup_frame").Sized(980, 1000).At(0, -130).Holding(
            Title(won).Anchored(Align.Top, 0, -20),
            Body("Reached", 54).OneLine().AlongTop(80, 104, 70).Giving(out popup.m_passed_zone_text),
            Panel("Loot", "UI/panel_sunken").Filling(76, 196, 76, 240).Holding(
                Flourishes.Rays(Color.White.WithAlpha(0.55f), 520).At(0, -16),
                Body("Heading", 40).Saying("voyage loot").OneLine().AlongTop(60, 16, 30),
                Ui.Node("Items", new GridLayout { CellSize = new(184), Spacing = new(16, 16), AlignsLastRow = true })
                    .Filling(16, 76, 16, 16).Giving(out popup.m_content)),
            Buttons.Captioned("Home", won ? Paint.Green : Paint.Blue, "back to harbour", 560, 140).Anchored(Align.Bottom, 0, 150)
                .With(new UIE_BackToHome()),
            Hoard(won ? "coins_4" : "coins_0", Align.BottomLeft, 92),
            Hoard(won ? "coins_5" : "chest_0", Align.BottomRight, -92)));

    static SceneObject Hoard(string art, Vector2 corner, float x) =>
        Picture("Hoard", $"UI/Shop/{art}").Sized(244, 217).Anchored(corner, x, 84);

    /// <summary>It stands on the object, where the title goes.</summary>
    static SceneObject Crest(bool won) => Ui.Node("Crest")
        .Holding(won ? [Flourishes.Rays(Palette.Gold, 1000).At(0, 190)] : [])
        .Holding(Picture("Emblem", won ? "UI/Battle/win_crest" : "UI/Battle/lose_crest").At(0, 210));

    static SceneObject Title(bool won) => won ? Ribbon("victory", 760) : Ribbon("defeat", 760, "UI/ribbon_grey");
}

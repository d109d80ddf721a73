/*
 * Builds what a finished run shows: a banner made by Banner, and a popup for each outcome,
 * registered under its own address. Win and Lose differ in popup class and in the `won` flag, and
 * Popup does the rest by filling the text and content fields they share through
 * UI_EndGame_Campaign. Crest and Title serve both banner and popup, so a change to either shows in
 * both places.
 */
using Brask.Runtime.UI.Element;
using Tarsin.Runtime.UI.Element;
using Tarsin.UI;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The end of a run: a banner over the sea, and then the popup with the loot.</summary>
static class Results
{
    /// <summary>
    /// Starts inactive, so it stays hidden until something activates it. A lost run passes an empty
    /// list to the first Holding and so gets no confetti.
    /// </summary>
    public static SceneObject Banner(bool won) => Ui.Node(won ? "Win Banner" : "Lose Banner")
        .Inactive().Anchored(Align.Top, 0, -560)
        .Holding(won ? [Ui.Embed(Particles.Effect("Confetti", Celebrations.Confetti(90)).SceneObject)] : [])
        .Holding(Ui.Node("Banner").Holding(Crest(won), Title(won)))
        .Playing("Announce");

    [Address(identify.Folder + "Win Campaign")]
    static SceneObject Win() => Popup(new UIP_Win_Campaign(), won: true).Named("Win Campaign");

    [Address(identify.Folder + "Lose Campaign")]
    static SceneObject Lose() => Popup(new UIP_Lose_Campaign(), won: false).Named("Lose Campaign");

    // The frame hangs from under the crest and is as tall as its loot, so that a single coin does not sit in an empty box.
    static SceneObject Popup(UI_EndGame_Campaign popup, bool won)
    {
        // Height 0 is only a start, as FitsContent sets the real one. Widths follow from the
        // padding: 980 less 70 on each side leaves 840 for the texts, and the loot panel's 828
        // less 16 on each side leaves 796. Four cells of 184 with three gaps of 16 take 784 of
        // that, so a row holds four items.
        var frame = Panel("Frame", "UI/popup_frame").Sized(980, 0).At(0, 370)
            .With(new ColumnLayout { Spacing = 24, Padding = new(70, 104, 70, 96), FitsContent = true })
            .Holding(
                Title(won).Anchored(Align.Top, 0, -20).Apart(),
                Body("Reached", 54).OneLine().Sized(840, 80).Giving(out popup.m_passed_zone_text),
                Panel("Loot", "UI/panel_sunken").Sized(828, 0)
                    .With(new ColumnLayout { Spacing = 4, Padding = new(16, 16, 16, 28), FitsContent = true })
                    .Holding(
                        Flourishes.Rays(Color.White.WithAlpha(0.55f), 520).Apart(),
                        Body("Heading", 40).Saying("voyage loot").OneLine().Sized(796, 60),
                        Ui.Node("Items", new GridLayout
                        {
                            CellSize = new(184),
                            Spacing = new(16, 16),
                            AlignsLastRow = true,
                            FitsContent = true,
                        }).Sized(796, 0).Giving(out popup.m_content)),
                Buttons.Captioned("Home", won ? Paint.Green : Paint.Blue, "back to harbour", 560, 140).With(new UIE_BackToHome()),
                Hoard(won ? "coins_4" : "coins_0", Align.BottomLeft, 92).Apart(),
                Hoard(won ? "coins_5" : "chest_0", Align.BottomRight, -92).Apart());
        // With the pivot at the top, added height goes downwards only. A pivot in the middle would
        // push half of it up over the crest.
        frame.UiRect.Pivot = Align.Top;
        return Popups.Bare(popup, Crest(won).At(0, 380), frame);
    }

    /// <summary>Left out of its parent's layout.</summary>
    static SceneObject Apart(this SceneObject node) => node.With(new LayoutElement { Ignored = true });

    /// <summary>
    /// The offset counts from the chosen corner, so the callers pass 92 on the left and -92 on the
    /// right to set both piles equally far in.
    /// </summary>
    static SceneObject Hoard(string art, Vector2 corner, float x) =>
        Picture("Hoard", $"UI/Shop/{art}").Sized(244, 217).Anchored(corner, x, 84);

    /// <summary>It stands on the object, where the title goes.</summary>
    static SceneObject Crest(bool won) => Ui.Node("Crest")
        .Holding(won ? [Flourishes.Rays(Palette.Gold, 1000).At(0, 190)] : [])
        .Holding(Picture("Emblem", won ? "UI/Battle/win_crest" : "UI/Battle/lose_crest").At(0, 210));

    static SceneObject Title(bool won) => won ? Ribbon("victory", 760) : Ribbon("defeat", 760, "UI/ribbon_grey");
}

/*
 * Builds two hidden-away layers for growth and a GrowthMoment that holds references to their
 * moving parts. Build returns the nodes and hands out the moment, but attaches none of them: the
 * caller places both nodes and gives the moment an owner.
 */
using Brask.Runtime.UI;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>What the ally popup shows over itself when its ally gains a rank or a level.</summary>
static class GrowthMoments
{
    /// <summary>The rank's moment fills the popup; the level's pop stands on the card, this far from the header's left.</summary>
    public static (SceneObject LevelPop, SceneObject RankMoment) Build(
        float cardX, Transform levelFigure, out GrowthMoment moment)
    {
        // The layer covers the whole popup, so its group lets the pointer through; otherwise the
        // buttons below could not be pressed.
        var rank = Ui.Node("Rank Moment", new CanvasGroup { BlocksPointer = false }).Filling().Holding(
            Veil("Dimmer", Color.Black.WithAlpha(0.55f)).Untouchable(),
            Flourishes.Rays(Palette.Gold.WithAlpha(0.8f), 1100).Anchored(Align.Center, 0, 120),
            Picture("Badge").Sized(360, 360).Anchored(Align.Center, 0, 160).Giving(out Image badge).Holding(
                Picture("Letter").Sized(250, 250).Anchored(Align.Center, 0, 6).Giving(out Image letter)),
            HomeEffects.Fanfare(3, out var rankBurst).Anchored(Align.Center, 0, 160),
            Heading("Rank", 110).OneLine().Tinted(Palette.Gold).Sized(900, 150).Anchored(Align.Center, 0, -120)
                .Giving(out Label name));
        // The burst stands beside the Gain group and not inside it, so fading the figure leaves
        // the particles alone.
        var level = Ui.Node("Level Pop").Sized(300, 300).Anchored(Align.Left, cardX).Holding(
            HomeEffects.Fanfare(1.4f, out var burst),
            Ui.Node("Gain", new CanvasGroup { BlocksPointer = false }).Sized(300, 140).Holding(
                Heading("Figure", 96).Showing("+1").OneLine().Tinted(Palette.Gold).Filling().Giving(out Label gain)));
        // level_pop is the Gain node, found as the parent of the figure's label. Putting another
        // node between the two would make Require look in the wrong place. level_figure is the
        // caller's own transform, passed on untouched.
        moment = new GrowthMoment
        {
            rank_moment = rank.Require<CanvasGroup>(),
            rank_badge = badge,
            rank_letter = letter,
            rank_name = name,
            rank_burst = rankBurst,
            level_pop = gain.SceneObject.Parent!.Require<CanvasGroup>(),
            level_burst = burst,
            level_figure = levelFigure,
        };
        return (level, rank);
    }
}

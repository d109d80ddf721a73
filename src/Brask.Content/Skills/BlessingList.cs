/*
 * Builds the list of taken blessings, and the star row that the cards of the choosing popup use
 * too. The scrolling list lies over a grid of empty sockets and an invitation, and ListBacking
 * gets all three so that it can match the backing to the cards. The cards come from a pool built
 * on one pattern card.
 */
using Brask.Runtime;
using static Brask.Content.Pictures;

namespace Brask.Content;

/// <summary>The blessings taken so far, for the pause popup.</summary>
static class BlessingList
{
    /// <summary>
    /// The number of empty sockets drawn behind the list.
    /// </summary>
    const int CardsInSight = 8;

    public static SceneObject Build()
    {
        // The inactive child is where the pool keeps its cards, so a card parked there isn't
        // drawn.
        var list = Lists.Scroll("Taken", Grid(), out var cards).Holding(Ui.Node("Idle").Inactive().As(out var idle));
        cards.SceneObject.Add<ListBlessingAvailable>().m_pools = Lists.Pool(Card(), idle);
        return Ui.Node("Blessing List").Filling().Holding(
            Texts.Body("Title", 40).Saying("blessings taken").OneLine().AlongTop(56, 14, 20),
            Invitation().Filling(12, 72, 12, 14).As(out var invitation),
            Ui.Node("Sockets", Grid()).Filling(12, 72, 12, 14).As(out var sockets)
                .Holding(Enumerable.Range(0, CardsInSight).Select(_ => Picture("Socket", "UI/Skills/empty_card"))),
            list.Filling(12, 72, 12, 14).With(new ListBacking { list = cards, notice = invitation, sockets = sockets }));
    }

    /// <summary>A row of sockets, each with a star that can be switched on.</summary>
    public static SceneObject Stars(float size, out SceneObject[] stars)
    {
        // Made into an array at once, because the stars handed out must be the same objects that
        // the sockets hold. A lazy query would build new ones at each pass.
        stars = [.. Enumerable.Range(0, SkillMetadata.Stars).Select(_ => Picture("Star", "UI/star").Filling())];
        return Lists.Row("Stars", 0, stars.Select(star => Picture("Socket", "UI/star_empty").Sized(size, size).Holding(star)))
            .Sized(SkillMetadata.Stars * size, size);
    }

    /// <summary>
    /// The list and the sockets each get their own copy with the same numbers, so a card lands
    /// exactly on a socket. From one cell to the next is 184 across and 214 down.
    /// </summary>
    static GridLayout Grid() => new() { CellSize = new(170, 200), Spacing = new(14), Padding = new(8), Alignment = Align.Top };

    /// <summary>Stands in for the cards until the first is taken.</summary>
    static SceneObject Invitation() => Ui.Node("Invitation").Holding(
        Flourishes.Rays(Color.White.WithAlpha(0.7f), 400).At(0, 62),
        Sample(41, side: -1),
        Sample(39, side: 1),
        Sample(38, side: 0),
        Texts.Body("Hint", 36).Saying("no blessings yet").AlongBottom(130, 10, 30));

    /// <summary>
    /// Side -1 gives x -140, height 56 and a turn of 14, side 1 mirrors that, and side 0 stands
    /// upright in the middle at height 80, so the three form a fan.
    /// </summary>
    static SceneObject Sample(int skill, int side) =>
        Picture("Sample", $"Skills/skill_{skill}").At(side * 140, side == 0 ? 80 : 56).Turned(-14 * side);

    static UISmallBlessing Card() => Ui.Node("Blessing", new Image().As(out var background)).Holding(
            Picture("Icon").Sized(132, 132).Pinned(Align.Top, 0, -16).Giving(out Image icon),
            Stars(29, out var stars).Pinned(Align.Bottom, 0, 20))
        .Add(new UISmallBlessing { m_image_icon = icon, m_image_background = background, stars = stars });
}

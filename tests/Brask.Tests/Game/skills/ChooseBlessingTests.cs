/*
 * Covers the choice of a blessing during a run: the rolls, the pick, an empty offer and the room
 * for the texts. Offered sails until an event waits for a tap, sets the ids that may be dealt and
 * then taps it. Cards, Popup and Taken look at the live game at each use, so a test keeps its own
 * copy of whatever it compares later.
 */
using Brask.Runtime;

namespace Brask.Tests.Skills;

/// <summary>The popup as a run opens it, played by taps.</summary>
public sealed class ChooseBlessingTests
{
    static List<UI_Blessing> Cards => Looking.Active<UI_Blessing>();
    static UIP_ChooseBlessing? Popup => Looking.First<UIP_ChooseBlessing>();
    /// <summary>
    /// Keyed by blessing id: a single pick leaves the pair (id, 1).
    /// </summary>
    static Dictionary<int, int> Taken => Player.Instance.wing_man.id_blessing_skills;

    [Fact]
    public void Rolls_go_from_free_to_blessed_to_ads_and_then_run_out()
    {
        // Range takes a start and a count, so these are the 22 ids from 20 to 41.
        using var game = Offered([.. Enumerable.Range(20, 22)]);
        var popup = Popup!;
        var (free, blessed, ads) = (popup.m_sprite_free, popup.m_sprite_blessing, popup.m_sprite_ads);
        // Six rolls, two of each kind. The face is checked before the tap, as it tells how the
        // coming roll is paid for.
        foreach (var face in new[] { free, free, blessed, blessed, ads, ads })
        {
            var dealt = Cards.ConvertAll(card => card.metadata.id);
            Assert.Equal(3, dealt.Distinct().Count());
            Assert.Same(face, popup.m_btn_image.Sprite);
            Assert.Equal((face == blessed, face == ads), (popup.m_blessing_object.IsActive, popup.m_ads_object.IsActive));
            game.Tap("Roll");
            // A roll for an ad also needs a tap on Claim. The two of them account for the two
            // events counted at the end.
            if (face == ads)
                game.Tap("Claim");
            game.Run(2);
            Assert.NotEqual(dealt, Cards.ConvertAll(card => card.metadata.id));
        }
        Assert.Null(Touching.Tappable("Roll"));
        Assert.Equal(2, game.Events("gameplay_booster").Count);
    }

    [Fact]
    public void An_opening_teaches_one_blessing_however_fast_the_taps_come()
    {
        using var game = Offered(38, 39, 40);
        var (first, opening) = (Cards[0].metadata, Popup!.event_choose_blessing!);
        var spots = Cards.ConvertAll(card => card.UiRect.ScreenRect.Center);
        // Taps on all three cards are queued at once and two more follow on the second card. The
        // first tap in the queue must win, and the others must teach nothing.
        foreach (var spot in spots)
            Touching.QueueTap(spot);
        game.Tap(spots[1]);
        game.Tap(spots[1]);
        game.Run(1);
        Assert.Equal(new(first.id, 1), Assert.Single(Taken));
        Assert.True(opening.Completed);
        Assert.True(Looking.Shows($"You have learned {first.Name}"));

        game.Tap("Pause");
        game.Run(1);
        var small = Assert.Single(Looking.Active<UISmallBlessing>());
        Assert.Equal(first.Level(1), small.stars.Count(star => star.IsActive));
    }

    [Fact]
    public void A_pick_in_the_middle_of_a_roll_stops_the_deal()
    {
        using var game = Offered([.. Enumerable.Range(20, 22)]);
        // Keeps each card with what it showed before the roll, because a roll puts new blessings
        // on the same cards.
        var dealt = Cards.ConvertAll(card => (card, card.metadata));

        game.Tap("Roll");
        // Six steps leave the roll under way. The pick must count for the old blessing, and a
        // second later no card may have been dealt a new one.
        game.Step(6);
        game.Tap(Cards[^1]);
        game.Run(1);

        Assert.Equal(dealt[^1].metadata.id, Assert.Single(Taken).Key);
        Assert.All(dealt, place => Assert.Same(place.metadata, place.card.metadata));
    }

    [Fact]
    public void With_nothing_left_to_offer_the_run_goes_on_without_the_popup()
    {
        using var game = Offered();
        Assert.Null(Popup);
        // Enemies appear only if the run has gone on, so this shows that the empty offer does not
        // hold it up.
        new Bot(game).PlayUntil(() => EnemyManager.Instance.enemies_alive.Count > 0);
        Assert.Empty(Taken);
    }

    [Fact]
    public void Every_blessing_fits_its_card_in_every_language()
    {
        using var game = Offered(20);
        foreach (var locale in Localization.Locales)
        {
            // The language is changed before the card is filled, so that its texts are fetched in
            // that language.
            Localization.Selected = locale;
            foreach (int id in Enumerable.Range(20, 22))
            {
                Cards[0].Initialize(Trial.Metadata(id));
                Assert.False(Cards[0].m_text_name.Overflows || Cards[0].m_text_desc.Overflows, $"{id} in {locale}");
            }
        }
    }

    /// <summary>A run whose first blessing event has just been tapped.</summary>
    static Session Offered(params int[] ids)
    {
        var game = new Session(Voyages.AtSea(0));
        game.Until(() => EventManager.Instance is { AwaitsTap: true });
        // Has to come before the tap, since the popup deals from these ids as it opens. The run
        // afterwards gives it time to settle.
        BlessingManager.Instance.Set(ids);
        game.Tap(EventManager.Instance.m_ui_button_event);
        game.Run(2);
        return game;
    }
}

/*
 * Builds the popup that shows drawn cards and wires it to its parts. Build creates the
 * CardGachaPopup first, then fills its fields while the node tree is put together, mostly through
 * out arguments. Board lays out the cards and stores them in popup.card_gacha_items, and Card
 * makes a single card with its animator and hidden effects. All cards share one property
 * calculator and one middle node.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using Tarsin.UI;
using static Brask.Content.Offers;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The card table: ten cards in rows of three, four and three, and under them what can be done next.</summary>
public static class DrawPopup
{
    static readonly Vector2 cardSize = new(248, 372);
    /// <summary>
    /// The sum is the number of cards built. Board centres the rows on the assumption that there
    /// are three, so a fourth would need another formula for the height.
    /// </summary>
    static readonly IReadOnlyList<int> rows = [3, 4, 3];

    [Address(identify.Folder + "GachaPopup")]
    static SceneObject Build()
    {
        // One card back for each ChestType, in ascending order of value and loaded by that number,
        // so a new chest type needs a picture "back_N" as well.
        var popup = new CardGachaPopup
        {
            gem = Wallet.Gems,
            card_sprites = [.. Enum.GetValues<ChestType>().Select(type => Art($"UI/Cards/back_{(int)type}"))],
        };
        var closer = new UIB_ClosePopup { m_popup = popup };
        // One object under two names: the popup reaches it as button_x1_draw_again, while the code
        // below fills its button and labels through again.
        var again = popup.button_x1_draw_again = new() { gem = Wallet.Gems, button = new() };

        // The Gems node of Draw Again is handed out twice, to popup.text_price_x1 and to
        // again.text_gem, so both write to the same label. Draw Again and Take All fit side by
        // side: at 410 wide they span -335 to 75 and 95 to 505. Draw Ten Again and Open All both
        // stand at 0 and overlap each other and that pair, so they belong to different moments of
        // the popup.
        var node = Popups.Bare(
            popup,
            Panel("Table", "UI/Cards/table").Filling(),
            CurrencyBar.Backing(),
            Ribbon("draw title", 760).Anchored(Align.Top, 0, -236),
            popup.hint = Heading("Hint", 42).Saying("draw hint").Tinted(Palette.Gold).OneLine().AlongBottom(60, 236, 40),
            Buttons.Square("Back", "UI/arrow_left", 140).Anchored(Align.BottomLeft, 108, 134)
                .With(popup.back_button = new(closer.Close)),
            Wide("Draw Again", Paint.Green, -130).With(again.button)
                .OnFace(Price("Gems").Giving(out popup.text_price_x1).Giving<Label>(out again.text_gem))
                .OnFace(KeyPrice().Giving<Label>(out again.text_key)),
            Wide("Take All", Paint.Gold, 300).With(popup.button_x1_take_all = new())
                .OnFace(Price("Price").Giving(out popup.text_price_take_all)),
            Wide("Draw Ten Again", Paint.Gold, 0).With(popup.button_x10_draw_again = new())
                .OnFace(Price("Price").Giving(out popup.text_price_x10)),
            Wide("Open All", Paint.Green, 0).With(popup.button_x10_open_all = new())
                .OnFace(Heading("Caption", 52).Saying("open all")),
            Board(popup));
        return node.With(closer, again).Named("GachaPopup");
    }

    static SceneObject Wide(string name, Paint paint, float x) =>
        Buttons.Blank(name, paint, 410, 164).Anchored(Align.Bottom, x, 134);

    static SceneObject Board(CardGachaPopup popup)
    {
        var middle = Ui.Node("Middle");
        var calculator = AllyCards.Calculator();
        // A place is counted in cards from the board's middle, then scaled by card size plus gap,
        // 262 across and 398 up. The first card of the row of four is at column 0 - 1.5, so x =
        // -393 and y = 0; the first of the top row is at -1 and 1, so -262 and 398.
        SceneObject[] cards = [.. rows
            .SelectMany(
                (count, row) => Enumerable.Range(0, count).Select(column => new Vector2(column - (count - 1) / 2f, 1 - row)))
            .Select((place, i) => Card(middle.UiRect, calculator).Named($"Card {i}")
                .Anchored(Align.Center, place.X * (cardSize.X + 14), place.Y * (cardSize.Y + 26)))];
        // Same order as the names: 0 to 2 in the top row, 3 to 6 in the middle and 7 to 9 at the
        // bottom, each from left to right.
        popup.card_gacha_items = [.. cards.Select(card => card.Require<CardGachaItem>())];
        // The calculator's team_power_scale becomes a component of the board itself, so the shared
        // calculator has one home in the scene rather than one per card.
        return Ui.Node("Board", calculator.team_power_scale).Holding(middle).Holding(cards);
    }

    static SceneObject Card(UiRect middle, PropertyCalculator calculator)
    {
        var card = new CardGachaItem { center = middle, property_calculator = calculator };
        card.card_animator = new() { Motions = Assets.Load<MotionSet>("Motions/card") };
        // The motions report back by name: the events "show" and "hide" in "Motions/card" must
        // keep these names, or the card is not told that it has been shown or hidden.
        card.card_animator.On("show", card.MarkCardShow);
        card.card_animator.On("hide", card.MarkCardHide);

        // The shade belongs to the card but has to cover the screen, hence the negative margin of
        // 2000 on every side. It and the halo come before the face so that they lie behind it.
        return Ui.Node("Card", card, card.card_animator).Sized(cardSize.X, cardSize.Y).Holding(
            Unseen(Veil("Shade", Palette.Dimmer.WithAlpha(0.6f)).Untouchable().Filling(-2000)),
            Unseen(Picture("Halo", "UI/rays").Sized(1500, 1500).Tinted(Palette.Gold)),
            Ui.Node("Face").Filling().Holding(
                Picture("Reverse").Filling().Giving(out card.card_background_back),
                Picture("Front").Filling().Giving(out card.card_background_front),
                Picture("Icon").Sized(176, 176).Anchored(Align.Top, 0, -140).Giving(out card.card_icon),
                Picture("Border").Filling().Giving(out card.card_border),
                Ui.Node("Rank Plate", card.rank_label = new()).Sized(220, 66).Anchored(Align.Top, 0, -28),
                Heading("Rank", 30).OneLine().AlongTop(44, 0, 40).Giving(out card.text_rank),
                Heading("Copies", 48).Tinted(Palette.Gold).Aligned(Align.Right).AlongTop(56, 166, 22)
                    .Giving(out card.text_copies),
                Picture("Name Plate", "UI/Cards/name_plate").Anchored(Align.Top, 0, -264).Giving(out card.name_label),
                // Inside the plate's border: a name of two lines shrinks a little rather than touch it.
                Body("Name", 30).Setting<Label>(name => name.Style = name.Style with { LineHeight = 1.05f }).AlongTop(58, 235, 19)
                    .Giving(out card.text_name),
                Heading("Count", 34).OneLine().AlongBottom(48, 18, 34).Giving(out card.text_count),
                Panel("Cover", "UI/panel_white", 0.7f).Tinted(Color.Black.WithAlpha(0.5f)).Filling(2)
                    .Giving(out card.card_fill_black)),
            HomeEffects.Fanfare(2.2f, out card.card_particles));
    }

    /// <summary>
    /// Hides by opacity and leaves the node active, so that an animation can fade it in without
    /// switching it on first.
    /// </summary>
    static SceneObject Unseen(SceneObject node)
    {
        node.Opacity = 0;
        return node;
    }
}

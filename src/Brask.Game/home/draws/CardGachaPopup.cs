/*
 * Deals a board of cards and sees it through to the next one. Set stores the terms and RollBoard
 * fills the cards, promises the paid ones through OwedRewards and locks the ways out. A tapped
 * card grants itself and reports through the two static events. On a one-card board the others are
 * then shown darkened, and on a ten-card board play resumes until all are opened, by taps or by
 * OpenAll. AllowMovingOn then unlocks the buttons, and ResetAllCards rolls again on the same
 * terms.
 */
using GameRuntime.Economy;
using Havrel.UIManager.Runtime;
using Tarsin.Economy;
using Tarsin.UI;

namespace Brask.Runtime.UI;

/// <summary>How much of a board has been paid for.</summary>
public enum GachaType { OneCard, TenCard }

/// <summary>What a chest holds, which decides the backs of its cards.</summary>
public enum ChestType { Allies, Captains, Ship }

/// <summary>
/// A board of face-down cards, all rolled in advance. Until what was paid for has been taken, the board can be neither
/// left nor dealt again.
/// </summary>
public sealed class CardGachaPopup : Component, IPopup
{
    const string ChestSound = "SFX_UI_Success_Chest_Open_1";
    const float RevealGap = 0.05f;

    /// <summary>A tap has begun to open a card.</summary>
    public static Action? on_click_card;

    /// <summary>A tapped card is back in its place.</summary>
    public static Action? on_one_card_revealed;

    public PushButton back_button = null!;
    public PushButton button_x10_open_all = null!;
    public PushButton button_x10_draw_again = null!;
    public Label text_price_x10 = null!;
    public PushButton button_x1_take_all = null!;
    public ButtonKeyGem button_x1_draw_again = null!;
    public Label text_price_x1 = null!;
    public Label text_price_take_all = null!;
    public CardGachaItem[] card_gacha_items = [];
    public Sprite[] card_sprites = [];
    public required Currency gem;

    /// <summary>Asks for a tap while the board holds something that has been paid for.</summary>
    public SceneObject hint = null!;

    Treasure treasure = null!;
    GachaType gacha_type;
    int cost_x1;
    /// <summary>
    /// On a one-card board this is the price of taking all, as Buy charges it for that button as
    /// well as for ten cards.
    /// </summary>
    int cost_x10;
    /// <summary>
    /// While this is set, a tapped card that comes back to its place must not resume the board;
    /// OpenAllCard does so at its end.
    /// </summary>
    bool opening_all;

    static CancellationToken Token => SceneTokenSource.Instance.Token;

    /// <summary>Opens the popup on a board that has just been paid for.</summary>
    public static void Deal(Treasure treasure, GachaType gacha_type, ChestType chest_type, int price_x1, int price_x10)
    {
        identify.gachapopup.Popup.Set(treasure, gacha_type, chest_type, price_x1, price_x10);
        GameInitialize.Show(identify.gachapopup, GameInitialize.PopupDuration);
    }

    public void Set(Treasure treasure, GachaType gacha_type, ChestType chest_type, int price_x1, int price_x10)
    {
        (this.treasure, this.gacha_type, cost_x1, cost_x10) = (treasure, gacha_type, price_x1, price_x10);
        string again = Caption(i18n.text_game.draw_again);
        text_price_x1.ShowPrice(gem, cost_x1, Gem.RichText(cost_x1), again);
        text_price_x10.ShowPrice(gem, cost_x10, Gem.RichText(cost_x10), again);
        text_price_take_all.ShowPrice(gem, cost_x10, Gem.RichText(cost_x10), Caption(i18n.text_game.take_all));
        button_x1_draw_again.caption = again;
        button_x1_draw_again.Initialize(cost_x1, treasure.key_id);
        button_x1_draw_again.Button.SceneObject.SetActive(gacha_type == GachaType.OneCard);
        button_x1_take_all.SceneObject.SetActive(gacha_type == GachaType.OneCard);
        RollBoard(GetBackSprite(chest_type));

        static string Caption(string key) => i18n.Get(key) + "\n ";
    }

    public Sprite GetBackSprite(ChestType chest_type) => card_sprites[(int)chest_type];

    public void ResetAllCards()
    {
        foreach (var card in card_gacha_items)
            card.Hide().Forget();
        // RollBoard gave all the cards the same back, so the first card's serves for the new board
        // and the chest type need not be kept.
        RollBoard(card_gacha_items[0].card_background_back.Sprite!);
    }

    public void OnOpen1Card()
    {
        // Locking the whole board makes the tap the only pick. ShowUp sets IsOpening before it
        // raises the event, so the tapped card can be found below and promised in place of the
        // first one.
        foreach (var card in card_gacha_items)
            card.DisableInteract();
        if (gacha_type == GachaType.OneCard)
            OwedRewards.Promise(card_gacha_items.First(card => card.IsOpening).content);
    }

    public void On1CardOpened()
    {
        if (gacha_type == GachaType.OneCard)
            RevealAll().Forget();
        else
            ResumeTenCards();
    }

    /// <summary>Shows, darkened, what the cards that were not picked would have given.</summary>
    public async Task RevealAll()
    {
        hint.SetActive(false);
        if (await TurnOver(ClosedCards(), dark: true) && await AwaitableUtility.WaitForSeconds(0.6f, Token))
            AllowMovingOn(true);
    }

    /// <summary>Grants the cards that were not picked. The price includes a pick on the next board.</summary>
    public void TakeAll()
    {
        // Granting comes before the reset, which clears is_opened and rolls new contents over the
        // old. The darkened cards still count as closed, because Reveal does not mark them opened.
        if (gacha_type == GachaType.OneCard)
            Grant(ClosedCards());
        Audio.Play(ChestSound);
        ResetAllCards();
    }

    public void OpenAll()
    {
        if (gacha_type != GachaType.TenCard)
            return;
        // The button goes at once, so the run cannot be started twice. The draw-again button that
        // replaces it stays locked until AllowMovingOn.
        OfferOpenAll(false);
        OpenAllCard().Forget();
    }

    public async Task OpenAllCard()
    {
        opening_all = true;
        hint.SetActive(false);
        var cards = ClosedCards();
        cards.ForEach(card => card.DisableInteract());
        // If the wait is cut short, nothing has been granted yet and the promise made by RollBoard
        // has not been settled here.
        if (!await TurnOver(cards, dark: false))
            return;
        Audio.Play(ChestSound);
        Grant(cards);
        if (!await AwaitableUtility.WaitForSeconds(0.7f, Token))
            return;
        opening_all = false;
        ResumeTenCards();
    }

    protected override void OnWake()
    {
        // The events are static and outlive the popup, so OnDestroy must take these handlers off
        // again.
        on_click_card += OnOpen1Card;
        on_one_card_revealed += On1CardOpened;
        button_x1_draw_again.on_bought_action = ResetAllCards;
        button_x10_draw_again.Clicked += () => Buy(ResetAllCards);
        button_x1_take_all.Clicked += () => Buy(TakeAll);
        button_x10_open_all.Clicked += OpenAll;
    }

    protected override void OnDestroy()
    {
        on_click_card -= OnOpen1Card;
        on_one_card_revealed -= On1CardOpened;
    }

    /// <summary>False when the scene went first.</summary>
    static async Task<bool> TurnOver(List<CardGachaItem> cards, bool dark)
    {
        // The flips overlap. With ten cards the last starts at 0.45 seconds and lasts 0.4, yet
        // this returns at about 0.5, so the callers' own waits of 0.6 and 0.7 seconds cover the
        // rest.
        foreach (var card in cards)
        {
            card.Reveal(dark).Forget();
            if (!await AwaitableUtility.WaitForSeconds(RevealGap, Token))
                return false;
        }
        return true;
    }

    static void Grant(List<CardGachaItem> cards)
    {
        if (cards.Count == 0)
            return;
        // Merging is for the payout and the reward popup. Settle gets the unmerged contents, as
        // they were promised card by card.
        var contents = cards.ConvertAll(card => card.content);
        IResource[] rewards = [.. Aggregator.Merge(contents)];
        OwedRewards.Settle(contents);
        Tarsin.Economy.Collector.Collect(handler: null, rewards);
        cards.ForEach(card => card.is_opened = true);
        identify.reward.Popup.resources = rewards;
        GameInitialize.Show(identify.reward, GameInitialize.PopupDuration);
    }

    /// <summary>
    /// A card in the middle of opening is left out because ShowUp grants it; counting it here would
    /// grant it twice.
    /// </summary>
    List<CardGachaItem> ClosedCards() => [.. card_gacha_items.Where(card => !card.is_opened && !card.IsOpening)];

    void Buy(Action deliver)
    {
        if (UserPurchase.PurchaseGem(gem, cost_x10))
            deliver();
    }

    void RollBoard(Sprite back)
    {
        foreach (var card in card_gacha_items)
        {
            var entry = treasure.GetRandomChestByRatio()!;
            card.Initialize(entry.chests.Resources.GetRandomElement()!, entry.rank, back);
        }

        // Every card is as likely as any other, so the first can stand for a pick that is never made.
        var paid_for = gacha_type == GachaType.OneCard ? card_gacha_items[..1] : card_gacha_items;
        // This reads the contents, so it must follow the loop that rolls them.
        OwedRewards.Promise(paid_for.Select(card => card.content));
        OfferOpenAll(true);
        AllowMovingOn(false);
    }

    void ResumeTenCards()
    {
        // If a tapped card is still on its way back when OpenAllCard ends, not all are opened yet
        // and the buttons stay locked. That card's own event then calls this again and unlocks
        // them.
        if (opening_all)
            return;
        foreach (var card in card_gacha_items)
            card.EnableInteract();
        if (!card_gacha_items.All(card => card.is_opened))
            return;
        OfferOpenAll(false);
        AllowMovingOn(true);
    }

    void OfferOpenAll(bool offered)
    {
        button_x10_open_all.SceneObject.SetActive(gacha_type == GachaType.TenCard && offered);
        button_x10_draw_again.SceneObject.SetActive(gacha_type == GachaType.TenCard && !offered);
    }

    void AllowMovingOn(bool allowed)
    {
        foreach (var button in new[] { back_button, button_x1_draw_again.Button, button_x1_take_all, button_x10_draw_again })
            button.Interactable = allowed;
        hint.SetActive(!allowed);
    }
}

/*
 * Offers the first event in the pack, so the pack must hold at least one. Both buttons lead to
 * Open, which deals a board with the event's table and prices.
 */
using GameRuntime.Economy;
using Tarsin.Economy;

namespace Brask.Runtime.UI;

/// <summary>The event on offer: one card for a key or gems, or ten cards for gems.</summary>
public sealed class EventPackItem : Component
{
    public required EventPack eventPack;
    public ButtonKeyGem buttonKeyGem = null!;
    public Label text_x10 = null!;
    public PushButton get_10_button = null!;
    public LocalizedLabel text_desc = null!;
    public LocalizedLabel text_title = null!;
    public required Currency gem;

    EventPackData data = null!;

    public void OpenOneCard() => Open(GachaType.OneCard);

    public void OpenTenCard()
    {
        // The ten cards are paid for here, whereas the one-card button calls back once it has been
        // bought.
        if (UserPurchase.PurchaseGem(gem, data.cost_x10))
            Open(GachaType.TenCard);
    }

    protected override void OnWake()
    {
        buttonKeyGem.on_bought_action = OpenOneCard;
        get_10_button.Clicked += OpenTenCard;
        data = eventPack.datas[0];
        text_desc.Text = LocalizedStringUtility.Of(data.desc);
        text_title.Text = LocalizedStringUtility.Of(data.title);
        text_x10.ShowPrice(gem, data.cost_x10, Gem.RichText(data.cost_x10));
        buttonKeyGem.Initialize(data.cost_x1, data.treasure.key_id);
    }

    /// <summary>
    /// The backs are those of an allies chest, whatever the event's table holds. Both prices go
    /// along in either mode, since the board sells further draws.
    /// </summary>
    void Open(GachaType mode) => CardGachaPopup.Deal(data.treasure, mode, ChestType.Allies, data.cost_x1, data.cost_x10);
}

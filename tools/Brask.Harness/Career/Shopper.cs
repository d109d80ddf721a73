using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.UI;
using GameRuntime.Economy;

namespace Brask.Harness;

/// <summary>
/// The bot in the shop: on each visit it watches one ad for every chest, and spends all its keys and gems. A frugal one only
/// turns the keys that it holds.
/// </summary>
public sealed class Shopper(Session game, bool frugal = false)
{
    public void OpenChests()
    {
        game.Tap("Tab Bar/Shop");
        game.Until(() => Looking.First<ChestSectionUI>() is not null);
        game.Run(1);

        var chests = Looking.First<ChestSectionUI>()!.chest_pack_items;
        foreach (var (i, chest) in chests.Index())
        {
            if (!frugal && DailyAds.Left(ChestSectionUI.AdKeys[i]) > 0)
                Draw(chest.button_ads.button, afterAd: true);
            UseKeys(chest.treasure, chest.button_key_gem);
        }

        var offer = Looking.First<EventPackItem>()!;
        UseKeys(offer.eventPack.datas[0].treasure, offer.buttonKeyGem);
        if (frugal)
            return;

        // The deck has the most slots to fill, so its chest comes first. A draw gives no gems back.
        var deck = chests[0];
        int cost = deck.treasure.cost_gem;
        Turns.Repeat(
            $"drawing from chest {deck.treasure.Name} with gems", Wallet.Gems / Math.Max(cost, 1), () => Wallet.Gems >= cost,
            () => Draw(deck.button_key_gem.button), () => $"{Wallet.Gems.value} gems left, and a draw costs {cost}");
    }

    void UseKeys(Treasure treasure, ButtonKeyGem offer)
    {
        var keys = KeyBags.Get(treasure.key_id);
        Turns.Repeat(
            $"drawing from chest {treasure.Name} with its keys", keys.value, () => keys.value > 0, () => Draw(offer.button),
            () => $"{keys.value} of key {keys.id} left");
    }

    void Draw(PushButton button, bool afterAd = false)
    {
        game.ScrollTo(button.SceneObject);
        game.Tap(button);
        if (afterAd)
            game.Tap("Claim");
        game.Tap("GachaPopup/Card 0");
        game.Tap("GachaPopup/Back");
        game.Until(() => Looking.First<CardGachaPopup>() is null);
    }
}

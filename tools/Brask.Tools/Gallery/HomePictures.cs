/*
 * Walks through the shop, the draws, the packs and the team's page in a single session, on a save
 * with plenty of gems, coins and allies. The steps share that session, so each tap relies on the
 * screen and the balance that the steps before it left. The pictures of prices out of reach come
 * last, since they cut the gems down.
 */
using Brask.Content;

namespace Brask.Tools;

/// <summary>The shop, the card draws, the energy packs, the team's page, the ally popup, and prices out of reach.</summary>
public sealed class HomePictures : IGalleryScript
{
    public void Shoot(Album album) => album.Play(new() { Save = Veteran() }, game =>
    {
        Take("Tab Bar/Shop", "shop");
        game.ScrollTo(Scenes.FindNamed("Event")!);
        Take(null, "shop_event");
        game.ScrollTo(Scenes.FindNamed("Chest 1")!);
        Take(null, "shop_chests");
        Take("Chest 1/Open", "draw_board");
        Take("Card 4", "draw_card", after: 0.95f);
        Take(null, "draw_decided", after: 2.5f);
        Take("Take All", "draw_reward", after: 1.6f);
        game.Tap("Reward/Close");
        game.Tap("Card 0");
        game.Tap("GachaPopup/Back");

        game.Run(0.5f);
        game.ScrollTo(Scenes.FindNamed("Event")!);
        game.Tap("Draw Ten");
        game.Tap("Open All");
        Take("Reward/Close", "draw_ten", after: 1);
        game.Tap("GachaPopup/Back");

        Take("Gem/More", "shop_gems");
        Take("Coin/More", "shop_coins");
        Take("Pack 3/Buy", "shop_gain", after: 0.62f);
        Take("Energy/More", "energy", after: 1.5f);
        game.Tap("Buy Energy/Close");

        Take("Tab Bar/Ship", "team_deck");
        Take("MixWeapon_0", "ally");
        game.Tap("Ally/Close");
        game.Tap("Inventory/Cell");
        Take("Equip", "team_power", after: 0.8f);
        Take("Pets Tab", "team_pets", after: 2);
        Take("Ship Tab", "team_ship");
        // First throws when no cell shown is locked, so the save must leave some allies out of its
        // owned list.
        game.Tap(Looking.Active<Runtime.UI.UIE_Inventory_AllyDisplay>().First(cell => cell.ally!.locked));
        Take(null, "ally_locked");

        // Prices out of reach, in red beside those in reach: 180 gems before the event and a chest, 120 on its table.
        game.Tap("Ally/Close");
        // Overwrites whatever the purchases above left, so the pictures that follow do not depend
        // on what those cost.
        Wallet.Gems.hacking_value = 180;
        game.Tap("Tab Bar/Shop");
        game.ScrollTo(Scenes.FindNamed("Event")!);
        Take(null, "shop_short");
        game.ScrollTo(Scenes.FindNamed("Chest 2")!);
        game.Tap("Chest 2/Open");
        // One wait of 3.5 seconds covers about what the earlier draw spent on two pictures, 0.95
        // and then 2.5.
        Take("Card 4", "draw_short", after: 3.5f);

        // A null button takes the picture without a tap, for a screen that is already open or was
        // just scrolled.
        void Take(string? button, string picture, float after = 1)
        {
            if (button is not null)
                game.Tap(button);
            game.Run(after);
            album.Take(picture);
        }
    });

    static MemorySave Veteran()
    {
        var save = MemorySave.AfterTutorial.With("Gem", 4200).With("Coin", 12500).With("Energy", 17).With("treasure_key_2", 0)
            .With("chest_ads_pref_3", 1).With("team_slot_MixWeapon_1", 6).With("team_slot_MixWeapon_3", 17)
            .With("team_slot_MixWeapon_4", 14);
        // Holds the allies that the slots above name, 6, 17 and 14, so none of them is locked.
        int[] owned = [0, 1, 4, 5, 6, 8, 10, 11, 14, 17, 20, 24, 26, 29];
        // The remainders spread ranks over 0 to 6 and cards over 0 to 5: ally 17 gets rank 3,
        // level 22 and 5 cards. The result of With is dropped, so the loop counts on With changing
        // the save itself.
        foreach (int id in owned)
            save.With($"ally_locked_{id}", false).With($"ally_rank_name_{id}", id % 7).With($"ally_level_{id}", id + 5)
                .With($"ally_card_{id}", id % 6);
        return save;
    }
}

/*
 * Takes a rewarded offer twice in one session, first closing the card early and then claiming it,
 * and compares the saved counter and the booster events after each.
 */
using Brask.Runtime;

namespace Brask.Tests.AdNetwork;

public sealed class RewardedOfferTests
{
    [Theory]
    [InlineData("Energy/More", "Pack ad/Buy", "Energy", 10)]
    [InlineData("Tab Bar/Shop", "Chest 0/Ad", "chest_ads_pref_0", -1)]
    public void An_offer_pays_nothing_for_a_card_left_early_and_once_for_one_watched(
        string screen, string offer, string counter, int change)
    {
        using var game = new Session(Voyages.AtHome(MemorySave.AfterTutorial.With("Energy", 1)));
        game.Run(1);
        game.Tap(screen);
        game.Run(1);
        // The chest lies in a list and has to be scrolled into reach. The energy row finds no
        // chest and skips this.
        if (Scenes.FindNamed("Chest 0") is { } chest)
            game.ScrollTo(chest);
        int before = Settings.GetInt(counter);

        game.Tap(offer);
        // Four seconds stop short of the five after which a card pays.
        game.Run(4);
        game.Tap("House Card/Close");
        game.Run(3);
        Assert.Equal((before, 0), (Settings.GetInt(counter), Boosters()));

        game.Tap(offer);
        game.Tap("Claim");
        game.Run(3);
        Assert.Equal((before + change, 1), (Settings.GetInt(counter), Boosters()));

        int Boosters() => game.Events(AnalyticsParam.N_GAMEPLAY_BOOSTER).Count;
    }
}

/*
 * Taps through a fixed list of shop buttons, starting from the save in Purse. KillsTool rehearses
 * it to learn which saves can occur, and SpreeTool repeats it in the process that gets killed.
 * Both must take the same steps with the same waits, or the saves would not match.
 */
using Brask.Content;
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>A fixed round of everything that gems buy. It takes the same course in every process.</summary>
static class Spree
{
    static readonly IReadOnlyList<string> round =
    [
        "Coin/More", "Pack 0/Buy", "Pack 1/Buy", "Pack 2/Buy",
        "Energy/More", "Pack gem/Buy", "Buy Energy/Close",
        "Tab Bar/Shop", "Draw Ten", "Card 2", "Open All", "Reward/Close", "GachaPopup/Back",
        "Draw One", "Card 4", "Draw Again", "Card 1", "Take All", "Reward/Close", "Card 7", "GachaPopup/Back",
        "Coin/More", "Pack 3/Buy", "Pack 0/Buy",
    ];

    public static int Steps => round.Count;

    public static MemorySave Purse => MemorySave.AfterTutorial.With("Gem", 100_000).With("treasure_key_4", 0);

    /// <summary>A sum that every purchase raises.</summary>
    public static long Goods => Wallet.Coins.value + Wallet.Energy.value
        + Enumerable.Range(0, Voyages.Allies).Select(AllyWritable.Get).Sum(ally => ally.card + (ally.locked ? 0L : 1));

    public static void Shop(Session game, Action? beforeEachStep = null)
    {
        foreach (string button in round)
        {
            // The wait comes before the callback, so a line that SpreeTool prints means that the
            // tap is next.
            game.Run(0.7f);
            beforeEachStep?.Invoke();
            if (button is "Draw Ten" or "Draw One")
                game.ScrollTo(Scenes.FindNamed(button)!);
            game.Tap(button);
        }
    }
}

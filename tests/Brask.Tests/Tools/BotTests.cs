using Brask.Runtime;
using static Brask.Tests.Home.Harbour;

namespace Brask.Tests.Tools;

public sealed class BotTests
{
    /// <summary>A tap that the game refuses leaves the state as it was, so the bot would tap for ever.</summary>
    [Fact]
    public void Levels_that_the_coins_do_not_pay_for_stop_the_bot_and_say_where_it_stood()
    {
        using var game = Open(("Coin", 0));
        game.OpenTeamPage();
        var ally = TeamPage.Aboard.First();
        int start = ally.level;

        var stuck = Assert.Throws<SessionException>(() => game.BuyLevels(new() { [ally] = start + 3 }));

        Assert.Equal(
            $"Still levelling ally {ally.id} up to {start + 3} after 3 turns: level {start}, 0 coins, and the next costs "
            + $"{UpgradeCost.Instance[start]}.", stuck.Message);
    }
}

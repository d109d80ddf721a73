using Brask.Content;
using Brask.Runtime;
using GameRuntime.Economy;
using static Brask.Tests.Campaign.RunFixture;

namespace Brask.Tests.Campaign;

public sealed class ClosingMidVoyageTests
{
    /// <summary>A run pays and records its days only when it ends, so one that the player closes is lost.</summary>
    [Fact]
    public void A_voyage_closed_on_its_second_day_keeps_its_energy_spent_and_nothing_else()
    {
        using var game = new Session(new() { Save = MemorySave.AfterTutorial.Veteran() });
        var bot = new Bot(game);
        bot.ReachHome();
        var (coins, energy) = (Coins, Wallet.Energy.value);
        bot.SetSail(0);
        bot.PlayUntil(() => Bot.Run!.m_current_stage_index == 1);

        game.Step();
        game.Relaunch();
        bot.ReachHome();

        Assert.Equal((coins, energy - CampaignManager.energy_per_play_zone), (Coins, Wallet.Energy.value));
        Assert.Equal((0, 1), (CampaignManager.GetTotalDayPassed(0), PlayerPlayTimesTracker.GetValue(0)));
        bot.Browse(0);
        Assert.True(Looking.Shows("Most days survived: 0"));
    }

    /// <summary>A mini-game pays as it ends, so its prize outlives the voyage that the player then closes.</summary>
    [Fact]
    public void A_mini_game_won_before_the_voyage_is_closed_keeps_its_prize()
    {
        using var booth = new Booth<TapRepair>();
        booth.Game.reward = new() { win_hp = 0.01f, resources = [new Coin(7)] };
        int coins = Coins;
        for (int wins = 0; wins < 20 && Coins == coins; wins++)
        {
            booth.Start().Game.WinMiniGame();
            booth.AwaitLeaving();
        }

        Assert.Equal(coins + 7, Coins);
        booth.Session.Step();
        booth.Session.Relaunch();
        Assert.Equal(coins + 7, Coins);
    }
}

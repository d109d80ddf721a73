using Brask.Content;
using Brask.Runtime;
using Brask.Tests.Combat;

namespace Brask.Tests.Campaign;

/// <summary>Short runs, and ways of looking at their outcome.</summary>
static class RunFixture
{
    /// <summary>A day with nobody to fight.</summary>
    public static StageEnemy Calm => new();

    public static int Coins => Wallet.Coins.value;

    public static HealthGroupProperty Health => Arena.ShipHealth;

    /// <summary>A first run, about to start, whose days each have a story of one line.</summary>
    public static Session Sail(int zone, params IStage[] days) => Sail(Voyages.AtSea(zone), days);

    public static Session Sail(LaunchOptions options, params IStage[] days)
    {
        var game = new Session(options);
        Assets.Provide("Levels/Stories/900",
            new Story { beats = [new() { content = "str_1_1", button_type = ButtonType.MOVE_ON }] });
        Assets.Provide("Levels/Zones/T_Zone_1", new Zone
        {
            stages = days,
            button_type = [.. days.Select(_ => ButtonType.START_BATTLE)],
            fighting_text = [.. days.Select(_ => "fighting_text_1")],
            stories = [new() { ids = [.. days.Select(_ => 900)] }],
            skills = [new() { ids = [29, 31, 35] }],
        });
        return game;
    }

    public static void KillEnemies()
    {
        foreach (var enemy in EnemyManager.Instance.enemies_alive.ToArray())
            enemy.Require<HealthGroupProperty>().value = 0;
    }
}

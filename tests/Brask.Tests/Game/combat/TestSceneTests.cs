/*
 * Plays whole fights in the test scene, from the entry of the enemies to the emptied pools, and
 * measures what a long fight allocates. Time passes only as the tests run frames, so waits are
 * given in game seconds and a fight is awaited with a limit. The Arena helpers read the scene that
 * is current, hence they are asked after the session or launch has set it up.
 */
using Brask.Content;
using Brask.Runtime;

namespace Brask.Tests.Combat;

public sealed class TestSceneTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_default_ship_beats_the_placed_enemies_and_nothing_is_left_over(float framesPerSecond)
    {
        using var game = new Session(new() { Scene = TestScene.Address, FramesPerSecond = framesPerSecond });
        // Enemies are absent at 0.3 seconds and complete at 0.5, with at least one of every
        // EnemyType.
        game.Run(0.3f);
        Assert.Empty(Arena.Enemies);
        game.Run(0.2f);
        Assert.Equal(Enum.GetValues<EnemyType>(),
            Arena.Enemies.Select(enemy => enemy.Require<EnemyProperty>().enemy_type).Distinct().Order());

        game.Until(() => Arena.Enemies.Count == 0, seconds: 90);
        // Effects and projectiles may outlast the last enemy; these seconds let them return to
        // their pools before the counts are compared with zero.
        game.Run(4);

        // The upper bound lies one below the full total, so the enemies must have hurt the ship,
        // and the lower bound keeps the win from being a narrow one.
        Assert.InRange(
            Arena.ShipHealth.value + Arena.ShipShield.value, 200, Arena.ShipHealth.max_value + Arena.ShipShield.max_value - 1);
        Assert.Empty(Scenes.FindAll<EnemyProperty>());
        Assert.Equal(
            (0, 0), (SpawnPool.Named(PoolName.IN_GAME).SpawnedCount, SpawnPool.Named(PoolName.EFFECT_IN_GAME).SpawnedCount));
    }

    [Fact]
    public void A_boss_enters_once_the_camera_has_drawn_back_and_is_fought_to_the_end()
    {
        using var game = new Session(new() { Scene = TestScene.Address });
        game.Tap("Boss fight");
        game.Until(() => Scenes.Current == TestScene.BossAddress);
        game.Until(() => Arena.Enemies.Count > 0);
        Assert.Equal(Role.Boss, Arena.Enemies[0].Require<EnemyProperty>().role);
        Assert.Equal(17.37f, GameView.Instance.rect.Width, 0.01f);

        game.Until(() => Arena.Enemies.Count == 0, seconds: 120);
        Assert.True(Arena.ShipHealth.value > 0);
    }

    [Fact]
    public void A_full_ship_against_thirty_enemies_allocates_little()
    {
        using var arena = new Arena(save: new MemorySave().Armed(10, 11, 12, 4, 9, 14));
        Arena.Launch();
        // A million extra health keeps both sides alive, so the load does not fall off while it is
        // measured.
        var endless = new AddModifier(1e6f);
        Player.Instance.team_entity.SceneObject.GetInChildren<HealthProperty>()!.Add(endless);
        // The index runs through templates 1 to 7 and alternates between the two sides.
        for (int i = 0; i < 30; i++)
            Arena.Send(Assets.Load<SceneObject>(EnemyRoster.TemplateAddress(1 + i % 7)), side: (Side)(i % 2))
                .Require<HealthProperty>().Add(endless);
        // Pools and caches fill during these 15 seconds, which keeps their first allocations out
        // of the average over 600 frames.
        arena.Game.Run(15);

        Assert.InRange(arena.Game.AllocatedOver(frames: 600) / 600, 0, 2048);
    }

    [Fact]
    public void Closing_the_scene_at_any_moment_of_a_fight_leaves_nothing_running()
    {
        using var game = new Session(new() { Scene = TestScene.Address });
        // The moment of closing moves from 0.2 to 9.33 seconds in steps of 0.83, and every third
        // round, starting with the first, uses the boss scene.
        for (int round = 0; round < 12; round++)
        {
            Scenes.Load(round % 3 == 0 ? TestScene.BossAddress : TestScene.Address);
            game.Run(0.2f + round * 0.83f);
            Scenes.Load(LaunchOptions.EmptyScene);
            // Counted right after the empty scene is loaded, so any later sound must come from
            // something that outlived the fight.
            int heard = game.SoundsPlayed.Count;
            game.Run(2);

            Assert.Equal(heard, game.SoundsPlayed.Count);
            Assert.Empty(Scenes.FindAll<FloatingNumber>());
        }
    }
}

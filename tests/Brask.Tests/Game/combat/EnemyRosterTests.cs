/*
 * Sends each enemy of the roster against a ship that holds its fire, and checks that it keeps
 * hurting the ship and disappears once sunk.
 */
using Brask.Content;
using Brask.Runtime;

namespace Brask.Tests.Combat;

public class EnemyRosterTests
{
    public static TheoryData<int> Ids => [.. EnemyRoster.Ids];

    [Theory]
    [MemberData(nameof(Ids))]
    public void An_enemy_keeps_hurting_the_ship_from_within_reach_and_goes_when_sunk(int id)
    {
        using var arena = new Arena(framesPerSecond: 30);
        Scenes.Place(new SceneObject("Run", new TestGlobal()));
        Arena.Launch(holdFire: true);
        // With no shield, blows show up as lost health, which is what the test counts.
        Arena.ShipShield.value = 0;
        bool boss = EnemyRoster.IsBoss(id);
        var blows = Arena.Losses(Arena.ShipHealth);
        var enemy = Arena.Send(Assets.Load<SceneObject>(EnemyRoster.TemplateAddress(id)), boss ? Role.Boss : Role.Enemy);

        arena.Game.Until(() => blows.Count > 0, seconds: 8);
        // A suicide bomber is left out, as it goes with its own attack and cannot strike three
        // times.
        if (enemy.Get<SuicideBomber>() is null)
        {
            Assert.True(boss || GameView.Instance.rect.Contains(enemy.Transform.Position.XY()), "The crew cannot aim at it.");
            arena.Game.Run(12);
            Assert.True(blows.Count >= 3, $"It stopped after {blows.Count} blows.");
            enemy.Require<HealthGroupProperty>().value = 0;
        }

        arena.Game.Until(() => !enemy.Exists(), seconds: 3);
    }
}

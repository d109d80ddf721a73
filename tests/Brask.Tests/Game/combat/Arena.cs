using Brask.Content;
using Brask.Runtime;

namespace Brask.Tests.Combat;

/// <summary>The test scene's sea with nothing on it but what a test puts there.</summary>
sealed class Arena : IDisposable
{
    public Arena(float framesPerSecond = 60, MemorySave? save = null)
    {
        Game = new(new() { Scene = LaunchOptions.EmptyScene, FramesPerSecond = framesPerSecond, Save = save ?? new() });
        Scenes.Place(Stage.Waters());
        Game.Step();
    }

    public Session Game { get; }

    public static List<SceneObject> Enemies => EnemyManager.Instance.enemies_alive;
    public static HealthGroupProperty ShipHealth => Player.Instance.team_entity.Require<HealthGroupProperty>();
    public static ShieldGroupProperty ShipShield => Player.Instance.team_entity.Require<ShieldGroupProperty>();

    /// <summary>Launches the player's ship; with <paramref name="holdFire"/> it is a mere target.</summary>
    public static void Launch(bool holdFire = false)
    {
        Scenes.Place(Ship.ForBattle());
        if (holdFire)
            Player.Instance.team_entity.m_source_manager.Dispose();
    }

    /// <summary>Something that stands still and takes hits.</summary>
    public static SceneObject Dummy(UnitStats stats, float x = 0, float y = 0) =>
        Scenes.Place(new SceneObject("Dummy", [.. stats.Components()]).AsSide().At(x, y).Validated());

    public static SceneObject Send(SceneObject template, Role role = Role.Enemy, Side side = Side.Right, Vector3? at = null)
    {
        var enemy = TestGlobal.InstantiateEnemy(template).Require<EnemyProperty>();
        (enemy.role, enemy.side) = (role, side);
        enemy.Enter(at);
        return enemy.SceneObject;
    }

    public static UnitStats Brute(int attack = 10, long hp = 1000, float attackSpeed = 1) =>
        new() { attack = attack, attack_speed = attackSpeed, hp = hp, move_speed = 6 };

    /// <summary>Every loss of a pool from now on.</summary>
    public static List<float> Losses(SingleGroupProperty pool)
    {
        List<float> losses = [];
        pool.on_group_property_changed += (value, _) => losses.Add(value.old_value - value.new_value);
        return losses;
    }

    public void Dispose() => Game.Dispose();
}

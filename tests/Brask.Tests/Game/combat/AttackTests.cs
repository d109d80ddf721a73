/*
 * Checks how units aim, strike and shoot, by running an Arena for a set time and reading the hits
 * that Arena.Losses gathers. The list fills only from the moment Losses is called, so it has to be
 * set up before the time that is measured. The player's ship serves either as a target that holds
 * its fire or, for the volley and burn test, as the shooter. The Arena must exist before anything
 * is launched or sent into it.
 */
using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.Combat.AimStrategy;
using Brask.Runtime.Combat.HitStrategy;

namespace Brask.Tests.Combat;

public sealed class AttackTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Attacks_keep_their_pace_at_any_frame_rate_and_when_hastened(float framesPerSecond)
    {
        using var arena = new Arena(framesPerSecond);
        Arena.Launch(holdFire: true);
        var crab = Arena.Send(Crab(attack: 1));
        // Raises the pace from 1 to 4.1 blows a second.
        crab.Require<AttackSpeedProperty>().Add(new PercentModifier(3.1f));
        var blows = Arena.Losses(Arena.ShipShield);
        arena.Game.Until(() => blows.Count == 1);

        arena.Game.Run(10.1f);

        // After the first blow, 10.1 s x 4.1 gives 41.4, so 41 more must land. Rounding each wait
        // up to whole frames would lose some: at 30 frames a second a blow would take 8 frames, or
        // 0.267 s, and only 38 would land in all.
        Assert.Equal(42, blows.Count);
    }

    [Theory]
    [InlineData("gun_triple")]
    [InlineData("gun_dragon")]
    public void A_hastened_volley_or_burn_deals_the_same_at_any_frame_rate(string figure)
    {
        float usual = Dealt(60);

        Assert.Equal(usual, Dealt(30), usual * 0.03f);
        // The 3% leaves room for a hit that falls just inside or outside the 20 seconds.
        Assert.Equal(usual, Dealt(144), usual * 0.03f);

        float Dealt(float framesPerSecond)
        {
            using var arena = new Arena(framesPerSecond);
            // The slot has to be set before Launch, which builds the ship's team from it.
            Settings.SetInt("team_slot_MixWeapon_0", Array.FindIndex(AllyRoster.All, ally => ally.figure == figure));
            Arena.Launch();
            var gun = Scenes.FindNamed(figure)!;
            // The other allies are silenced and critical hits ruled out, so that the sum comes
            // from this gun alone and does not vary by chance.
            Player.Instance.team_entity.m_source_manager.children.FindAll(ally => ally != gun)
                .ForEach(ally => ally.Get<BehaviourManager>()?.Dispose());
            gun.Require<AttackSpeedProperty>().Add(new PercentModifier(3));
            gun.Require<CriticalRateProperty>().base_value = 0;
            var target = Arena.Dummy(new() { hp = 100000 }, x: 6).With(new EnemyProperty(), new ManagedEnemy());
            var blows = Arena.Losses(target.Require<HealthGroupProperty>());
            arena.Game.Run(20);
            return blows.Sum();
        }
    }

    [Fact]
    public void A_blow_lands_on_the_hit_frame_and_a_frozen_unit_lands_none()
    {
        using var arena = new Arena();
        Arena.Launch(holdFire: true);
        var crab = Arena.Send(Crab());
        var motion = crab.GetInChildren<TrackPlayer>()!;
        var blows = Arena.Losses(Arena.ShipShield);
        arena.Game.Until(() => motion.Clip!.Name == "Attack");

        // Frozen after the attack clip has begun but before its hit frame, so a blow timed apart
        // from the animation would still land and fail the test.
        crab.Require<ITimeModifier>().scale_time = 0;
        arena.Game.Run(3);
        Assert.Empty(blows);

        crab.Require<ITimeModifier>().scale_time = 1;
        arena.Game.Until(() => blows.Count > 0);
        // The first event of the clip is the hit frame; at 60 frames a second, 0.04 s allows about
        // two frames of delay.
        Assert.InRange(motion.Time - motion.Clip!.Events[0].Time, 0, 0.04f);
    }

    [Fact]
    public void Guns_turn_to_the_first_living_enemy_in_view()
    {
        using var arena = new Arena();
        Arena.Launch(holdFire: true);
        var captain = Scenes.FindNamed("captain_brask")!;
        var view = GameView.Instance.rect;
        // The weak foe stands on the view's left edge, which counts as inside, and the one on the
        // right edge does not. Both foes with 5 hp would come before it if they were counted.
        var (strong, weak) = (Foe(90, 6, 0), Foe(20, view.X, 9));
        Foe(5, view.XMax, 0);
        Foe(5, 0, 9).Require<HealthGroupProperty>().value = 0;

        arena.Game.Run(1);

        Assert.Equal([weak, strong], captain.Require<IAimStrategy>().Targets());
        var arm = captain.Part("aim").Transform;
        // A dot product of at least 0.999 means that the arm points within about 2.6 degrees of
        // the target.
        Assert.InRange(Vector3.Dot(arm.Right, (weak.Transform.Position - arm.Position).Normalized()), 0.999f, 1.001f);
        Assert.True(captain.Require<FlipVisualize>().FacesLeft);

        Arena.Enemies.Clear();
        arena.Game.Run(0.5f);
        Assert.Empty(captain.Require<IAimStrategy>().Targets());

        static SceneObject Foe(long hp, float x, float y) =>
            Arena.Dummy(new() { hp = hp }, x, y).With(new EnemyProperty(), new ManagedEnemy());
    }

    [Fact]
    public void Each_barrel_of_a_volley_deals_the_same_damage()
    {
        using var arena = new Arena();
        Arena.Launch(holdFire: true);
        var blows = Arena.Losses(Arena.ShipShield);
        var stats = Arena.Brute(attackSpeed: 0);
        (stats.critical_rate, stats.critical_damage_scale) = (1, 2);
        Arena.Send(new Boss("hydra", stats)
            .FiresVolley<BezierMoveDynamic>(
                Shots.Spike, 1, ("muzzle", "Mark_1"), ("muzzle_2", "Mark_2"), ("muzzle_3", "Mark_3")).Build(), Role.Boss);

        arena.Game.Run(6);

        Assert.Equal(3, blows.Count);
        Assert.All(blows, blow => Assert.Equal(blows[0], blow, 0.001f));
    }

    [Fact]
    public void A_barrel_that_faults_lets_the_aim_go()
    {
        using var arena = new Arena();
        var gun = Scenes.Place(new SceneObject("Gun", new AimEnemy(), new MultipleShootProjectile { m_attacker_info = [new()] }));

        // The empty attacker info makes the barrel fail. The task is not awaited, as that would
        // throw here; its state is read instead.
        var volley = gun.Require<IHitStrategy>().Hit(Arena.Dummy(new() { hp = 1 }), new());

        Assert.Equal((true, false), (volley.IsFaulted, gun.Require<AimEnemy>().CancelAim));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 10)]
    public void A_shot_outlives_its_shooter_once_launched_and_always_returns_to_the_pool(int framesToLive, float damage)
    {
        using var arena = new Arena();
        var target = Arena.Dummy(new() { hp = 100 }, x: 6);
        var shooter = Scenes.Place(new SceneObject("Gun"))
            .Add(new ShootProjectile { m_projectile_prefab = Shots.IronBall.Projectile });
        shooter.MakeCreator(typeof(MoveToDynamicTarget));

        shooter.Hit(target, new() { damage = Damage.Of(10) }).Forget();
        // With 0 frames the shooter is gone before the shot leaves and the target keeps 100; with
        // 5 the shot is on its way and takes 10, leaving 90.
        arena.Game.Step(framesToLive);
        shooter.SceneObject.DestroyNow();
        arena.Game.Run(3);

        Assert.Equal(100 - damage, target.Require<HealthGroupProperty>().value);
        // Both pools must be empty in either case, or a lost shooter would leave projectiles or
        // effects behind.
        Assert.Equal(
            (0, 0), (SpawnPool.Named(PoolName.IN_GAME).SpawnedCount, SpawnPool.Named(PoolName.EFFECT_IN_GAME).SpawnedCount));
    }

    static SceneObject Crab(int attack = 10) =>
        new Creature("crab", EnemyType.Melee, Arena.Brute(attack)).Strikes(Effects.Claw, "claw").Build();
}

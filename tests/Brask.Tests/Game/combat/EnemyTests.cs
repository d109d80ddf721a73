/*
 * Checks how enemies enter, attack and die, using creatures and bosses built in code and sent into
 * a shared arena. The constructor launches a ship that holds its fire, so an enemy dies only when
 * a test sets its health to zero or it blows itself up. Tests run the game's clock for set times,
 * then read positions, the arena's list of living enemies and the losses recorded from the ship's
 * shield or health.
 */
using Brask.Content;
using Brask.Runtime;

namespace Brask.Tests.Combat;

public sealed class EnemyTests : IDisposable
{
    readonly Arena arena = new();

    public EnemyTests() => Arena.Launch(holdFire: true);

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The sign mirrors the left side onto the right, so one set of ranges serves both.
    /// </summary>
    [Theory]
    [InlineData(Side.Left, -1)]
    [InlineData(Side.Right, 1)]
    public void A_boarder_enters_beyond_its_edge_and_stops_at_the_hull(Side side, float sign)
    {
        Player.Instance.team_entity.Require<RectShape>().Size.X = 4;
        var lane = new CampaignPositionProperty();
        lane.Initialize(new(-10, -5, 20, 10), new() { side = side });
        var (start, end) = (((IStartPoint)lane).GetPoint(), ((IEndPoint)lane).GetPoint());

        Assert.InRange(start.X * sign, 9.5f, 11);
        Assert.InRange(start.Y, -4.4f, -3.9f);
        // From the edge at 10 to the hull's half width of 2 is 8. The distance is exact though the
        // start may vary, so start and end must share the same offset.
        Assert.Equal(8, (start.X - end.X) * sign, 0.001f);
    }

    [Fact]
    public void The_dead_leave_the_fight_at_once_sink_and_die_only_once()
    {
        var crab = Arena.Send(new Creature("crab", EnemyType.Melee, Arena.Brute()).Sinks().Build(), at: new(6, 0, 0));
        var health = crab.Require<HealthGroupProperty>();
        var bar = crab.GetInChildren<UnitHealthBar>()!;
        health.value = health.max_value / 4;
        Assert.Equal(bar.m_max_fill / 4, bar.m_fill.Size.X);

        health.value = 0;
        Assert.Empty(Arena.Enemies);
        Assert.False(bar.m_back.Enabled);
        arena.Game.Run(0.5f);
        // Healing a sinking unit and emptying it again is a second death, which must not start the
        // sinking anew.
        health.TakeHeal(5);
        health.value = 0;
        arena.Game.Run(0.5f);

        // One second after the first death it is 3 down and half faded. Counted from the second
        // death, only half a second would have passed.
        Assert.Equal(-3, crab.Transform.Position.Y, 0.1f);
        Assert.Equal(0.5f, crab.GetInChildren<TrackPlayer>()!.Alpha, 0.02f);
        Assert.Equal(0.5f, bar.m_fill.Color.A, 0.02f);
        // The fade goes through the animation's Alpha, and the sprite's own colour stays opaque.
        Assert.Equal(1, crab.GetInChildren<SpriteRenderer>()!.Color.A);
        arena.Game.Run(1.1f);
        Assert.False(crab.Exists());
    }

    /// <summary>
    /// Sunk after 0.3 s, the mine must vanish without a blow; left alone, it costs the shield
    /// exactly one. Either way it leaves the list of enemies.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_mine_blows_up_on_the_ship_unless_it_is_sunk_on_its_way(bool sunk, int blows)
    {
        var losses = Arena.Losses(Arena.ShipShield);
        var mine = Arena.Send(new Creature("mine", EnemyType.Melee, Arena.Brute()).Explodes(Effects.Explosion).Build());
        arena.Game.Run(0.3f);
        if (sunk)
            mine.Require<HealthGroupProperty>().value = 0;

        arena.Game.Until(() => !mine.Exists());

        Assert.Equal((blows, 0), (losses.Count, Arena.Enemies.Count));
    }

    [Fact]
    public void A_bomber_laps_its_path_and_drops_only_over_the_ship()
    {
        var gull = Arena.Send(
            new Creature("gull", EnemyType.Fly, Arena.Brute(attack: 1)).Patrols(FlightPaths.Oval).Drops(Shots.Egg).Build());
        var motion = gull.GetInChildren<TrackPlayer>()!;
        var blows = Arena.Losses(Arena.ShipShield);
        List<float> visited = [];
        // Looks at the gull after each step, since a drop can be caught only in the first moments
        // of its attack clip.
        arena.Game.Stepped += () =>
        {
            visited.Add(gull.Transform.Position.X);
            if (motion is { Clip.Name: "Attack", Time: < 0.02f })
                Assert.InRange(visited[^1], -2.6f, 2.6f);
        };

        arena.Game.Run(12);

        // The first 200 frames are skipped for the right side, so a gull that merely entered there
        // does not pass: it has to come back.
        Assert.True(visited.Min() < -6 && visited.Skip(200).Max() > 6);
        Assert.InRange(blows.Count, 3, 6);
    }

    [Fact]
    public void A_boss_raises_its_own_shield_on_the_beat_and_breaks_the_ships_once()
    {
        var boss = Arena.Send(
            new Boss("walrus_jarl", Arena.Brute()).RaisesShield(every: 5).BreaksShield(after: 2, Color.White).Build(), Role.Boss);
        // The break is set for 2 s: at 2.5 s it has not landed yet, at 3.5 s it has.
        arena.Game.Run(2.5f);
        Assert.True(Arena.ShipShield.value > 0);
        arena.Game.Run(1);
        Assert.Equal(0, Arena.ShipShield.value);

        // A fresh shield of 40 that lasts 8 s more shows that the break is not repeated, while the
        // boss's own beat of 5 s comes round twice in the whole 11.5 s.
        Arena.ShipShield.value = 40;
        arena.Game.Run(8);

        Assert.Equal((200, 40), (boss.Require<ShieldGroupProperty>().value, Arena.ShipShield.value));
    }

    [Fact]
    public void A_beam_goes_past_the_shield_once_for_its_thresholds_and_never_from_a_sinking_boss()
    {
        var template = new Boss("hydra", Arena.Brute(attack: 250)).FiresBeam(Color.White, "muzzle", 1, 0.75f, 0.5f, 0.1f).Build();
        var health = Arena.Send(template, Role.Boss).Require<HealthGroupProperty>();
        var burns = Arena.Losses(Arena.ShipHealth);

        // Each level is held for 2.1 s to give a beam time to land. The climb to 900 and the
        // second fall to 300 must not earn another, nor may the drop to 0.
        foreach (float left in (float[])[800, 400, 900, 300, 0])
        {
            health.value = left;
            arena.Game.Run(2.1f);
        }

        Assert.Equal([250], burns);
        // The burn came off health while the shield stayed full, so the beam went past it.
        Assert.Equal(Arena.ShipShield.max_value, Arena.ShipShield.value);
    }

    [Fact]
    public void A_boss_summons_while_it_lives()
    {
        Scenes.Place(new SceneObject("Manager", new TestGlobal { Enabled = false }));
        var boss = Arena.Send(new Boss("toad_witch", Arena.Brute()).Summons(every: 2, stage: 1).Build(), Role.Boss);
        arena.Game.Run(4.3f);
        // The boss itself is one of the two.
        Assert.Equal(2, Arena.Enemies.Count);

        boss.Require<HealthGroupProperty>().value = 0;
        // Longer than the summoning interval of 2 s, so a dead boss that still summoned would be
        // found out.
        arena.Game.Run(3);

        Assert.Equal(Role.Enemy, Assert.Single(Arena.Enemies).Require<EnemyProperty>().role);
    }

    [Fact]
    public void Swimmers_sent_to_one_place_spread_out_and_stay_within_a_tsunamis_reach()
    {
        for (int i = 0; i < 3; i++)
            Arena.Send(new Creature("puffer", EnemyType.Sea, Arena.Brute()).Build());
        arena.Game.Run(2);

        var places = Arena.Enemies.ConvertAll(enemy => enemy.Transform.Position);
        // Each place finds itself within 0.5, so a single match means that no other swimmer is
        // that close.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.5f));
        Assert.All(places, place => Assert.InRange(place.Y, -0.6f, 1.5f));
    }

    [Fact]
    public void A_brawler_reaches_the_hull_when_the_view_is_off_the_ship()
    {
        // Moves the view but not the ship, so a stopping point measured from the view would be off
        // by 3.3.
        GameView.Instance.rect = Rect.Around(GameView.Instance.rect.Center + new Vector2(3.3f, 0), GameView.Instance.rect.Size);
        var crab = Arena.Send(new Creature("crab", EnemyType.Melee, Arena.Brute()).Build());
        arena.Game.Run(3);

        Assert.InRange(crab.Transform.Position.X, 2.5f, 4.2f);
    }

    [Fact]
    public void Status_effects_close_ranks_over_the_head_and_go_back_with_their_unit()
    {
        var unit = Scenes.Place(UnitParts.StatusAnchors(head: 1, feet: 0));
        var row = unit.Require<UnitVFX>();
        var effects = Enumerable.Range(0, 5)
            .Select(_ => PoolUtility.SpawnVFX(Effects.Foundering, default, Quaternion.Identity)).ToList();
        effects.ForEach(row.AddHeadVFX);
        // Four of the five effects find a slot and the last is refused with this message.
        Assert.Contains(arena.Game.Log, entry => entry.Message == "No available VFX slots.");

        row.RemoveHeadVFX(effects[0]);
        PoolUtility.DespawnVFX(effects[0]);
        // The three that remain close up around the middle, half a unit apart.
        Assert.Equal([-0.5f, 0, 0.5f], effects[1..4].Select(effect => effect.Transform.LocalPosition.X));

        unit.DestroyNow();
        Assert.All(effects, effect => Assert.True(effect.Exists()));
        // Of five spawned, one was despawned by hand and three went back with the unit. The
        // refused one was never the row's to return, so it is still out.
        Assert.Equal(1, SpawnPool.Named(PoolName.EFFECT_IN_GAME).SpawnedCount);
    }
}

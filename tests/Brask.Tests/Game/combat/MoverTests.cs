/*
 * Checks the pooled movers that carry objects along walks, flights and paths. Most tests place
 * bare spots in an empty session and go through Start, which sets up a mover and returns the task
 * of its move. They then step the game and look at how long the move took, where it ended or
 * whether its task completed. The last test sends a whole flying enemy into an arena instead.
 */
using Brask.Content;
using Brask.Runtime;

namespace Brask.Tests.Combat;

public sealed class MoverTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Walks_and_flights_take_the_same_time_at_any_frame_rate(float framesPerSecond)
    {
        using var game = new Session(new() { Scene = LaunchOptions.EmptyScene, FramesPerSecond = framesPerSecond });
        game.Step();
        var walk = MoveToStaticTarget.GetFromPool();
        walk.end_point = new(10, 0, 0);

        // At speed 5, 10 units take 2 s. The flights end slightly sooner, as they count as arrived
        // just short of the target. The tolerance of 0.05 s is wider than a frame at 30 frames per
        // second.
        Assert.Equal(2, Seconds(walk, 10, 0), 0.05);
        Assert.Equal(1.97, Seconds(MoveToDynamicTarget.GetFromPool(), 10, 0), 0.05);
        Assert.Equal(1.98, Seconds(BezierMoveDynamic.GetFromPool(), 10, 0), 0.05);
        Assert.Equal(1.98, Seconds(BezierMoveUpMiddle.GetFromPool(), 10, 0), 0.05);
        // At speed 5 these 9.9 units would take 1.98 s, but the straight fall does them in 1.
        Assert.Equal(1, Seconds(MoveStraightDown.GetFromPool(), 3, -9.9f), 0.05);

        double Seconds(IMovement mover, float x, float y)
        {
            // Measured on the game's clock, so the speed of the machine does not matter.
            double start = game.Seconds;
            var move = Start(mover, Spot(0, 0), Spot(x, y));
            game.Until(() => move.IsCompletedSuccessfully);
            return game.Seconds - start;
        }
    }

    [Fact]
    public void A_flight_follows_its_target_and_ends_where_it_last_saw_it()
    {
        using var game = Session.Empty();
        var (mover, target) = (BezierMoveUpMiddle.GetFromPool(), Spot(10, 0));
        var flight = Start(mover, Spot(0, 0), target);
        game.Run(0.5f);
        target.At(10, 6);
        game.Run(0.5f);
        // The target goes while the flight is under way, which must then finish at the last place
        // seen, (10, 6), and not at the first.
        target.Destroy();
        game.Until(() => flight.IsCompletedSuccessfully);

        Assert.InRange(Vector3.Distance(mover.transform.Position, new(10, 6, 0)), 0, 0.2f);
    }

    [Fact]
    public void A_pooled_mover_forgets_the_curve_and_offset_of_its_last_flight()
    {
        using var game = Session.Empty();
        var first = BezierMoveDynamic.GetFromPool();
        var shooter = Spot(0, 0).With(new BezierCurveBinder { curve_middle_scale = 9 });
        _ = Start(first, shooter, Spot(0, 0).With(new CircleShape { m_offset = new(0.1f, 0, 0) }));
        Assert.Equal(9, first.curve_middle_scale);
        // Disposing hands the mover back to the pool, so it has to come before the next
        // GetFromPool for the same object to be reused.
        first.Dispose();

        var second = BezierMoveDynamic.GetFromPool();
        _ = Start(second, Spot(0, 0), Spot(4, 0));

        // Without the same instance the next check would prove nothing: a scale of 9 or a target
        // at 4.1 would be left over from the first flight.
        Assert.Same(first, second);
        Assert.Equal((1, new Vector3(4, 0, 0)), (second.curve_middle_scale, second.target_position));
    }

    [Fact]
    public void Cancelling_ends_a_walk_and_a_flight_quietly_where_they_stand()
    {
        using var game = Session.Empty();
        using var stop = new CancellationTokenSource();
        var walker = MoveToStaticTarget.GetFromPool();
        walker.end_point = new(10, 0, 0);
        var (walking, flying) = (Spot(0, 0), Spot(0, 0));
        var walk = Start(walker, walking, null, stop.Token);
        var flight = Start(MoveToDynamicTarget.GetFromPool(), flying, Spot(10, 0), stop.Token);
        game.Step(3);
        var (walked, flown) = (walking.Transform.Position, flying.Transform.Position);

        stop.Cancel();
        game.Step(3);

        // Cancelling must let the tasks complete normally rather than end as cancelled, so whoever
        // awaits them gets no exception.
        Assert.True(walk.IsCompletedSuccessfully && flight.IsCompletedSuccessfully);
        // Guards the comparison below, which would also hold for movers that had never set off.
        Assert.True(walked.X > 0 && flown.X > 0);
        Assert.Equal((walked, flown), (walking.Transform.Position, flying.Transform.Position));
    }

    [Fact]
    public void A_path_flyer_faces_its_way_on_slow_frames_and_takes_its_path_with_it()
    {
        using var arena = new Arena(framesPerSecond: 20);
        Arena.Launch(holdFire: true);
        var gull = Arena.Send(
            new Creature("gull", EnemyType.Fly, new() { hp = 1, move_speed = 3 }).Patrols(FlightPaths.Oval).Build());
        var flip = gull.Require<FlipVisualize>();

        // Waits until the gull is well into its leftward leg, so the turns at the ends of the oval
        // stay out of the check.
        arena.Game.Until(() => gull.Transform.Position.X < 4);
        while (gull.Transform.Position.X > -4)
        {
            Assert.True(flip.FacesLeft);
            arena.Game.Step();
        }
        arena.Game.Until(() => !flip.FacesLeft);

        var pool = SpawnPool.Named(PoolName.IN_GAME);
        // The one object out of the pool belongs to the gull's flight and must go back when the
        // gull is destroyed.
        Assert.Equal(1, pool.SpawnedCount);
        gull.DestroyNow();
        Assert.Equal(0, pool.SpawnedCount);
    }

    static SceneObject Spot(float x, float y) => Scenes.Place(new SceneObject("Spot").At(x, y));

    /// <summary>
    /// Carry gives the mover its object, a speed of 5 and a clock, and Initialize its target, both
    /// before Move begins. The target may be null for a walk that has its own end_point.
    /// </summary>
    static Task Start(IMovement mover, SceneObject moved, SceneObject? target, CancellationToken token = default)
    {
        mover.Carry(moved.Transform, new Constant<float>(5), ObjectTimeByEngineClock.Instance);
        mover.Initialize(moved, target);
        return mover.Move(token);
    }
}

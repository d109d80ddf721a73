/*
 * Checks helpers that stand apart from each other: tasks let go, waits, tweens, a chase, a
 * shuffle, a clamp, analytics and the level lock. They share a session on an empty scene, made
 * anew for each test. Where time matters, the work is started first, the session is then stepped
 * or run, and only after that is the outcome read.
 */
using Brask.Runtime;

namespace Brask.Tests.Core;

public sealed class UtilityTests : IDisposable
{
    readonly Session game = Session.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_unawaited_fault_is_logged_once_and_a_cancellation_not_at_all()
    {
        game.ExpectError("leak");
        TaskCompletionSource failing = new(), cancelled = new();
        var tried = failing.Task.Try();
        cancelled.Task.Forget();

        failing.SetException(new InvalidOperationException("leak"));
        cancelled.SetCanceled();
        game.Step(2);

        // Try ends in success although its source has failed: the fault goes to the log instead of
        // to whoever awaits.
        Assert.True(tried.IsCompletedSuccessfully);
        Assert.Single(game.Log, entry => entry.IsFault);
    }

    [Fact]
    public void A_fault_that_tells_all_of_itself_is_one_line_for_each_place_that_lets_its_task_go()
    {
        game.ExpectError("torn");
        static Task Torn() => Task.FromException(new AssetException("The charts are torn."));
        // The call in the loop is one place reached twice and the call after it is another, so
        // three faults make two lines.
        for (int i = 0; i < 2; i++)
            Torn().Forget();
        Torn().Forget();
        game.Step(2);

        Assert.Equal(["Error: The charts are torn.", "Error: The charts are torn."],
            game.Log.Where(entry => entry.IsFault).Select(entry => entry.ToString()));
    }

    [Fact]
    public void The_standard_wait_stands_still_in_a_pause()
    {
        Assert.True(AwaitableUtility.WaitForSeconds(0).IsCompletedSuccessfully);

        Clock.TimeScale = 0;
        var wait = AwaitableUtility.WaitForSeconds(0.5f);
        // These two seconds pass at time scale 0 and count for nothing. Of the 0.5 seconds, 0.45
        // then pass without ending the wait, and another 0.1 ends it.
        game.Run(2);
        Clock.TimeScale = 1;
        game.Run(0.45f);
        Assert.False(wait.IsCompleted);
        game.Run(0.1f);
        Assert.True(wait.IsCompletedSuccessfully);
    }

    /// <summary>
    /// A token cancelled beforehand ends the tween at once, at 1 if it is to be completed and at 0
    /// if not. One cancelled later ends only the wait, and the tween runs on to 1. The wait yields
    /// false each time.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 1)]
    public async Task Only_a_token_cancelled_beforehand_touches_the_awaited_tween(bool beforehand, bool complete, float reached)
    {
        using var source = new CancellationTokenSource();
        float value = 0;
        if (beforehand)
            source.Cancel();
        var wait = Tweens.Between(null, 0, 1, 0.2f, now => value = now).AsyncWaitForCompletion(source.Token, complete);
        source.Cancel();
        game.Run(0.3f);

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.False(await wait);
        Assert.Equal(reached, value);
    }

    [Fact]
    public void A_chase_speeds_up_and_stops_in_range()
    {
        var mover = Scenes.Place(new("Mover")).Transform;
        game.Step();
        // From rest, 18 * t * t / 2 covers the 9 units to the edge of the range in one second. The
        // speed is then about 18, so the last frame may carry the mover a little past 9.
        var chase = mover.Move(CancellationToken.None, new Vector3(10, 0, 0), speed: 0, accelerator: 18, range: 1);
        game.Until(() => chase.IsCompleted);

        Assert.InRange(game.Seconds, 0.95, 1.1);
        Assert.InRange(mover.Position.X, 9, 9.4f);
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        HashSet<string> orders = [];
        // Three letters have 3! = 6 orders. A fair shuffle misses one of them in 100 tries less
        // than once in ten million runs.
        for (int i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            orders.Add(new(letters));
        }

        Assert.Equal(6, orders.Count);
    }

    /// <summary>
    /// A raised maximum lifts the value by the same amount, 90 + 20 = 110. A lowered one only cuts
    /// it off, 110 to 100, and nothing goes below 0.
    /// </summary>
    [Theory]
    [InlineData(90, 100, 120, 110)]
    [InlineData(110, 120, 100, 100)]
    [InlineData(-5, 100, 100, 0)]
    public void A_value_follows_its_maximum(long value, long old_max, long new_max, long expected) =>
        Assert.Equal(expected, PMath.Clamp(value, old_max, new_max));

    [Fact]
    public void Analytics_events_keep_their_order_and_do_not_depend_on_the_language()
    {
        Localization.Selected = Localization.Find("de")!;
        // The play count is passed before the time but reported after it. The power is too large
        // for an int, and the empty last value is still sent.
        AnalyticsLogUtil.LogGamePlayFail(-1, 2, 300, 5_000_000_000, 40, "combo", "list", 7, "");

        Assert.Equal("gameplay_fail", (string?)game.Reports[0]["event"]);
        Assert.Equal(
            "level_id=-1 level_time=300 level_play_count=2 power_dmg=5000000000 power_hp=40 combo_id=combo blessing_index=list "
            + "stage_id=7 blessing_chosen=",
            string.Join(' ', game.Reports[0]["parameters"]!.AsObject().Select(one => $"{one.Key}={one.Value}")));
    }

    [Fact]
    public void A_level_lock_opens_at_its_level_and_names_it()
    {
        var locked = new LockByLevel(10);
        UserDatabase.Level = 9;
        Assert.True(locked.IsLocked());
        Assert.Equal("Needs level 10", locked.GetLocalizedString().ToString());
        // The same lock is asked again, so it must read the level at each call.
        UserDatabase.Level = 10;
        Assert.False(locked.IsLocked());
    }
}

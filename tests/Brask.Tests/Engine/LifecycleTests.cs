/*
 * Checks the order and the end of things in a running engine: component hooks, scenes, routines,
 * awaited waits, the clock and relaunches. The spies write each hook they receive to Heard, and
 * AssertHeard compares the list in order and empties it, so each check covers only what happened
 * since the last. Nothing moves by itself: frames pass only when a test calls Step or Run.
 * Expected texts and counts therefore follow exactly from the frames asked for.
 */
using System.Runtime.ExceptionServices;

namespace Brask.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Activation_wakes_by_execution_order_and_only_what_woke_hears_of_its_end()
    {
        var sleeper = new SceneObject("c", new Spy(Heard.Add)).Inactive();
        // The child "b" carries the spy with order -5, so it must wake before its parent. Nothing
        // is heard until the tree is placed in a scene.
        var root = new SceneObject("a", new Spy(Heard.Add)).Holding(new SceneObject("b", new EarlySpy(Heard.Add)), sleeper);
        AssertHeard("");

        Scenes.Place(root);
        AssertHeard("b wake, b enable, a wake, a enable");
        Game.Step();
        AssertHeard("b start, a start, b frame, a frame");

        // Destroying only marks the tree. It still lives through the next frame, and its hooks run
        // once more before the end.
        root.Destroy();
        Assert.True(sleeper.Exists());
        Game.Step();
        // Disabling follows execution order, b before a, but destruction goes from the parent
        // down. "c" never woke, so it ends without a word.
        AssertHeard("b frame, a frame, b disable, a disable, a destroy, b destroy");
        Assert.False(sleeper.Exists());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_search_sees_what_was_added_or_removed_after_it()
    {
        var thing = Scenes.Place(new SceneObject("thing"));
        Assert.Equal((null, thing.Transform), (thing.Get<Spy>(), thing.Get<Transform>()));

        var spy = thing.Add(new Spy(Heard.Add));
        Assert.Same(spy, thing.Get<Spy>());
        // The removal is checked only after a step.
        spy.Remove();
        Game.Step();
        Assert.Null(thing.Get<Spy>());
    }

    [Fact]
    public void A_fault_in_one_hook_is_logged_and_the_frame_goes_on()
    {
        // Throws on the frame hook alone, so waking and starting go through. The second spy sits
        // on the same object and must still get its frame.
        var failing = new Spy(said => _ = said.EndsWith("frame") ? throw new InvalidOperationException("Aground") : 0);
        Scenes.Place(new("a", failing, new Spy(Heard.Add)));
        // The session raises the logged fault from Step, once the rest of the frame has run.
        var failure = Assert.Throws<SessionException>(() => Game.Step());
        Assert.Contains("Aground", failure.Message);
        Assert.Contains("a frame", Heard);
    }

    [Fact]
    public void A_scene_load_spares_kept_objects_and_a_failed_one_spares_all()
    {
        var (kept, other) = (Scenes.Place(new("kept")), Scenes.Place(new("other")));
        Scenes.Keep(kept);
        // A load that finds no scene must fail before it clears anything, so "other" is still
        // there. The load that works then removes it and spares only "kept".
        Assert.Throws<AssetException>(() => Scenes.Load("Scenes/Nowhere"));
        Assert.True(other.Exists());

        Scenes.Load("Scenes/Cove");
        Assert.Equal(["kept", "Cove"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public async Task A_routine_stops_with_its_object_but_a_task_only_with_its_token()
    {
        var owner = Scenes.Place(new("owner"));
        using var cancel = new CancellationTokenSource();
        owner.Transform.StartRoutine(Steps());
        var (free, bound) = (Wait.Until(() => Clock.Time >= 1), Wait.Until(() => Clock.Time >= 1, cancel.Token));

        // At 0.6 seconds the routine has spoken at 0 and at 0.5. Switching its owner off ends it,
        // and switching the owner on again does not bring it back, so nothing is heard at 1.
        Game.Run(0.6f);
        owner.SetActive(false);
        owner.SetActive(true);
        cancel.Cancel();
        Game.Run(0.6f);
        AssertHeard("0, 0.5");
        Assert.True(free.IsCompletedSuccessfully && bound.IsCompletedSuccessfully);
        // Both waits complete without throwing, and the answer tells them apart: true when the
        // condition came about, false when the token was cancelled first.
        Assert.Equal((true, false), (await free, await bound));

        IEnumerable<Pause> Steps()
        {
            for (float time = 0; ; time += 0.5f)
            {
                Heard.Add($"{time}");
                yield return Pause.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public async Task A_cancelled_frame_wait_ends_its_task_quietly_a_frame_later_and_waiting_allocates_nothing()
    {
        using var cancel = new CancellationTokenSource();
        int frames = 0, turns = 0, thrown = 0, thread = Environment.CurrentManagedThreadId;
        var counting = Count();
        // Count has been waiting since its call, so it counts these 3 frames and the two runs of
        // 60: 123 in all. The wait that is cancelled adds none.
        Game.Step(3);
        long idle = Game.AllocatedOver(60);
        // The event reports exceptions from all threads, and other tests may throw on theirs, so
        // only this thread's count.
        void Thrown(object? sender, FirstChanceExceptionEventArgs args) =>
            thrown += Environment.CurrentManagedThreadId == thread ? 1 : 0;
        AppDomain.CurrentDomain.FirstChanceException += Thrown;
        try
        {
            Assert.Equal(0, Game.AllocatedOver(60) - idle);
            cancel.Cancel();
            // The token is already cancelled, yet the wait must not finish at once. Otherwise the
            // loop would run through all its turns within this call.
            var forgetful = Forget();
            Assert.Equal(1, turns);
            Game.Step();
            Assert.Equal(2, turns);
            Game.Step(2);
            Assert.True(forgetful.IsCompletedSuccessfully);
        }
        finally
        {
            // The event is static and would otherwise hold on to this handler after the test.
            AppDomain.CurrentDomain.FirstChanceException -= Thrown;
        }

        Assert.True(counting.IsCompletedSuccessfully);
        Assert.Equal((123, 0), (await counting, thrown));

        async Task<int> Count()
        {
            while (await Wait.NextFrame(cancel.Token))
                frames++;
            return frames;
        }

        // A loop that forgets to look at the answer still waits a frame a turn, and cannot hold the frame up.
        async Task Forget()
        {
            while (++turns < 3)
                await Wait.NextFrame(cancel.Token);
        }
    }

    [Fact]
    public void A_chain_whose_lifespan_ends_never_resumes_while_one_that_is_only_cancelled_is_told_so()
    {
        var (owner, run) = (new Lifespan(), new Lifespan());
        var chains = new[] { Chain("gone", owner.Token), Chain("stopped", run.Token), Late() };
        Game.Step(2);
        // The chains resume in the order in which they began to wait, frame by frame.
        AssertHeard("gone 1, stopped 1, gone 2, stopped 2");

        // End and Cancel part ways here. The ended chain stays suspended for good and its task
        // never completes, while the cancelled one gets false and runs to its end.
        owner.End();
        run.Cancel();
        Game.Step(3);
        AssertHeard("stopped False, stopped after, late");
        Assert.Equal((false, true, false), (chains[0].IsCompleted, chains[1].IsCompletedSuccessfully, chains[2].IsCompleted));

        // A wait without a token lets a chain past its owner's end, but its next wait on the owner's token holds it.
        async Task Late()
        {
            while (!owner.IsCancellationRequested)
                await Wait.NextFrame();
            Heard.Add("late");
            await Wait.NextFrame(owner.Token);
            Heard.Add("late after");
        }

        // Neither the wait nor the task that awaits it looks at the answer.
        async Task Chain(string name, CancellationToken token)
        {
            await Frames(name, token);
            Heard.Add($"{name} after");
        }

        // The second await level matters: a chain held here must hold Chain too, or "gone after"
        // would be heard.
        async Task Frames(string name, CancellationToken token)
        {
            for (int frame = 1; frame <= 2; frame++)
            {
                await Wait.NextFrame(token);
                Heard.Add($"{name} {frame}");
            }

            Heard.Add($"{name} {await Wait.NextFrame(token)}");
        }
    }

    [Fact]
    public void A_long_frame_is_clamped_and_a_paused_one_has_no_fixed_steps()
    {
        var counter = Scenes.Place(new("a")).Add<StepCounter>();
        // One frame of length 30 is handed over directly and yields only 5 fixed steps. The second
        // that runs at a time scale of 0 adds none, so the count stays at 5.
        App.Step(30);
        Clock.TimeScale = 0;
        Game.Run(1);
        Assert.Equal(5, counter.Steps);
    }

    [Fact]
    public void A_hold_lasts_until_its_last_holder_lets_go_and_leaves_the_time_scale_alone()
    {
        object card = new(), form = new();
        Clock.TimeScale = 2;
        // Each holder is named by an object of its own, so one can let go without ending the
        // other's hold.
        foreach (var (holder, volume) in new[] { (card, 0.2f), (form, 0.5f) })
        {
            Clock.Pause.Take(holder);
            Audio.Hush(holder, volume);
        }

        Clock.Pause.Release(card);
        Audio.Unhush(card);
        double paused_at = Clock.Time;
        Game.Run(1);
        // With the card gone, the form still holds the clock, and its own 0.5 is the volume left.
        Assert.Equal((paused_at, 0.5f), (Clock.Time, Audio.PlaylistVolume));

        Clock.Pause.Release(form);
        Audio.Unhush(form);
        Game.Run(1);
        // One second of running moves the clock by 2, which shows that the time scale set before
        // the hold outlived it.
        Assert.Equal(2, Clock.Time - paused_at, 0.05);
        Assert.Equal(1, Audio.PlaylistVolume);
    }

    [Fact]
    public void Reparenting_keeps_the_world_place_under_a_mirrored_and_scaled_parent()
    {
        var parent = Scenes.Place(new SceneObject("parent").At(3, 1).Scaled(2)).Transform;
        parent.LocalRotation = Rotations.Euler(0, 180, 0);
        var child = Scenes.Place(new SceneObject("child").At(1, 5)).Transform;

        child.SetParent(parent);
        // The child lies (-2, 4) from the parent. The half turn about the y axis flips x to give
        // (2, 4), and the scale of 2 halves that to (1, 2).
        Assert.True(Vector3.Distance(new(1, 2, 0), child.LocalPosition) < 1e-4f);
        parent.LocalPosition += Vector3.UnitX;
        Assert.True(Vector3.Distance(new(2, 5, 0), child.Position) < 1e-4f);
    }

    [Fact]
    public void A_relaunch_forgets_all_but_the_save()
    {
        Settings.SetInt("gold", 7);
        Scenes.Place(new("left over"));
        Clock.TimeScale = 0;
        Game.Step();
        // No frame follows this change, so it never reaches the save, and the relaunch reads back
        // the 7 that the step before had stored.
        Settings.SetInt("gold", 8);

        Game.Relaunch();
        Assert.Equal((7, 1f, 0), (Settings.GetInt("gold"), Clock.TimeScale, Scenes.Roots.Count));
    }

    /// <summary>
    /// The scene load test reaches this method by its address alone.
    /// </summary>
    [Address("Scenes/Cove")]
    static Scene Cove() => new(new SceneObject("Cove"));

    /// <summary>
    /// Reports each hook with the name of the object it sits on, so one shared list shows the order
    /// across objects.
    /// </summary>
    class Spy(Action<string> tell) : Component
    {
        protected internal override void OnWake() => tell($"{Name} wake");

        protected internal override void OnEnable() => tell($"{Name} enable");

        protected internal override void OnStart() => tell($"{Name} start");

        protected internal override void OnFrame() => tell($"{Name} frame");

        protected internal override void OnDisable() => tell($"{Name} disable");

        protected internal override void OnDestroy() => tell($"{Name} destroy");
    }

    /// <summary>
    /// The negative order puts it ahead of a plain Spy, which has none.
    /// </summary>
    [ExecutionOrder(-5)]
    sealed class EarlySpy(Action<string> tell) : Spy(tell);

    sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected internal override void OnFixedStep() => Steps++;
    }
}

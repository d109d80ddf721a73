/*
 * Sends in rats at random intervals and counts those that the claw brings up. OnEnable lays out
 * the area and starts the spawning; each runner joins the claw's jerry_list, where the claw looks
 * for something to grab. A tap passes OnCatchMouse to the claw, which calls it only once it has
 * risen with a rat, and enough catches win the game.
 */
namespace Brask.Runtime;

/// <summary>The claw game: rats run about the hold, and each tap drops a claw on them.</summary>
public sealed class CatchJerry : AMiniGame
{
    public required Claw claw;
    public required JerryRunRun[] jerry_prefabs;
    public Vector2 spawn_delta_time = new(0.5f, 1.5f);
    public int jerry_need_to_catch = 5;
    public required Transform background;

    /// <summary>Runners stop coming while more than this many are loose.</summary>
    public int max = 10;

    Rect mini_rect;
    int count;

    public int catched_jerry { get; private set; }

    public override string GetName() => i18n.Get(i18n.text_game.mini_catchjerry);

    public override void Reset() => catched_jerry = 0;

    public override void OnPointerClick(PointerEvent eventData) => claw.Catch(OnCatchMouse);

    protected override void OnEnable()
    {
        (mini_rect, count) = (Area, 0);
        claw.Init(mini_rect);
        background.Position = MiniGameView.Instance.TopCenter;
        StartRoutine(SpawnRunners());
        ShowPrompt();
    }

    void OnCatchMouse()
    {
        // Counted down even after the game is decided, because a claw already on its way can still
        // take a rat off the floor; such a catch scores nothing.
        count--;
        if (!IsPlaying)
            return;

        ShowScore(++catched_jerry, jerry_need_to_catch);
        if (catched_jerry >= jerry_need_to_catch)
            WinMiniGame();
    }

    IEnumerable<Pause> SpawnRunners()
    {
        while (true)
        {
            yield return Pause.Seconds(Rng.Range(spawn_delta_time.X, spawn_delta_time.Y));
            // With max at 10 an eleventh runner still comes, and the twelfth waits for a catch.
            if (count > max)
                continue;

            var template = jerry_prefabs.GetRandomElement()!.Transform;
            var runner = PoolUtility.SpawnIngameObject<JerryRunRun>(template, Vector3.Zero, Quaternion.Identity)!;
            runner.Init(mini_rect);
            // The count before this runner is its drawing order, so it is drawn over those that
            // came with a lower count.
            runner.SetLayer(count++);
            claw.jerry_list.Add(runner);
        }
    }
}

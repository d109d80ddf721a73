/*
 * Paces along the top until Catch sends the head down, then drops, grabs and rises as one
 * asynchronous run over many frames. While is_catching is set, the pacing stops and further taps
 * are ignored. The run ends at the first rat touched or near the floor, and calls back only if it
 * caught one. Init must come first, as it sets the heights between which the head moves. The claw
 * also returns its runners to the pool, after a catch or when it is disabled.
 */
namespace Brask.Runtime;

/// <summary>
/// A claw that travels along the top of the game area, drops when asked, and brings up the first rat it touches.
/// </summary>
public sealed class Claw : Pacer
{
    public const float DropSpeed = 20;
    const float RiseSeconds = 0.3f;
    const float RestingRope = 1.4f;

    /// <summary>The margin that it keeps from the sides.</summary>
    public float size = 1;

    public required Transform claw_head;
    public required CircleShape claw_shape;
    public required Transform catch_point;

    /// <summary>Drawn lying and turned to hang, so that its links repeat along it: its width is its length.</summary>
    public required SpriteRenderer rope;

    public required StateAnimator jaws;

    /// <summary>
    /// Cancelled when the claw is disabled, which ends a run in progress; the next catch then makes
    /// a new one.
    /// </summary>
    CancellationTokenSource? shown;
    JerryRunRun? cathed_jerry;
    float y_start;
    float y_end;

    /// <summary>The runners on screen, oldest first.</summary>
    public List<JerryRunRun> jerry_list { get; } = [];

    public bool is_catching { get; private set; }

    public override void Init(Rect game_rect)
    {
        base.Init(game_rect);
        // Placed before the head's height is read as the top of its travel; the bottom is one unit
        // above the area's lower edge.
        Transform.Position = new(game_rect.Center.X, game_rect.YMax, 0);
        (y_start, y_end) = (claw_head.Position.Y, game_rect.Y + 1);
    }

    public void Catch(Action? on_catch)
    {
        if (!is_catching)
            CatchJerryAsync(on_catch).Forget();
    }

    public async Task CatchJerryAsync(Action? on_catch)
    {
        var token = (shown ??= new()).Token;
        is_catching = true;
        Audio.Play("SPLASH_Small_03_mono", 0.2f);
        jaws.SetTrigger("Open");
        while (cathed_jerry is null && claw_head.Position.Y > y_end)
        {
            MoveHead(claw_head.Position.Y - DropSpeed * Clock.DeltaTime);
            GrabFirstTouched();
            // A cancelled run just returns, since OnDisable has already put the claw to rest.
            if (!await Wait.NextFrame(token))
                return;
        }

        jaws.SetTrigger("Shut");
        // The rise takes the same time from any depth: after 0.15 of the 0.3 seconds the head is
        // halfway up. The clamp keeps a long last frame from carrying it past the top.
        for (float lowest = claw_head.Position.Y, elapsed = 0; elapsed < RiseSeconds;)
        {
            elapsed += Clock.DeltaTime;
            MoveHead(float.Lerp(lowest, y_start, Maths.Clamp01(elapsed / RiseSeconds)));
            if (!await Wait.NextFrame(token))
                return;
        }

        // Kept in a local because Rest clears the field.
        var caught = cathed_jerry;
        Rest();
        if (caught is null)
            return;
        Remove(caught);
        on_catch?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!is_catching)
            Pace(size);
    }

    protected override void OnDisable()
    {
        shown?.Cancel();
        shown = null;
        Rest();
        while (jerry_list.Count > 0)
            Remove(jerry_list[^1]);
    }

    void GrabFirstTouched()
    {
        // The list is in order of arrival, so of several rats touched in one frame the oldest is
        // taken.
        foreach (var runner in jerry_list)
        {
            if (!runner.Require<RectShape>().OverlapsShape(claw_shape))
                continue;

            (cathed_jerry = runner).GetCatched();
            runner.Transform.SetParent(catch_point);
            runner.Transform.TweenLocalPosition(Vector3.Zero, 0.2f);
            return;
        }
    }

    void MoveHead(float y)
    {
        claw_head.Position = claw_head.Position with { Y = y };
        // The rope grows with the drop, plus one unit: from a top of 5 down to 2 it is 4 long.
        rope.Size = rope.Size with { X = y_start - y + 1 };
    }

    void Rest()
    {
        MoveHead(y_start);
        // Replaces the length of 1 that MoveHead has just given at the top.
        rope.Size = rope.Size with { X = RestingRope };
        (is_catching, cathed_jerry) = (false, null);
    }

    void Remove(JerryRunRun runner)
    {
        jerry_list.Remove(runner);
        // A tween left running would go on moving the runner after it has gone back to the pool.
        Tweens.Kill(runner.Transform);
        PoolUtility.DeSpawnInGameObject(runner.Transform);
    }
}

namespace Brask.Harness;

/// <summary>A player without sense: taps, drags and leaves at random, with a liking for what it has seldom tapped.</summary>
public sealed class Monkey(Session game, Random dice)
{
    const int TrailLength = 12;

    readonly Dictionary<string, int> timesTapped = [];
    readonly Queue<string> trail = [];

    public int Taps { get; private set; }

    public int Relaunches { get; private set; }

    /// <summary>The name of a button that it will not aim at.</summary>
    public string? Shunned { get; set; }

    /// <summary>The last things that it did.</summary>
    public string Trail => string.Join("\n", trail);

    /// <summary>Does one thing, and waits for anything between a frame and a few seconds.</summary>
    public void Act()
    {
        Action antic = dice.Next(100) switch
        {
            < 60 => () => Tap(Aim()),
            < 72 => () => Tap(Anywhere()),
            < 84 => Burst,
            < 88 => Hold,
            < 93 => Drag,
            < 99 => TurnWheel,
            _ => Minimise,
        };
        antic();
        game.Step();
        game.Run(3 * MathF.Pow(dice.NextSingle(), 4));
    }

    public void Relaunch()
    {
        Relaunches++;
        game.Relaunch(Away("relaunch"));
    }

    void Minimise() => game.Minimise(Away("minimise"));

    void Tap(Vector2 point)
    {
        Pointer.Report(PointerAction.Down, point);
        Release(point);
    }

    void Release(Vector2 point)
    {
        Taps++;
        Note($"tap {Pointer.HandlerAt<IClickHandler>(point)?.Path}");
        Pointer.Report(PointerAction.Up, point);
    }

    /// <summary>Taps faster than the screen can answer, on one spot or on several that were all in reach at the start.</summary>
    void Burst()
    {
        Vector2[] spots = [.. Enumerable.Range(0, dice.Next(1, 4)).Select(_ => Aim())];
        int longestGap = dice.GetItems([0, 1, 12], 1)[0];
        for (int left = dice.Next(2, 7); left > 0; left--)
        {
            Tap(spots[left % spots.Length]);
            game.Step(dice.Next(longestGap + 1));
        }
    }

    void Hold()
    {
        var point = Aim();
        Pointer.Report(PointerAction.Down, point);
        game.Run(2 * dice.NextSingle());
        Release(point);
    }

    void Drag()
    {
        Note("drag");
        game.Drag(dice.Next(2) == 0 ? Aim() : Anywhere(), Anywhere(), dice.Next(1, 20));
    }

    void TurnWheel()
    {
        Note("wheel");
        Pointer.Report(PointerAction.Wheel, Anywhere(), dice.Next(-12, 13));
    }

    TimeSpan Away(string how)
    {
        var away = dice.Next(4) switch
        {
            0 => TimeSpan.FromDays(dice.Next(1, 10)),
            1 => TimeSpan.FromHours(-dice.Next(1, 100)),
            _ => TimeSpan.FromSeconds(dice.Next(2000)),
        };
        Note($"{how} for {away}");
        return away;
    }

    Vector2 Anywhere() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);

    Vector2 Aim()
    {
        var target = Looking.Active<IClickHandler>().Select(handler => ((Component)handler).SceneObject)
            .Where(node => node.Name != Shunned && node.CanBeTapped)
            .MinBy(node => dice.NextSingle() * MathF.Sqrt(1 + timesTapped.GetValueOrDefault(node.Path)));
        if (target is null)
            return Anywhere();
        timesTapped[target.Path] = timesTapped.GetValueOrDefault(target.Path) + 1;
        return target.UiRect.ScreenRect.Center;
    }

    void Note(string deed)
    {
        trail.Enqueue($"  {game.Seconds:F2} s: {deed}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}

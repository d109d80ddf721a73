using Brask.Runtime;
using Brask.Runtime.MiniGame;
using Brask.Runtime.Pointer;
using Pointer = Brask.Engine.Input.Pointer;

namespace Brask.Harness;

/// <summary>Plays whichever mini-game is on, by taps alone and no faster than a person can.</summary>
public sealed class MiniGamePlayer
{
    /// <summary>The quickest rhythm that it taps to.</summary>
    public float TapsPerSecond { get; init; } = 5;

    /// <summary>Asked once a game whether to play it; the games that it does not play it leaves alone. Without it, all.</summary>
    public Func<bool>? Mood { get; init; }

    /// <summary>How long it takes to see a figure and bring the finger there.</summary>
    const float ReactionSeconds = 0.4f;

    double nextTap;
    double lookingSince;
    JerryInTheHole? watched;
    AMiniGame? seen;
    bool keen;

    /// <summary>The game that is being played, or null.</summary>
    public static AMiniGame? Current =>
        MiniFight.Instance is { } bout ? Array.Find(bout.minigames, static game => game.IsPlaying) : null;

    public static Vector2 OnScreen(Vector3 point) => MiniFight.Instance.mini_camera.WorldToScreen(point);

    /// <summary>Call it once a frame. Its tap, if any, arrives with the next one.</summary>
    public void Play()
    {
        if (Current != seen)
            (seen, keen) = (Current, Current is not null && (Mood?.Invoke() ?? true));
        if (!keen || Clock.Time < nextTap || Clock.DeltaTime == 0 || Current is not { } game || Aim(game) is not { } target)
            return;

        var point = OnScreen(target);
        if (Pointer.HandlerAt<IClickHandler>(point)?.Get<MiniGamePointerClick>() is null)
            return;

        Touching.QueueTap(point);

        // Counted from when the tap was due, so that long frames do not slow the rhythm.
        nextTap = Math.Max(nextTap, Clock.Time - Clock.DeltaTime) + 1.02 / TapsPerSecond;
    }

    static bool WouldGrab(Claw claw) => !claw.is_catching && claw.jerry_list.Exists(rat =>
    {
        var gap = rat.Require<RectShape>().Center - claw.claw_shape.Center;
        return Math.Abs(gap.X + rat.Velocity * -gap.Y / Claw.DropSpeed) < 0.9f;
    });

    static bool IsInSights(ShootingCircle game) => Array.Exists(game.pieces, piece =>
        !piece.is_destroyed && piece.Transform.Position - game.gun.Position is { X: > -0.1f and < 0.4f, Y: > 0 });

    Vector3? Aim(AMiniGame game) => game switch
    {
        CatchJerry { claw: var claw } when !WouldGrab(claw) => null,
        FlipTheCoin { is_playing: true } => null,
        ShootingCircle shooting when !IsInSights(shooting) => null,
        TapRepair repair => Array.Find(repair.ship_holes_to_repair, static hole => !hole.Complete)?.Transform.Position,
        HitJerry => NoticedRat()?.Transform.Position + Vector3.UnitY / 2,
        _ => game.Transform.Position,
    };

    JerryInTheHole? NoticedRat()
    {
        if (watched is not { IsRunning: true, Alive: true, IsWhite: false })
        {
            watched = Looking.Active<JerryInTheHole>().Find(static figure => figure is { Alive: true, IsWhite: false });
            lookingSince = Clock.Time;
        }

        return Clock.Time - lookingSince >= ReactionSeconds ? watched : null;
    }
}

/*
 * Brings a rat in from outside the area and lets it run between the sides until it is caught.
 * Since runners are pooled, Init sets place, size, speed and the caught flag anew for each use.
 * After GetCatched it no longer moves itself, so that the claw can carry it.
 */
namespace Brask.Runtime;

/// <summary>A rat that runs along the floor of the claw game. Unmirrored, it faces left.</summary>
public sealed class JerryRunRun : Pacer
{
    public Vector2 speed_range = new(1.5f, 4);
    public float half_size = 0.5f;

    /// <summary>The parts of its figure.</summary>
    public required SpriteRenderer[] sprite_renderer;

    public required StateAnimator animator;

    bool is_catched;

    public override void Init(Rect game_rect)
    {
        base.Init(game_rect);
        // Starts one unit beyond the side it runs away from: heading left in an area from 0 to 10,
        // it starts at 11. Pace tests only the side ahead, so this does not turn it round.
        float x = move_to_left_side ? game_rect.XMax + 1 : game_rect.X - 1;
        Transform.Position = new(x, game_rect.Y + Rng.Range(0f, 3f), Rng.Range(-1f, 1f));
        FaceAhead(Rng.Range(0.9f, 1.2f));
        (speed, is_catched) = (Rng.Range(speed_range.X, speed_range.Y), false);
    }

    public void GetCatched()
    {
        is_catched = true;
        animator.SetTrigger("Caught");
        Audio.Play("GORE_Stab_Splat_Only_Bubbles_mono");
    }

    public void SetLayer(int order)
    {
        foreach (var part in sprite_renderer)
            part.SortingOrder = order;
    }

    protected override void OnFrame()
    {
        if (!is_catched && Pace(half_size))
            FaceAhead(1);
    }

    void FaceAhead(float scale) => Transform.LocalScale = new(move_to_left_side ? scale : -scale, scale, scale);
}

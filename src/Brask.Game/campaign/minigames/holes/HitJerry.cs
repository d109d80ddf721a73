/*
 * Runs the mallet game from two sides. While it is enabled, PopFigures keeps asking a random hole
 * to show a figure, and each tap is cast into the scene to find the figure it struck. HoleForJerry
 * holds the figure and JerryInTheHole times its stay; this class keeps the score, killed_jerry,
 * and wins the game once it reaches jeery_need_to_kill.
 */
namespace Brask.Runtime;

/// <summary>
/// The mallet game: a dark rat that pops out of a barrel is worth a point, and the ship's white kitten costs one.
/// </summary>
public sealed class HitJerry : AMiniGame
{
    const float WhiteChance = 30;
    const string MissSound = "retro_ui_menu_error_08";

    public required Transform jeery_prefab;
    public Vector2 spawn_delta_range = new(0.6f, 1.5f);
    public required Transform hammer_prefab;
    public required Transform background;
    public required HoleForJerry[] holes;
    public int jeery_need_to_kill = 6;

    public int killed_jerry { get; private set; }

    public override string GetName() => i18n.Get(i18n.text_game.mini_hitjerry);

    public override void Reset() => killed_jerry = 0;

    public override void OnPointerClick(PointerEvent eventData)
    {
        var point = TappedPoint(eventData);
        PoolUtility.SpawnIngameObject(hammer_prefab, point, Quaternion.Identity);
        // The cast can still find a figure that sinks after a hit, so Alive is checked too;
        // without it one rat could score twice.
        if (Collider.Cast(point.XY())?.Collider.Get<JerryInTheHole>() is not { Alive: true } figure)
        {
            Audio.Play(MissSound);
            return;
        }

        figure.Hit();
        // The score stops at zero: a kitten hit at 3 leaves 2, and at 0 leaves 0.
        killed_jerry = Math.Max(killed_jerry + (figure.IsWhite ? -1 : 1), 0);
        if (figure.IsWhite)
            Audio.Play(MissSound);
        else if (killed_jerry >= jeery_need_to_kill)
            WinMiniGame();
        Audio.Play("collect_coin_04");
        ShowScore(killed_jerry, jeery_need_to_kill);
    }

    protected override void OnEnable()
    {
        background.Position = MiniGameView.Instance.TopCenter;
        StartRoutine(PopFigures());
        ShowPrompt();
    }

    protected override void OnDisable()
    {
        // A hole left occupied would refuse new figures in the next game.
        foreach (var hole in holes)
            hole.RemoveJerry();
    }

    IEnumerable<Pause> PopFigures()
    {
        yield return Pause.Seconds(0.5f);
        while (true)
        {
            yield return Pause.Seconds(Rng.Range(spawn_delta_range.X, spawn_delta_range.Y));
            // An occupied hole ignores the call, so that turn brings no new figure.
            holes.GetRandomElement()!.SpawnJerry(jeery_prefab, MathUtility.Chance(WhiteChance));
        }
    }
}

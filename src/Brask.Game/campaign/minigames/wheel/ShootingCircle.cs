/*
 * Each tap fires one shot straight along the gun, to be timed against the ring that OnFixedStep
 * keeps turning. Shoot spends an icon, lets BreakPieceAhead find and break a target, then settles
 * the game from two counters: shooting_times going down and hitting_piece going up. Reset restores
 * both, along with the icons and pieces.
 */
namespace Brask.Runtime.MiniGame;

/// <summary>The shooting game: a fixed gun, a turning ring of targets, and few shots to spare.</summary>
public sealed class ShootingCircle : AnchoredMiniGame
{
    public const int Shots = 8;
    /// <summary>
    /// Eight shots and six hits leave room for two misses; after a third the game can't be won, but
    /// it runs on to the last shot.
    /// </summary>
    public const int HitsToWin = 6;
    public const float Range = 50;

    /// <summary>An icon for each shot.</summary>
    public required Bullet[] bullets;

    public required Piece[] pieces;

    /// <summary>Shoots along its own up direction.</summary>
    public required Transform gun;

    /// <summary>The ring that holds the pieces.</summary>
    public required Transform target;

    public float rotationSpeed = 90;
    public ParticleEmitter? muzzle_vfx;
    public required ParticleEmitter hit_vfx;

    Quaternion origin_rotation;

    public int shooting_times { get; private set; } = Shots;

    public int hitting_piece { get; private set; }

    public override string GetName() => i18n.Get(i18n.text_game.mini_shootingcricle);

    public override void Reset()
    {
        (shooting_times, hitting_piece) = (Shots, 0);
        foreach (var icon in bullets)
            icon.Reset();
        foreach (var piece in pieces)
            piece.ResetPiece();
    }

    public override void OnPointerClick(PointerEvent eventData)
    {
        muzzle_vfx?.Play();
        Shoot();
    }

    public void Shoot()
    {
        if (shooting_times <= 0)
            return;

        Tweens.Kill(gun);
        // Back to rest first, so that quick taps neither add up their recoil nor aim along a
        // half-finished one.
        gun.Rotation = origin_rotation;
        gun.PunchRotation(new(0, 0, -15), 0.2f);
        // Icons go from last to first, so bullets needs at least as many entries as Shots.
        bullets[shooting_times - 1].Use();
        Audio.Play("gun_submachine_auto_shot_00_last_with_tail_01");

        // The win is tested first, so a sixth hit with the eighth shot wins.
        if (BreakPieceAhead() && ++hitting_piece == HitsToWin)
            WinMiniGame();
        else if (--shooting_times == 0)
            LoseMiniGame();
    }

    protected override void OnWake() => origin_rotation = gun.Rotation;

    /// <summary>
    /// Normalizing keeps rounding errors from building up over many small turns.
    /// </summary>
    protected override void OnFixedStep() =>
        target.LocalRotation =
            Quaternion.Normalize(target.LocalRotation * Rotations.AboutZ(rotationSpeed * Clock.FixedDeltaTime));

    bool BreakPieceAhead()
    {
        if (Collider.Cast(gun.Position.XY(), gun.Up.XY(), Range) is not { } hit)
            return false;

        PoolUtility.SpawnVFX(hit_vfx, hit.Point.WithZ(), Quaternion.Identity);
        if (hit.Collider.Get<Piece>() is not { is_destroyed: false } piece)
            return false;
        piece.GetHit();
        return true;
    }
}

namespace Brask.Runtime.MiniGame;

/// <summary>A target on the ring. What is left of a broken one still stops shots.</summary>
public sealed class Piece : Component
{
    public required SpriteRenderer normal_piece;
    public required SpriteRenderer detroyed_piece;

    public bool is_destroyed { get; private set; }

    public void GetHit()
    {
        if (is_destroyed)
            return;
        Audio.Play("HAMMER_Hit_Wood_Shield_Break_Much_Debris_stereo");
        SetBroken(true);
    }

    public void ResetPiece() => SetBroken(false);

    protected override void OnWake() => ResetPiece();

    void SetBroken(bool broken)
    {
        is_destroyed = broken;
        detroyed_piece.SceneObject.SetActive(broken);
        normal_piece.SceneObject.SetActive(!broken);
    }
}

namespace Brask.Runtime;

/// <summary>A figure that pops out of a hole for a moment. It can be hit once, even while it ducks back in.</summary>
public sealed class JerryInTheHole : Component
{
    const float ShowSeconds = 1.2f;

    public required SceneObject white_sprite;
    public required SceneObject black_sprite;

    /// <summary>From where it shows to where it hides.</summary>
    public Vector3 hiddenOffset = new(0, -1, 0);

    public float appearDuration = 0.3f;
    public float disappearDuration = 0.2f;

    HoleForJerry _parentHoleForJerry = null!;
    float hidden_y;

    public bool Alive { get; private set; }

    public bool IsWhite { get; private set; }

    SceneObject Look => IsWhite ? white_sprite : black_sprite;

    public void Init(HoleForJerry hole, bool isWhite, int sorting_oder)
    {
        (_parentHoleForJerry, Alive, IsWhite) = (hole, true, isWhite);
        white_sprite.SetActive(isWhite);
        black_sprite.SetActive(!isWhite);
        foreach (var part in Look.GetAllInChildren<SpriteRenderer>())
            part.SortingOrder = sorting_oder;

        float shown_y = Transform.Position.Y;
        hidden_y = (Transform.Position += hiddenOffset).Y;
        Transform.TweenY(shown_y, appearDuration).Eased(Ease.OutBack);
        StartRoutine(Disappear());
    }

    public void Hit()
    {
        StopRoutines();
        Alive = false;
        Look.Require<StateAnimator>().SetTrigger("Hit");
        Sink();
    }

    // A tween left over would move this pooled figure in its next hole, and empty its last one.
    protected override void OnDisable() => Tweens.Kill(Transform);

    IEnumerable<Pause> Disappear()
    {
        yield return Pause.Seconds(ShowSeconds);
        Sink();
    }

    void Sink()
    {
        Tweens.Kill(Transform);
        Transform.TweenY(hidden_y, disappearDuration).Eased(Ease.InBack).OnComplete(_parentHoleForJerry.RemoveJerry);
    }
}

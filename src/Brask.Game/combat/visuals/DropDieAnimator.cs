namespace Brask.Runtime;

/// <summary>Dies by sinking and fading away.</summary>
public sealed class DropDieAnimator : ADieAnimator
{
    /// <summary>The sprites that are no part of the figure on a track, which fades as a whole.</summary>
    public SpriteRenderer[]? spriteRenderers;
    public TrackPlayer? skeletonAnimation;

    /// <summary>A figure on a track that is drawn in the interface.</summary>
    public TrackPlayer? skeletonGraphic;
    public float duration = 2;
    public float dropDistance = 6;

    /// <summary>Seconds for which the unit may still be putting itself together.</summary>
    public float delay_load = 0.02f;

    TrackPlayer? Skeleton => skeletonAnimation ?? skeletonGraphic;

    public override async Task<bool> WaitDie(CancellationToken token)
    {
        var sprites = spriteRenderers ?? Gather();
        var colors = Array.ConvertAll(sprites, sprite => sprite.Color);
        var (start, solidity) = (Transform.Position, Skeleton is { Alpha: > 0 and var alpha } ? alpha : 1);
        for (float elapsed = 0; elapsed < duration;)
        {
            if (token.IsCancellationRequested)
                return false;
            elapsed += Clock.DeltaTime;
            Sink(Maths.Clamp01(elapsed / duration));
            if (!await Wait.NextFrame(token))
                return false;
        }
        Sink(1);
        return true;

        void Sink(float share)
        {
            Transform.Position = start - Vector3.UnitY * (dropDistance * share);
            for (int i = 0; i < sprites.Length; i++)
                sprites[i].Color = colors[i].WithAlpha(colors[i].A * (1 - share));
            Skeleton?.Alpha = solidity * (1 - share);
        }
    }

    protected override void OnStart() => StartRoutine(GatherSoon());

    IEnumerable<Pause> GatherSoon()
    {
        yield return Pause.Seconds(delay_load);
        Gather();
    }

    SpriteRenderer[] Gather()
    {
        var figures = SceneObject.GetAllInChildren<TrackPlayer>();
        skeletonAnimation = figures.Find(figure => figure.SceneObject.GetInParents<Canvas>() is null);
        skeletonGraphic = figures.Find(figure => figure.SceneObject.GetInParents<Canvas>() is not null);
        var pieces = Skeleton?.SceneObject.GetAllInChildren<SpriteRenderer>() ?? [];
        return spriteRenderers = [.. SceneObject.GetAllInChildren<SpriteRenderer>().Except(pieces)];
    }
}

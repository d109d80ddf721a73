namespace Brask.Runtime.UI;

/// <summary>
/// Marks what an ally has gained, in proportion: a new rank takes the popup for a moment, with the rank large, rays and a
/// burst; a level is a small pop over the card. Neither stops the player's taps.
/// </summary>
public sealed class GrowthMoment : Component
{
    const float RankSeconds = 1.6f;

    public required CanvasGroup rank_moment;
    public required Image rank_badge;
    public required Image rank_letter;
    public required Label rank_name;
    public required ParticleEmitter rank_burst;

    public required CanvasGroup level_pop;
    public required ParticleEmitter level_burst;

    /// <summary>The figure that the new level is written in, which swells for a moment.</summary>
    public required Transform level_figure;

    float level_pop_rest;

    public void Evolved(Rank.Name rank)
    {
        Tweens.Complete(rank_moment);
        rank_badge.Sprite = rank.AsyncBackgroundType().WaitForCompletion();
        rank_letter.Sprite = rank.AsyncIcon().WaitForCompletion();
        rank_name.Text = i18n.GetLocalizedString(rank);
        rank_moment.SceneObject.SetActive(true);
        rank_moment.Alpha = 0;
        var badge = rank_badge.Transform;
        badge.LocalScale = new(0.2f);
        rank_burst.Play();
        new Sequence(rank_moment)
            .Append(Tweens.To(rank_moment, () => rank_moment.Alpha, alpha => rank_moment.Alpha = alpha, 1, 0.12f))
            .Join(badge.TweenScale(1, 0.45f).Eased(Ease.OutBack))
            .AppendInterval(RankSeconds - 0.12f - 0.45f - 0.3f)
            .Append(Tweens.To(rank_moment, () => rank_moment.Alpha, alpha => rank_moment.Alpha = alpha, 0, 0.3f))
            .AppendCallback(() => rank_moment.SceneObject.SetActive(false));
    }

    public void LevelledUp()
    {
        Tweens.Complete(level_pop);
        var rect = level_pop.UiRect;
        level_pop.SceneObject.SetActive(true);
        (level_pop.Alpha, rect.LocalScale) = (1, new(0.3f));
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = level_pop_rest };
        level_burst.Play();
        new Sequence(level_pop)
            .Append(rect.TweenScale(1, 0.2f).Eased(Ease.OutBack))
            .Join(level_figure.PunchScale(new(0.25f), 0.3f, vibrato: 1, elasticity: 0))
            .Append(rect.TweenAnchoredY(level_pop_rest + 90, 0.6f).Eased(Ease.OutQuad))
            .Join(Tweens.To(level_pop, () => level_pop.Alpha, alpha => level_pop.Alpha = alpha, 0, 0.6f))
            .AppendCallback(() => level_pop.SceneObject.SetActive(false));
    }

    protected override void OnWake()
    {
        level_pop_rest = level_pop.UiRect.AnchoredPosition.Y;
        rank_moment.SceneObject.SetActive(false);
        level_pop.SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(rank_moment);
        Tweens.Kill(level_pop);
        rank_moment.SceneObject.SetActive(false);
        level_pop.SceneObject.SetActive(false);
    }
}

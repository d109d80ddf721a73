/*
 * Moves the player's ship and matches the background to it. SpeedUp and GoToIdle each run two
 * things for the same time: a tween of the ship, and ScaleSpeedOverTimeAsync, which drives the
 * background's speed and the ship's animation from one number. OnStart must have found the ship
 * and its animator before either is called. Without a background from Init the ship still moves,
 * but no speed changes.
 */
namespace Brask.Runtime;

/// <summary>Sails the ship off to the right between two days, and in again from the left.</summary>
public sealed class CampaignAnimator : Component
{
    /// <summary>How far beyond the play area the ship is out of sight.</summary>
    public const float Offing = 8;

    const float IdleSpeed = 1;
    const float FullSail = 4;
    const float LeavingSeconds = 1;
    const float ArrivingSeconds = 1.5f;

    StateAnimator animator = null!;
    Transform player = null!;
    Background? background;

    public void Init(Background background) => this.background = background;

    public Task SpeedUp(CancellationToken token) => Task.WhenAll(
        ScaleSpeedOverTimeAsync(IdleSpeed, FullSail, LeavingSeconds, token),
        player.TweenX(GameView.Instance.rect.XMax + Offing, LeavingSeconds).Eased(Ease.InQuad).AsyncWaitForCompletion(token));

    public Task GoToIdle(CancellationToken token)
    {
        // After SpeedUp the ship is beyond the right edge, so this jump to the left goes unseen.
        player.Position = player.Position with { X = GameView.Instance.rect.X - Offing };
        return Task.WhenAll(
            ScaleSpeedOverTimeAsync(FullSail, IdleSpeed, ArrivingSeconds, token),
            player.TweenX(0, ArrivingSeconds).Eased(Ease.OutQuad).AsyncWaitForCompletion(token));
    }

    public async Task ScaleSpeedOverTimeAsync(float from, float to, float duration, CancellationToken token)
    {
        if (background is null)
            return;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.DeltaTime;
            // Halfway through SpeedUp this gives 2.5; the clamp makes the last frame land on the
            // target instead of beyond it.
            float speed = float.Lerp(from, to, Maths.Clamp01(elapsed / duration));
            background.ScaleSpeed(speed);
            animator.SetFloat(ShipLooks.Blend, speed);
            if (!await Wait.NextFrame(token))
                return;
        }
        // Needed for a duration of zero, when the loop never runs.
        background.ScaleSpeed(to);
    }

    /// <summary>Sinks the ship.</summary>
    public void Die() => animator.SetTrigger("Die");

    protected override void OnStart()
    {
        var team = Player.Instance.team_entity;
        (player, animator) = (team.Transform.Parent!, team.Require<StateAnimator>());
    }
}

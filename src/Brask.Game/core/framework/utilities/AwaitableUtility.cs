namespace Brask.Runtime;

/// <summary>The game's standard wait.</summary>
public static class AwaitableUtility
{
    /// <summary>Counts game time, this frame's included, so it stands still while the game is paused.</summary>
    public static async Task WaitForSeconds(float seconds, CancellationToken token = default)
    {
        while (seconds > 0)
        {
            seconds -= Clock.DeltaTime;
            await Wait.NextFrame(token);
        }
    }
}

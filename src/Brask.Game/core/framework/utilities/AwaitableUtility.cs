namespace Brask.Runtime;

/// <summary>The game's standard wait.</summary>
public static class AwaitableUtility
{
    /// <summary>
    /// Counts game time, this frame's included, so it stands still while the game is paused. True when the time is up; false,
    /// quietly, when the token was cancelled first.
    /// </summary>
    public static async Task<bool> WaitForSeconds(float seconds, CancellationToken token = default)
    {
        while (seconds > 0)
        {
            seconds -= Clock.DeltaTime;
            if (!await Wait.NextFrame(token))
                return false;
        }
        return true;
    }
}

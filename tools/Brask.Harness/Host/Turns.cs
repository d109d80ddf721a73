namespace Brask.Harness;

/// <summary>
/// The bots' loops that wait on the game's state. Each takes no more turns than it can need, so that a change which leaves the
/// state as it was fails at once, saying what the bot was doing, instead of going on for ever.
/// </summary>
public static class Turns
{
    /// <summary>Takes a turn while a condition holds, and fails when it still holds after the most turns that it needs.</summary>
    /// <param name="doing">What the loop does, as in "Still drawing ... after 3 turns".</param>
    /// <param name="state">What the condition looks at, for the message.</param>
    public static void Repeat(string doing, int most, Func<bool> condition, Action turn, Func<string> state)
    {
        for (int taken = 0; condition(); taken++)
        {
            if (taken >= most)
                throw new SessionException($"Still {doing} after {most} turn{(most == 1 ? "" : "s")}: {state()}.");
            turn();
        }
    }
}

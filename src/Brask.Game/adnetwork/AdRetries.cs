namespace Havrel.NetworkAds.Runtime;

/// <summary>The retries of the ad components, which come at a fixed interval and never give up.</summary>
static class AdRetries
{
    /// <summary>Replaces the component's pending retry.</summary>
    public static void LoadLazy(this Component owner, float seconds, Action load)
    {
        owner.StopRoutines();
        owner.StartRoutine(After(seconds, load));
    }

    static IEnumerable<Pause> After(float seconds, Action load)
    {
        yield return Pause.Seconds(seconds);
        load();
    }
}

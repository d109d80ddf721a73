using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Plain game time, for what must not slow down with the unit that set it off.</summary>
public sealed class ObjectTimeByEngineClock : Singleton<ObjectTimeByEngineClock>, ITimeProperty
{
    public float delta_time => Clock.DeltaTime;
    public float fixed_delta_time => Clock.FixedDeltaTime;

    public Task<bool> WaitForSecondsAsync(float seconds, CancellationToken token) =>
        AwaitableUtility.WaitForSeconds(seconds, token);
}

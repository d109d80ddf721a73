using Microsoft.Extensions.Time.Testing;

namespace Brask.Harness;

/// <summary>
/// A wall clock that moves only with the frames, or when it is moved, in a local zone of the test's choosing (UTC unless
/// set). Unlike a player's clock, the fake one only goes forwards, so a move back is kept as an offset.
/// </summary>
public sealed class WallClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    TimeSpan setBack;

    public WallClock()
        : this(Noon)
    {
    }

    /// <summary>Noon UTC on a day of 2026.</summary>
    public static DateTimeOffset Noon { get; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + setBack;

    /// <summary>Moves the clock either way, as a player may set it.</summary>
    public void Move(TimeSpan by)
    {
        if (by >= TimeSpan.Zero)
            Advance(by);
        else
            setBack += by;
    }

    /// <summary>A zone of a whole number of hours from UTC, without summer time, for the local clock.</summary>
    public WallClock InZone(double hours)
    {
        var offset = TimeSpan.FromHours(hours);
        string name = $"UTC{(hours < 0 ? '-' : '+')}{offset:hh\\:mm}";
        SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone(name, offset, name, name));
        return this;
    }
}

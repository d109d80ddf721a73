namespace Brask.Engine.Time;

/// <summary>Sums of dates that a clock at either end of the calendar cannot break.</summary>
public static class Dates
{
    /// <summary>The time a span after another, held at the first or the last moment that a date can have.</summary>
    public static DateTime Plus(this DateTime time, TimeSpan span)
    {
        long most = DateTime.MaxValue.Ticks;
        return new(Math.Clamp(time.Ticks + Math.Clamp(span.Ticks, -most, most), 0, most), time.Kind);
    }
}

namespace RustbowlRally.Workbench;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class TestCalendar : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    // Time that has passed is told by the same calendar, so that a run's timing does not depend on the machine's speed.
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Now.Ticks;
}

/*
 * Holds one UTC instant that gives both dates and timestamps, so the two move together, and only
 * through Advance.
 */
namespace Burraco.Driver;

/// <summary>A wall clock that moves only with the frames.</summary>
public sealed class SimulatedClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 5, 14, 20, 30, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// Must match GetTimestamp, which counts ticks, or elapsed times come out wrongly scaled.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.UtcTicks;

    public void Advance(double seconds) => now += TimeSpan.FromSeconds(seconds);
}

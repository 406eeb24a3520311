namespace Burraco.Desktop;

/// <summary>Says when the next frame is due, how long the last one was, and whether the program was stalled in between.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    public static readonly TimeSpan LivelyInterval = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>After input more is likely to follow, so frames keep the display's pace for a while.</summary>
    private static readonly TimeSpan LivelyFor = TimeSpan.FromSeconds(0.25);

    private static readonly TimeSpan ShortestStall = TimeSpan.FromSeconds(5);

    private long frameStart = clock.GetTimestamp();
    private long lastActivity = clock.GetTimestamp();
    private DateTimeOffset frameDate = clock.GetUtcNow();
    private TimeSpan plannedWait = TimeSpan.Zero;

    /// <summary>How long to sleep before the next frame, or null to sleep until an event comes.</summary>
    /// <param name="gameSeconds">How soon the game needs a step: zero while something moves, infinity when nothing can change.</param>
    public TimeSpan? UntilNextFrame(double gameSeconds)
    {
        var since = clock.GetElapsedTime(frameStart);
        if (clock.GetElapsedTime(lastActivity) < LivelyFor || gameSeconds <= LivelyInterval.TotalSeconds)
        {
            plannedWait = LivelyInterval;
            return Max(LivelyInterval - since, TimeSpan.Zero);
        }

        if (double.IsPositiveInfinity(gameSeconds))
        {
            plannedWait = TimeSpan.MaxValue;
            return null;
        }

        plannedWait = TimeSpan.FromSeconds(gameSeconds);
        return Max(plannedWait - since, TimeSpan.Zero);
    }

    /// <summary>Input came, so more is likely to follow.</summary>
    public void NoteActivity() => lastActivity = clock.GetTimestamp();

    public (double Seconds, bool Stalled) BeginFrame()
    {
        var (now, date) = (clock.GetTimestamp(), clock.GetUtcNow());
        var elapsed = clock.GetElapsedTime(frameStart, now);

        // The monotonic clock stands still while the system sleeps, and only the date shows that; a hang shows as a frame that
        // came far later than it was planned for. A long sleep of our own, with nothing to do, is neither.
        var hung = plannedWait != TimeSpan.MaxValue && elapsed - plannedWait > ShortestStall;
        var stalled = hung || date - frameDate - elapsed > ShortestStall;
        (frameStart, frameDate) = (now, date);
        return (elapsed.TotalSeconds, stalled);
    }

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
}

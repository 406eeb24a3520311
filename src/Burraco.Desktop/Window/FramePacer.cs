namespace Burraco.Desktop;

/// <summary>Says when the next frame is due, how long the last one was, and whether the program was stalled in between.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    public static readonly TimeSpan LivelyInterval = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>A still screen only has timers and the network to serve, and every wake-up costs processor time.</summary>
    public static readonly TimeSpan StillInterval = TimeSpan.FromSeconds(1.0 / 20);

    private static readonly TimeSpan StillAfter = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan ShortestStall = TimeSpan.FromSeconds(5);

    private long frameStart = clock.GetTimestamp();
    private long lastActivity = clock.GetTimestamp();
    private DateTimeOffset frameDate = clock.GetUtcNow();

    public TimeSpan UntilNextFrame =>
        (clock.GetElapsedTime(lastActivity) < StillAfter ? LivelyInterval : StillInterval) - clock.GetElapsedTime(frameStart);

    /// <summary>Input came or the picture changed, so more is likely to follow.</summary>
    public void NoteActivity() => lastActivity = clock.GetTimestamp();

    public (float Seconds, bool Stalled) BeginFrame()
    {
        var (now, date) = (clock.GetTimestamp(), clock.GetUtcNow());
        var elapsed = clock.GetElapsedTime(frameStart, now);

        // The monotonic clock stands still while the system sleeps; only the date shows that.
        var stalled = elapsed > ShortestStall || date - frameDate > ShortestStall;
        (frameStart, frameDate) = (now, date);
        return ((float)elapsed.TotalSeconds, stalled);
    }
}

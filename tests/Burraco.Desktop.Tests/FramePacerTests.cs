/*
 * Drives a FramePacer with a clock that the tests set by hand, so no test really waits. A frame
 * starts with BeginFrame, which tells how long the last one took and whether it was a stall, and
 * UntilNextFrame then says how long to sleep.
 */
namespace Burraco.Desktop.Tests;

/// <summary>The frame rate follows activity and what the game waits for, and only a real stall counts as one.</summary>
public sealed class FramePacerTests
{
    private readonly Clock clock = new();

    [Fact]
    public void AStillScreenSleepsAsLongAsTheGameAllowsUntilSomethingHappens()
    {
        var pacer = new FramePacer(clock);
        clock.Running += TimeSpan.FromSeconds(1);
        pacer.BeginFrame();
        // Null means to sleep until something happens. A wait of 0 still gives the lively
        // interval, which is the shortest pause between frames.
        Assert.Null(pacer.UntilNextFrame(double.PositiveInfinity));
        Assert.Equal(TimeSpan.FromSeconds(2), pacer.UntilNextFrame(2));
        Assert.Equal(FramePacer.LivelyInterval, pacer.UntilNextFrame(0));

        clock.Running += TimeSpan.FromSeconds(0.5);
        // Counted from the start of the frame: 2 seconds less the half that has gone. A wait that
        // is already over gives zero, never a negative time.
        Assert.Equal(TimeSpan.FromSeconds(1.5), pacer.UntilNextFrame(2));
        Assert.Equal(TimeSpan.Zero, pacer.UntilNextFrame(0));

        pacer.BeginFrame();
        pacer.NoteActivity();
        Assert.Equal(FramePacer.LivelyInterval, pacer.UntilNextFrame(double.PositiveInfinity));
    }

    /// <summary>
    /// Two things make a stall. Either the frame took much longer than the game allowed, as 70
    /// seconds against 60, or the date moved on further than the running time, as when the system
    /// slept. A date that was set back is none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(0, 0, -3600, false)]
    [InlineData(0, 0, 3600, true)]
    [InlineData(0, 10, 10, true)]
    [InlineData(60, 60, 60, false)]
    [InlineData(60, 70, 70, true)]
    [InlineData(double.PositiveInfinity, 3600, 3600, false)]
    [InlineData(double.PositiveInfinity, 3600, 7200, true)]
    public void SleepAndLongFreezesAreStallsButALongRestIsNot(double gameSeconds, int secondsRunning, int secondsByDate, bool stalled)
    {
        var pacer = new FramePacer(clock);
        clock.Running += TimeSpan.FromSeconds(30);
        // The activity is 30 seconds old when the frame begins, so the game's own wait decides.
        pacer.NoteActivity();
        clock.Running += TimeSpan.FromSeconds(30);
        pacer.BeginFrame();
        // The result is not needed, but the call tells the pacer how long a rest is allowed.
        pacer.UntilNextFrame(gameSeconds);
        clock.Running += TimeSpan.FromSeconds(secondsRunning);
        clock.Date += TimeSpan.FromSeconds(secondsByDate);

        Assert.Equal((secondsRunning, stalled), pacer.BeginFrame());
        // A stall is reported once; the next frame starts afresh.
        Assert.False(pacer.BeginFrame().Stalled);
    }

    /// <summary>
    /// Running time and date move separately, which is how sleep or a changed date is played. One
    /// tick of Running is one timestamp unit.
    /// </summary>
    private sealed class Clock : TimeProvider
    {
        public TimeSpan Running { get; set; }

        public DateTimeOffset Date { get; set; } = DateTimeOffset.UnixEpoch;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Running.Ticks;

        public override DateTimeOffset GetUtcNow() => Date;
    }
}

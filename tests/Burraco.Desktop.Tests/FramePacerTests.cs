namespace Burraco.Desktop.Tests;

/// <summary>The frame rate follows activity, and only a real stall counts as one.</summary>
public sealed class FramePacerTests
{
    private readonly Clock clock = new();

    [Fact]
    public void AStillScreenSlowsDownUntilSomethingHappens()
    {
        var pacer = new FramePacer(clock);
        clock.Running += TimeSpan.FromSeconds(1);
        pacer.BeginFrame();
        Assert.Equal(FramePacer.StillInterval, pacer.UntilNextFrame);

        pacer.NoteActivity();
        Assert.Equal(FramePacer.LivelyInterval, pacer.UntilNextFrame);
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(0, -3600, false)]
    [InlineData(0, 3600, true)]
    [InlineData(10, 10, true)]
    public void SleepAndLongFreezesAreStalls(int secondsRunning, int secondsByDate, bool stalled)
    {
        var pacer = new FramePacer(clock);
        clock.Running += TimeSpan.FromSeconds(secondsRunning);
        clock.Date += TimeSpan.FromSeconds(secondsByDate);

        Assert.Equal((secondsRunning, stalled), pacer.BeginFrame());
        Assert.False(pacer.BeginFrame().Stalled);
    }

    private sealed class Clock : TimeProvider
    {
        public TimeSpan Running { get; set; }

        public DateTimeOffset Date { get; set; } = DateTimeOffset.UnixEpoch;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Running.Ticks;

        public override DateTimeOffset GetUtcNow() => Date;
    }
}

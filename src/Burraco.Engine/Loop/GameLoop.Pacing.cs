namespace Burraco.Engine;

public sealed partial class GameLoop
{
    /// <summary>How often code is looked at that reads the clock or waits on a condition, when nothing else calls for a frame.</summary>
    public const double PollSeconds = 0.05;

    private bool readsClock;
    private double wakeAt;

    /// <summary>
    /// How long the game may sleep after this step if no input comes: zero while something moves, <see cref="PollSeconds"/> while
    /// something polls, the time to the earliest moment asked for, or infinity when nothing can change without input.
    /// </summary>
    public double SecondsToNextStep { get; private set; }

    internal void NoteClockRead() => readsClock = true;

    internal void WakeAt(double moment) => wakeAt = Math.Min(wakeAt, moment);

    private void BeginPacing() => (readsClock, wakeAt) = (false, double.PositiveInfinity);

    private void EndPacing()
    {
        WakeAt(Stage.Scheduler.NextWake(Elapsed));
        var polls = readsClock || Stage.Scheduler.Polls || Web.Pending > 0 || Audio.Polls;
        var next = HasQueuedInput || Stage.NextScene is not null ? 0 : wakeAt - Elapsed;
        SecondsToNextStep = Math.Max(0, polls ? Math.Min(next, PollSeconds) : next);
    }
}

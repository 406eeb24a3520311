namespace Burraco.Engine;

/// <summary>
/// The frame clock, in seconds. A still screen runs no frames, so the loop must know what changes with time alone: code that reads
/// <see cref="Delta"/> or <see cref="Now"/> in a frame is looked at again within <see cref="GameLoop.PollSeconds"/>, and code that
/// knows when it changes next says so instead, with <see cref="IsPast"/> or <see cref="WakeAt"/>, and sleeps until then.
/// </summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The longest frame that the game is told of; after a hitch it runs on instead of jumping.</summary>
    public const float MaxDelta = 0.1f;

    public static float Delta
    {
        get
        {
            Loop.NoteClockRead();
            return Loop.Delta;
        }
    }

    /// <summary>How long the game has run. It counts a long wait in full, where <see cref="Delta"/> is clamped.</summary>
    public static double Now
    {
        get
        {
            Loop.NoteClockRead();
            return Loop.Elapsed;
        }
    }

    public static long Frame => Loop.Frame;

    /// <summary><see cref="Now"/>, for code that asks for its own frames with <see cref="WakeAt"/> or <see cref="WakeIn"/>.</summary>
    public static double NowQuietly => Loop.Elapsed;

    private static GameLoop Loop => GameLoop.Current;

    /// <summary>Whether a moment of <see cref="Now"/> has come; if not, the game gets a frame then, and none for it before.</summary>
    public static bool IsPast(double moment)
    {
        if (Loop.Elapsed >= moment)
        {
            return true;
        }

        Loop.WakeAt(moment);
        return false;
    }

    /// <summary>Asks for a frame by that moment of <see cref="Now"/>, for something that changes then without any input.</summary>
    public static void WakeAt(double moment) => Loop.WakeAt(moment);

    /// <summary>Asks for a frame within that many seconds.</summary>
    public static void WakeIn(double seconds) => Loop.WakeAt(Loop.Elapsed + seconds);

    /// <summary>Asks for frames at the display's pace until the next, for something that moves.</summary>
    public static void KeepMoving() => Loop.WakeAt(Loop.Elapsed);
}

namespace Burraco.Engine;

/// <summary>An iterator that the frame loop resumes whenever what it waits for is over. It ends with its owner.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly IEnumerator<Wait> steps;
    private long resumedInFrame;
    private bool ended;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsDone => ended || owner.IsDestroyed;

    public void Stop() => ended = true;

    /// <summary>When this routine must run again; null while it waits on a condition that only polling can tell.</summary>
    internal double? Due => IsDone ? double.PositiveInfinity : steps.Current.Due;

    internal void ResumeIfDue()
    {
        if (!IsDone && resumedInFrame != Time.Frame)
        {
            Run(whenWaitIsOver: true);
        }
    }

    internal void Resume() => Run(whenWaitIsOver: false);

    /// <summary>Runs the routine's finally blocks, as a loop that stops early would, since it will not be resumed again.</summary>
    internal void Release() => Guard.Run(steps, static steps => steps.Dispose());

    private void Run(bool whenWaitIsOver)
    {
        resumedInFrame = Time.Frame;
        try
        {
            if ((!whenWaitIsOver || steps.Current.IsOver) && !steps.MoveNext())
            {
                ended = true;
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }
}

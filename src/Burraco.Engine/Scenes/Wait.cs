namespace Burraco.Engine;

/// <summary>What a routine yields: the condition on which it goes on, checked from the next frame.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? condition;

    /// <summary>The moment of <see cref="Time.Now"/> from which a wait with no condition is over; 0 for the next frame.</summary>
    private readonly double due;

    private Wait(Func<bool> condition) => this.condition = condition;

    private Wait(double due) => this.due = due;

    public static Wait NextFrame => default;

    internal bool IsOver => condition?.Invoke() ?? GameLoop.Current.Elapsed >= due;

    /// <summary>When the routine is to be looked at again, or null when only polling tells.</summary>
    internal double? Due => condition is null ? due : null;

    public static implicit operator Wait(WebRequest request) => new(() => request.IsDone);

    public static implicit operator Wait(Routine routine) => new(() => routine.IsDone);

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds) => new(GameLoop.Current.Elapsed + seconds);
}

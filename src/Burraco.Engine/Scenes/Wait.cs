namespace Burraco.Engine;

/// <summary>What a routine yields: the condition on which it goes on, checked from the next frame.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? condition;

    private Wait(Func<bool> condition) => this.condition = condition;

    public static Wait NextFrame => default;

    internal bool IsOver => condition?.Invoke() ?? true;

    public static implicit operator Wait(WebRequest request) => new(() => request.IsDone);

    public static implicit operator Wait(Routine routine) => new(() => routine.IsDone);

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds)
    {
        var end = Time.Now + seconds;
        return new Wait(() => Time.Now >= end);
    }
}

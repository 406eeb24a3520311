namespace Burraco.Engine;

/// <summary>How serious a log entry is. Tests fail on <see cref="Error"/> and <see cref="Exception"/>.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log; the stack trace is empty unless an exception was logged.</summary>
public readonly record struct LogEntry(LogKind Kind, string Text, string StackTrace)
{
    public bool IsError => Kind >= LogKind.Error;

    /// <summary>A warning about what a peer sent, which is a fault of ours when the peer is our own server.</summary>
    public bool IsPeerFault { get; init; }
}

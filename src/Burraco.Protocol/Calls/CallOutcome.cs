namespace Burraco.Protocol;

/// <summary>How a dispatched call ended.</summary>
public enum CallOutcome
{
    Handled,

    /// <summary>The peer named a call that has no handler.</summary>
    UnknownCall,

    /// <summary>The peer sent another number or other kinds of arguments than the handler takes.</summary>
    WrongArguments,

    /// <summary>The handler threw.</summary>
    HandlerFailed,
}

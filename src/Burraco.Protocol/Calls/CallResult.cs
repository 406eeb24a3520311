namespace Burraco.Protocol;

/// <summary>The end of a dispatched call, with the line to log when it went wrong.</summary>
public readonly record struct CallResult(CallOutcome Outcome, string Message = "", Exception? Exception = null);

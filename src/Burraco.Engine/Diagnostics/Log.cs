namespace Burraco.Engine;

/// <summary>The log. It keeps nothing itself: every entry goes to the installed receivers.</summary>
/// <remarks>
/// An error is a fault of the program. What the outside world does wrong (no network, a bad reply) is a warning, and what a peer sent
/// that cannot be taken is a <see cref="PeerFault"/>.
/// </remarks>
public static class Log
{
    public static event Action<LogEntry>? Received;

    public static void Info(string text) => Received?.Invoke(new LogEntry(LogKind.Info, text, ""));

    public static void Warning(string text) => Received?.Invoke(new LogEntry(LogKind.Warning, text, ""));

    /// <summary>
    /// A peer sent something that cannot be taken: a call it does not know, the wrong arguments, a record or document that cannot be
    /// read. For players and their servers it is a warning; when the peer is our own server, it is a fault of ours.
    /// </summary>
    public static void PeerFault(string text) => Received?.Invoke(new LogEntry(LogKind.Warning, text, "") { IsPeerFault = true });

    public static void Error(string text) => Received?.Invoke(new LogEntry(LogKind.Error, text, ""));

    public static void Exception(Exception exception) =>
        Received?.Invoke(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));
}

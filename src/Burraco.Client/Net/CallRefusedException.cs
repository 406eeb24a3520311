namespace Burraco.Client;

/// <summary>
/// A handler found its call out of place or its arguments unsound, before it changed anything. The fault is the server's.
/// </summary>
public sealed class CallRefusedException(string reason) : Exception(reason);

namespace Burraco.Driver;

/// <summary>The game's online table is not what the server's is.</summary>
public sealed class MirrorException(string message) : Exception(message);

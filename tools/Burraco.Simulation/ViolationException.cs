namespace Burraco.Simulation;

/// <summary>Something that must never happen at a table has happened.</summary>
public sealed class ViolationException(string message) : Exception(message);

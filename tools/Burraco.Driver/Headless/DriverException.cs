namespace Burraco.Driver;

/// <summary>The game logged an error, or did not do what the driver waited for.</summary>
public sealed class DriverException(string message) : Exception(message);

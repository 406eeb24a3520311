namespace Burraco.Protocol;

/// <summary>Marks a handler's bool parameter that some peers send as a 32-bit number, where all but 0 is true.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class OrNumberAttribute : Attribute;

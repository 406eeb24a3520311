namespace Burraco.Client;

/// <summary>A button of the debug menu that another feature adds to one of its groups.</summary>
public sealed record DebugCommand(string Caption, Action Run);

namespace Burraco.Client;

/// <summary>How a chat tab looks at one moment.</summary>
public sealed record ChatTabPicture(Wording Caption, bool IsLit = false, bool HasDot = false);

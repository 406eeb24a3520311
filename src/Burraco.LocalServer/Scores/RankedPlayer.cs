namespace Burraco.LocalServer;

/// <summary>A player as a ranking lists him: by what he has, and with what the client needs to show and open him.</summary>
internal readonly record struct RankedPlayer(long Id, string Name, string Avatar, long Score);

namespace Burraco.LocalServer;

/// <summary>A seat offered to a player, which waits for his answer until <paramref name="Until"/> on the server's clock.</summary>
/// <param name="Seat">The seat as the server numbers it: at a table of two, 1 is the one opposite the host.</param>
internal sealed record Invitation(long InviteeId, int Seat, double Until);

using Burraco.Rules;

namespace Burraco.Driver;

/// <summary>How a simulated online match went.</summary>
/// <param name="Checks">The frames in which the client's table was compared with the server's.</param>
/// <param name="Moves">What the player did by clicks.</param>
/// <param name="Violation">The first thing that went wrong, or null.</param>
public sealed record OnlineResult(
    int Hands, int Checks, IReadOnlySet<MoveKind> Moves, IReadOnlyList<MatchMoment> Drops, int LostDatagrams, string? Violation);

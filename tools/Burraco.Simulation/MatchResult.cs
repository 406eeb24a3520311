namespace Burraco.Simulation;

/// <summary>How a simulated match ended; a violation stops it there.</summary>
/// <param name="Moves">A digest of every move made, which changes with any choice of a seat.</param>
public sealed record MatchResult(MatchSetup Setup, int Hands, int NordSudScore, int EstOvestScore, string? Violation, ulong Moves);

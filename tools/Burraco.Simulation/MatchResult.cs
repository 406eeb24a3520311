namespace Burraco.Simulation;

/// <summary>How a simulated match ended; a violation stops it there.</summary>
public sealed record MatchResult(MatchSetup Setup, int Hands, int NordSudScore, int EstOvestScore, string? Violation);

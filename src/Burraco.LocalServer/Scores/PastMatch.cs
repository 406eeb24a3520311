namespace Burraco.LocalServer;

/// <summary>A finished match as one of its players lived it.</summary>
/// <param name="Points">What it added to the player's points, or took from them.</param>
internal sealed record PastMatch(
    DateTime EndedAt, eRuleType Variant, bool IsRanked, string Opponents, int OwnScore, int OtherScore, MatchState Outcome, int Points);

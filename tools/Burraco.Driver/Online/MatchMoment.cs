namespace Burraco.Driver;

/// <summary>The moments of an online match at which a simulation cuts the line.</summary>
public enum MatchMoment
{
    Mixing,
    Deal,
    Turn,
    Pozzetto,
    ScoreSheet,
}

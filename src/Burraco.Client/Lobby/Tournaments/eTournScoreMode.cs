namespace Burraco.Client;

/// <summary>Whether a tournament's matches end after a number of hands or at a score, numbered by the server.</summary>
public enum eTournScoreMode
{
    Tourn_SCOREMODE_SMAZZATE = 0,
    Tourn_SCOREMODE_POINTS = 1,
}

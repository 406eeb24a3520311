namespace Burraco.Client;

/// <summary>Whether a tournament is played alone or in pairs, numbered by the server.</summary>
public enum eTournPlayerType
{
    Tourn_1vs1 = 0,
    Tourn_2vs2 = 1,
}

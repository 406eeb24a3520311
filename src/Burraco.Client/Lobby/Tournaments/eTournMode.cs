namespace Burraco.Client;

/// <summary>Whether a tournament starts when its places are filled or takes any number of players, numbered by the server.</summary>
public enum eTournMode
{
    Tourn_MODE_SITANDGO = 0,
    Tourn_MODE_UNLIMITED = 1,
}

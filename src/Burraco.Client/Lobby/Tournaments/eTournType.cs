namespace Burraco.Client;

/// <summary>Whether a tournament's losers leave or play on, numbered by the server.</summary>
public enum eTournType
{
    Tourn_TYPE_ELIMINAZIONE_DIRETTA = 0,
    Tourn_TYPE_DANESE = 1,
}

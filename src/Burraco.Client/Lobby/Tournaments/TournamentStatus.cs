namespace Burraco.Client;

/// <summary>A tournament's status as the server sends it. Any value but these is a turn in progress.</summary>
public static class TournamentStatus
{
    public const int None = -1;
    public const int Open = 0;
    public const int Finished = 2;
    public const int WaitingForTurn = 6;
    public const int TurnOver = 9;
}

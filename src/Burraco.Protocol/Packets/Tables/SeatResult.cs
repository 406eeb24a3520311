namespace Burraco.Protocol;

/// <summary>The server's answer to a request for a seat.</summary>
public enum SeatResult
{
    Done = 1,
    WrongPassword = -1,
    Taken = -2,
    BlockedByOther = -3,
    BlockedByYou = -4,
    Reserved = -5,
    SameAddress = -6,
    NeedsCrown = -8,
    NeedsWins40 = -9,
    NeedsWins50 = -10,
    NeedsWins60 = -11,
    InTournament = -12,
}

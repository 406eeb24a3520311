namespace Burraco.LocalServer;

/// <summary>The answers to a request for a seat, numbered as on the wire.</summary>
internal enum SeatResult
{
    Done = 1,
    WrongPassword = -1,
    Taken = -2,
    NeedsCrown = -8,
    Needs40Percent = -9,
    Needs50Percent = -10,
    Needs60Percent = -11,
}

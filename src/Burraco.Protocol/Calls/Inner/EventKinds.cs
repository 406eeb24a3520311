namespace Burraco.Protocol;

/// <summary>The kinds of event that an event slot runs, as both sides number them.</summary>
public static class EventKinds
{
    public const int DoublePoints = 0;
    public const int WinningStreak = 1;
    public const int TriplePoints = 2;
    public const int TreasureHunt = 3;
    public const int Tournament = 4;

    public static bool IsKind(int kind) => kind is >= DoublePoints and <= Tournament;
}

namespace Burraco.Protocol;

/// <summary>How long the texts of a club may be: the client's fields take no more, and the server keeps no more.</summary>
public static class ClubLimits
{
    public const int ShortestName = 3;
    public const int LongestName = 24;
    public const int LongestMotto = 120;
    public const int LongestMessage = 300;

    /// <summary>The points that a club may ask of those who join, as the requisite's picker offers them, in this order.</summary>
    public static readonly IReadOnlyList<int> Requisites = [0, 100, 500, 1000, 2000, 5000];
}

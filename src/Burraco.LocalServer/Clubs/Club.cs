namespace Burraco.LocalServer;

/// <summary>A club as lists and records describe it. <see cref="MonthPoints"/> are those of the server's current month.</summary>
internal sealed record Club(
    long Id, string Name, string Logo, string Motto, string Banner, int Invite, int Requisite, int Level, long Points, long MonthPoints,
    long PointsBonus, int EventLastPosition, long President, int Members)
{
    public const int MaxMembers = 30;

    public bool IsFull => Members >= MaxMembers;
}

/// <summary>What a player is in a club.</summary>
internal enum ClubRole
{
    Member = 0,
    Vice = 1,
    President = 2,
}

/// <summary>Who may join a club, as the client numbers the modes.</summary>
internal enum JoiningMode
{
    Open = -1,
    OnRequest = 0,
    ByInvitation = 1,
}

/// <summary>A player's place in his club.</summary>
internal sealed record Membership(long Club, ClubRole Role);

/// <summary>A member as the club's page lists him.</summary>
internal sealed record ClubMember(long Account, string Name, string? Avatar, ClubRole Role, long Points);

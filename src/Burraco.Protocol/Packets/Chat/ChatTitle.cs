namespace Burraco.Protocol;

/// <summary>The titles that a server gives the sender of a chat line. Any other number is no title.</summary>
public static class ChatTitle
{
    public const int None = 0;
    public const int ClubLeader = 1;
    public const int ClubVice = 2;
    public const int Staff = 100;
}

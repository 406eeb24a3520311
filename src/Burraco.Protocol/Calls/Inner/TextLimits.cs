namespace Burraco.Protocol;

/// <summary>How long the players' other texts may be: the client's fields take no more, and the server keeps no more.</summary>
public static class TextLimits
{
    public const int LongestPlayerName = 24;
    public const int LongestTableName = 40;
    public const int LongestBlockReason = 60;
    public const int LongestPrivateMessage = 500;
}

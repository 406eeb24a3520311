namespace Burraco.Protocol;

/// <summary>The calls of the reserved tables and of the invitations to them.</summary>
public static partial class ServerCalls
{
    /// <summary>The host's name, the table's seats, the seat offered, the table, variant, target, ranked, turn seconds, host id.</summary>
    public static readonly ServerCall<string, int, int, long, int, int, bool, float, long> TableInviteMessage4 = new("TableInviteMessage4");
    public static readonly ServerCall<long> OpenInviteGameWindow = new("OpenInviteGameWindow");
    public static readonly ServerCall<long, int> OpenInviteGameWindowNew = new("OpenInviteGameWindowNew");
    public static readonly ServerCall SwitchToFindingHost = new("SwitchToFindingHost");
    public static readonly ServerCall ResetInviteTableLeaderLeave = new("ResetInviteTableLeaderLeave");
}

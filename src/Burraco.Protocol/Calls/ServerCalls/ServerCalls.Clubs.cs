namespace Burraco.Protocol;

/// <summary>The calls about clubs.</summary>
public static partial class ServerCalls
{
    /// <summary>Every answer to a club request: the action, an id, and the action's text.</summary>
    public static readonly ServerCall<string, long, string> ManagerClubClient = new("ManagerClubClient");
}

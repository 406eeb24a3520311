namespace Burraco.Protocol;

/// <summary>The answers about clubs.</summary>
public static partial class ServerCalls
{
    /// <summary>An action's name, a club's or player's id, and the action's data.</summary>
    public static readonly ServerCall<string, long, string> ManagerClubClient = new("ManagerClubClient");
}

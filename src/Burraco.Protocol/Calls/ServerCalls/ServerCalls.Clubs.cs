namespace Burraco.Protocol;

/// <summary>The answers about clubs.</summary>
public static partial class ServerCalls
{
    /// <summary>An action's name, a club's or player's id, and the action's data.</summary>
    public static readonly ServerCall<string, long, string> ManagerClubClient = new("ManagerClubClient");

    /// <summary>
    /// A member's prizes of a club event: their number, which the client does not read, and pairs of kind and amount, each item
    /// followed by ';'. Kinds 0 to 2 are the event's resources, 3 the joker and 4 gold.
    /// </summary>
    public static readonly ServerCall<int, string> ClanEventWinItems = new("ClanEventWinItems");
}

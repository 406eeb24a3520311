namespace Burraco.Protocol;

/// <summary>The names of the choices that the client stores on the server with <see cref="ClientCalls.ChangeSettings"/>.</summary>
public static class ChoiceNames
{
    /// <summary>Who may write to the player: "0" everybody, "1" friends, "2" nobody.</summary>
    public const string MessagePrivacy = "PRIVATE_MSG";

    /// <summary>Whether the player takes invitations to tables: "0" yes, "1" no.</summary>
    public const string InvitePrivacy = "INVITE";

    /// <summary>The deck and the background of the player's own tables, by their ids in the shop's catalogue.</summary>
    public const string Deck = "deck";

    public const string Background = "background";
}

/*
 * Describes the chat requests, each with its wire name and its argument types in sending order.
 */
namespace Burraco.Protocol;

/// <summary>The requests of the lobby and table chat.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall RequestLastChatMessages = new("RequestLastChatMessages");
    public static readonly ClientCall<long, int, int> RequestSendSticker = new("RequestSendSticker");
    public static readonly ClientCall<long> PetButtonDonateResource = new("PetButtonDonateResource");
    public static readonly ClientCall<int, string> GameChatMessage = new("GameChatMessage");
    /// <summary>
    /// This and its two neighbours differ in their argument lists, and the name alone selects the
    /// handler, so each needs a distinct one.
    /// </summary>
    public static readonly ClientCall<int, string, string> GameChatMessageExt129 = new("GameChatMessageExt129");
    public static readonly ClientCall<int, string, int, int> GameChatMessageExt = new("GameChatMessageExt");
    public static readonly ClientCall<string> ChatXMLRequest = new("ChatXMLRequest");
}

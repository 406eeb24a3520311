/*
 * Describes the requests about the black list, conversations, messages, notifications and lists of
 * players, most of them addressed by long or int arguments.
 */
namespace Burraco.Protocol;

/// <summary>The requests about friends and other players.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall ClearAllBlackList = new("ClearAllBlackList");
    public static readonly ClientCall<long> AcceptUserCanViewCards = new("AcceptUserCanViewCards");
    public static readonly ClientCall<long, long> DeleteConversation = new("DeleteConversation");
    public static readonly ClientCall<long> SendConversationReadAll = new("SendConversationReadAll");
    public static readonly ClientCall<long> SendConversationReaded = new("SendConversationReaded");
    public static readonly ClientCall<int, long> RequestMessageListData = new("RequestMessageListData");
    public static readonly ClientCall ClearAllNotify = new("ClearAllNotify");
    /// <summary>
    /// Five strings in a row: a number must be turned into text first, and two swapped arguments
    /// still compile.
    /// </summary>
    public static readonly ClientCall<string, string, string, string, string> PlayerListHandle = new("PlayerListHandle");
}

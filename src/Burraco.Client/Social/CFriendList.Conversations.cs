namespace Burraco.Client;

/// <summary>The deletion of conversations that the messages panel asks for, and the quoting of a reply.</summary>
public sealed partial class CFriendList
{
    private const long WholeConversation = -1;

    /// <summary>The peer of the conversation whose deletion was asked, and the message, or -1.</summary>
    public long conversationReceiver = -1;
    public long conversationMessageId = -1;

    // TODO(messages): each of these also tells the conversation screen (CMessageList) when one is loaded, and so do the two
    // cancels, MessagelistDeleteCancel and MessagelistDeleteMsgCancel, which only that screen needs.
    public void MessagelistDeleteAll() => Net.DeleteConversation(conversationReceiver, WholeConversation);

    public void MessagelistDeleteMsg() => Net.DeleteConversation(conversationReceiver, conversationMessageId);

    /// <summary>Quotes a text for a reply: every line starts with '>'.</summary>
    public static string DoReply(string s) => ">" + s.Replace("\n", "\n>", StringComparison.Ordinal);

    public static string DoReplySubject(string s) => s.StartsWith("Re: ", StringComparison.Ordinal) ? s : "Re: " + s;
}

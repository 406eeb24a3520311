namespace Burraco.Client;

/// <summary>The deletion of conversations that the messages panel asks for, and the quoting of a reply.</summary>
public sealed partial class CFriendList
{
    private const long WholeConversation = -1;

    /// <summary>The peer of the conversation whose deletion was asked, and the message, or -1.</summary>
    public long conversationReceiver = -1;
    public long conversationMessageId = -1;

    private static CMessageList? Messages => CMessageList.instance.Alive();

    /// <summary>Deletes the whole conversation with <see cref="conversationReceiver"/>, on the server and then here.</summary>
    public void MessagelistDeleteAll()
    {
        Net.DeleteConversation(conversationReceiver, WholeConversation);
        Messages?.DiscussionDelete(conversationReceiver);
    }

    /// <summary>Deletes the message <see cref="conversationMessageId"/> of that conversation, on the server and then here.</summary>
    public void MessagelistDeleteMsg()
    {
        Net.DeleteConversation(conversationReceiver, conversationMessageId);
        Messages?.DiscussionDeleteMsg(conversationMessageId);
    }

    public void MessagelistDeleteCancel() => Messages?.DiscussionDeleteCancel();

    public void MessagelistDeleteMsgCancel() => Messages?.DiscussionDeleteMsgCancel();

    /// <summary>Quotes a text for a reply: every line starts with '>'.</summary>
    public static string DoReply(string s) => ">" + s.Replace("\n", "\n>", StringComparison.Ordinal);

    public static string DoReplySubject(string s) => s.StartsWith("Re: ", StringComparison.Ordinal) ? s : "Re: " + s;
}

namespace Burraco.Client;

public sealed partial class DataMessages
{
    /// <summary>
    /// A message pushed with its content. In the open conversation it shows at once, if the panel is open; otherwise its
    /// conversation goes to the top with one more unread, the player's own message too.
    /// </summary>
    public void MessageListNotifyNewMessage(long messageId, long senderId, long receiverId, string senderName, string body, string date)
    {
        if (Net is not { } net)
        {
            return;
        }

        var peer = PeerOf(senderId, receiverId, net.m_PlayerId);
        if (IsOpenWith(senderId, receiverId))
        {
            if (OpenPanel is { } panel)
            {
                panel.AddNewMessage(messageId, senderId, body, date);
                net.SendConversationReadAll(peer);
            }

            return;
        }

        var existed = MoveUp(peer, keepsRow: true);
        if (OpenPanel is { } open)
        {
            if (existed)
            {
                open.DiscussionMoveUp(peer);
            }
            else
            {
                open.DiscussionCreate(peer);
            }
        }
    }

    /// <summary>A message pushed without its content: the open conversation asks for its ids again, another goes to the top.</summary>
    public void MessageListNotifyNewMessage(long senderId, long receiverId)
    {
        if (IsOpenWith(senderId, receiverId))
        {
            ServerRequestAdd(REMOTE_REQUEST.REQUEST_LIST_MESSAGES, discussionCurr!.userId, upPriority: true);
            return;
        }

        MoveUp(PeerOf(senderId, receiverId, Net?.m_PlayerId ?? 0), keepsRow: false);
        discussionListChanged = true;
    }

    /// <summary>Forgets a conversation that the server was told to delete, with the messages of its loaded pages.</summary>
    public void DiscussionDelete(long peerId)
    {
        if (discussionDelete?.userId != peerId)
        {
            discussionDelete = FirstOf(peerId);
        }

        if (discussionDelete is not { } d)
        {
            return;
        }

        if (discussionCurr == d)
        {
            discussionCurr = null;
        }

        discussionList.Remove(d);
        foreach (var item in d.discussionItemList)
        {
            discussionItems.Remove(item.messageId);
        }

        d.discussionItemList.Clear();
        discussionDelete = null;
        discussionListChanged = true;
    }

    public void DiscussionDeleteCancel() => discussionDelete = null;

    /// <summary>Forgets one message that the server was told to delete.</summary>
    public void DiscussionDeleteMsg(long messageId)
    {
        discussionItems.Remove(messageId);
        foreach (var d in discussionList)
        {
            if (d.discussionItemList.FirstOrDefault(item => item.messageId == messageId) is { } item)
            {
                d.discussionItemList.Remove(item);
            }
        }
    }

    public void DiscussionDeleteMsgCancel() => discussionItemDelete = null;

    /// <summary>The other player of a message: the receiver when the player sent it, else the sender.</summary>
    private static long PeerOf(long senderId, long receiverId, long me) => senderId == me ? receiverId : senderId;

    private bool IsOpenWith(long senderId, long receiverId) => discussionCurr is { } d && (d.userId == senderId || d.userId == receiverId);

    /// <summary>
    /// Puts a new conversation with the peer at the top, with one more unread than the old one had. Its pages and id list are
    /// dropped and come back when needed; its name and face come from the cache, or are asked for. Answers whether one existed.
    /// </summary>
    private bool MoveUp(long peer, bool keepsRow)
    {
        var old = FirstOf(peer);
        if (old is not null)
        {
            discussionList.Remove(old);
        }

        var moved = new Discussion(peer, (old?.unreadCount ?? 0) + 1, keepsRow ? old?.view : null);
        discussionList.Insert(0, moved);
        if (Shared.instance?.Get(peer) is { } known)
        {
            moved.SetData(known.name, known.avatar, known.clubId);
        }
        else
        {
            ServerRequestAdd(REMOTE_REQUEST.REQUEST_GET_USER_INFO, peer, upPriority: true);
        }

        return old is not null;
    }
}

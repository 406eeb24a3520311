namespace Burraco.Client;

/// <summary>
/// The entry of the server's message pushes, and of the choice of a player to write to. It lives on an object made at start-up,
/// so that pushes have somewhere to go from the menu on.
/// </summary>
public sealed partial class CMessageList : Behaviour
{
    public static CMessageList? instance;

    /// <summary>The model, which outlives this behaviour.</summary>
    public DataMessages data = DataMessages.instance;

    /// <summary>The scene's spinner, when it had one at start.</summary>
    public CLoader? loader;

    /// <summary>The older screen waits for its list.</summary>
    public bool loading;

    public void MessageListNotifyNewMessage(long messageId, long senderId, long receiverId, string senderName, string body, string date) =>
        data.MessageListNotifyNewMessage(messageId, senderId, receiverId, senderName, body, date);

    public void MessageListNotifyNewMessage(long senderId, long receiverId) => data.MessageListNotifyNewMessage(senderId, receiverId);

    /// <summary>Opens the conversation with the player that the viewer was asked to write to, starting one at the top if need be.</summary>
    public void SelectDiscussion()
    {
        var viewer = NotificationData.m_oMessageViewer;
        viewer.NewMessageClearPanel();
        var index = data.SelectDiscussionByUser(viewer.m_dwFriendToMailTo);
        if (index < 0)
        {
            data.AddDiscussion(viewer.m_dwFriendToMailTo);
            index = 0;
        }

        OnDiscussionSelected(index);
    }

    public void DiscussionDelete(long peerId) => data.DiscussionDelete(peerId);

    public void DiscussionDeleteCancel() => data.DiscussionDeleteCancel();

    public void DiscussionDeleteMsg(long messageId) => data.DiscussionDeleteMsg(messageId);

    public void DiscussionDeleteMsgCancel() => data.DiscussionDeleteMsgCancel();

    /// <summary>The older screen has closed: its spinner goes, and so does the open conversation.</summary>
    public void LoaderHide()
    {
        loader?.visible = false;
        data.discussionCurr = null;
        loading = false;
    }

    protected override void OnCreate() => instance = this;

    protected override void Start() => loader = Scenes.Find<CLoader>();

    /// <summary>What the older screen does once a conversation is chosen for it: scroll its names to the row.</summary>
    partial void OnDiscussionSelected(int index);
}

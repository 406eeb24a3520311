using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.DataMessages;

namespace Burraco.Client;

/// <summary>
/// The private messages: a row for each conversation and, for the one chosen, its bubbles, the older ones on request, and the box
/// to write in. It shows the model and drives its requests; the model tells it of pushed messages.
/// </summary>
public sealed partial class PanelMessages : WgPanelManagerUI, IMessagesPanel
{
    public const string Path = "Panels/Messages/PanelMessages";
    public const string PhonePath = "Panels/Messages/PanelMessagesTerminal";

    /// <summary>The bubbles, the rows' names and the queue are looked at this often, not every frame.</summary>
    private const float CheckSeconds = 0.2f;

    /// <summary>Rows further than this below the top of the list do not ask for their names yet.</summary>
    private const float NamesReach = 600;

    /// <summary>How long a row chosen for the player waits once the rows are built, so that he sees which one it is.</summary>
    private const float AutoSelectSeconds = 1;

    /// <summary>
    /// How long a message that ends in a smiley's tag waits for a pack to know the smiley; after that it shows as it was written,
    /// so that a tag that no pack will ever know does not hold back every older message.
    /// </summary>
    private const double UnknownSmileySeconds = 3;

    private static readonly DataMessages data = instance;

    /// <summary>The bubbles, newest first; the list shows them the other way up, with the newest at the bottom.</summary>
    private readonly List<Node> bubbles = [];

    /// <summary>Bubbles of messages pushed while the conversation was open, which the model does not keep.</summary>
    private readonly HashSet<Node> pushed = [];

    /// <summary>When each message whose smiley no pack knew was first looked at.</summary>
    private readonly Dictionary<DiscussionItem, double> unknownSmileySince = [];

    private float timeCheckAvatars;
    private float timeCheckMessages;

    /// <summary>The list has come since the panel was shown; until then the rows are not empty, only unknown.</summary>
    private bool hasList;

    public long autoSelectDiscussionId { get; set; } = -1;

    /// <summary>The row last highlighted, chosen or marked for deletion.</summary>
    public MessagesUserItem? messagesUserItemLast { get; private set; }

    public MessagesLoadMore? loadMoreButton { get; private set; }

    public IReadOnlyList<MessagesUserItem> Rows => [.. userList.Children.Select(row => row.Get<MessagesUserItem>()).OfType<MessagesUserItem>()];

    /// <summary>The bubbles from the top of the list down: the oldest loaded first, the newest last.</summary>
    public IReadOnlyList<MessagesItem> Bubbles =>
        [.. messageList.Children.Select(bubble => bubble.Get<MessagesItem>()).OfType<MessagesItem>()];

    public bool IsConversationShown => subPage2.Active;

    /// <summary>
    /// Whether a message can be shown. A message that ends in a smiley's tag waits until a pack knows the smiley, which then
    /// plays under it while the tag leaves its words; a closing brace with no tag, or one that no pack knows in time, is text.
    /// </summary>
    public bool MessageIsReady(DiscussionItem item)
    {
        if (item.messageData is not { } record)
        {
            return false;
        }

        var body = record.m_szBody;
        var open = body.LastIndexOf('{');
        if (item.emoticon is not null || !body.EndsWith('}') || open < 0)
        {
            return true;
        }

        if (CSmilePackager.instance.CreateSmiley(body[(open + 1)..^1]) is not { } smiley)
        {
            var since = unknownSmileySince.TryAdd(item, Time.Now) ? Time.Now : unknownSmileySince[item];
            return Time.Now - since >= UnknownSmileySeconds;
        }

        item.emoticon = smiley;
        var end = open > 0 && body[open - 1] == '\n' ? open - 1 : open;
        record.m_szBody = body[..end];
        return true;
    }

    public void AddNewMessage(long messageId, long senderId, string body, string date)
    {
        if (data.discussionCurr is not { } d)
        {
            return;
        }

        var item = new DiscussionItem(d, messageId)
        {
            messageData = new CMsgMessage { m_Id = messageId, m_SenderId = senderId, m_bRead = true, m_szBody = body, m_szDate = date },
        };
        MessageIsReady(item);
        var bubble = new MessagesItem(item, IsMine(senderId)).Node;
        item.view = bubble;
        bubbles.Insert(0, bubble);
        pushed.Add(bubble);
        Restack();
    }

    public void DiscussionMoveUp(long peerId)
    {
        if (FirstOf(peerId) is { view: MessagesUserItem row } d)
        {
            row.Set(this, d, peerId, d.unreadCount);
            userList.Insert(0, row.Node);
        }

        PlaceRows();
    }

    public void DiscussionCreate(long peerId)
    {
        if (data.GetById(0) is { view: null } d && d.userId == peerId)
        {
            var row = NewRow(d);
            userList.Insert(0, row.Node);
        }
        else
        {
            Log.Warning("Error in DiscussionCreate");
        }

        PlaceRows();
    }

    /// <summary>Opens a row's conversation, which comes back from the server in the next steps.</summary>
    public void SelectItem(MessagesUserItem row)
    {
        if (data.SelectDiscussionByUser(row.userId) < 0)
        {
            data.AddDiscussion(row.userId);
        }

        Highlight(row, MessagesUserItem.State.SELECTED);
        row.ReadAllMessages();
        ClearBubbles();
        if (data.discussionCurr is { } d)
        {
            // The bubbles just destroyed are made again from the items, whether or not the server's answer changes them.
            d.dirty = true;
            ShowPeer(d);
        }

        subPage2.Active = true;
        subPage1.Active = !terminalMode;
        chooseHint.Active = false;
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>Back to the rows. The conversation is left, so that its new messages count as unread again.</summary>
    public void UnselectDiscussion()
    {
        selAvatar.Face.Texture = defaultLoadingAvatar;
        selNickname.Text = Unknown;
        subPage2.Active = false;
        subPage1.Active = true;
        chooseHint.Active = !terminalMode;
        ClearBubbles();
        messagesUserItemLast.Alive()?.RestoreBackground();
        data.UnselectDiscussion();
    }

    /// <summary>Asks whether to delete a row's conversation; the row shows its mark meanwhile.</summary>
    public void DeleteItem(MessagesUserItem row)
    {
        Highlight(row, MessagesUserItem.State.DELETED);
        data.discussionDelete = row.discussion;
        CFriendList.instance.conversationReceiver = row.userId;
        WgPanelManager.ShowGenericYesNo(eStrings.CONVERSATION_DELETE_ALL, OnDeleteAllYes, OnDeleteAllNo, destroys: true);
    }

    protected override void OnShow()
    {
        subPage2.Active = false;
        chooseHint.Active = !terminalMode;
        data.OpenList();
        ShowListState();
    }

    protected override void OnUpdate()
    {
        data.ServerRequestProcess();
        if (data.discussionListChanged)
        {
            BuildRows();
        }

        if (IsDue(ref timeCheckMessages))
        {
            UpdateBubbles();
        }

        if (IsDue(ref timeCheckAvatars))
        {
            CheckNames();
        }
    }

    protected override void OnClose()
    {
        DeleteAllUi();
        data.CloseAll();
        NotificationData.m_oMessageViewer.ResetMessageCounters();
    }

    private static bool IsMine(long senderId) => senderId == Connector.pNet.m_PlayerId;

    private static Discussion? FirstOf(long peerId) => data.discussionList.Find(d => d.userId == peerId);

    private static bool IsDue(ref float timer)
    {
        timer += Time.Delta;
        if (timer <= CheckSeconds)
        {
            return false;
        }

        timer = 0;
        return true;
    }

    private MessagesUserItem NewRow(Discussion d)
    {
        var row = new MessagesUserItem(this);
        row.Set(this, d, d.userId, d.unreadCount);
        row.SetState(MessagesUserItem.State.NORMAL);
        d.view = row;
        return row;
    }

    private void BuildRows()
    {
        messagesUserItemLast = null;
        userList.DestroyChildren();
        foreach (var d in data.discussionList)
        {
            var row = NewRow(d);
            userList.Add(row.Node);
            if (d == data.discussionCurr && subPage2.Active)
            {
                Highlight(row, MessagesUserItem.State.SELECTED);
            }

            if (d.userId == autoSelectDiscussionId)
            {
                StartRoutine(WaitSelect(row));
                autoSelectDiscussionId = -1;
            }
        }

        PlaceRows();
        data.discussionListChanged = false;
        hasList = true;
        ShowListState();
    }

    /// <summary>Numbers the rows from the top, for their alternating shades.</summary>
    private void PlaceRows()
    {
        foreach (var (row, index) in Rows.Select((row, index) => (row, index)))
        {
            row.SetBackground(index);
            row.UpdateUi();
        }

        ShowListState();
    }

    /// <summary>
    /// A spinner until the list comes, and a word when it is empty: on a tablet in the conversation's place, which then has
    /// nothing to choose from.
    /// </summary>
    private void ShowListState()
    {
        var isEmpty = hasList && userList.Children.Count == 0;
        (spinner.Active, emptyHint.Active) = (!hasList, isEmpty && terminalMode);
        chooseText.Key = isEmpty ? eStrings.NO_MESSAGE_TO_READ : Caption.MessagesChoose;
    }

    private IEnumerable<Wait> WaitSelect(MessagesUserItem row)
    {
        yield return Wait.Seconds(AutoSelectSeconds);
        if (row.Node.Alive() is not null)
        {
            SelectItem(row);
        }
    }

    private void Highlight(MessagesUserItem row, MessagesUserItem.State state)
    {
        if (messagesUserItemLast.Alive() is { } last && last != row)
        {
            last.SetState(MessagesUserItem.State.NORMAL);
        }

        row.SetState(state);
        messagesUserItemLast = row;
    }

    private void ShowPeer(Discussion d)
    {
        if (d.avatar != "")
        {
            AvatarPicture.Show(selAvatar.Face, d.avatar);
        }

        selNickname.Text = d.name == "" ? Unknown : d.name;
    }

    /// <summary>
    /// Brings the open conversation's bubbles up to date, newest first. A message that cannot be shown yet holds back the older
    /// ones, in their order, and the walk is tried again in the next step.
    /// </summary>
    private void UpdateBubbles()
    {
        if (data.discussionCurr is not { } d || !subPage2.Active)
        {
            return;
        }

        ShowPeer(d);
        if (!d.dirty)
        {
            return;
        }

        var (made, complete, at) = (false, true, bubbles.TakeWhile(pushed.Contains).Count());
        foreach (var item in d.discussionItemList)
        {
            if (!MessageIsReady(item))
            {
                complete = false;
                break;
            }

            if (item.view.Alive() is { } shown && bubbles.IndexOf(shown) is >= 0 and var index)
            {
                at = index + 1;
                continue;
            }

            var bubble = new MessagesItem(item, IsMine(item.messageData!.m_SenderId)).Node;
            item.view = bubble;
            bubbles.Insert(at++, bubble);
            made = true;
        }

        if (complete)
        {
            d.dirty = false;
            if (loadMoreButton.Alive() is null && d.morePagesToLoad)
            {
                loadMoreButton = new MessagesLoadMore(this, d);
            }
        }

        if (made || complete)
        {
            Restack();
        }
    }

    /// <summary>Puts the load-more row on top, then the bubbles from the oldest down to the newest.</summary>
    private void Restack()
    {
        if (loadMoreButton.Alive() is { } more)
        {
            messageList.Add(more.Node);
        }

        for (var i = bubbles.Count - 1; i >= 0; i--)
        {
            messageList.Add(bubbles[i]);
        }
    }

    /// <summary>Called by the load-more row, which goes: the next page's bubbles take its place.</summary>
    internal void LoadMore(Discussion d)
    {
        data.LoadMessages(d, d.discussionPage + 1);
        loadMoreButton.Alive()?.Node.Destroy();
        loadMoreButton = null;
    }

    private void ClearBubbles()
    {
        loadMoreButton.Alive()?.Node.Destroy();
        loadMoreButton = null;
        messageList.DestroyChildren();
        bubbles.Clear();
        pushed.Clear();
        panelScrollMessages.ScrollTo(panelScrollMessages.MaxOffset);
    }

    /// <summary>Fills in the names and faces of the rows in view or near it, from what is known or by asking.</summary>
    private void CheckNames()
    {
        var top = panelScrollUsers.ScreenRect.Y;
        foreach (var row in Rows)
        {
            if (row.Node is Widget { ScreenRect.Y: var y } && y - top > NamesReach)
            {
                break;
            }

            if (row.discussion is not { name: "" } d)
            {
                continue;
            }

            if (Shared.instance?.Get(d.userId) is { } known)
            {
                d.SetData(known.name, known.avatar, known.clubId);
            }
            else
            {
                data.ServerRequestAdd(REMOTE_REQUEST.REQUEST_GET_USER_INFO, d.userId, upPriority: true);
            }
        }
    }

    /// <summary>The rows and bubbles go with the panel; the model's conversations and messages must not point at them.</summary>
    private void DeleteAllUi()
    {
        data.discussionList.ForEach(d => d.view = null);
        foreach (var item in data.discussionItems.Values)
        {
            item.view = null;
        }

        (loadMoreButton, messagesUserItemLast) = (null, null);
    }

    private void OnDeleteAllYes(Node dialog)
    {
        CFriendList.instance.MessagelistDeleteAll();
        UnselectDiscussion();
        WgPanelManager.ClosePanel(dialog);
        DoSound(SOUND_CONFIRM);
    }

    private void OnDeleteAllNo(Node dialog)
    {
        messagesUserItemLast.Alive()?.RestoreBackground();
        WgPanelManager.ClosePanel(dialog);
        DoSound(SOUND_BACK);
    }

    private void BtnPressBack()
    {
        UnselectDiscussion();
        DoSound(SOUND_BACK);
    }

    private void BtnChooseSmiley()
    {
        var chooser = COptions.IsTerminal() ? WgPanelManager.PANELS.PANEL_SMILEY_CHOOSER_PM_TERMINAL : WgPanelManager.PANELS.PANEL_SMILEY_CHOOSER_PM;
        if (WgPanelManager.LoadAndShow(chooser) is PanelSmileyChooserPM picker)
        {
            picker.currentInputText = inputMessage;
        }

        DoSound(SOUND_CONFIRM);
    }

    private void BtnSendMessage()
    {
        data.yourMessage = inputMessage.Text;
        if (data.SendMessage())
        {
            inputMessage.Text = "";
        }
    }

    private void BtnClose()
    {
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_CONFIRM);
    }
}

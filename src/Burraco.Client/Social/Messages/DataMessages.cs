using System.Globalization;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// The player's private conversations, one per peer, newest on top, the message records fetched for them, and the queue of
/// requests for more. It lives for the whole run; the screen that shows it drives the queue.
/// </summary>
public sealed partial class DataMessages
{
    /// <summary>Every mail of a conversation goes under this subject.</summary>
    public const string Subject = "No Title";

    /// <summary>A page of a conversation.</summary>
    public const int PageSize = 8;

    /// <summary>At most one request leaves in this time, so a page of records never asks more than five a second.</summary>
    public const float RequestSeconds = 0.2f;

    /// <summary>
    /// The least time between two messages sent. The server keeps at most one a second from a sender and drops the rest without
    /// a word, and only its echo shows a message, so one sent sooner would vanish from the box and never show: it beeps and stays
    /// there instead. A little more than the server's second, so that a first message held up on the way does not bring the next
    /// within it.
    /// </summary>
    public const double SendSeconds = 1.2;

    /// <summary>
    /// The queue's bound. It only grows while no screen drives it, by pushes from many players; what falls off its end is the
    /// least urgent, and is asked for again when a screen needs it.
    /// </summary>
    public const int MaxQueued = 256;

    /// <summary>The data of the request for the list of conversations.</summary>
    private const long AllConversations = -1;

    public static readonly DataMessages instance = new();

    /// <summary>The requests waiting, first to go first.</summary>
    public readonly LinkedList<ServerRequestData> requestList = [];

    /// <summary>The rows, top first.</summary>
    public readonly List<Discussion> discussionList = [];

    /// <summary>
    /// Every message met in the run, by id; closing the panel keeps it, so a record is asked for once unless its message is deleted
    /// or its answer never came.
    /// </summary>
    public readonly Dictionary<long, DiscussionItem> discussionItems = [];

    /// <summary>The rows must be built again; the panel clears it once it has.</summary>
    public bool discussionListChanged;

    public Discussion? discussionCurr;
    public Discussion? discussionDelete;
    public DiscussionItem? discussionItemDelete;

    // Raised by a selection, for the immediate-mode screen to scroll to the newest message.
    public bool moveToLastPosition;
    public bool oneTimeResetToLastPosition;

    /// <summary>The text being written.</summary>
    public string yourMessage = "";

    /// <summary>The time gathered toward the next request.</summary>
    public float requestTime;

    /// <summary>When the last message went, on the game's clock.</summary>
    private double lastSentAt = double.NegativeInfinity;

    private static Connector? Net => Connector.pNet;

    /// <summary>The messages panel on the stack, if one is open.</summary>
    private static IMessagesPanel? OpenPanel => WgPanelManager.Current?.openPanels.OfType<IMessagesPanel>().LastOrDefault();

    /// <summary>Queues a request; one equal to a queued one changes nothing, and that one keeps its place.</summary>
    public void ServerRequestAdd(REMOTE_REQUEST request, long data, bool upPriority)
    {
        if (requestList.Any(queued => queued.IsSameAs(request, data)))
        {
            return;
        }

        var entry = new ServerRequestData(request, data);
        var full = requestList.Count >= MaxQueued;
        if (!upPriority)
        {
            if (!full)
            {
                requestList.AddLast(entry);
            }

            return;
        }

        if (full)
        {
            requestList.RemoveLast();
        }

        requestList.AddFirst(entry);
    }

    /// <summary>Sends the first queued request when its time has come; the screen that shows the model calls it every frame.</summary>
    public void ServerRequestProcess() => ServerRequestProcess(Time.Delta);

    public void ServerRequestProcess(float step)
    {
        requestTime += step;
        if (requestTime < RequestSeconds)
        {
            return;
        }

        requestTime = 0;
        if (requestList.First?.Value is { } first)
        {
            requestList.RemoveFirst();
            Net?.RequestMessageListData((int)first.request, first.data);
        }
    }

    /// <summary>Forgets the rows and asks for them again, first of all.</summary>
    public void OpenList()
    {
        CloseAll();
        ServerRequestAdd(REMOTE_REQUEST.REQUEST_LIST_DISCUSSIONS, AllConversations, upPriority: true);
    }

    /// <summary>Forgets the rows and the selection; the queue and the cache of messages stay.</summary>
    public void CloseAll()
    {
        discussionList.Clear();
        (discussionCurr, discussionDelete) = (null, null);
    }

    public Discussion? GetById(int index) => index >= 0 && index < discussionList.Count ? discussionList[index] : null;

    public bool IsDiscussionOpen(long userId) => discussionCurr?.userId == userId;

    /// <summary>Gives the first conversation of that peer his name, face and club.</summary>
    public void SetUserData(long userId, string name, string avatar, long clubId) =>
        FirstOf(userId)?.SetData(name, avatar, clubId);

    /// <summary>
    /// Fills the item list of a conversation with pages 0 to <paramref name="page"/>, newest first. A message met before keeps its
    /// item; one whose record has not come is asked for again, since a request that was lost would otherwise hold back every
    /// older bubble for the rest of the run.
    /// </summary>
    public void LoadMessages(Discussion d, int page)
    {
        var shown = PageSize * (page + 1);
        var last = d.messagesList.Length - 2;
        d.discussionPage = page;
        d.discussionItemList.Clear();
        d.morePagesToLoad = last > shown;
        for (var at = Math.Max(last + 1 - shown, 1); at <= last; at++)
        {
            if (!long.TryParse(d.messagesList[at], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                continue;
            }

            if (!discussionItems.TryGetValue(id, out var item))
            {
                discussionItems[id] = item = new DiscussionItem(d, id);
            }

            d.discussionItemList.AddFirst(item);
            if (item.messageData is { } record)
            {
                record.m_bRead = true;
            }
            else
            {
                ServerRequestAdd(REMOTE_REQUEST.REQUEST_GET_MESSAGE_DATA, id, upPriority: true);
            }
        }

        d.dirty = true;
    }

    /// <summary>Opens the conversation at that index, which asks for its ids again and marks it read.</summary>
    public void SelectDiscussion(int index)
    {
        if (index < 0)
        {
            return;
        }

        discussionDelete = null;
        yourMessage = "";
        discussionCurr = GetById(index);
        if (discussionCurr is { } d)
        {
            ServerRequestAdd(REMOTE_REQUEST.REQUEST_LIST_MESSAGES, d.userId, upPriority: true);
            d.ReadAll();
            moveToLastPosition = oneTimeResetToLastPosition = true;
            Net?.SendConversationReaded(d.userId);
        }
    }

    /// <summary>Opens the first conversation with that peer and answers its index, or -1 when there is none.</summary>
    public int SelectDiscussionByUser(long userId)
    {
        var index = discussionList.FindIndex(d => d.userId == userId);
        SelectDiscussion(index);
        return index;
    }

    /// <summary>Starts a conversation with that peer at the top, and opens it.</summary>
    public void AddDiscussion(long userId)
    {
        discussionList.Insert(0, new Discussion(userId, 0));
        SelectDiscussion(0);
    }

    /// <summary>Leaves the open conversation, so that the peer's new messages count as unread again.</summary>
    public void UnselectDiscussion() => discussionCurr = null;

    /// <summary>Sends the text being written to the open conversation, and answers whether it went.</summary>
    public bool SendMessage()
    {
        yourMessage = yourMessage.Trim();
        if (!Send(yourMessage))
        {
            return false;
        }

        yourMessage = "";
        return true;
    }

    /// <summary>Sends a text with a smiley's tag after it, on a line of its own; the text being written stays as it is.</summary>
    public bool SendMessage(string text, string emoticon) => Send((text + "\n" + emoticon).Trim());

    /// <summary>A sent message is not shown here: it comes back from the server, and shows then.</summary>
    private bool Send(string body)
    {
        if (body.Length == 0 || discussionCurr is not { } d || Time.Now - lastSentAt < SendSeconds)
        {
            DoSound(SOUND_BEEP);
            return false;
        }

        lastSentAt = Time.Now;
        NotificationData.MessagelistCreate(d.userId, Subject, body);
        DoSound(SOUND_CONFIRM);
        return true;
    }

    private Discussion? FirstOf(long userId) => discussionList.Find(d => d.userId == userId);
}

/*
 * Tests the model behind the private conversations without its real screen. Answers and pushes go
 * in through the server calls, and the tests read back the conversation list, the message items,
 * the request queue, the unread count, the sounds and the packets sent. An answer carries a type:
 * 1 is the list of conversations, 2 a user's data, 3 the message ids of one conversation and 4 the
 * message records. They build on each other, since ids need their conversation and records need
 * their ids. Requests wait in the queue until a test passes time to ServerRequestProcess.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.DataMessages.REMOTE_REQUEST;

namespace Burraco.Client.Tests;

/// <summary>The private conversations, fed as the server feeds them, with the request queue driven as an open screen drives it.</summary>
public sealed class MessageModelTests : IDisposable
{
    private const long Me = 7;
    private const long Bruno = 8;
    private const long Carla = 9;

    private const string Mail = "Sounds/Email";

    /// <summary>A whole record of Bruno's message 100: nine fields, and no separator after the last.</summary>
    private const string Record100 = "100|8|Bruno|No Title|ciao|oggi|0|0|0";

    private readonly GameDriver game = ReturningPlayer.Start();
    private readonly RecordingNetwork network = new();

    public MessageModelTests()
    {
        game.Step();
        Connector.pNet.m_PlayerId = Me;
        // Sounds made while the game started would otherwise be counted in the tests.
        game.Sounds.Clear();
    }

    private static DataMessages Model => DataMessages.instance;

    private static CMessageViewer Viewer => NotificationData.m_oMessageViewer;

    /// <summary>
    /// Turns each packet sent into a line of text, so that a test can compare whole sequences. It
    /// is worked out anew at each use, and clearing network.Sent starts it afresh.
    /// </summary>
    private IEnumerable<string> Sent => network.Sent.Select(packet => packet.Record switch
    {
        RemoteCall call => $"{call.m_szString}({string.Join(", ", call.args)})",
        GameActionMessagelist mail => $"mail {mail.m_dwAction} {mail.m_dwId} {mail.m_szSubject}: {mail.m_szBody}",
        var other => other?.GetType().Name ?? "nothing",
    });

    /// <summary>
    /// An entry reads as request number and data: 4 asks for a message record, 3 for a
    /// conversation's ids, 2 for a user's data. The first entry is the next to be sent.
    /// </summary>
    private static IEnumerable<string> Queue => Model.requestList.Select(entry => $"{(int)entry.request}:{entry.data}");

    /// <summary>
    /// Log entries that blame the peer's data. A test that expects none here shows that the input
    /// was accepted or quietly passed over, not refused.
    /// </summary>
    private IEnumerable<string> Refusals => game.Logged.Where(entry => entry.IsPeerFault).Select(entry => entry.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheQueueKeepsOneOfEachNewestFirstAndSendsOneEveryFifthOfASecond()
    {
        Model.ServerRequestAdd(REQUEST_LIST_MESSAGES, Bruno, upPriority: true);
        Model.ServerRequestAdd(REQUEST_GET_MESSAGE_DATA, 100, upPriority: true);
        // An entry already waiting keeps its place, even when asked for with priority; otherwise
        // 3:8 would now stand before 4:100. The request without priority goes to the back.
        Model.ServerRequestAdd(REQUEST_LIST_MESSAGES, Bruno, upPriority: true);
        Model.ServerRequestAdd(REQUEST_GET_USER_INFO, Carla, upPriority: false);
        Assert.Equal(["4:100", "3:8", "2:9"], Queue);

        // A long frame sends one request all the same, and the clock starts again from nothing.
        Model.ServerRequestProcess(0.15f);
        Assert.Empty(Sent);
        Model.ServerRequestProcess(1);
        // The call before sent one request after 1.15 seconds in total. Had the rest been carried
        // over, this call would send another; counted from zero it reaches only 0.15, and the next
        // one, at 0.30, sends.
        Model.ServerRequestProcess(0.15f);
        Assert.Equal(["RequestMessageListData(4, 100)"], Sent);
        Model.ServerRequestProcess(0.15f);
        Assert.Equal(["RequestMessageListData(4, 100)", "RequestMessageListData(3, 8)"], Sent);
        Assert.Equal(["2:9"], Queue);

        // Full, the queue lets the least urgent go.
        for (var id = 1; id <= DataMessages.MaxQueued; id++)
        {
            Model.ServerRequestAdd(REQUEST_GET_MESSAGE_DATA, id, upPriority: true);
        }

        // Without priority this belongs at the back of a full queue, so it is the one that does
        // not get in and 4:1 stays last.
        Model.ServerRequestAdd(REQUEST_GET_USER_INFO, Bruno, upPriority: false);
        Assert.Equal((DataMessages.MaxQueued, $"4:{DataMessages.MaxQueued}", "4:1"), (Model.requestList.Count, Queue.First(), Queue.Last()));
    }

    /// <summary>
    /// Fields are read two by two as peer and unread count. In "8|2|9" the 9 has no count and is
    /// dropped without a refusal; a closing separator makes no difference.
    /// </summary>
    [Theory]
    [InlineData("8|2|9|0|", "8:2 9:0")]
    [InlineData("8|2|9|0", "8:2 9:0")]
    [InlineData("8|2|9", "8:2")]
    [InlineData("", "")]
    public void TheConversationListTakesWholePairsOnly(string text, string conversations)
    {
        // Shows that the answer replaces the list: Carla's 4 becomes 0 where she is named, and she
        // is gone where she is not.
        Model.discussionList.Add(new DataMessages.Discussion(Carla, 4));
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(1, text));
        Assert.Equal(conversations, string.Join(' ', Model.discussionList.Select(d => $"{d.userId}:{d.unreadCount}")));
        Assert.True(Model.discussionListChanged);
        Assert.Empty(Refusals);
    }

    /// <summary>
    /// An answer is taken whole or not at all. The list cases spoil the second pair, one with a
    /// letter and one with a count too large for an int; the user data lacks a valid club. A
    /// closing separator after a record adds an empty field, and a bad second record keeps the good
    /// first one out too.
    /// </summary>
    [Theory]
    [InlineData(1, "8|2|x|0|")]
    [InlineData(1, "8|2|9|9999999999|")]
    [InlineData(2, "8|Bruno|icon 5")]
    [InlineData(2, "8|Bruno|icon 5|club")]
    [InlineData(3, "8|100|1o1|102|")]
    [InlineData(4, Record100 + "|")]
    [InlineData(4, Record100 + "|" + "101|8|Bruno|No Title|ciao|oggi|0|0|x")]
    public void AnAnswerWithAFieldThatDoesNotParseChangesNothing(int type, string text)
    {
        var bruno = OpenConversationWith(Bruno, "8|100|101|102|");
        Model.discussionListChanged = false;
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(type, text));

        Assert.Single(Refusals);
        Assert.Equal([Bruno], Model.discussionList.Select(d => d.userId));
        Assert.Equal(("", 3, false), (bruno.name, bruno.discussionItemList.Count, Model.discussionListChanged));
        // Message 100 stays empty even where its own record was sound, because the answer as a
        // whole was refused.
        Assert.All(bruno.discussionItemList, item => Assert.Null(item.messageData));
        Assert.Null(Shared.instance.Get(Bruno));
    }

    /// <summary>
    /// A page holds eight messages. Of the ids 1 to 20, given oldest first, the first page shows 20
    /// to 13, the next goes down to 5, and the last adds the remaining four and leaves nothing more
    /// to load.
    /// </summary>
    [Fact]
    public void TheIdListNeedsItsClosingSeparatorAndPagesRunNewestFirst()
    {
        // The 3 has no separator after it, so it may be cut short and is left out.
        var bruno = OpenConversationWith(Bruno, "8|1|2|3");
        Assert.Equal([2L, 1L], bruno.discussionItemList.Select(item => item.messageId));

        var ids = string.Join('|', Enumerable.Range(1, 20)) + "|";
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(3, $"8|{ids}"));
        Assert.Equal("20..13 more", Page());
        // The newest records are asked for first, as they are the ones at the bottom of the
        // conversation.
        Assert.Equal(["4:20", "4:19"], Queue.Take(2));
        Model.LoadMessages(bruno, 1);
        Assert.Equal("20..5 more", Page());
        Model.LoadMessages(bruno, 2);
        Assert.Equal("20..1", Page());

        // The ids of a peer with no conversation are not read into any.
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(3, "9|50|"));
        Assert.Equal(20, Model.discussionItems.Count);
        Assert.Empty(Refusals);

        // The items must run down one by one, so that a range names them.
        string Page()
        {
            var ids = bruno.discussionItemList.Select(item => item.messageId).ToList();
            Assert.Equal(ids.Zip(ids.Skip(1), (newer, older) => newer - older), Enumerable.Repeat(1L, ids.Count - 1));
            return $"{ids[0]}..{ids[^1]}" + (bruno.morePagesToLoad ? " more" : "");
        }
    }

    [Fact]
    public void RecordsFillTheirItemsAndTheUserDataFillsTheCacheForAnyone()
    {
        var bruno = OpenConversationWith(Bruno, "8|100|101|");
        // Reset here, so that the check below proves that the arriving record marked the
        // conversation as changed.
        bruno.dirty = false;
        // Message 555 belongs to no known conversation. It is skipped without a refusal, and the
        // record before it still counts.
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(4, Record100 + "|" + "555|9|Carla|No Title|ehi|ieri|0|0|0"));
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(4, ""));
        Assert.Equal("ciao", Model.discussionItems[100].messageData?.m_szBody);
        Assert.Null(Model.discussionItems[101].messageData);
        Assert.False(Model.discussionItems.ContainsKey(555));
        Assert.True(bruno.dirty);

        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(2, "8|Bruno|icon 5|44"));
        // Carla has no conversation here, yet her data is kept in the cache.
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(2, "9|Carla|icon 2|-1"));
        Assert.Equal(("Bruno", "icon 5", 44L), (bruno.name, bruno.avatar, bruno.club));
        Assert.Equal(new Shared.CachedUser("Carla", "icon 2", -1), Shared.instance.Get(Carla));
        Assert.Empty(Refusals);
    }

    [Fact]
    public void ARecordThatNeverCameIsAskedForAgainWhenThePageLoadsAgain()
    {
        var bruno = OpenConversationWith(Bruno, "8|100|101|");
        // The 3:8 was queued when the conversation was opened. The ids then came in, and their
        // records were queued in front of it.
        Assert.Equal(["4:101", "4:100", "3:8"], Queue);
        // Empties the queue as if everything had been sent, so that what is asked for below is
        // new.
        Drain();
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(4, "101|8|Bruno|No Title|ultimo|oggi|0|0|0"));

        // Selected again: the list comes again, and only the record that has not come is asked for.
        Model.SelectDiscussionByUser(Bruno);
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(3, "8|100|101|"));
        Assert.Equal(["4:100", "3:8"], Queue);
        Assert.True(Model.discussionItems[101].messageData!.m_bRead);
        // The conversation's list and the lookup by id hold the same object, so a record filled in
        // through one is seen through the other.
        Assert.Same(Model.discussionItems[100], bruno.discussionItemList.Last!.Value);
    }

    /// <summary>
    /// Runs through the pushes in one sequence, and the numbers carry over from step to step. The
    /// viewer's count is the total, while each row keeps its own unread number.
    /// </summary>
    [Fact]
    public void APushCountsAndSoundsOnlyAnotherPlayersMessageOutsideTheOpenConversation()
    {
        Model.OpenList();
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(1, "9|0|8|1|"));
        Shared.instance.AddToCache(Carla, "Carla", "icon 2", -1);
        Viewer.SetMessageCount(1);
        // Drops the requests made so far, so that the queue checked next holds only what the push
        // asked for.
        Model.requestList.Clear();

        // Mine, to a conversation that is not open: no count and no sound, but its row gets one more unread.
        GameDriver.Receive(ServerCalls.MessageNew128.With(1, Me, Bruno, "Anna", "ciao", "oggi"));
        Assert.Equal((1, false), (Viewer.GetMessageCount(), Viewer.HasNewMessage()));
        Assert.Equal(["8:2", "9:0"], Rows());
        // Bruno's data is not in the cache yet, so it is requested.
        Assert.Equal(["2:8"], Queue);

        GameDriver.Receive(ServerCalls.MessageNew128.With(2, Carla, Me, "Carla", "ehi", "oggi"));
        Assert.Equal((2, true), (Viewer.GetMessageCount(), Viewer.HasNewMessage()));
        Assert.Equal([Mail], game.Sounds);
        Assert.Equal(["9:1", "8:2"], Rows());
        Assert.Equal("Carla", Model.discussionList[0].name);

        // The open conversation's peer, with no panel to show it: nothing at all.
        Model.SelectDiscussionByUser(Bruno);
        game.Sounds.Clear();
        // Selecting reported the conversation as read; that call is cleared, so that the check
        // sees only what the push causes.
        network.Sent.Clear();
        GameDriver.Receive(ServerCalls.MessageNew128.With(3, Bruno, Me, "Bruno", "come va?", "oggi"));
        // The count stood at 2. Selecting Bruno took off the two unread of his row, and the push
        // added nothing.
        Assert.Equal(0, Viewer.GetMessageCount());
        Assert.Empty(game.Sounds);
        Assert.Empty(Sent);
        Assert.Equal(["9:1", "8:0"], Rows());

        // With the panel, the bubble shows at once and the server hears that it was read.
        var panel = OpenPanel();
        GameDriver.Receive(ServerCalls.MessageNew128.With(4, Bruno, Me, "Bruno", "ci sei?", "oggi"));
        GameDriver.Receive(ServerCalls.MessageNew128.With(5, Me, Bruno, "Anna", "sì", "oggi"));
        Assert.Equal(["4 8 ci sei?", "5 7 sì"], panel.Calls);
        // One report for each of the two messages, the player's own echo included.
        Assert.Equal(["SendConversationReadAll(8)", "SendConversationReadAll(8)"], Sent);
        Assert.Equal(0, Viewer.GetMessageCount());
        Assert.Empty(game.Sounds);
        // The bubbles went straight to the panel; the model does not store these messages as
        // items.
        Assert.DoesNotContain(Model.discussionItems.Keys, id => id is 4 or 5);

        // Without content: the open conversation asks for its ids again; another moves up, and the rows are built again.
        Model.requestList.Clear();
        Model.discussionListChanged = false;
        GameDriver.Receive(ServerCalls.MessageNew127.With(Bruno, Me, 0));
        GameDriver.Receive(ServerCalls.MessageNew127.With(Carla, Me, 0));
        Assert.Equal(["3:8"], Queue);
        Assert.Equal(["9:2", "8:0"], Rows());
        // The two pushes take the count from 0 to 2 with two sounds, yet the open conversation's
        // own row stays at zero.
        Assert.Equal((2, true, 2), (Viewer.GetMessageCount(), Model.discussionListChanged, game.Sounds.Count));
        Assert.Empty(Refusals);
    }

    [Fact]
    public void BackLeavesTheConversationSoThatItsPeersMessagesCountAgain()
    {
        Model.OpenList();
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(1, "8|0|"));
        var panel = OpenPanel();
        Model.SelectDiscussion(0);
        Assert.Equal(["SendConversationReaded(8)"], Sent);

        Model.UnselectDiscussion();
        GameDriver.Receive(ServerCalls.MessageNew128.With(1, Bruno, Me, "Bruno", "ciao", "oggi"));
        Assert.False(Model.IsDiscussionOpen(Bruno));
        Assert.Equal(1, Viewer.GetMessageCount());
        Assert.Equal([Mail], game.Sounds);
        Assert.Equal(["8:1"], Rows());
        // With no conversation open, the panel is told to move the row up and gets no bubble.
        Assert.Equal(["up 8"], panel.Calls);
        Assert.Equal(["SendConversationReaded(8)"], Sent);
    }

    [Fact]
    public void SendingGoesOutOnlyWithTextToTheOpenConversationAndShowsNothingBeforeTheEcho()
    {
        Model.yourMessage = "Ciao";
        Assert.False(Model.SendMessage());
        // Also opens the conversation, which is what allows a message to be sent.
        Model.AddDiscussion(Bruno);
        network.Sent.Clear();
        game.Sounds.Clear();

        Model.yourMessage = "   ";
        Assert.False(Model.SendMessage());
        Model.yourMessage = " Ciao ";
        Assert.True(Model.SendMessage());
        Assert.Equal("", Model.yourMessage);
        // The server would drop one sent within its second: the text stays to be sent again.
        Model.yourMessage = "Come va?";
        Assert.False(Model.SendMessage());
        Assert.Equal("Come va?", Model.yourMessage);
        game.Wait(DataMessages.SendSeconds);
        // A smiley alone goes without a line break before it; with words, as in the next send, it
        // follows on a new line.
        Assert.True(Model.SendMessage("", "{emo3}"));
        game.Wait(DataMessages.SendSeconds);
        Assert.True(Model.SendMessage("Ciao", "{emo3}"));

        Assert.Equal(["mail 1 8 No Title: Ciao", "mail 1 8 No Title: {emo3}", "mail 1 8 No Title: Ciao\n{emo3}"], Sent);
        // The beeps are the two refusals, the text of spaces and the message sent too soon. Each
        // confirm is a message that went out.
        Assert.Equal(["Sounds/MenuBeep", "Sounds/MenuConfirm", "Sounds/MenuBeep", "Sounds/MenuConfirm", "Sounds/MenuConfirm"], game.Sounds);
        Assert.Empty(Model.discussionItems);
    }

    [Fact]
    public void DeletingAConversationForgetsItsMessagesAndItsSelection()
    {
        var bruno = OpenConversationWith(Bruno, "8|100|101|");
        Model.discussionList.Add(new DataMessages.Discussion(Carla, 0));
        // An item of another conversation, there to show that deleting Bruno's leaves it alone.
        Model.discussionItems[555] = new DataMessages.DiscussionItem(Model.discussionList[1], 555);
        Model.discussionListChanged = false;
        network.Sent.Clear();

        // The hub deletes whatever these two fields name: the peer, and the message for a single
        // deletion. A whole conversation goes out with -1 as its message.
        var hub = CFriendList.instance;
        (hub.conversationReceiver, hub.conversationMessageId) = (Bruno, 101);
        hub.MessagelistDeleteMsg();
        Assert.Equal([100L], bruno.discussionItemList.Select(item => item.messageId));

        hub.MessagelistDeleteAll();
        Assert.Equal(["DeleteConversation(8, 101)", "DeleteConversation(8, -1)"], Sent);
        Assert.Equal([Carla], Model.discussionList.Select(d => d.userId));
        Assert.Equal([555L], Model.discussionItems.Keys);
        Assert.Null(Model.discussionCurr);
        Assert.True(Model.discussionListChanged);
    }

    [Fact]
    public void WritingToAPlayerSelectsHisConversationOnceTheListComes()
    {
        // Only notes the wish to write; the conversation is chosen when the next list arrives.
        // Carla is not in that list, so a row is made for her at the top.
        Viewer.NewMessageEnable(Carla, "Carla", "icon 2");
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(1, "8|1|"));
        Assert.Equal(["9:0", "8:1"], Rows());
        Assert.True(Model.IsDiscussionOpen(Carla));
        Assert.False(Viewer.GetOpenNewMessage());

        Viewer.NewMessageEnable(Bruno, "Bruno", "icon 5");
        Viewer.SetMessageCount(3);
        // Bruno is in this list already, so his row keeps its place. Opening it clears his one
        // unread, which brings the count from 3 to 2.
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(1, "9|0|8|1|"));
        Assert.True(Model.IsDiscussionOpen(Bruno));
        Assert.Equal(["9:0", "8:0"], Rows());
        Assert.Equal(2, Viewer.GetMessageCount());
        Assert.Equal(["SendConversationReaded(9)", "SendConversationReaded(8)"], Sent.Where(call => call.StartsWith("SendConversation", StringComparison.Ordinal)));
    }

    private static IEnumerable<string> Rows() => Model.discussionList.Select(d => $"{d.userId}:{d.unreadCount}");

    /// <summary>A conversation at the top, opened, with the ids the server gave.</summary>
    private DataMessages.Discussion OpenConversationWith(long peer, string ids)
    {
        // This must come first: ids for a peer without a conversation are ignored.
        Model.AddDiscussion(peer);
        GameDriver.Receive(ServerCalls.MessageListDataToClient.With(3, ids));
        return Model.discussionList[0];
    }

    /// <summary>
    /// Passes one full interval at a time, and each sends one request, so the loop ends once the
    /// queue is empty.
    /// </summary>
    private void Drain()
    {
        while (Model.requestList.Count > 0)
        {
            Model.ServerRequestProcess(DataMessages.RequestSeconds);
        }
    }

    private static RecordingPanel OpenPanel()
    {
        var panel = new RecordingPanel();
        // The model looks for its panel among the open ones, so being in this list is enough to
        // receive its calls. It needs a started game, as there is no panel manager before.
        WgPanelManager.Current!.openPanels.Add(panel);
        return panel;
    }

    /// <summary>Stands in for the messages panel, and notes what the model asks of it.</summary>
    private sealed class RecordingPanel : WgPanelManagerUI, IMessagesPanel
    {
        public RecordingPanel() => AttachTo(new Node());

        public List<string> Calls { get; } = [];

        public long autoSelectDiscussionId { get; set; } = -1;

        public void AddNewMessage(long messageId, long senderId, string body, string date) => Calls.Add($"{messageId} {senderId} {body}");

        public void DiscussionMoveUp(long peerId) => Calls.Add($"up {peerId}");

        public void DiscussionCreate(long peerId) => Calls.Add($"new {peerId}");
    }
}

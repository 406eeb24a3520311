/*
 * Tests the real messages panel together with its model, from the server's answers to the player's
 * clicks and keys. The constructor opens the multiplayer menu and the list of conversations.
 * ReceiveList then fills the rows, and Open goes on to click one and deliver its message ids and
 * records, in that order. The checks read rows and bubbles from the panel, and messages and calls
 * from the recorder. The panel needs time to redraw, so the helpers let the game run for a moment
 * after their answers.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The messages panel over its model, fed as the server would feed it, and clicked as a player would.</summary>
public sealed class MessagesPanelTests : IDisposable
{
    private const long Me = 7;
    private const long Peer = 11;

    private readonly GameDriver game = ReturningPlayer.Start();
    private readonly RecordingNetwork network = new();

    public MessagesPanelTests()
    {
        (Connector.pNet.simulateConnection, Connector.pNet.m_PlayerId) = (true, Me);
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        CFriendList.instance.ClickButtonShowMessageList();
        game.Wait(0.1);
    }

    /// <summary>
    /// The panel opened last. The type check also accepts a class derived from PanelMessages.
    /// </summary>
    private PanelMessages Panel => Assert.IsType<PanelMessages>(WgPanelManager.Current!.openPanels[^1], exactMatch: false);

    /// <summary>
    /// Leaves out the requests that the queue sends as time passes, since their number depends on
    /// how long a test waits.
    /// </summary>
    private IEnumerable<string> Sent => network.Calls.Where(call => !call.StartsWith("RequestMessageListData", StringComparison.Ordinal));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The badge is empty at 0, exact up to 9 and "9+" from 10 on.
    /// </summary>
    [Fact]
    public void RowsFollowTheListAndMoreThanNineUnreadSayNinePlus()
    {
        int[] unread = [0, 1, 9, 10, 12];
        ReceiveList([.. unread.Select((count, at) => (20L + at, count))]);

        Assert.Equal(["", "1", "9", "9+", "9+"], Panel.Rows.Select(row => row.UnreadText));
        Assert.Equal(["Player20", "Player21", "Player22", "Player23", "Player24"], Panel.Rows.Select(row => row.Nick));

        // Player 23 is the one with 10 unread. Opening his conversation clears his badge alone,
        // and the rows keep their order.
        game.ClickNamed("Conversation23");
        Assert.Equal(["", "1", "9", "", "9+"], Panel.Rows.Select(row => row.UnreadText));
        Assert.Contains("SendConversationReaded(23)", Sent);
    }

    [Fact]
    public void BubblesRunFromTheOldestDownWithThePlayersOwnOnTheRight()
    {
        Open((Peer, "Ciao"), (Me, "Ciao a te"), (Me, "Allora a dopo\n{emo1}"), (Peer, "{emo2}"));

        var bubbles = Panel.Bubbles;
        // A smiley's code is taken out of the text: the third bubble keeps only its words, the
        // fourth has none left.
        Assert.Equal(["Ciao", "Ciao a te", "Allora a dopo", ""], bubbles.Select(bubble => bubble.Text));
        Assert.Equal([false, true, true, false], bubbles.Select(bubble => bubble.IsMine));
        var (left, right) = (LeftEdgeOf(bubbles[0]), LeftEdgeOf(bubbles[1]));
        // The margin of 100 rules out a small shift and demands a real change of side.
        Assert.True(right > left + 100, $"the player's bubble starts at {right}, the peer's at {left}");
        Assert.Equal([false, false, true, true], bubbles.Select(bubble => bubble.HasSmiley));

        // Each smiley plays inside its own bubble, on the side of its writer; one alone makes a narrow bubble.
        foreach (var bubble in bubbles.Skip(2))
        {
            var (smiley, around) = bubble.SmileyPlace;
            Assert.True(around.Contains(smiley), $"the smiley at {smiley} lies outside its bubble at {around}");
            Assert.Equal(bubble.IsMine, smiley.Center.X > around.Center.X);
        }

        Assert.True(bubbles[3].SmileyPlace.Bubble.Width < bubbles[2].SmileyPlace.Bubble.Width / 2);

        static float LeftEdgeOf(MessagesItem bubble) => ((Widget)bubble.Node.Find("Bubble")!).ScreenRect.X;
    }

    /// <summary>
    /// The closing brace in ":}" opens nothing, so that text shows at once. A name in braces that
    /// no pack has is waited for, and after that the whole body shows as typed.
    /// </summary>
    [Theory]
    [InlineData(":}", 0)]
    [InlineData("{nonesuch}", 3.2)]
    [InlineData("Ciao\n{nonesuch}", 3.2)]
    public void ABraceThatNoPackKnowsShowsAsTextAndHoldsNothingBack(string body, double shownAfter)
    {
        Open((Peer, "Prima"), (Peer, body));

        if (shownAfter > 0)
        {
            // The plain first message is held back too, because the bubbles appear together.
            Assert.Empty(Panel.Bubbles);
            game.Wait(shownAfter);
        }

        Assert.Equal(["Prima", body], Panel.Bubbles.Select(bubble => bubble.Text));
        Assert.False(Panel.Bubbles[1].HasSmiley);
    }

    [Fact]
    public void ATextOfSpacesBeepsAndSendsNothing()
    {
        Open((Peer, "Ciao"));
        // Opening the conversation has already sent packets and made sounds; only those of the
        // typing and sending are wanted.
        network.Sent.Clear();
        game.Sounds.Clear();

        game.ClickNamed("MessageText");
        game.Type("   ");
        game.ClickNamed("Send");

        Assert.DoesNotContain(network.Sent, packet => packet.Record is GameActionMessagelist);
        Assert.Equal(["Sounds/MenuBeep"], game.Sounds);

        game.ClickNamed("MessageText");
        game.Type(" Ciao ");
        game.ClickNamed("Send");
        // The spaces around the word are gone, and this is the only message sent, so the text of
        // spaces left nothing behind.
        var mail = Assert.IsType<GameActionMessagelist>(Assert.Single(network.Sent, packet => packet.Record is GameActionMessagelist).Record);
        Assert.Equal((1, Peer, "No Title", "Ciao"), (mail.m_dwAction, mail.m_dwId, mail.m_szSubject, mail.m_szBody));
    }

    [Fact]
    public void ASmileyGoesWithTheTypedWordsOnALineOfItsOwn()
    {
        Open((Peer, "Ciao"));
        network.Sent.Clear();
        // The first smiley of the list, which is the one behind the button named 00000 clicked
        // below.
        var smiley = CSmilePackager.instance.validEmoticonList[0];

        game.ClickNamed("MessageText");
        game.Type("Ciao");
        game.ClickNamed("Smiley");
        game.Wait(0.5);
        // The click on the smiley sends the message by itself, without the Send button, and takes
        // along what was typed.
        game.ClickNamed("00000");

        var mail = Assert.IsType<GameActionMessagelist>(Assert.Single(network.Sent, packet => packet.Record is GameActionMessagelist).Record);
        // The outer pairs of braces print as single ones, so the body ends in the smiley's name
        // within braces.
        Assert.Equal((Peer, $"Ciao\n{{{smiley}}}"), (mail.m_dwId, mail.m_szBody));
        Assert.Equal("", ((TextInput)Panel.Node.Find("MessageText")!).Text);
    }

    [Fact]
    public void DeletingAsksAndNoKeepsTheRow()
    {
        ReceiveList((Peer, 0), (12, 2));

        game.ClickNamed($"Conversation{Peer}/Delete");
        Assert.True(game.Shows(eStrings.CONVERSATION_DELETE_ALL));
        game.Click(eStrings.NO);
        Assert.Equal([Peer, 12], Panel.Rows.Select(row => row.userId));
        Assert.DoesNotContain(Sent, call => call.StartsWith("DeleteConversation", StringComparison.Ordinal));

        game.ClickNamed($"Conversation{Peer}/Delete");
        game.Click(eStrings.YES);
        game.Wait(0.1);
        // The -1 stands where a message id would go and means the whole conversation.
        Assert.Equal(["DeleteConversation(11, -1)"], Sent.Where(call => call.StartsWith("DeleteConversation", StringComparison.Ordinal)));
        Assert.Equal([12], Panel.Rows.Select(row => row.userId));
    }

    /// <summary>
    /// Escape goes back one step at a time: from the conversation to the list, then out of the
    /// panel.
    /// </summary>
    [Fact]
    public void BackLeavesTheConversationAndEscapeThenClosesThePanel()
    {
        Open((Peer, "Ciao"));

        game.Press(Key.Escape);
        Assert.False(Panel.IsConversationShown);
        Assert.False(DataMessages.instance.IsDiscussionOpen(Peer));

        game.Press(Key.Escape);
        game.Wait(0.1);
        Assert.Empty(WgPanelManager.Current!.openPanels);
    }

    [Fact]
    public void ABubbleIsCopiedByAClickButNotByADrag()
    {
        // Eight messages, numbered 0 to 7, fill exactly one page.
        Open([.. Enumerable.Range(0, 8).Select(at => (Peer, $"Messaggio {at}"))]);
        var bubble = (Widget)Panel.Bubbles[^1].Node.Find("Bubble")!;
        var middle = bubble.ScreenRect.Center;

        // Press and release both fall away from a plain click: the pointer travels 200 up from the
        // middle of the newest bubble, and nothing is copied.
        game.Drag(middle, middle - new Vector2(0, 200));
        Assert.Equal("", game.Shell.Clipboard);

        game.Wait(0.5);
        // The place is read again here, since the drag may have moved the bubbles. The last but
        // one of eight is number 6.
        game.Click(((Widget)Panel.Bubbles[^2].Node.Find("Bubble")!).ScreenRect.Center);
        Assert.Equal("Messaggio 6", game.Shell.Clipboard);
    }

    [Fact]
    public void OlderPagesComeFromTheRowOverTheOldestBubble()
    {
        // Ten messages are more than a page, so only the newest eight show. The records of the two
        // oldest come along as well, but have no item yet and are passed over.
        Open([.. Enumerable.Range(0, 10).Select(at => (Peer, $"Messaggio {at}"))]);
        Assert.Equal([.. Enumerable.Range(2, 8).Select(at => $"Messaggio {at}")], Panel.Bubbles.Select(bubble => bubble.Text));
        // The button shares the bubbles' parent and is its first child, which puts it above the
        // oldest bubble.
        Assert.Equal(Panel.loadMoreButton!.Node, Panel.Bubbles[0].Node.Parent!.Children[0]);

        // Scrolls up to the top, since the conversation opens at its newest message and the button
        // must be in view to be clicked.
        game.Wheel(((Widget)Panel.Bubbles[^1].Node).ScreenRect.Center, notches: 50);
        game.Wait(1);
        game.ClickNamed("LoadMore");
        // Numbering restarts in Records, so these two get the ids 500 and 501 again, the ones that
        // the new page is missing.
        Answer(Records((Peer, "Messaggio 0"), (Peer, "Messaggio 1")));

        Assert.Equal([.. Enumerable.Range(0, 10).Select(at => $"Messaggio {at}")], Panel.Bubbles.Select(bubble => bubble.Text));
        // With the last page loaded there is nothing older, and the button is gone.
        Assert.Null(Panel.loadMoreButton.Alive());
    }

    [Fact]
    public void ASentMessageShowsOnlyWithTheServersEcho()
    {
        Open((Peer, "Ciao"));
        game.ClickNamed("MessageText");
        game.Type("Come va?");
        game.ClickNamed("Send");
        game.Wait(0.5);
        Assert.Equal(["Ciao"], Panel.Bubbles.Select(bubble => bubble.Text));

        // The player's message comes back as a push with himself as sender, which puts its bubble
        // on the right.
        GameDriver.Receive(ServerCalls.MessageNew128.With(900L, Me, Peer, "Anna", "Come va?", "19/03/2026 10:00"));
        GameDriver.Receive(ServerCalls.MessageNew128.With(901L, Peer, Me, "Laura", "Bene!", "19/03/2026 10:01"));

        Assert.Equal(["Ciao", "Come va?", "Bene!"], Panel.Bubbles.Select(bubble => bubble.Text));
        Assert.Equal([false, true, false], Panel.Bubbles.Select(bubble => bubble.IsMine));
    }

    /// <summary>Shows the list of conversations with these peers and unread counts, each with a name.</summary>
    private void ReceiveList(params (long Id, int Unread)[] peers)
    {
        // The list goes in first, because the names that follow are written into conversations
        // that must already exist.
        DazivazORO.MessageListDataToClient(1, string.Join('|', peers.Select(peer => $"{peer.Id}|{peer.Unread}")));
        foreach (var (id, _) in peers)
        {
            DazivazORO.MessageListDataToClient(2, $"{id}|Player{id}|icon 1|-1");
        }

        game.Wait(0.5);
    }

    /// <summary>Opens the conversation with <see cref="Peer"/>, whose messages run from the oldest to the newest.</summary>
    private void Open(params (long Sender, string Body)[] messages)
    {
        ReceiveList((Peer, 0));
        game.ClickNamed($"Conversation{Peer}");
        // The closing separator is needed: without it the newest id would be dropped and its
        // message would not show.
        DazivazORO.MessageListDataToClient(3, $"{Peer}|{string.Join('|', Records(messages).Select(record => record.m_Id))}|");
        Answer(Records(messages));
    }

    /// <summary>The records of these messages, numbered from the oldest.</summary>
    private static CMsgMessage[] Records(params (long Sender, string Body)[] messages) =>
        [.. messages.Select((message, at) => new CMsgMessage { m_Id = 500 + at, m_SenderId = message.Sender, m_szBody = message.Body })];

    private void Answer(CMsgMessage[] records)
    {
        // Joining turns each record into its text form, with a separator between records and none
        // after the last, as the model expects.
        DazivazORO.MessageListDataToClient(4, string.Join('|', records));
        game.Wait(0.5);
    }
}

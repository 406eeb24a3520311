/*
 * Drives the older conversation screen in a running game and checks what a tap, a drag and a
 * double tap do to a message bubble. OpenConversation plays the server's part: it feeds the four
 * message list answers in turn and returns the screen's data. The single test then goes from
 * gesture to gesture in that one conversation, so a later step starts from the scroll position
 * that the earlier ones left.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The older conversation screen's pointer: a tap copies a bubble, a drag scrolls, and a double tap only marks.</summary>
public sealed class OlderConversationTests
{
    private const long Me = 7;
    private const long Laura = 11;

    [Fact]
    public void ATapCopiesADragScrollsAndADoubleTapOnlyMarks()
    {
        using var game = GameDriver.Start(new DriverOptions { OlderSocialScreens = true });
        var data = OpenConversation(game, bubbles: 12);
        var screen = CMessageList.instance!;
        var newest = data.discussionCurr!.discussionItemList.First!.Value;
        var bubble = newest.baloonRect.Center;

        game.Click(bubble);
        game.Step();
        Assert.Equal(newest.messageData!.m_szBody, game.Shell.Clipboard);

        var scrolled = screen.m_vPos2.Y;
        // The tap left the bubble's text here; without clearing it, a copy made by the drag could
        // go unseen.
        game.Shell.Clipboard = "";
        game.Drag(bubble, bubble + new Vector2(0, 120));
        game.Step();
        Assert.True(screen.m_vPos2.Y < scrolled, $"{screen.m_vPos2.Y} < {scrolled}");
        Assert.Equal("", game.Shell.Clipboard);

        // The drag scrolled the screen, so the older bubble's rectangle is read only after these
        // steps.
        game.Step(30);
        var older = data.discussionCurr!.discussionItemList.ElementAt(3);
        game.Click(older.baloonRect.Center);
        game.Click(older.baloonRect.Center);
        game.Step();
        Assert.Same(older, data.discussionItemDelete);
        Assert.Equal((Laura, older.messageId), (CFriendList.instance.conversationReceiver, CFriendList.instance.conversationMessageId));
        Assert.Equal(CFriendList.CPlayerMenu.ActionActive, CFriendList.instance.GetGuiState());

        // The mark is all: the bubble stays, and nothing asks for it to go.
        game.Step(30);
        Assert.Contains(older, data.discussionCurr!.discussionItemList);
        Assert.Same(older, data.discussionItemDelete);
    }

    private static DataMessages OpenConversation(GameDriver game, int bubbles)
    {
        (Connector.pNet.simulateConnection, Connector.pNet.m_PlayerId) = (true, Me);
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        CFriendList.instance.ClickButtonShowMessageList();
        game.Step(2);
        DazivazORO.MessageListDataToClient(1, $"{Laura}|0");
        DazivazORO.MessageListDataToClient(2, $"{Laura}|Laura|icon 0|-1");
        var data = CMessageList.instance!.data;
        // Index 0 is Laura's, the only conversation fed above; it is selected before its message
        // ids and bodies arrive.
        data.SelectDiscussion(0);
        // Ids run from 1 to the number of bubbles; even ones are sent by Me and odd ones by Laura,
        // so 12 bubbles give six from each side.
        var ids = Enumerable.Range(1, bubbles).Select(i => (long)i).ToList();
        DazivazORO.MessageListDataToClient(3, $"{Laura}|{string.Join('|', ids)}|");
        DazivazORO.MessageListDataToClient(4, string.Join<CMsgMessage>(Tokens.Separator, ids.Select(id => new CMsgMessage
        {
            m_Id = id,
            m_SenderId = id % 2 == 0 ? Me : Laura,
            m_iType = CMsgMessage.eMessageType.MESSAGE,
            m_szSenderName = "Laura",
            m_szSubject = DataMessages.Subject,
            m_szBody = $"Messaggio numero {id}",
            m_szDate = "18/03/2026 20:00",
            m_bRead = true,
        })));
        game.Step(3);
        return data;
    }
}

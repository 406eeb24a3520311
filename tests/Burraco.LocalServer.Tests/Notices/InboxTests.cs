/*
 * Checks the stored notices through the message list that a client asks for, and through the Inbox
 * feature where many must be posted at once. Send issues a list action, and Page uses it to fetch
 * a page and parse it back into entries, so each reading also tests the list's text format.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>The stored notices.</summary>
public sealed class InboxTests
{
    [Fact]
    public void TheWelcomeComesOnceOutlivesARestartAndIsNobodyElsesToTouch()
    {
        using var server = new TestServer();
        var anna = server.LogIn("Anna");
        Assert.Contains("Anna", (string)anna.Await(ServerCalls.NotifyShowNew)[1]!);
        var welcome = Assert.Single(Page(anna, 0));

        var bruno = server.LogIn("Bruno");
        // Bruno uses the real id of Anna's notice. Her count of one unread after the restart
        // proves that none of his three requests touched it.
        Send(bruno, MessageListAction.SetRead, welcome.m_Id);
        Send(bruno, MessageListAction.Delete, welcome.m_Id);
        bruno.Call(ClientCalls.ClearAllNotify.With());
        Assert.Empty(Page(bruno, 0));

        server.Restart();
        anna = server.LogIn("Anna");
        Assert.Equal([0, 1, ""], anna.Await(ServerCalls.SendMessageStats));
        Assert.Equal(welcome.ToString(), Assert.Single(Page(anna, 0)).ToString());
        Assert.Empty(anna.Calls(ServerCalls.NotifyShowNew));
    }

    [Fact]
    public void AnInboxIsBoundedAndNoTextOrPageNumberBreaksItsList()
    {
        using var server = new TestServer();
        var anna = server.LogIn("Anna");
        var inbox = server.Game.Feature<Inbox>();
        for (var number = 1; number <= 150; number++)
        {
            // The separator of the list's text is put in both fields on purpose; the subject comes
            // back as "150/".
            inbox.Post(anna.Id, $"{number}|", "a|b");
        }

        Assert.Equal(120, inbox.UnreadCount(anna.Id));
        // The newest notice comes first, and a page number below zero gives the first page.
        Assert.Equal("150/", Page(anna, long.MinValue)[0].m_szSubject);
        Assert.Empty(Page(anna, long.MaxValue));
    }

    private static void Send(ScriptedClient client, MessageListAction action, long id) =>
        client.Send(ePacketId.PACKET_CLIENT_MESSAGELIST, new GameActionMessagelist { m_dwAction = (long)action, m_dwId = id });

    private static List<CMsgMessage> Page(ScriptedClient client, long page)
    {
        Send(client, MessageListAction.Get, page);
        var (text, entries) = ((string)client.Await(ServerCalls.MessagelistGet)[1]!, new List<CMsgMessage>());
        // ReadList reports a malformed list by returning false, so the assertion must stay around
        // it.
        Assert.True(Tokens.ReadList(text, entries, (CMsgMessage entry, string[] tokens, ref int at) => entry.UnPack(tokens, ref at)));
        return entries;
    }
}

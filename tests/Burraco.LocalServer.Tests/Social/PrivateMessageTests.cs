/*
 * Checks private messages from the sending client through the server's store to the receiver's
 * inbox. Write sends a message without waiting, Exchange also waits for the echo and returns the
 * new message's id, and Ask fetches conversations, player data, ids or one record by type number.
 * The server steps only when a test runs it or awaits something, so time passes under the test's
 * control. That matters because a sender's second message within a second is dropped, and tests
 * must run the server between two messages from the same client.
 */
using Microsoft.Extensions.Logging;

namespace Burraco.LocalServer.Tests;

/// <summary>Private messages: who may write to whom, what a body keeps, and the pieces that a conversation is fetched by.</summary>
public sealed class PrivateMessageTests : IDisposable
{
    /// <summary>
    /// Type numbers for Ask. The answer repeats its type, and Ask checks that.
    /// </summary>
    private const int Conversations = 1;
    private const int PlayerData = 2;
    private const int MessageIds = 3;
    private const int Record = 4;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void AMessageIsEchoedToItsSenderAndPushedToItsReceiverOnlineOrCountedAtHisNextLogin()
    {
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        var carla = server.Register("Carla");

        Write(anna, bruno.Id, "  Ciao\n{smile}  ");
        var echo = anna.Await(ServerCalls.MessageNew128);
        // The id is taken from the echo itself, as the test cannot know it beforehand. The body
        // has lost its outer spaces but kept the line feed inside.
        Assert.Equal([echo[0], anna.Id, bruno.Id, "Anna", "Ciao\n{smile}", LocalText.Date(server.Game.Now)], echo);
        Assert.Equal([true], anna.Await(ServerCalls.MessageStatus));
        Assert.Equal(echo, bruno.Await(ServerCalls.MessageNew128));

        // The push alone counts the message on the receiver's side: a notice's push as well would count it twice.
        Assert.DoesNotContain(bruno.Calls(ServerCalls.MessageNew127), call => (int)call[2]! == (int)CMsgMessage.eMessageType.MESSAGE);

        // Without this second Anna's next message would be dropped as following too soon on her
        // first.
        server.Run(1);
        Write(anna, carla.Id, "Ci sei?");
        anna.Await(ServerCalls.MessageNew128);
        server.Run(1);
        Write(bruno, carla.Id, "Partita?");
        bruno.Await(ServerCalls.MessageNew128);

        // One count of both at login, after the welcome notice of a first visit.
        var later = server.LogIn("Carla");
        // The 2 is the messages from Anna and Bruno, both sent while Carla was offline.
        Assert.Equal([2, 1, ""], later.Await(ServerCalls.SendMessageStats));
        server.Run(0.5f);
        Assert.Empty(later.Calls(ServerCalls.SendMessageStats));
    }

    [Fact]
    public void EachRefusedMessageIsAnsweredWithItsReasonAndKeepsNothing()
    {
        var (anna, bruno, dario) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Dario"));
        var friendsOnly = Takes(server.Register("Elena"), Audience.Friends);
        var none = Takes(server.Register("Fabio"), Audience.Nobody);
        var nobody = none.Id + 1000;
        server.Block(anna.Id, dario.Id, "spam");
        server.Befriend(bruno.Id, friendsOnly.Id);
        // Anna is Fabio's friend on purpose: he takes messages from nobody, so even a friend is
        // refused, with the same -10 as for an account that does not exist.
        server.Befriend(anna.Id, none.Id);

        (ScriptedClient From, long To, long? Refusal)[] cases =
        [
            (anna, anna.Id, -1),
            (anna, nobody, -10),
            (dario, anna.Id, 33),
            (anna, dario.Id, 32),
            (anna, friendsOnly.Id, 29),
            (bruno, friendsOnly.Id, null),
            (anna, none.Id, -10),
        ];
        foreach (var (from, to, refusal) in cases)
        {
            Write(from, to, "Ciao");
            // A null refusal marks the one message that must be delivered, Bruno's to his friend
            // Elena, and its proof is the echo.
            if (refusal is { } code)
            {
                Assert.Equal([code], from.Await(ServerCalls.FriendlistNotify));
            }
            else
            {
                from.Await(ServerCalls.MessageNew128);
            }
        }

        Assert.Empty(anna.Calls(ServerCalls.MessageNew128));
        Assert.Empty(dario.Calls(ServerCalls.MessageNew128));
        Assert.Empty(Ask(anna, Conversations, -1));
        // The number after the id counts what the asker has not read, so a conversation in which
        // Bruno has only written shows 0.
        Assert.Equal($"{friendsOnly.Id}|0", Ask(bruno, Conversations, -1));
        // Counts cannot be negative, so a sum of 0 means that each is 0. Elena's is limited to
        // messages from Anna, because Bruno's to her was rightly kept.
        Assert.Equal(0, Stored(friendsOnly.Id, from: anna.Id) + Stored(none.Id) + Stored(dario.Id) + Stored(anna.Id));
        Assert.DoesNotContain(server.Log, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void AnEmptyBodyIsAFaultAndASecondMessageWithinASecondIsDropped()
    {
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));

        // Cleaning takes away the separator and the control characters, and trimming the rest, so
        // nothing remains. The refused message does not start the one-second wait either: "uno"
        // follows half a second later and is taken.
        Write(anna, bruno.Id, " \n\t|\u0007 ");
        server.Run(0.5f);
        Assert.Single(server.Log, line => line.Level == LogLevel.Warning && line.Text.Contains("nothing in it", StringComparison.Ordinal));

        Write(anna, bruno.Id, "uno");
        anna.Await(ServerCalls.MessageNew128);
        // "due" comes about 0.9 seconds after "uno" and is dropped. "tre" comes about 1.1 seconds
        // after "uno" but only 0.2 after "due", and is taken, so the wait runs from the last
        // message taken and a dropped one does not renew it.
        server.Run(0.9f);
        Write(anna, bruno.Id, "due");
        server.Run(0.2f);
        Write(anna, bruno.Id, "tre");

        Assert.Equal(["uno", "tre"], Bodies(bruno));
        // The echo of "uno" was already taken out by Await above, which leaves only the one of
        // "tre".
        Assert.Equal(["tre"], Bodies(anna));
        Assert.Empty(anna.Calls(ServerCalls.FriendlistNotify));
    }

    /// <summary>
    /// The second case shows why trimming must come last. Its end is a space, a null character and
    /// two line feeds: trimmed first, the null character would shield the space, which would then
    /// stay once the null character was removed.
    /// </summary>
    [Theory]
    [InlineData("a|b||c", "abc")]
    [InlineData("\r\n  riga uno\r\nriga\tdue \u0000\n\n", "riga uno\nrigadue")]
    [InlineData("{smile}", "{smile}")]
    [InlineData("  ", "")]
    public void ABodyLosesItsSeparatorsAndControlCharactersButTheLineFeedAndIsTrimmed(string body, string kept) =>
        Assert.Equal(kept, PrivateMessages.CleanBody(body));

    [Fact]
    public void ABodyKeepsFiveHundredCharactersAndNeverHalfAPair()
    {
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        // The smiley takes two UTF-16 characters. After 499 letters it would fill places 500 and
        // 501, so a plain cut at 500 would leave half of it; the whole pair must go, and 499
        // letters remain.
        var (a, smiley) = (new string('a', 499), "\U0001F600");

        Write(anna, bruno.Id, a + smiley + "b");
        server.Run(1);
        // The two leading spaces do not count towards the limit: 499 letters and "b" make exactly
        // 500, and the smiley after them is dropped.
        Write(anna, bruno.Id, "  " + a + "b" + smiley);

        Assert.Equal([a, a + "b"], Bodies(bruno));
    }

    [Fact]
    public void EachRequestForMessageDataIsAnsweredEmptyIfNeedBeAndOnlyWithTheAskersOwn()
    {
        var (anna, bruno, carla, dario) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Dario"));
        var first = Exchange(anna, bruno.Id, "uno|");
        var second = Exchange(bruno, anna.Id, "due");
        var third = Exchange(carla, anna.Id, "tre");
        // Serves both as an account id and as a message id, and must match neither.
        var unknown = dario.Id + 1000;

        (ScriptedClient Asker, int Type, long Data, string Answer)[] cases =
        [
            (anna, Conversations, -1, $"{carla.Id}|1|{bruno.Id}|1"),
            (bruno, Conversations, -1, $"{anna.Id}|1"),
            (dario, Conversations, -1, ""),
            (anna, PlayerData, bruno.Id, $"{bruno.Id}|Bruno|icon 0|-1"),
            (anna, PlayerData, unknown, ""),
            (anna, MessageIds, bruno.Id, $"{bruno.Id}|{first}|{second}|"),
            (dario, MessageIds, anna.Id, $"{anna.Id}|"),
            (anna, MessageIds, unknown, $"{unknown}|"),
            (dario, Record, first, ""),
            (bruno, Record, third, ""),
            (anna, Record, unknown, ""),
        ];
        // Conversations come with the newest message first, so Anna sees Carla before Bruno. A
        // list of ids starts with the peer's id even when it is empty, as in "7|" for a peer 7. A
        // record goes only to its sender or receiver: Dario gets nothing for Anna's message to
        // Bruno, nor Bruno for Carla's to Anna.
        foreach (var (asker, type, data, answer) in cases)
        {
            Assert.Equal(answer, Ask(asker, type, data));
        }

        // Nine fields and no separator after them, which the client's reader would take for the start of another.
        var text = Ask(anna, Record, first);
        Assert.Equal(9, text.Split(Tokens.Separator).Length);
        var record = new CMsgMessage();
        var at = 0;
        Assert.True(record.UnPack(text.Split(Tokens.Separator), ref at));
        Assert.Equal((first, anna.Id, "Anna", "uno", false), (record.m_Id, record.m_SenderId, record.m_szSenderName, record.m_szBody,
            record.m_bRead));
        // Bruno wrote this one, so a sender can fetch his own message as well as those he
        // received.
        Assert.Equal(second, Read(bruno, second).m_Id);

        // No request of this type is known, so it gets a log line and no answer. The server runs
        // for half a second before the check, since there is no reply to wait for.
        anna.Call(ClientCalls.RequestMessageListData.With(5, -1));
        server.Run(0.5f);
        Assert.Empty(anna.Calls(ServerCalls.MessageListDataToClient));
        Assert.Single(server.Log, line => line.Level == LogLevel.Warning && line.Text.Contains("type 5", StringComparison.Ordinal));
    }

    [Fact]
    public void EitherReadMarkReadsOnlyThePeersMessagesToTheAsker()
    {
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        // Both calls must do the same. They can share one server because each round ends with
        // everything read, so the counts of the next round start from 0 again.
        foreach (var mark in new[] { ClientCalls.SendConversationReaded, ClientCalls.SendConversationReadAll })
        {
            var fromBruno = Exchange(bruno, anna.Id, "uno");
            var fromAnna = Exchange(anna, bruno.Id, "due");
            Assert.Equal($"{bruno.Id}|1", Ask(anna, Conversations, -1));

            anna.Call(mark.With(bruno.Id));
            Assert.Equal($"{bruno.Id}|0", Ask(anna, Conversations, -1));
            Assert.True(Read(anna, fromBruno).m_bRead);
            // Anna's mark leaves Bruno's side alone: her own message to him still counts as unread
            // until he sends a mark himself.
            Assert.Equal($"{anna.Id}|1", Ask(bruno, Conversations, -1));
            Assert.False(Read(bruno, fromAnna).m_bRead);

            bruno.Call(mark.With(anna.Id));
            Assert.Equal($"{anna.Id}|0", Ask(bruno, Conversations, -1));
        }
    }

    [Fact]
    public void HidingAConversationOrAMessageHidesItForTheAskerAloneAndWhatBothHaveHiddenIsGone()
    {
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var first = Exchange(anna, bruno.Id, "uno");
        var second = Exchange(bruno, anna.Id, "due");
        var third = Exchange(bruno, anna.Id, "tre");
        Exchange(carla, anna.Id, "ciao");

        // A message id of -1 hides the whole conversation; a real id, as Bruno sends below, hides
        // that one message.
        anna.Call(ClientCalls.DeleteConversation.With(bruno.Id, -1));
        Assert.Equal($"{carla.Id}|1", Ask(anna, Conversations, -1));
        Assert.Equal($"{bruno.Id}|", Ask(anna, MessageIds, bruno.Id));
        Assert.Empty(Ask(anna, Record, second));
        Assert.Equal($"{anna.Id}|{first}|{second}|{third}|", Ask(bruno, MessageIds, anna.Id));

        // A hidden message does not count as unread at the next login.
        anna.Disconnect();
        anna = server.LogIn("Anna");
        // Only Carla's message is counted; the two unread ones from Bruno went with the hidden
        // conversation.
        Assert.Equal([1, 1, ""], anna.Await(ServerCalls.SendMessageStats));

        bruno.Call(ClientCalls.DeleteConversation.With(anna.Id, second));
        // The message is between Anna and Bruno but the call names Carla as the peer, so nothing
        // is hidden, and the first id is still in the list that follows.
        bruno.Call(ClientCalls.DeleteConversation.With(carla.Id, first));
        Assert.Equal($"{anna.Id}|{first}|{third}|", Ask(bruno, MessageIds, anna.Id));
        // Three messages passed between the two. The second is now hidden by both and deleted,
        // while the first and third, hidden by Anna alone, stay in the table for Bruno.
        Assert.Equal(2, Stored(anna.Id, from: bruno.Id) + Stored(bruno.Id, from: anna.Id));

        // A new message brings the conversation back, with nothing of what was hidden.
        var fourth = Exchange(bruno, anna.Id, "quattro");
        Assert.Equal($"{bruno.Id}|1|{carla.Id}|1", Ask(anna, Conversations, -1));
        Assert.Equal($"{bruno.Id}|{fourth}|", Ask(anna, MessageIds, bruno.Id));
    }

    private static void Write(ScriptedClient client, long to, string body) => client.Send(
        ePacketId.PACKET_CLIENT_MESSAGELIST,
        new GameActionMessagelist { m_dwAction = (long)MessageListAction.Create, m_dwId = to, m_szSubject = "No Title", m_szBody = body });

    /// <summary>Sends a message and waits for its echo, and a second, so that the next from the same sender is taken. What the
    /// sender had been sent before is dropped, so that the echo is the first push of his inbox.</summary>
    private long Exchange(ScriptedClient from, long to, string body)
    {
        from.Inbox.Clear();
        Write(from, to, body);
        var id = (long)from.Await(ServerCalls.MessageNew128)[0]!;
        server.Run(1);
        return id;
    }

    private string Ask(ScriptedClient asker, int type, long data)
    {
        asker.Call(ClientCalls.RequestMessageListData.With(type, data));
        var answer = asker.Await(ServerCalls.MessageListDataToClient);
        // Guards against taking the answer to another kind of request for this one.
        Assert.Equal(type, answer[0]);
        return (string)answer[1]!;
    }

    /// <summary>
    /// Use it only for a message that the asker may see: for any other the answer is empty, and the
    /// unpacking is asserted.
    /// </summary>
    private CMsgMessage Read(ScriptedClient asker, long id)
    {
        var (record, at) = (new CMsgMessage(), 0);
        Assert.True(record.UnPack(Ask(asker, Record, id).Split(Tokens.Separator), ref at));
        return record;
    }

    /// <summary>The bodies of the messages that have reached a client, oldest first, each taken out of its inbox.</summary>
    private List<string> Bodies(ScriptedClient receiver)
    {
        // The half second lets messages sent just before arrive. Clearing then drops the whole
        // inbox, not just the messages, so look at anything else the client received before
        // calling this.
        server.Run(0.5f);
        var bodies = receiver.Calls(ServerCalls.MessageNew128).Select(call => (string)call[4]!).ToList();
        receiver.Inbox.Clear();
        return bodies;
    }

    private Account Takes(Account account, Audience audience)
    {
        // The changed setting is saved through the server's accounts, and must be in place before
        // the first message that it should refuse.
        account.MessagesFrom = audience;
        server.Game.Accounts.Save(account);
        return account;
    }

    /// <summary>
    /// Without a sender the first half of the condition is true for every row, so messages from
    /// anybody count. Rows that one side has hidden count too, as they are still stored.
    /// </summary>
    private int Stored(long receiver, long? from = null) => server.Game.Database.Query(
        $"SELECT COUNT(*) FROM private_messages WHERE receiver = {receiver} AND ({from} IS NULL OR sender = {from})",
        row => row.GetInt32(0)).Single();
}

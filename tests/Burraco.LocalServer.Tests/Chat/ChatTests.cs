/*
 * Checks public chat, the phrase catalogue, table chat and the remarks of computer players. Anna
 * and Bruno are logged in before each test: in the public tests Anna speaks through Say, and Lines
 * picks the chat records out of a listener's inbox. Table chat travels as calls instead of chat
 * records, so those tests look at calls or handle them on arrival. The senders often claim
 * something false, and the checks compare what listeners got with what the server knows.
 */
using System.Xml.Linq;
using Burraco.Protocol;
using Burraco.Rules;
using Burraco.ServerHarness;

namespace Burraco.LocalServer.Tests;

/// <summary>Who hears which line, and what a client cannot get past the server.</summary>
public sealed class ChatTests : IDisposable
{
    private const string Phrase = "Buona partita!";

    private readonly TestServer server = new(options => options with { Tables = options.Tables with { ComputersTalk = true, Target = 0 } });
    private readonly ScriptedClient anna;
    private readonly ScriptedClient bruno;

    public ChatTests() => (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A null at the end means that nobody hears the line. Phrases pass in any catalogue language
    /// and smileys up to emo15, but a valid smiley does not carry free text through. An
    /// administrator may write freely, with line breaks turned into spaces, though a line that
    /// starts with @ after its leading blanks is dropped.
    /// </summary>
    [Theory]
    [InlineData(false, ChatType.Public, Phrase, "", Phrase)]
    [InlineData(false, ChatType.Public, "Bom jogo!", "espresso", "Bom jogo!")]
    [InlineData(false, ChatType.Public, "", "emo15", "")]
    [InlineData(false, ChatType.Public, "free text", "", null)]
    [InlineData(false, ChatType.Public, "free text", "emo0", null)]
    [InlineData(false, ChatType.Public, "", "emo16", null)]
    [InlineData(false, ChatType.Public, " ", "", null)]
    [InlineData(false, ChatType.Notice, Phrase, "", null)]
    [InlineData(false, ChatType.Table, Phrase, "", null)]
    [InlineData(true, ChatType.Public, "free\n text", "", "free text")]
    [InlineData(true, ChatType.Public, "\n @for the club", "", null)]
    public void ThePublicHearsPhrasesSmileysAndAdministrators(bool isAdmin, ChatType type, string text, string smiley, string? heard)
    {
        server.Game.FindPlayer(anna.Id)!.Account.IsAdmin = isAdmin;

        Say(anna, type, text, smiley);

        var title = isAdmin ? ChatTitle.Staff : ChatTitle.None;
        (string, long, int, string)[] expected = heard is null ? [] : [("Anna", anna.Id, title, heard)];
        // Say claims to be the staff, so the right name, id and title can only come from the
        // server's own record of Anna.
        Assert.Equal(expected, Lines(bruno).Select(line => (line.m_szSenderName, line.m_dwSender, line.m_iUserTitleID, line.m_szString)));
    }

    [Fact]
    public void TheLastPublicLinesComeAtLoginAndOnRequest()
    {
        // The remainder keeps the numbers within emo0 to emo15, since emo16 would be refused.
        string[] smileys = [.. Enumerable.Range(0, 25).Select(number => $"emo{number % 16}")];
        Array.ForEach(smileys, smiley => Say(anna, ChatType.Public, "", smiley));

        var carla = server.LogIn("Carla");
        carla.Call(ClientCalls.RequestLastChatMessages.With());
        server.Run(1);

        // Carla gets the last 20 of the 25 lines twice, once at login and once for her request,
        // oldest first both times.
        Assert.Equal([.. smileys[^20..], .. smileys[^20..]], Lines(carla).Select(line => ((GameActionChatEmoticon129)line).m_szEmoticon));
    }

    [Fact]
    public void TheCatalogueIsSentUntilItsVersionIsCached()
    {
        anna.Call(ClientCalls.ChatXMLRequest.With("0"));
        var catalogue = XElement.Parse((string)anna.Await(ServerCalls.ChatXML2)[0]!);
        // Sending back the version just received must bring the short answer that the catalogue is
        // cached.
        anna.Call(ClientCalls.ChatXMLRequest.With(catalogue.Attribute("version")!.Value));
        anna.Await(ServerCalls.ChatXMLCached2);

        // The picker and the recent list know a phrase by its words.
        Assert.All(["it", "en", "pt"], language =>
            Assert.Distinct(catalogue.Descendants("phrase").Select(p => p.Attribute(language)!.Value)));
    }

    [Fact]
    public void AMatchHearsItsPlayersFromTheirOwnSeatsAndNoWatcher()
    {
        var (watcher, outsider) = (server.LogIn("Carla"), server.LogIn("Dario"));
        server.StartMatch(eRuleType.BURRACO_ITALIAN, 0, anna.Id, bruno.Id);
        anna.Await(ServerCalls.SetNewPlayerTurn127, seconds: 90);
        watcher.Call(ClientCalls.RequestObservGame.With(anna.Id));
        // Once the watcher has been sent the turn she is following the match, so her silence below
        // is due to the chat rule and not to a late start.
        watcher.Await(ServerCalls.SetNewPlayerTurn127);

        watcher.Call(ClientCalls.GameChatMessage.With(0, "play the king"));
        outsider.Call(ClientCalls.GameChatMessage.With(0, "let me in"));
        // The empty line is dropped and the long one cut to MaxCharacters. Bruno claims seat 0 in
        // his calls, but listeners must be told seat 1, where he sits.
        bruno.Call(ClientCalls.GameChatMessage.With(0, ""));
        bruno.Call(ClientCalls.GameChatMessage.With(0, new string('a', 5000)));
        bruno.Call(ClientCalls.GameChatMessageExt.With(0, "ciao", 0, 3));
        server.Run(1);

        Assert.All([anna, bruno, watcher], client =>
        {
            Assert.Equal([[1, new string('a', GameActionChat.MaxCharacters)]], client.Calls(ServerCalls.GameChatMessage));
            Assert.Equal([[1, "ciao", "emo3"]], client.Calls(ServerCalls.GameChatMessageExt129));
        });
        Assert.Empty(outsider.Calls(ServerCalls.GameChatMessage));
    }

    [Fact]
    public void AComputerPlayerGreetsAndSaysThanksInTheListenersLanguage()
    {
        anna.Call(ClientCalls.ChatXMLRequest.With("0"));
        var english = XElement.Parse((string)anna.Await(ServerCalls.ChatXML2)[0]!)
            .Descendants("phrase").Select(p => p.Attribute("en")!.Value);
        var remarks = new List<(int Seat, string Text, MatchPhase Phase)>();
        // The handlers are in place before the match starts, so an early greeting is not missed.
        anna.Handlers.Add(ServerCalls.GameChatMessage.HandledBy((int seat, string text) => Note(seat, text)));
        anna.Handlers.Add(ServerCalls.GameChatMessageExt129.HandledBy((int seat, string text, string _) => Note(seat, text)));
        // Plays Anna's turns, without which the match would not reach its end and the thanks.
        _ = new ScriptedPlayer(anna);

        // The null seat goes to a computer player.
        server.StartMatch(eRuleType.BURRACO_ITALIAN, 0, anna.Id, null);
        server.RunUntil(() => remarks.Exists(remark => remark.Phase == MatchPhase.Over), "thanks", seconds: 600);

        // The first remark comes before the match is over, which makes it the greeting, while the
        // run above ended on a remark made afterwards.
        Assert.NotEqual(MatchPhase.Over, remarks[0].Phase);
        Assert.All(remarks, remark => Assert.Equal((1, true), (remark.Seat, english.Contains(remark.Text))));

        // The phase is noted as the remark arrives, because it could not be told from the text
        // later.
        void Note(int seat, string text) => remarks.Add((seat, text, server.TableOf(anna.Id)!.Phase));
    }

    /// <summary>
    /// Smiley lines derive from GameActionChat134, so they are included.
    /// </summary>
    private static IEnumerable<GameActionChat134> Lines(ScriptedClient client) =>
        client.Inbox.Select(packet => packet.Record).OfType<GameActionChat134>();

    /// <summary>Sends a line that also claims to be from the staff.</summary>
    private void Say(ScriptedClient speaker, ChatType type, string text, string smiley)
    {
        var line = smiley == "" ? new GameActionChat134() : new GameActionChatEmoticon129 { m_szEmoticon = smiley };
        (line.m_ucType, line.m_szString) = ((byte)type, text);
        (line.m_szSenderName, line.m_dwSender, line.m_iUserTitleID) = ("Staff", GameActionChat.SystemSender, ChatTitle.Staff);
        speaker.Send(smiley == "" ? ePacketId.PACKET_CLIENT_CHAT : ePacketId.PACKET_CLIENT_CHAT_EMOTICON_129, line);
        // Gives the server time to pass the line on before the next one is sent or the inbox is
        // read.
        server.Run(0.2f);
    }
}

/*
 * Fills the lobby chat with lines, smileys and requests by calling the chat's own entry points, as
 * if they had come from the server. OpenChat must run first: it shows the tables, delivers the
 * phrase catalogue and opens the chat. Many samples are steps on the way to others: Public leads
 * to Categories, Phrases and PhrasePicked, and Club to Requests, so a change to an early one
 * alters those that follow. The two samples of the table's input use a dealt online game instead.
 */
using Burraco.Client;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.CLobbyChat.LobbyChatView;

namespace Burraco.Driver;

/// <summary>The lobby chat in each of its views, its pickers, and the table's chat input.</summary>
internal static class ChatSamples
{
    /// <summary>
    /// Made the player's own club id before the chat is opened, so that the club view belongs to a
    /// member.
    /// </summary>
    private const long ClubId = 3;

    /// <summary>Long enough for most smileys to be mid-gesture.</summary>
    private const double WarmUpSeconds = 0.8;

    /// <summary>
    /// Only the second group has phrases. The samples reach it as categories[1], store its first
    /// three phrases as used and pick its fifth, so it must stay second and keep at least five.
    /// </summary>
    private const string Catalogue = """
        <chat version="1">
          <group it="Saluti" en="Greetings" pt="Saudações"/>
          <group it="Giochiamo?" en="Shall we play?" pt="Vamos jogar?">
            <p it="Chi fa una partita?" en="Anyone for a game?" pt="Quem topa uma partida?"/>
            <p it="Chi gioca in coppia con me?" en="Who will be my partner?" pt="Quem faz dupla comigo?"/>
            <p it="Ho aperto un tavolo, venite!" en="I have opened a table, join me!" pt="Abri uma mesa, venham!"/>
            <p it="Manca solo il quarto!" en="We just need a fourth!" pt="Só falta mais um!"/>
            <p it="Sto imparando, abbiate pazienza." en="I am learning, bear with me." pt="Estou aprendendo, tenham paciência."/>
            <p it="Facciamo la rivincita?" en="How about a rematch?" pt="Vamos à revanche?"/>
          </group>
          <group it="Risposte" en="Replies" pt="Respostas"/>
          <group it="Complimenti" en="Compliments" pt="Elogios"/>
          <group it="Che carte!" en="What cards!" pt="Que cartas!"/>
          <group it="Arrivederci" en="Goodbyes" pt="Despedidas"/>
        </chat>
        """;

    /// <summary>
    /// Looked up at each use, and null until the client has made a chat, so use it only after
    /// OpenChat.
    /// </summary>
    private static CLobbyChat Chat => CLobbyChat.instance!;

    [Sample("Chat/public")]
    private static void Public(GameDriver game)
    {
        OpenChat(game, isSeated: false);
        // The lines are given from oldest to newest, 75, 9 and 2 minutes back and then now, as a
        // chat would receive them.
        Say(PUBLIC, "Laura", "Good evening, everyone!", minutesAgo: 75);
        Say(PUBLIC, "Burraco", "The <color=#f2b632>spring tournament</color> is on Saturday.", minutesAgo: 9, ChatTitle.Staff);
        Say(PUBLIC, "Guest1000", "Who will be my partner?", minutesAgo: 2);
        Chat.ApplyGlobalChatTextEmoticon(PUBLIC, "Diana", "", 0, 12, "emo3", true, ChatTitle.None, App.Now);
        game.Wait(WarmUpSeconds);
    }

    [Sample("Chat/administrator")]
    private static void Administrator(GameDriver game)
    {
        // Set before the chat opens, so that it is already an administrator's when Public fills
        // it.
        Connector.pNet.m_bAdmin = Connector.pNet.m_bLogged = true;
        Public(game);
    }

    [Sample("Chat/phrase-categories")]
    private static void Categories(GameDriver game)
    {
        Public(game);
        // Stored before the picker is opened, so that it has phrases used earlier to show.
        ManagerChat.instance.categories[1].chatButtons[..3].ForEach(phrase => ManagerChat.instance.StoreUsed(phrase.name));
        game.ClickNamed("OnOpenPreset");
    }

    [Sample("Chat/phrases")]
    private static void Phrases(GameDriver game)
    {
        Categories(game);
        game.Click(ManagerChat.instance.categories[1].name);
    }

    [Sample("Chat/phrase-picked")]
    private static void PhrasePicked(GameDriver game)
    {
        Phrases(game);
        game.Click(ManagerChat.instance.categories[1].chatButtons[4].name);
    }

    [Sample("Chat/smileys")]
    private static void Smileys(GameDriver game)
    {
        Public(game);
        game.ClickNamed("ClickOpenSmileyPicker");
    }

    [Sample("Chat/table")]
    private static void Table(GameDriver game)
    {
        OpenChat(game, isSeated: true);
        Say(TABLE, "Renzo", "Aspettiamo mia sorella, arriva fra un minuto.", minutesAgo: 1);
        Chat.ApplyGlobalChatTextEmoticon(TABLE, "Diana", "Va benissimo, nessuna fretta!", 0, 12, "emo4", true, ChatTitle.None, App.Now);
        // Name and text hold a colour code, a format placeholder and rich-text tags, one of them
        // unclosed, to show how the chat treats mark-up typed by a player.
        Say(TABLE, "[ff0000]{0}", "<color=#ff0000>rosso</color> <size=99>");
        game.Wait(WarmUpSeconds);
    }

    [Sample("Chat/club")]
    private static void Club(GameDriver game)
    {
        Connector.pNet.m_lClubMemberId = ClubId;
        OpenChat(game, isSeated: true);
        // 1443 minutes are 24 hours and 3 minutes, so this line falls on an earlier day than the
        // next.
        Say(CLUB, "Mariantonietta", "@Stasera si gioca per la classifica del mese.", minutesAgo: 1443, ChatTitle.ClubLeader);
        Say(CLUB, "Piero", "@Ci sono anch'io.", minutesAgo: 4, ChatTitle.ClubVice);
        game.ClickNamed("OnClickTab0");
        // Sent after the change of tab, since the wait below is for the dot that marks a new line
        // on the table's tab.
        Say(TABLE, "Renzo", "Ci sei?");
        game.WaitUntil(() => Chat.GetTextureForView(TABLE)!.HasDot);
    }

    [Sample("Chat/requests")]
    private static void Requests(GameDriver game)
    {
        Club(game);
        // Set before the card request arrives, so that the season in view is the current one.
        COptions.m_poInstance.current_view_album_season = AlbumCatalogue.CurrentSeason;
        Chat.ApplyGlobalChatTextAlbumCard(CLUB, "Rosa", "@Mi manca solo questa!", 0, 14, "6;15;1;2", true, ChatTitle.None, App.Now);
        // Two of the five asked for have been received, so three can still be given.
        Chat.ApplyGlobalChatPetRequestResource(CLUB, 1, "Nino", "@Chi ha dei biscotti?", 0, 15, true, ChatTitle.None, App.Now,
            resource: 0, requested: 5, received: 2, mayDonate: true);
        game.ClickNamed("OnClickTabDonation");
    }

    [Sample("Chat/table-input")]
    private static void TableInput(GameDriver game)
    {
        game.OpenSeatedTable();
        // Set before the deal, so that the online game runs without a server.
        Connector.pNet.simulateConnection = true;
        game.DealOnline(onTurn: 1);
        game.ClickNamed("BtnChat");
        game.Wait(WarmUpSeconds);
    }

    [Sample("Chat/table-input-large")]
    private static void LargeTableInput(GameDriver game)
    {
        TableInput(game);
        // Typed before the input is enlarged, so the sample also shows the text carried over to
        // the large one.
        game.Type("Bella giocata!");
        game.ClickNamed("BtnMaximize");
        game.ClickNamed("emo5");
    }

    private static void OpenChat(GameDriver game, bool isSeated)
    {
        LobbySamples.ShowTables(game, isSeated);
        GameDriver.Receive(ServerCalls.ChatXML.With(Catalogue));
        // The catalogue has to be there before the chat is shown. Where IsTerminal holds, one more
        // click, on ChatPhone, is needed to reach the chat.
        Chat.ShowTableChat(isSeated);
        game.Step(2);
        if (COptions.IsTerminal())
        {
            game.ClickNamed("ChatPhone");
        }
    }

    /// <summary>
    /// The age is taken off the app's clock, so minutesAgo: 75 is dated an hour and a quarter back.
    /// All lines share sender 11, whatever the name.
    /// </summary>
    private static void Say(CLobbyChat.LobbyChatView view, string name, string text, int minutesAgo = 0, int title = ChatTitle.None) =>
        Chat.ApplyGlobalChatText(view, name, text, 0, sender: 11, bRequestBlink: true, title, App.Now.AddMinutes(-minutesAgo));
}

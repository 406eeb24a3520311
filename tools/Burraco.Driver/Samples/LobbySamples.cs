/*
 * Brings the game to the online hub, the lobby, the news and the table screens without a server,
 * by handing made-up server data to DazivazORO and to the table browser. OpenOnline is the common
 * first step: it sets up a simulated player and connection, then opens the wanted screen.
 * ShowTables builds on it to fill the lobby with tables and seated players. Larger samples run a
 * smaller one first and then add a click or a server message, so a change to Hub, Lobby or
 * QuickMatch reaches the samples that start from them.
 */
using Burraco.Client;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Driver;

/// <summary>The online hub and the screens behind it, fed as a server would feed them.</summary>
internal static class LobbySamples
{
    /// <summary>
    /// The id OpenOnline gives the local player. Player numbers everyone else from 100 up, so no
    /// invented opponent can share it.
    /// </summary>
    internal const long AnnaId = 7;

    /// <summary>
    /// Built anew on each read, so SampleText.In picks its wording at that moment. Only doubled
    /// braces interpolate in this literal. A texture widget's name has to be that of a shipped
    /// picture, because News loads the picture by it.
    /// </summary>
    private static string NewsDocument => $$"""
        <news>
          <widget type="label" name="title"><data x="0" y="0" width="860" height="64" depth="1"/>
            <text>{{SampleText.In("[f2b632]Le novità di aprile[-]", "[f2b632]As novidades de abril[-]", "[f2b632]What is new in April[-]")}}</text><font>40</font></widget>
          <widget type="texture" name="Cups/gold"><data x="-350" y="-130" width="150" height="150" depth="1"/></widget>
          <widget type="label" name="cup"><data x="100" y="-80" width="660" height="44" depth="1"/>
            <text>{{SampleText.In("Torneo di primavera", "Torneio de primavera", "Spring tournament")}}</text><font>28</font><align>1</align></widget>
          <widget type="label" name="when"><data x="100" y="-150" width="660" height="90" depth="1"/>
            <text>{{SampleText.In("Ogni sabato alle 21, in coppia o da soli. Le iscrizioni aprono un'ora prima, e i primi tre vincono una coppa.", "Todo sábado às 21, em dupla ou sozinho. As inscrições abrem uma hora antes, e os três primeiros ganham uma taça.", "Every Saturday at 9 pm, in pairs or alone. Entries open an hour before, and the first three win a cup.")}}</text>
            <font>22</font><align>1</align></widget>
          <widget type="texture" name="Cards/joker_red"><data x="350" y="-320" width="110" height="154" depth="1"/></widget>
          <widget type="label" name="variant"><data x="-90" y="-270" width="660" height="44" depth="1"/>
            <text>{{SampleText.In("Arriva il Burraco Aperto", "Chegou o Burraco Aberto", "Burraco Aperto is here")}}</text><font>28</font><align>3</align></widget>
          <widget type="label" name="how"><data x="-90" y="-340" width="660" height="90" depth="1"/>
            <text>{{SampleText.In("Lo trovi tra i tavoli e in [f2b632]Gioca subito[-]. Una scala pulita di quattordici carte vale mille punti.", "Está nas mesas e em [f2b632]Jogar agora[-]. Uma sequência limpa de catorze cartas vale mil pontos.", "Find it among the tables and in [f2b632]Play now[-]. A clean run of fourteen cards is worth a thousand points.")}}</text>
            <font>22</font><align>3</align></widget>
          <widget type="button" name="more"><data x="0" y="-460" width="320" height="60" depth="1"/>
            <text>{{SampleText.In("Leggi il regolamento", "Leia as regras", "Read the rules")}}</text><button>https://example.org/torneo</button></widget>
        </news>
        """;

    /// <summary>A table's name, access word, seats and target, its four conditions, and who sits south, west, north and east.</summary>
    private static (string Name, string Access, int Seats, int Target, string Conditions, string Players)[] Tables =>
    [
        ("Caffè del porto", "open", 4, 2005, "0\n0\n0\n0", ",Diana,Renzo,"),
        ("Dopo cena", "open", 2, 1005, "0\n0\n0\n1", "Giulio,,,"),
        ("Amici di Laura", "open", 4, 1505, "0\n0\n0\n0", "Laura,Piero,,"),
        (SampleText.In("Solo per esperti, astenersi perditempo", "Só para craques, sem perder tempo", "Experts only, no time wasters"), "pwd", 4, 2005, "1\n3\n1\n2", "Mariantonietta,,Giulio,Beatriz"),
        ("Veloce", "open", 2, 1005, "0\n1\n0\n2", ",Guest1000,,"),
        ("La domenica", "open", 4, 1505, "0\n0\n0\n0", "Carlo,,Rosa,Nino"),
        ("Ultimo giro", "open", 2, 1505, "0\n0\n0\n0", "Elsa,,,"),
    ];

    [Sample(WgMenuMultiplayer.Path)]
    private static void Hub(GameDriver game) => OpenOnline(game, MULTIPLAYER);

    [Sample(WgMenuMultiplayer.Path + "-menu")]
    private static void TopMenu(GameDriver game)
    {
        Hub(game);
        DazivazORO.SendMessageStats(0, 12, "");
        game.ClickNamed("BtnGearClick");
    }

    [Sample(WgMenuSeated.Path)]
    private static void SeatedByTheServer(GameDriver game) => OpenOnline(game, MULTIPLAYER_LOBBY);

    [Sample(WgMenuWebsite.Path)]
    private static void WebSite(GameDriver game) => OpenOnline(game, MULTIPLAYER_WEB_SITE);

    [Sample(MenuNewsPanel.Path)]
    private static void News(GameDriver game)
    {
        // Set before OpenOnline runs below, so that the text is there when the WELCOME screen
        // opens.
        Menu.WelcomeMessageText = NewsDocument;

        // There is no web site to download from, so each picture is named after one that is shipped.
        foreach (var picture in OpenOnline(game, WELCOME).LastMenuWg!.Find<ScrollView>()!.FindAll<Picture>())
        {
            picture.Texture = Pictures.Get(picture.Name);
        }
    }

    [Sample(WgMenuNews.Path)]
    private static void PlainNews(GameDriver game)
    {
        // Both values are set before the screen opens. With this flag off, the same WELCOME state
        // is sampled as WgMenuNews instead of MenuNewsPanel.
        MenuNewsPanel.NEWS_UPDATED_VERSION = false;
        Menu.WelcomeMessageText = SampleText.In(
            "[f2b632]Benvenuti![-]\n\nSabato alle 21 comincia il torneo di primavera. Vi aspettiamo ai tavoli.",
            "[f2b632]Bem-vindos![-]\n\nNo sábado às 21 começa o torneio de primavera. Esperamos vocês nas mesas.",
            "[f2b632]Welcome![-]\n\nThe spring tournament starts on Saturday at 9 pm. See you at the tables.");
        OpenOnline(game, WELCOME);
    }

    [Sample(WgMenuLobby.Path, Device = SampleDevice.Tablet)]
    private static void Lobby(GameDriver game) => ShowTables(game, seatsAnna: false);

    /// <summary>
    /// Takes the same steps as Lobby. A direct call ignores the attribute on Lobby, so the device
    /// and path come from this attribute alone.
    /// </summary>
    [Sample(WgMenuLobby.PhonePath, Device = SampleDevice.Phone)]
    private static void PhoneLobby(GameDriver game) => Lobby(game);

    [Sample(WgMenuLobby.PhonePath + "-variants", Device = SampleDevice.Phone)]
    private static void PhoneVariants(GameDriver game)
    {
        Lobby(game);
        game.ClickNamed("OpenComboBox");
    }

    [Sample(WgMenuLobby.Path + "-seated-at-christmas")]
    private static void Seated(GameDriver game)
    {
        // Switched on before ShowTables opens the lobby, so the screen is opened with the option
        // already in force.
        COptions.m_poInstance.m_bEnableChristmasLobby = true;
        ShowTables(game, seatsAnna: true);
        DazivazORO.ForceServerRefreshToPage(0, 0);
    }

    [Sample(WgMenuLobby.Path + "-notified")]
    private static void Notified(GameDriver game)
    {
        Lobby(game);
        NotificationData.m_oMessageViewer.AddNotification();
    }

    [Sample("OnlineTable/notified")]
    private static void NotifiedAtTheTable(GameDriver game)
    {
        game.OpenSeatedTable(4, myId: 0);
        // This sample does not pass through OpenOnline, which otherwise turns the simulated
        // connection on, so it is done here.
        Connector.pNet.simulateConnection = true;
        NotificationData.m_oMessageViewer.AddNotification();
    }

    [Sample("OnlineTable/top-menu")]
    private static void TopMenuAtTheTable(GameDriver game)
    {
        NotifiedAtTheTable(game);
        game.ClickNamed("BtnGearClick");
    }

    /// <summary>
    /// Skips ShowTables and sends a list whose count is zero and which has no records after it.
    /// </summary>
    [Sample(WgMenuLobby.Path + "-empty")]
    private static void NoTables(GameDriver game) => OpenOnline(game, MULTIPLAYER_FIND_HOST).m_oTableBrowser.HostListFill("0\n");

    [Sample(WgMenuLobby.Path + "-password")]
    private static void WrongPassword(GameDriver game)
    {
        Lobby(game);
        // Table 3 alone has the access word "pwd", and its seat 1 is the empty name between
        // Mariantonietta and Giulio, so the click lands on a free chair. Keep that seat empty when
        // editing Tables.
        game.ClickChair(table => table.passwordProtected, seat: 1);
        // No server checks a password here, so the refusal is supplied by hand once the chair has
        // been clicked.
        DazivazORO.ChangeLobbySeatFeedback((int)SeatResult.WrongPassword);
    }

    [Sample(WgCreateTable.Path)]
    private static void CreateTable(GameDriver game)
    {
        // The next step leaves from the hub, so the hub has to be open first.
        Hub(game);
        game.FromHub("CreateTable", MULTIPLAYER_HOST);
    }

    [Sample(WgCreateTable.Path + "-conditions")]
    private static void Conditions(GameDriver game)
    {
        CreateTable(game);
        game.ClickNamed("AdvancedOptions");
    }

    [Sample(WgMenuPlayNow.Path)]
    private static void QuickMatch(GameDriver game) => OpenOnline(game, MULTIPLAYER_FAST_TABLES);

    [Sample(WgMenuPlayNow.Path + "-reale")]
    private static void QuickMatchOfReale(GameDriver game)
    {
        QuickMatch(game);
        game.Click(eStrings.MENU_MPLAYER_CREATE_BURRACO_GAME_TYPE_ROYAL);
    }

    [Sample(WgMenuPlayNow.Path + "-searching")]
    private static void Searching(GameDriver game)
    {
        QuickMatch(game);
        // An entry is a key followed by the Italian, Portuguese and English texts, parted by
        // semicolons, so a tip cannot contain a semicolon itself. It is loaded before the tips
        // manager starts, so that the tip can be found.
        ManagerLanguages.instance.DictionaryFromText(
            "TIPS_1_;Tieni d'occhio gli scarti: dicono che cosa non serve agli avversari.;"
            + "Fique de olho no lixo: ele revela o que os adversários não querem.;"
            + "Watch the discards: they tell you what your opponents do not need.");
        COptions.m_poInstance.tips_manager.Init(1);
        game.ClickNamed("ButtonPlay");
        DazivazORO.FastPlayStatus(2, 6, 4);
    }

    /// <summary>
    /// Opens a screen as a connected player and returns the menu, through which callers reach the
    /// table browser or the last widget. The message and notice samples start here too, and rely on
    /// the player id it sets.
    /// </summary>
    public static Menu OpenOnline(GameDriver game, Menu.eMenu screen)
    {
        // The options belong to the Menu, so this waits until there is one. Name, icon, connection
        // and id are all set before the screen opens.
        var options = game.WaitFor<Menu>().m_poOptions;
        (options.m_szPlayerNameInput, options.m_iIconSceltaID) = ("Guest1000", 2);
        (Connector.pNet.simulateConnection, Connector.pNet.m_PlayerId) = (true, AnnaId);
        return game.OpenMenu(screen);
    }

    /// <summary>
    /// Fills the lobby in a fixed order: the table list, the player counts, one game step, then the
    /// seats of each table, and last a refresh. With seatsAnna the local player takes the south
    /// seat of table 0, which Tables leaves empty.
    /// </summary>
    internal static void ShowTables(GameDriver game, bool seatsAnna)
    {
        var browser = OpenOnline(game, MULTIPLAYER_FIND_HOST).m_oTableBrowser;
        // A record has one field per line, and the position in Tables serves as the table id.
        // Table 1 gives Dopo cena, open, 1, 1, 2, 1005, 0, two empty lines, then its conditions 0,
        // 0, 0, 1. The seventh field alternates, 1 for even ids and 0 for odd ones.
        var records = Tables.Select((t, id) =>
            $"\n{t.Name}\n{t.Access}\n{id}\n1\n{t.Seats}\n{t.Target}\n{1 - id % 2}\n\n\n{t.Conditions}\n");
        // The count comes first and a bar parts it from the records and the records from each
        // other, so no table name may contain a bar or a line break.
        browser.HostListFill(string.Join('|', [$"{Tables.Length}", .. records]));
        DazivazORO.ServerSeatedCountV2(12, 4, 0, 2, 5, 348, 96, 20, 14, 61);
        DazivazORO.SendLobbyStats(612, 148);
        game.Step();
        foreach (var (id, table) in Tables.Index())
        {
            // Each player list holds three commas and so yields four seats, even at tables for
            // two. An empty name still becomes a LobbySeat, with an empty Name. Numbering by 4 *
            // id + seat keeps the numbers distinct across tables.
            LobbySeat[] seats = [.. table.Players.Split(',').Select((name, seat) => Player(name, 4 * id + seat))];
            seats[0] = seatsAnna && id == 0 ? new LobbySeat("Guest1000", "icon 2", AnnaId, 340) : seats[0];
            browser.StoreSeats(id, seats);
        }

        // Comes after the loop, so that the refresh finds the seats of all the tables stored.
        Scenes.Find<WgMenuLobby>()!.RefreshTableData();
    }

    /// <summary>
    /// Derives face, id and score from the seat number alone, so each run shows the same people.
    /// Renzo, at seat 2 of table 0, has number 2, id 102 and score 160.
    /// </summary>
    private static LobbySeat Player(string name, int number)
    {
        // Multiplication and remainder come first, giving a face within one gender's range. A name
        // ending in "o" is then moved to the second range, so Renzo gets face 6 % FacesPerGender +
        // FacesPerGender.
        var face = number * 3 % CFriendList.FacesPerGender + (name.EndsWith('o') ? CFriendList.FacesPerGender : 0);
        return new LobbySeat(name, $"icon {face}", 100 + number, Score: 40 * number * number);
    }
}

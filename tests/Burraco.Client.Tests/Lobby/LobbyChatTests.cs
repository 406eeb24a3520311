/*
 * Feeds chat packets to the menu's message handler and checks the lines, tabs and sounds that
 * result, and what the client sends back. Hear stamps a packet, turns it into bytes, hands it over
 * and steps two frames, so an assertion after it sees the drawn state. The player has id 7 and
 * belongs to a club, and a leading "@" sends a public line to the club's view. Lines and tabs are
 * searched in the scene at each use, because switching views changes them.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.CLobbyChat.LobbyChatView;
using static Burraco.Protocol.ePacketId;

namespace Burraco.Client.Tests;

/// <summary>The lobby chat of a club member, fed with what the local server never sends.</summary>
public sealed class LobbyChatTests : IDisposable
{
    private const long Me = 7;
    private const long Other = 8;

    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });
    private readonly RecordingNetwork wire = new();
    private readonly Menu menu;

    /// <summary>
    /// The player's and club's ids are set before the screen opens, so the chat is opened for a
    /// club member from the start.
    /// </summary>
    public LobbyChatTests()
    {
        (Connector.pNet.simulateConnection, Connector.pNet.m_PlayerId, Connector.pNet.m_lClubMemberId) = (true, Me, 3);
        menu = game.OpenMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
    }

    private static List<WgChatLine> Lines => Scenes.FindAll<WgChatLine>();

    private static IEnumerable<string> Texts => Lines.Select(line => line.entry.ShownText);

    /// <summary>
    /// Matched by name to leave out the donation tab, which the tests click separately.
    /// </summary>
    private static List<Button> Tabs => Scenes.FindAll<Button>().FindAll(button => button.Name is "OnClickTab0" or "OnClickTab1");

    private CLobbyChat Chat => menu.m_LobbyChat;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LinesGoToTheirViewsAndAnUnreadOneBlinks()
    {
        Chat.SetCurrentViewMode(PUBLIC);
        menu.ShowTableChat(true);
        // Whatever sounded while the screens opened is dropped, so the count covers only the lines
        // heard below.
        game.Sounds.Clear();
        Hear(ChatType.Public, "@club");
        Hear(ChatType.Public, "public");
        // The table's chat is in front, so lines for the club and for everyone arrive silently;
        // the two table lines and the notice then make the three sounds.
        Assert.Empty(game.Sounds);
        Hear(ChatType.Table, "table");
        Hear(ChatType.Table, "@at the table");
        Hear(ChatType.Notice, "notice");
        Assert.Equal(3, game.Sounds.Count);

        // The club's mark means nothing on a table's line, which stays at the table and is shown without it.
        Assert.Equal(["table", "at the table"], Texts);
        menu.ShowTableChat(false);
        game.Step(2);
        // The notice was missing at the table but is found here, and in the club's view below as
        // well.
        Assert.Equal(["public", "notice"], Texts);

        // Blinking means that the tab turns selected and back within a second. The first tab does
        // so because the club's line is still unread.
        game.WaitUntil(() => Tabs[0].Selected, seconds: 1);
        game.WaitUntil(() => !Tabs[0].Selected, seconds: 1);
        game.Click(Tabs[0]);
        Assert.Equal(["club", "notice"], Texts);
    }

    [Fact]
    public void TwoTabsReachThreeViewsAndEachOpensTheOneThatItNames()
    {
        // The captions are compared as text, so the language is fixed first.
        ManagerLanguages.SwitchLanguage(ManagerLanguages.English);
        game.Click(Caption.ChatEveryone);
        menu.ShowTableChat(true);
        game.Step(2);
        Assert.Equal("*Table Everyone", Bar());

        // Each pair gives the tab to click and the bar expected after it, with a star on the open
        // view. The views stand in the order Club, Table, Everyone and the bar shows two of them:
        // clicking the open outer tab "*Table Everyone" slides the bar to "*Club Table", and
        // clicking Table on the right slides it back.
        foreach (var (tab, bar) in new[]
        {
            (1, "Table *Everyone"), (0, "*Table Everyone"), (0, "*Club Table"), (1, "Club *Table"), (1, "Table *Everyone"),
        })
        {
            game.Click(Tabs[tab]);
            Assert.Equal(bar, Bar());
        }

        static string Bar() => string.Join(' ', Tabs.Select(tab => (tab.Selected ? "*" : "") + tab.Text));
    }

    [Fact]
    public void ALineWhoseSmileyWillNeverComeIsDropped()
    {
        // An unknown smiley name takes the whole line with it, including its readable text.
        Hear(PACKET_SERVER_CHAT_EMOTICON_129,
            new GameActionChatEmoticon129 { m_ucType = (byte)ChatType.Public, m_szString = "@hi", m_szEmoticon = "unheard of" });

        Assert.Empty(Lines);
    }

    /// <summary>
    /// A null expects the text unchanged. A player's tags and the "{0}" stay literal, so his text
    /// is neither markup nor a format string. The system sender's complete tags vanish into colour,
    /// with six or eight digits, but one unclosed tag leaves its entire line literal, the valid tag
    /// included.
    /// </summary>
    [Theory]
    [InlineData(Other, "[ff0000]a[-] {0} <size=99> <color=#00ff00>b</color>", null)]
    [InlineData(GameActionChat.SystemSender, "a <color=#00ff00>b</color> <color=#ff0000ff>c</color>", "a b c")]
    [InlineData(GameActionChat.SystemSender, "<color=#00ff00>a</color> <color=#00ff00 b", null)]
    public void OnlyTheServersOwnWholeTagsColour(long sender, string text, string? shown)
    {
        Hear(ChatType.Public, "@" + text, sender);

        Assert.Contains(game.See(), widget => widget.Text == (shown ?? text));
    }

    /// <summary>
    /// 1443 minutes are 24 hours and 3 minutes; hours do not roll over into days. A full 120 drops
    /// the minutes, and an age of zero or a time in the future, as with -90, gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(-90, "")]
    [InlineData(0, "")]
    [InlineData(5, "5 min fa")]
    [InlineData(120, "2 h fa")]
    [InlineData(1443, "24 h 3 min fa")]
    public void ALineTellsItsAge(int minutes, string expected)
    {
        ManagerLanguages.SwitchLanguage(ManagerLanguages.Italian);

        Assert.Equal(expected, WgChatLine._dateToText(App.Now.AddMinutes(-minutes)));
    }

    [Fact]
    public void ThePanelKeepsOnlyTheLatestLinesAndANewOneShowsThemAgain()
    {
        // Twice as many lines as the list holds, so exactly the second half must remain.
        string[] texts = [.. Enumerable.Range(0, 2 * ChatList.MaxEntries).Select(number => $"line {number}")];
        Array.ForEach(texts, text => Hear(ChatType.Public, "@" + text));
        Assert.Equal(texts[^ChatList.MaxEntries..], Texts);

        // Leaving and returning builds the screen anew; the lines come back from the cache, with
        // the newest in sight.
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        game.OpenMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        Assert.Equal(texts[^ChatList.MaxEntries..], Texts);
        Assert.True(game.Shows(texts[^1]));

        WgChatPanel.ResetCachedChats();
        game.Step();
        Assert.Empty(Lines);
    }

    [Fact]
    public void RequestsAreAnsweredByTheirButtonsAndWordsThereGoToTheClub()
    {
        // Three requests, of which only the last can be answered: the first is the player's own,
        // the second has no readable card.
        foreach (var (sender, card) in new[] { (Me, "1;1;0;0"), (Other, "not a card"), (Other, "6;2;1;0") })
        {
            Hear(PACKET_SERVER_CHAT_EMOTICON_129,
                new GameActionChatEmoticon129 { m_ucType = (byte)ChatType.AlbumCardRequest, m_dwSender = sender, m_szEmoticon = card });
        }

        Hear(PACKET_CLIENT_CHAT_PET_REQUEST_ITEM,
            new GameActionClubChatRequestPetItem { m_dwSender = Other, id_request = 40, n_total_request = 5, enableButton = true });
        game.ClickNamed("OnClickTabDonation");
        wire.Sent.Clear();

        // Collected before any click, because the pet request's button is looked at again once it
        // has gone inactive.
        var buttons = Lines.SelectMany(line => line.Node.FindAll<Button>()).ToList();
        buttons.ForEach(game.Click);
        game.FillNamed("ChatText", "grazie");
        game.Press(Key.Enter);
        Chat.PetClubResourceRequestChanged(40, 5);
        game.Step();

        // Card "6;2;1;0" from sender 8 is answered with 8, then the second field, then the first.
        // No other sticker call appears, so the own and the unreadable request offer none.
        Assert.Equal(["RequestSendSticker(8, 2, 6)", "PetButtonDonateResource(40)"], wire.Calls);
        // Words typed under the donation tab get the club's mark in front by themselves.
        Assert.Equal("@grazie", wire.Sent.Select(packet => packet.Record).OfType<GameActionChat>().Single().m_szString);
        // The change to 5 out of the 5 wanted completes the request, which updates the count and
        // takes its button away.
        Assert.Equal((true, false), (game.Shows("5 / 5"), buttons[1].Active));
    }

    /// <summary>A card asked for is drawn as the albums draw it: the frame and rosette of its rarity, its rarity mark, and its
    /// picture when its album is one of the season's; an album without pictures leaves the picture out.</summary>
    [Fact]
    public void AStickerRequestShowsTheCardsPictureFrameAndRarity()
    {
        COptions.m_poInstance.current_view_album_season = AlbumCatalogue.CurrentSeason;
        // The third field is the rarity: 3 leads to the legend frame and rosette, 1 to the normal
        // ones.
        foreach (var card in new[] { "3;15;3;2", "4;2;1;2" })
        {
            Hear(PACKET_SERVER_CHAT_EMOTICON_129,
                new GameActionChatEmoticon129 { m_ucType = (byte)ChatType.AlbumCardRequest, m_dwSender = Other, m_szEmoticon = card });
        }

        game.ClickNamed("OnClickTabDonation");
        game.Step();

        var stickers = Lines.Select(line => line.Node.FindAll<AlbumCardView>().Single()).ToList();
        Assert.Equal(2, stickers.Count);
        // Single fails unless exactly one of the two cards shows a picture, so the flag also tells
        // them apart.
        var (legend, rare) = (stickers.Single(view => view.image.Active), stickers.Single(view => !view.image.Active));
        Assert.Equal(Pictures.Find(ManagerAlbums.StickerPath(AlbumCatalogue.CurrentSeason, 2, 3)), legend.image.Texture);
        // If the picture were missing, both sides of the comparison above would be null and still
        // equal.
        Assert.NotNull(legend.image.Texture);
        Assert.Equal(
            [Pictures.Find(ManagerAlbums.card_legend), Pictures.Find(ManagerAlbums.card_coccard_legend), Pictures.Find(ManagerAlbums.rarity[3])],
            new[] { legend.background.Texture, legend.coccarda.Texture, legend.rarity.Texture });
        Assert.Equal(
            [Pictures.Find(ManagerAlbums.card), Pictures.Find(ManagerAlbums.card_coccard_normal), Pictures.Find(ManagerAlbums.rarity[1])],
            new[] { rare.background.Texture, rare.coccarda.Texture, rare.rarity.Texture });
        Assert.All(stickers, view => Assert.False(view.questionmark.Active || view.circle.Active || view.n_cards.Active));
    }

    private void Hear(ChatType type, string text, long sender = Other) =>
        Hear(PACKET_SERVER_CHAT, new GameActionChat134 { m_ucType = (byte)type, m_szString = text, m_dwSender = sender });

    /// <summary>
    /// The emoticon and pet packets derive from the plain chat record, so they share this path.
    /// Going through bytes makes the client decode the line as it would a received one.
    /// </summary>
    private void Hear(ePacketId id, GameActionChat134 line)
    {
        line.m_DateTime = App.Now;
        menu.m_Handler.OnMessage(new IncomingMessage(line.ToMessage(id).Bytes.ToArray()));
        game.Step(2);
    }
}

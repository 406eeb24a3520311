/*
 * Plays both ends of the chat against one local server: Anna through a driven client with clicks
 * and keys, Bruno through a scripted client that sends packets and reads his inbox. xUnit builds
 * the class anew for each test, so each has its own server, with both players logged in before the
 * test body runs. The tests move from public chat to a waiting table and then a match. What Anna
 * sends is checked in Bruno's inbox, and what he sends is checked on her screen.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.Rules;
using Burraco.ServerHarness;

namespace Burraco.Client.Tests;

/// <summary>Anna clicks and types, and a player with a hostile name answers: in public, at a waiting table and in a match.</summary>
public sealed class ChatJourney : IDisposable
{
    /// <summary>
    /// Holds a colour tag and a format placeholder. The exact comparisons below fail if a screen
    /// drops the tag or runs the name through string formatting.
    /// </summary>
    private const string HostileName = "[ff0000]{0}";
    private const string HostileText = "[ff0000]{0} <size=99> <color=#ff0000>x</color>";

    /// <summary>
    /// Field initialisers run before the constructor body, so the server is up when Bruno logs in
    /// there.
    /// </summary>
    private readonly GameDriver game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, new DriverOptions { FrameSeconds = 0.05 });
    private readonly ScriptedClient bruno;

    public ChatJourney() => bruno = game.Server.LogIn(HostileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void PhrasesAndSmileysGoBothWaysInPublic()
    {
        game.OpenLobby();
        // Public chat offers neither a text field nor tabs; the waiting table below has both.
        Assert.DoesNotContain(game.See(), widget => widget.Path.EndsWith("/ChatText") || widget.Path.Contains("/OnClickTab"));
        var category = ManagerChat.instance.categories[1];
        var phrase = category.chatButtons[0].name;

        game.Click(Caption.ChatPhrases);
        game.Click(category.name);
        game.Click(phrase);
        game.ClickNamed("OnSendChat");
        var heard = bruno.Await<GameActionChat134>();
        Assert.Equal(("Anna", phrase), (heard.m_szSenderName, heard.m_szString));
        // Sending empties the preset text and remembers the phrase once.
        Assert.Equal(("", phrase), (WgChatPanel.presetText, ManagerChat.instance.lastTexts.Single()));

        var smileys = CSmilePackager.instance;
        // The list is read only after these two smileys have arrived, since the picker's cells are
        // named by their place in it.
        game.WaitUntil(() => smileys.GetAnim("champion") is not null && smileys.GetAnim("espresso") is not null);
        var second = smileys.validEmoticonList[1];
        game.ClickNamed("ClickOpenSmileyPicker");
        // Cells carry their list index in five digits, so 00001 is the second smiley. Once sent it
        // moves to the front, from index 1 to 0.
        game.ClickNamed("00001");
        Assert.Equal(second, bruno.Await<GameActionChatEmoticon129>().m_szEmoticon);
        Assert.Equal(second, smileys.validEmoticonList[0]);

        BrunoSays(ChatType.Public, "Bom jogo!", "emo3");
        game.WaitUntil(() => game.Shows("Bom jogo!") && game.Shows(HostileName));
        var lines = Scenes.FindAll<WgChatLine>();
        // The middle line is Anna's smiley, which went out with empty text.
        Assert.Equal([phrase, "", "Bom jogo!"], lines.Select(line => line.entry.text));
        AssertPlays(lines[^1].Node.Find<SmileyPicture>()!, "emo3");
    }

    [Fact]
    public void ALineFromBeforeTheLoginWaitsForItsSmileysPack()
    {
        BrunoSays(ChatType.Public, "Pausa caffè!", "espresso");
        // Bruno gets his own line back, which shows that the server has handled it before Anna's
        // client restarts.
        bruno.Await<GameActionChatEmoticon129>();

        game.Restart();
        game.LogIn("Anna");
        game.OpenLobby();

        var picture = Assert.Single(Scenes.FindAll<WgChatLine>()).Node.Find<SmileyPicture>()!;
        game.WaitUntil(() => picture.Texture is not null);
        AssertPlays(picture, "espresso");
    }

    [Fact]
    public void ThirteenSmileysPageAsTwelveAndOne()
    {
        var smileys = CSmilePackager.instance;
        game.OpenLobby();
        // Waits for the packs first, as one arriving later could lengthen the list again after it
        // is cut to thirteen.
        game.WaitUntil(() => !smileys.ExpectsPacks);
        // ToList takes a copy, so that removing smileys does not disturb the list being walked.
        smileys.validEmoticonList.Skip(13).ToList().ForEach(smileys.ValidEmoticonRemove);
        var last = smileys.validEmoticonList[12];

        game.ClickNamed("ClickOpenSmileyPicker");
        // Counts active cells alone. Indexes 0 to 11 fill the first page and index 12 stands by
        // itself on the second.
        Assert.Equal(12, ShownCells());
        game.ClickNamed("bntClickRight");
        Assert.Equal(1, ShownCells());
        game.ClickNamed("00012");

        Assert.Equal(last, bruno.Await<GameActionChatEmoticon129>().m_szEmoticon);

        static int ShownCells() => Scenes.Find<PanelSmileyChooserLobby>()!.Node.Find<Grid>()!.Children.Count(cell => cell.Active);
    }

    [Fact]
    public void AWaitingTableTalksFreelyAmongItself()
    {
        var outsider = game.Server.LogIn("Carla");
        var table = game.CreateTable("Dopo cena", seats: 4);
        bruno.Call(ClientCalls.ChangeLobbySeat.With(table, 1, ""));
        // Bruno must have his seat before Anna speaks, or her line could miss him.
        bruno.Await(ServerCalls.ChangeLobbySeatFeedback);

        game.FillNamed("ChatText", "Aspettiamo Carla?");
        game.Press(Key.Enter);
        Assert.Equal("Aspettiamo Carla?", bruno.Await<GameActionChat134>().m_szString);
        BrunoSays(ChatType.Table, HostileText, "emo1");
        game.WaitUntil(() => game.Shows(HostileText));
        // Checked once both lines have reached their readers; any earlier, an empty inbox would
        // prove little.
        Assert.DoesNotContain(outsider.Inbox, packet => packet.Record is GameActionChat);

        // For a player with no club, a second click on the table's tab has nothing to uncover.
        game.ClickNamed("OnClickTab1");
        game.WaitUntil(() => !game.Shows(HostileText));
        game.ClickNamed("OnClickTab0");
        game.ClickNamed("OnClickTab0");
        Assert.True(game.Shows(HostileText));

        game.Click(eStrings.MENU_BACK);
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER);
        game.CreateTable("Un altro", seats: 4);
        // A new table opens on its own chat and carries over no lines from the last one.
        Assert.Equal(CLobbyChat.LobbyChatView.TABLE, CLobbyChat.instance!.currentChatViewMode);
        Assert.Empty(Scenes.FindAll<WgChatLine>());
    }

    [Fact]
    public void WordsAndSmileysBecomeBalloonsInAMatch()
    {
        // Bruno is named first and takes seat 0, Anna seat 1; these are the numbers in the chat
        // calls below. Balloons count from the viewer instead, so Anna's own is number 0 on her
        // screen.
        game.Server.StartMatch(eRuleType.BURRACO_ITALIAN, 0, bruno.Id, Connector.pNet.m_PlayerId);
        var table = game.WaitFor<CBurracoGame>();
        game.WaitUntil(() => bruno.Calls(ServerCalls.SetNewPlayerTurn127).Any(), seconds: 90);
        var (mine, theirs) = (table.baloonPanel.baloonList[0], table.baloonPanel.baloonList[1]);

        game.ClickNamed("BtnChat");
        game.Type("Buona partita!");
        game.ClickNamed("emo4");
        game.Press(Key.Enter);
        Assert.Equal([1, "Buona partita!", "emo4"], bruno.Await(ServerCalls.GameChatMessageExt129));
        game.WaitUntil(mine.IsVisible);
        Assert.False(PanelChatInput.InGameChatOpened);

        game.ClickNamed("BtnChat");
        game.Type("never sent");
        // After BtnMaximize, two clicks on the same smiley send it alone: the typed words stay out
        // and the text arrives empty.
        game.ClickNamed("BtnMaximize");
        game.ClickNamed("emo12");
        game.ClickNamed("emo12");
        Assert.Equal([1, "", "emo12"], bruno.Await(ServerCalls.GameChatMessageExt129));

        bruno.Call(ClientCalls.GameChatMessageExt129.With(0, HostileText, "emo1"));
        game.WaitUntil(() => game.Shows(HostileText));
        AssertPlays(theirs.tex, "emo1");

        game.ClickNamed("BtnMenu");
        game.ClickNamed("BtnChatHistory");
        Assert.Equal($"{HostileName}: {HostileText}", table.PanelChatHistory.Node.FindAll<Label>().Last(label => label.Wrap).Text);
        // The pictures follow the order of the lines, emo4, emo12 and emo1, so index 1 is Anna's
        // second message.
        AssertPlays(table.PanelChatHistory.Node.FindAll<SmileyPicture>()[1], "emo12");
    }

    /// <summary>
    /// Sends the packet directly, so the hostile text reaches the server without passing through an
    /// input field.
    /// </summary>
    private void BrunoSays(ChatType type, string text, string smiley) => bruno.Send(
        ePacketId.PACKET_CLIENT_CHAT_EMOTICON_129,
        new GameActionChatEmoticon129 { m_ucType = (byte)type, m_szString = text, m_szEmoticon = smiley });

    /// <summary>
    /// Checks that the right smiley is shown and then that its texture rectangle changes within two
    /// seconds. A still picture fails, so use it only with smileys of more than one frame, and once
    /// their pack has loaded.
    /// </summary>
    private void AssertPlays(SmileyPicture picture, string smiley)
    {
        Assert.Equal((true, smiley), (picture.ActiveInTree, picture.Smiley?.GetAnimation().m_szName));
        var frame = picture.Uv;
        game.WaitUntil(() => picture.Uv != frame, seconds: 2);
    }
}

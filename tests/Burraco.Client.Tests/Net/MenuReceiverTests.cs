/*
 * Feeds handmade packets to the menu's message handler and checks the settings, preferences,
 * panels and log entries that result. Receive turns a record into bytes and passes them to
 * OnMessage, so the reading of the packet is tested too; AnswerLogin and Call are built on it. A
 * RecordingNetwork stands in for the connection and keeps the calls that the client sends.
 * Settings live in a static instance, while the test framework builds a new game and menu for each
 * case.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;
using static Burraco.Protocol.ePacketId;

namespace Burraco.Client.Tests;

/// <summary>What the menu makes of packets that the local server never sends.</summary>
public sealed class MenuReceiverTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });
    private readonly Menu menu;
    private readonly RecordingNetwork wire;

    public MenuReceiverTests()
    {
        menu = game.OpenMenu(MULTIPLAYER_LOGIN);
        wire = new RecordingNetwork();
        // Ties the recording network to the same handler that Receive feeds, so that the menu's
        // own connection and the test's packets meet in one place.
        wire.SetHandler(menu.m_Handler);
    }

    private static COptions Settings => COptions.m_poInstance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Id 5 is stored as seen. Id -1 shows its text and leaves the 5 alone, id 5 shows nothing and
    /// leads straight to MULTIPLAYER, and id 6 is shown and stored. With id 6 and no text, the
    /// stored text is shown instead.
    /// </summary>
    [Theory]
    [InlineData(-1, "fresh", "fresh", 5)]
    [InlineData(5, "fresh", "", 5)]
    [InlineData(6, "fresh", "fresh", 6)]
    [InlineData(6, "", "stored", 6)]
    public void NewsIsShownUnlessItWasSeen(int id, string text, string shown, int seenAfter)
    {
        App.Prefs.SetInt(PrefKeys.WelcomeId, 5);
        App.Prefs.SetString(PrefKeys.WelcomeText, "stored");

        AnswerLogin(new() { m_ucLoginResult = 1, m_iWelcomeMessageId = id, m_szWelcomeMessage = text });

        Assert.Equal((shown, shown == "" ? MULTIPLAYER : WELCOME), (Menu.WelcomeMessageText, menu.m_eMenuNext));
        Assert.Equal(seenAfter, App.Prefs.GetInt(PrefKeys.WelcomeId));
    }

    [Fact]
    public void TheDeviceIsReportedOnceADay()
    {
        // The clock moves on by each value in turn, so the logins come at 0, 1 and 25 hours. The
        // second falls within a day of the first report and the third does not, which gives two
        // reports.
        foreach (var hoursLater in new[] { 0, 1, 24 })
        {
            game.Clock.Advance(hoursLater * 3600);
            AnswerLogin(new() { m_ucLoginResult = 1 });
        }

        Assert.Equal(2, wire.Calls.Count(call => call.StartsWith("SendHwData(PC,", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(PACKET_SERVER_LOGINSERVER)]
    [InlineData(PACKET_SERVER_GAMESERVER_STATE)]
    public void AnOldVersionIsSentToTheStoreByEitherServer(ePacketId answer)
    {
        wire.Connect("127.0.0.1", 1, "");
        // Exactly one of the two flags is set, matching the server whose answer is under test.
        Settings.m_bConnectedToLoginServer = answer == PACKET_SERVER_LOGINSERVER;
        Settings.m_bConnectedToGameServer = answer != PACKET_SERVER_LOGINSERVER;

        Receive(answer, new GameActionLoginServerState { m_ucLoginResult = (byte)LoginResult.VersionTooOld });
        game.Step();
        // The store page opens only after the click on OK, so the notice has to be on screen
        // first.
        Assert.True(game.Shows(eStrings.NEW_VERSION_AVAILABLE));
        game.Click("OK");

        Assert.Single(game.Shell.OpenedUrls, url => url.ToString() == COptions.StorePage);
        Assert.True(game.Shows(eStrings.ERROR_VERSION));
        Assert.Empty(WgPanelManager.Current!.openPanels);
    }

    [Fact]
    public void LeavingTheQueueEndsTheAttempt()
    {
        wire.Connect("127.0.0.1", 1, "");
        Settings.m_bConnectedToLoginServer = true;
        Call(ServerCalls.LoginWaitPanel.With("", 30f));
        // Of the 30 seconds, 27.5 are left after this wait, shown as 27 whole seconds.
        game.Wait(2.5);
        Assert.True(game.Shows("27 seconds"), game.Describe());

        // Leaving takes two clicks, the exit button and then the confirmation.
        game.Click(eStrings.LOGIN_QUEUE_EXIT);
        game.Click(eStrings.YES);
        game.Step(2);

        Assert.Equal((ConnectionStatus.Disconnected, false), (wire.GetConnectionStatus(), menu.IsLoginUnderWay));
        Assert.Empty(WgPanelManager.Current!.openPanels);
        Assert.Equal("", menu.m_szShowLoginMessage);
    }

    [Fact]
    public void ABadCallIsDroppedWithoutItsArgumentsInTheLog()
    {
        // Four calls follow: one cut short by its last byte, one with a single argument instead of
        // two, one named after a method of DazivazORO that is not a call, and one that is
        // described and carries a number. None of their arguments may reach the log.
        var guest = ServerCalls.GuestAdded.With("Guest1", "hunter22");
        var whole = new GameActionRPC { m_szString = guest.Name, args = guest.Arguments }.ToMessage(PACKET_SERVER_BURRACO);
        menu.m_Handler.OnMessage(new IncomingMessage(whole.Bytes[..^1].ToArray()));
        Call(ServerCalls.GuestAdded.Name, "hunter22");
        Call(nameof(DazivazORO.Dispatch), "hunter22");
        Call(ServerCalls.ChangeFindHostBurracoType.With(987654));

        Assert.False(App.Prefs.HasKey(PrefKeys.GuestLogin));
        // Leaving out the first letter of "alling method" lets the search match it with a capital
        // or a small one.
        Assert.Equal(3, game.Logged.Count(entry => entry.Text.Contains("dropped") || entry.Text.Contains("alling method")));
        Assert.Single(game.Logged, entry => entry.Text.Contains("refused"));
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("hunter22") || entry.Text.Contains("987654"));
    }

    [Fact]
    public void AConfigurationIsAppliedUpToItsFirstBrokenEntry()
    {
        // Put in beforehand to show that the configuration empties the list, although it has no
        // entry for it.
        Settings.m_poBlackList.Add(7);
        Call(ServerCalls.ServerConfig.With("""
            <config>
              <data name="friendList" value="12;abc;-1;34;56"/> <data name="options" value="deck_sea"/>
              <data name="enableAlbum" value=" 01 "/> <data name="enableLeague" value="01"/> <data name="gettoni" value="-3"/>
              <data name="totalTips" value="2000000000"/> <data name="statsGames" value="many"/>
              <data name="statsPlayers"/> <data name="PetLocked" value="1"/>
            </config>
            """));

        // Of the five friends, "abc" and -1 are passed over and 56 is not kept either. The entry
        // for statsPlayers has no value and ends the reading, so PetLocked after it stays 0, while
        // what came before it remains applied.
        Assert.Equal([12, 34], Settings.m_poFriendsList);
        Assert.Empty(Settings.m_poBlackList);
        Assert.Equal(("deck_sea", COptions.DefaultBackground), (Settings.myTableDeck, Settings.myTableBackground));
        Assert.Equal((true, false, 0, 0), (Settings.m_bEnableAlbum, Settings.EnableLeague, SlotPanel.mygettoni, Settings.PetLocked));
        // The huge total of tips must not lead to a key with more than four digits.
        Assert.Matches(@"^TIPS_\d{1,4}$", Settings.tips_manager.GetRandomTips()!.localize);
    }

    /// <summary>
    /// Two EN entries give the later one; a document with no EN entry, or one that is not well
    /// formed, gives an empty text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""<a><texts><t lang="EN" value="one"/><t lang="EN" value="two"/><t lang="IT" value="tre"/></texts></a>""", "two")]
    [InlineData("""<texts><t lang="IT" value="uno"/></texts>""", "")]
    [InlineData("<texts>", "")]
    public void ATextsDocumentYieldsItsLastEntryInTheLanguage(string document, string text) =>
        Assert.Equal(text, DazivazORO.ReadXML(document));

    private void AnswerLogin(GameActionLoginStateV2 answer) => Receive(PACKET_SERVER_USER_LOGIN_STATE_V2, answer);

    private void Call(OutgoingServerCall call) => Call(call.Name, call.Arguments);

    /// <summary>Also what no description allows: a name that no call has, or the wrong arguments.</summary>
    private void Call(string name, params object?[] arguments) =>
        Receive(PACKET_SERVER_BURRACO, new GameActionRPC { m_szString = name, args = arguments });

    /// <summary>
    /// Goes through the serialised bytes rather than handing over the record, so a field that is
    /// not written or read back correctly shows up in the tests.
    /// </summary>
    private void Receive(ePacketId id, GameAction record) =>
        menu.m_Handler.OnMessage(new IncomingMessage(record.ToMessage(id).Bytes.ToArray()));
}

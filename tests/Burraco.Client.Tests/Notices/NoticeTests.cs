/*
 * Checks how the client treats inbox entries, notices, banners, the review request, table chat and
 * the moderation panel when the server sends something unusual. Most tests push a server call in
 * through GameDriver, let simulated time pass with Wait or Step, and then look at what the screen
 * shows or at what the RecordingNetwork caught. The game must start before the recorder is
 * created, because the recorder installs itself on the connector. Requests sent while a screen
 * opens are recorded too, so a test that counts packets may have to clear them first.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.PopupNotification.eNotStatus;
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.Client.Tests;

/// <summary>What a server may put in the inbox or over the screen, beyond what the local one does.</summary>
public sealed class NoticeTests : IDisposable
{
    /// <summary>
    /// Joins a colour tag, a format placeholder and a size tag, so that reading it as markup or
    /// formatting it a second time would change it.
    /// </summary>
    private const string Hostile = "[ff0000]{0}<size=99>";

    private readonly GameDriver game = ReturningPlayer.Start();
    private readonly RecordingNetwork network = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachRequestIsAcceptedByItsOwnCall()
    {
        // The position in this array is the entry's id and also gives its sender: entry 2 comes
        // from player 42.
        CMsgMessage.eMessageType[] types = [FRIEND_ASK, CLUB_ASK, VIEW_CARDS_ASK, REQUEST_ENTER_CLUB, FRIEND_CONFIRM];
        CFriendList.instance.ClickButtonShowNotifyList();
        var entries = types.Select((type, id) => new CMsgMessage { m_Id = id, m_SenderId = 40 + id, m_iType = type, m_bRead = true });
        GameDriver.Receive(ServerCalls.MessagelistGet.With(false, string.Join('|', entries)));
        // Drops what opening the list has sent, so that Sent[0] is the first acceptance.
        network.Sent.Clear();

        // Stops before the last entry, FRIEND_CONFIRM, which must offer nothing to accept.
        for (var id = 0; id < types.Length - 1; id++)
        {
            game.ClickNamed($"Notice{id}");
            game.Click(eStrings.ACCEPT);
        }

        game.ClickNamed("Notice4");
        Assert.DoesNotContain(game.See(), widget => widget.Text == ManagerLanguages.L(eStrings.ACCEPT));
        Assert.True(network.Sent[0].Record is GameActionFriendlist { m_dwAction: 3, m_dwId: 40 });
        Assert.True(network.Sent[1].Record is GameActionClanlist { m_dwAction: 3, m_dwId: 41, m_Optional: 1 });
        // Calls lists remote calls alone; the friend and club acceptances travel as records of
        // their own and are checked by position above.
        Assert.Equal(["AcceptUserCanViewCards(42)", "ClanEnterConfirm(43, 3)"], network.Calls);
        Assert.Equal(4, network.Sent.Count);
    }

    [Fact]
    public void PlayersWordsAreLiteralWhileTheServersTagsWork()
    {
        var letter = new CMsgMessage { m_SenderId = 5, m_szSenderName = Hostile, m_szSubject = Hostile, m_szBody = Hostile };
        Assert.Equal((Hostile, Hostile), Seen(letter));

        letter.m_iType = CLUB_ASK;
        Assert.Equal(ManagerLanguages.L(eStrings.CLAN_REQUEST, Hostile, Hostile), Seen(letter).Body);

        (letter.m_iType, letter.m_szSubject) = ((CMsgMessage.eMessageType)77, "[00ff00]A gift[-] from {0}");
        // For a type without a name the subject is the server's: its colour tags work and {0}
        // becomes the sender's name, whose own tags and placeholder stay as typed.
        Assert.Equal($"A gift from {Hostile}", Seen(letter).Subject);

        static (string Subject, string Body) Seen(CMsgMessage entry) =>
            (Markup.Strip(NoticeWording.Subject(entry)), Markup.Strip(NoticeWording.Body(entry)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void FlagsMayBeNumbersAndADamagedPageKeepsItsWholeEntries(object flag, bool hasNext)
    {
        // Of the three parts only the first is a whole entry; the bare number and the damaged word
        // are dropped without losing entry 9.
        GameDriver.ReceiveUnchecked(ServerCalls.MessagelistGet, flag, $"{new CMsgMessage { m_Id = 9 }}|10|damaged");
        // Cleared first, so that only the server's answer can set it again. It must end true in
        // every row, even for the flag 0.
        NotificationData.m_bCanSend = false;
        GameDriver.ReceiveUnchecked(ServerCalls.MessageStatus, flag);

        Assert.Equal(9, Assert.Single(NotificationData.m_oMessages).m_Id);
        Assert.Equal((hasNext, true), (NotificationData.m_bMessagePageNext, NotificationData.m_bCanSend));
    }

    [Fact]
    public void ANewEntryTurnsBackToTheFirstPage()
    {
        NotificationData.ClickNext();
        GameDriver.Receive(ServerCalls.MessageNew.With());

        // ClickNext asks for page 1, and the new entry then asks for page 0.
        Assert.Equal([1, 0], network.Sent.Select(packet => ((GameActionMessagelist)packet.Record!).m_dwId));
        Assert.Equal(0, NotificationData.m_lMessageListPage);
    }

    [Fact]
    public void ASecondNoticeGetsItsFullTime()
    {
        GameDriver.Receive(ServerCalls.NotifyShow.With("First", "", ""));
        game.Wait(3);
        GameDriver.Receive(ServerCalls.NotifyShowNew.With("Second", "", 99));
        // This is 6.4 seconds after the first notice but 3.4 after the second, which must still
        // show and be gone one second later.
        game.Wait(3.4);

        Assert.Equal((VISIBLE, true, false), (PopupNotification.instance!.cstatus, game.Shows("Second"), game.Shows("First")));
        game.Wait(1);
        Assert.False(game.Shows("Second"));
    }

    [Fact]
    public void TheBannerShowsEveryMessageInTurn()
    {
        ManagerNotify.instance!.Show("First", "", tex: null);
        ManagerNotify.instance.Show("Second", "", tex: null);

        // The looks fall at 7, 12 and 19 seconds: the first message, the gap between them, and the
        // second.
        game.Wait(7);
        Assert.True(game.Shows("First"));
        game.Wait(5);
        Assert.False(game.Shows("First") || game.Shows("Second"));
        game.Wait(7);
        Assert.True(game.Shows("Second"));
    }

    [Fact]
    public void TheReviewRequestIsPutOffOrOpensTheStore()
    {
        GameDriver.Receive(ServerCalls.PlayerShowRating.With());
        game.Click(eStrings.RATE_REMIND_BUTTON);
        Assert.Empty(game.Shell.OpenedUrls);

        GameDriver.Receive(ServerCalls.PlayerShowRating.With());
        game.Click(eStrings.RATE_RATE_BUTTON);

        // One call for two requests: putting the review off tells the server, while rating only
        // opens the store page.
        Assert.Equal(["RequestOpenChestReviewLater()"], network.Calls);
        Assert.Equal(COptions.StorePage, Assert.Single(game.Shell.OpenedUrls).ToString());
        Assert.Equal("", ManagerGui.instance.lastPanelOpened);
    }

    [Fact]
    public void APopUpThatComesWithTheNewsWaitsUntilItHasBeenRead()
    {
        Menu.istance!.MenuSwitch(Menu.eMenu.WELCOME);
        // Arrives while the switch to the news is still under way, so the pop-up has to be held
        // back before that menu is reached.
        GameDriver.Receive(ServerCalls.PlayerShowRating.With());
        game.WaitForMenu(Menu.eMenu.WELCOME);
        Assert.Null(Scenes.Find<RequestReview>());

        game.OpenMenu(Menu.eMenu.MAIN);
        game.WaitFor<RequestReview>();
    }

    [Fact]
    public void AtTheTableALineOfAPlayerMutedOnThisDeviceLeavesNoTrace()
    {
        game.OpenSeatedTable();
        CFriendList.instance.m_oMuted.Add(11);

        GameDriver.Receive(ServerCalls.GameChatMessage.With(1, "muted words"));
        GameDriver.Receive(ServerCalls.GameChatMessage.With(2, "welcome words"));
        game.Wait(0.5);

        Assert.Equal((false, true), (game.Shows("muted words"), game.Shows("welcome words")));
        // The muted line must be missing from the stored chat as well as from the screen.
        Assert.Equal(["Giulia: welcome words"], CBurracoGame.m_poInstance!.m_oChatMessages.Select(line => line.Text));
    }

    /// <summary>
    /// A leading group in brackets, "!" or "@" is removed from the nick. The connector itself marks
    /// club lines with "@", so a nick left at the start of a line could change how the line is
    /// read.
    /// </summary>
    [Theory]
    [InlineData("(Amici)Bruno", "Bruno lo SPAM")]
    [InlineData("!mute 1 30", "mute 1 30 lo SPAM")]
    [InlineData("@Bruno", "Bruno lo SPAM")]
    public void APersonalWarningStartsWithAHarmlessNick(string name, string start)
    {
        Connector.pNet.m_bAdmin = Connector.pNet.m_bLogged = true;
        PanelAdmin.Open(12, name);
        game.Step();

        // Several widgets read SPAM; the one with the smallest Y is the personal warning.
        var personal = game.See().Where(widget => widget.Text == "SPAM").MinBy(widget => widget.Bounds.Y)!;
        game.Click(personal.Bounds.Center);

        Assert.StartsWith(start, ((GameActionChat)Assert.Single(network.Sent).Record!).m_szString);
    }

    [Theory]
    [InlineData(false, 12, false)]
    [InlineData(true, -1, false)]
    [InlineData(true, 12, true)]
    public void ModerationNeedsTheFlagAndATargetHoweverItIsOpened(bool isAdmin, long target, bool shows)
    {
        (Connector.pNet.m_bAdmin, Connector.pNet.m_bLogged, COptions.m_poInstance.m_iPanelAdminActionID) = (isAdmin, true, target);
        // Shows the panel by name, bypassing PanelAdmin.Open, so the conditions must hold on this
        // way in too.
        ManagerGui.instance.ShowPanel(PanelAdmin.Name, true);
        game.Step(2);

        Assert.Equal((shows, shows), (game.Shows("un mute"), ManagerGui.instance.anyVisible));
    }
}

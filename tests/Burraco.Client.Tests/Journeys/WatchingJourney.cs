/*
 * Seats Anna, who plays through the real client, behind Bruno, a scripted player on the same
 * server, and checks what she sees and how watching ends. Start logs her in, StartBrunosMatch
 * seats him, and Watch goes through the friends list to his table. The match has to be started
 * before Watch, which waits for his row to show him at a table. Watching ends in turn by the final
 * score, by her leaving and by his.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.Rules;
using Burraco.ServerHarness;
using static Burraco.Client.Menu.eMenu;
using static Burraco.Rules.eRuleType;

namespace Burraco.Client.Tests;

/// <summary>Watching Bruno's match. The mirror holds every frame against the server, and fails on a hand that is shown.</summary>
public sealed class WatchingJourney
{
    [Theory]
    [InlineData(BURRACO_ITALIAN, 4, 1, TransportKind.Udp, 5)]
    [InlineData(BURRACO_CHIUSO, 2, 0, TransportKind.Tcp, 0)]
    public void AWatcherSeesEveryMoveButNoHand(eRuleType variant, int seats, int seat, TransportKind transport, int secondsLate)
    {
        using var game = Start(transport);
        // Made before Watch, so that the first frames of the watched table are checked too.
        var mirror = new MirrorCheck(game);
        var bruno = StartBrunosMatch(game, variant, seats, seat, PlayStyle.Passive);
        game.Wait(secondsLate);

        Watch(game, bruno);
        game.WaitFor<finalscore>(seconds: 300);

        // Without this the test could pass with no frame ever compared.
        Assert.NotEqual(0, mirror.Count);
        Assert.False(game.Shows(eStrings.PLAY_AGAIN_ASK));
        game.ClickNamed("ExitGame");
        game.WaitForMenu(MULTIPLAYER);
        Assert.False(COptions.m_poInstance.m_bObserverMode);
    }

    [Fact]
    public void AWatcherGivesUpTheLobbySeatLeavesAtNoCostAndCanPlayAfterwards()
    {
        using var game = Start();
        var bruno = StartBrunosMatch(game, BURRACO_REALE, seats: 2, seat: 1, PlayStyle.Idle);
        // Gives Anna a seat of her own first; watching must then remove that table from the lobby.
        var ownTable = game.CreateTable("Mine");
        Watch(game, bruno);

        game.Click(eStrings.MENU_INGAME_MENU);
        game.Click(eStrings.MENU_INGAME_EXIT);

        Assert.DoesNotContain(game.OpenLobby().Rows, row => row.Table.gameId == ownTable);
        // Her leaving must not end Bruno's match, nor leave her seated at a table on the server.
        Assert.Equal(MatchPhase.Playing, game.Server.TableOf(bruno.Client.Id)?.Phase);
        Assert.Null(game.Server.TableOf(Connector.pNet.m_PlayerId));
        game.Press(Key.Escape);
        var mirror = new MirrorCheck(game);
        game.StartQuickMatch();
        game.WaitUntil(() => mirror.LastChecked is not null);
        new ClickPlayer(game, mirror.LastChecked!.Table).PlayTurn();
    }

    [Fact]
    public void AWatcherIsSentToTheHubWhenThePlayerWalksOut()
    {
        using var game = Start();
        var bruno = StartBrunosMatch(game, BURRACO_APERTO, seats: 2, seat: 0, PlayStyle.Idle);
        Watch(game, bruno);

        // Bruno leaves through his own connection and Anna clicks nothing, so the client has to
        // reach the hub by itself.
        bruno.Client.Call(ClientCalls.ClientRequestLeaveCurrentGame.With(0));

        game.WaitForMenu(MULTIPLAYER);
        Assert.False(COptions.m_poInstance.m_bObserverMode);
        Assert.Empty(WgPanelManager.Current!.openPanels);
    }

    private static GameDriver Start(TransportKind transport = TransportKind.Udp) =>
        GameDriver.StartLoggedIn("Anna", transport, new DriverOptions { FrameSeconds = 0.1 });

    private static ScriptedPlayer StartBrunosMatch(GameDriver game, eRuleType variant, int seats, int seat, PlayStyle style)
    {
        var bruno = new ScriptedPlayer(game.Server.LogIn("Bruno")) { Style = style };
        // Only Bruno's place gets an id: four seats with seat 1 give null, id, null, null.
        var players = new long?[seats];
        players[seat] = bruno.Client.Id;
        game.Server.StartMatch(variant, Menu.SingleHand, players);
        return bruno;
    }

    /// <summary>Bruno is a friend: his row in the friends list, opened from the top-left menu, has a button that seats the watcher
    /// behind his chair.</summary>
    internal static void Watch(GameDriver game, ScriptedPlayer player)
    {
        var id = player.Client.Id;
        game.Server.Befriend(Connector.pNet.m_PlayerId, id);
        game.ClickNamed("BtnGearClick");
        game.ClickNamed($"{WgPanelTopLeftMenuScript.LobbyTopBarButton.FRIENDLIST}");
        // The list may not be open yet, hence the comparison with true; his row must also say he
        // is at a table before its button is clicked.
        game.WaitUntil(() => FriendList.Open?.Rows.Any(row => row.friend.m_Id == id && row.IsAtTable) == true);
        game.ClickNamed($"Watch{id}");
        game.WaitUntil(() => game.Shows(eStrings.OBSERVER_MODE_DIALOG));
        game.Click(Caption.Ok);
        // At the table the client's own player carries Bruno's id, not Anna's: she sees the match
        // from his chair.
        Assert.Equal(id, CGameClient.m_poInstance?.m_oMyPlayer?.m_lPlayerDbId);
    }
}

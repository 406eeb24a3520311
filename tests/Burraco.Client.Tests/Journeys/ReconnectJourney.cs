/*
 * Breaks the connection in three ways and checks where the player ends up. After a stall the same
 * match comes back, after a server restart only the login does, and after a login elsewhere the
 * game must stay out. The tests wait first for a sign that the old session is gone, then look at
 * the new state, since the old one would satisfy the same checks.
 */
using Burraco.Driver;
using Burraco.Rules;

namespace Burraco.Client.Tests;

/// <summary>Who gets back to their table by themselves when the connection ends, and who must not try.</summary>
public sealed class ReconnectJourney
{
    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    [Theory]
    [InlineData(TransportKind.Udp)]
    [InlineData(TransportKind.Tcp)]
    public void AGuestWhoseMachineSleptReturnsInTheMiddleOfTheTurn(TransportKind transport)
    {
        using var game = GameDriver.StartOnline(transport, Quick);
        game.OpenLogin();
        game.Click(eStrings.BUTTON_ENTRA_OSPITE);
        game.WaitForLogin();
        var mirror = new MirrorCheck(game);
        var first = game.StartOnlineMatch(eRuleType.BURRACO_CHIUSO, COptions.MATCHSCORE, seats: 4, myId: 3);
        var player = new ClickPlayer(game, first.Table);
        player.WaitForTurn();
        player.Draw();
        game.Wait(40);

        game.Stall(seconds: 5);

        // A different game object shows that the table was rebuilt after the reconnect. Its status
        // must still be that of a player who has drawn, so that the turn goes on with melding or
        // discarding.
        game.WaitUntil(() => mirror.LastChecked != first);
        Assert.Equal(ClientStatus.CLIENT_PLAY_CARDS_OR_DISCARD, mirror.LastChecked!.m_iGameStatus);
        // The first ClickPlayer holds the old table, so the turn is finished by a new one on the
        // rebuilt table.
        new ClickPlayer(game, mirror.LastChecked.Table).PlayTurn();
    }

    /// <summary>The route, whether the server was named with --server, and whether its web host moved too.</summary>
    public static TheoryData<TransportKind, bool, bool> Moves => new()
    {
        { TransportKind.Udp, false, true },
        { TransportKind.Tcp, false, true },
        { TransportKind.Udp, true, false },
        { TransportKind.Tcp, false, false },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void AServerThatRestartedOnOtherPortsIsFoundAgainFromTheTable(TransportKind transport, bool named, bool webHostMoves)
    {
        using var game = GameDriver.StartOnline(transport, Quick, named: named);
        game.LogIn("Anna");
        game.StartOnlineMatch(eRuleType.BURRACO_ITALIAN, COptions.MATCHSCORE, seats: 2, myId: 0);

        game.Server.Restart(webHostMoves);
        // Without this wait, WaitForLogin could be met by the session from before the restart.
        game.WaitUntil(() => !Connector.pNet.IsLogged());
        game.WaitForLogin();

        // The restarted server kept no match, so the reconnect ends on the hub.
        Assert.Equal(Menu.eMenu.MULTIPLAYER, Menu.istance!.GetCurrentMenu());
        Assert.Null(CGameClient.m_poInstance);
        // Two logins: the one by clicks and the one that the game made by itself.
        Assert.Equal(2, game.Server.Game.Accounts.FindByName("Anna")!.Logins);
    }

    [Fact]
    public void ALoginElsewhereTakesTheSeatForGood()
    {
        using var game = GameDriver.StartLoggedIn("Anna", options: Quick);
        game.StartOnlineMatch(eRuleType.BURRACO_ITALIAN, COptions.MATCHSCORE, seats: 2, myId: 0);

        var elsewhere = game.Server.LogIn("Anna");

        game.WaitUntil(() => game.Shows(eStrings.ERROR_SAME_USER_LOGGED));
        // Leaves time for a wrong reconnect, which would take the account back and close the other
        // client's connection.
        game.Wait(10);
        Assert.Null(elsewhere.CloseReason);
    }
}

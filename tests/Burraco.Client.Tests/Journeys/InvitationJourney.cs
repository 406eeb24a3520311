using Burraco.Driver;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>Anna opens a private table, invites her friend Bruno to a seat, and either opens it to everybody or leaves.</summary>
public sealed class InvitationJourney : IDisposable
{
    private readonly GameDriver game = GameDriver.StartLoggedIn("Anna", options: new DriverOptions { FrameSeconds = 0.1 });

    public void Dispose() => game.Dispose();

    private static WgMenuInviteAtTable Screen => Menu.istance!.LiveScreen<WgMenuInviteAtTable>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHostInvitesAFriendWhoAcceptsAndThenOpensTheTableOrLeaves(bool opens)
    {
        var bruno = game.Server.LogIn("Bruno");
        game.Server.Befriend(Connector.pNet.m_PlayerId, bruno.Id);
        game.FromHub("CreateTable", MULTIPLAYER_HOST);
        game.Click(eStrings.MENU_4_PLAYERS);
        game.ClickNamed("InviteFriends");
        game.WaitForMenu(MULTIPLAYER_HOST_INVITE);
        game.WaitUntil(() => Screen.IsOpenTableShown);
        var table = Menu.istance!.m_lTableAdvancedID;

        game.ClickNamed("Chair1");
        game.WaitUntil(() => Screen.Rows.Count == 1);
        Assert.False(Screen.Rows[0].IsBusy);
        game.ClickNamed($"Choose{bruno.Id}");
        var invitation = bruno.Await(ServerCalls.TableInviteMessage4);
        Assert.Equal(("Anna", 2, table), ((string)invitation[0]!, (int)invitation[2]!, (long)invitation[3]!));

        bruno.Call(ClientCalls.AcceptInviteAtTable.With(2, table));
        Assert.Equal(table, (long)bruno.Await(ServerCalls.OpenInviteGameWindowNew)[0]!);
        game.WaitUntil(() => Screen.Seated[1] == "Bruno", seconds: 10);

        if (opens)
        {
            game.ClickNamed("OpenTable");
            game.WaitForMenu(MULTIPLAYER_FIND_HOST);
            game.WaitUntil(() => Menu.istance!.m_oTableBrowser.m_oServerData.Any(listed => listed.gameId == table), seconds: 10);
        }
        else
        {
            game.ClickNamed("Back");
            game.WaitForMenu(MULTIPLAYER_FIND_HOST);
            bruno.Await(ServerCalls.ResetInviteTableLeaderLeave);
            Assert.Null(game.Server.TableOf(bruno.Id));
        }
    }
}

using Burraco.Client;
using Burraco.Protocol;

namespace Burraco.Driver;

// An online table with no server behind it, set up by the calls that a server would send.
public sealed partial class GameDriver
{
    /// <summary>Hands the game a call as if a server had sent it.</summary>
    public static void Receive(OutgoingServerCall call) => ReceiveUnchecked(call.Call, call.Arguments);

    /// <summary>Hands the game a call with arguments that its description does not allow, as a server that is not ours may send.</summary>
    public static void ReceiveUnchecked(CallDescription call, params object?[] arguments) =>
        DazivazORO.Dispatch(new GameActionRPC { m_szString = call.Name, args = arguments });

    /// <summary>Opens a table at which Anna, Renzo, Giulia and Guest1000 have the player ids 0 to 3 and the account ids 10 to 13.</summary>
    public CGameClient OpenSeatedTable(int seats = 4, int myId = 0)
    {
        Connector.pNet.m_PlayerId = 10 + myId;
        Receive(ServerCalls.ClientStartGame.With());
        Step();
        Receive(ServerCalls.SendClientPlayersIDNew.With(
            seats, myId, "icon 3", "icon 17", "icon 5", "icon 21", "Anna", "Renzo", "Giulia", "Guest1000",
            10L, 11L, 12L, 13L, 40, 380, 2600, 12, true, "", "", "", "", false, false, false, false));
        Receive(ServerCalls.SetMaxScore.With(COptions.MATCHSCORE));
        Step();
        return CGameClient.m_poInstance!;
    }

    /// <summary>Deals from player 0 on, and gives the turn to a player.</summary>
    public void DealOnline(int onTurn)
    {
        Receive(ServerCalls.UserInitialCards.With(0, 11, "0,1,10,11,1,8,11,12,13,9,3,", "1,1,1,0,2,2,2,0,-1,0,3,"));
        Receive(ServerCalls.DistributeFirstCardDiscarded.With(7, 2));
        Receive(ServerCalls.SetNewPlayerTurn127.With(onTurn, true, 90f));
        SettleCards(CGameClient.m_poInstance!.Table);
    }
}

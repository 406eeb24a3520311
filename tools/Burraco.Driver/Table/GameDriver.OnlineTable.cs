using Burraco.Client;
using Burraco.Protocol;

namespace Burraco.Driver;

// An online table with no server behind it, set up by the calls that a server would send.
public sealed partial class GameDriver
{
    /// <summary>Hands the game a call as if a server had sent it.</summary>
    public static void Receive(string name, params object[] arguments) =>
        DazivazORO.Dispatch(new GameActionRPC { m_szString = name, args = arguments });

    /// <summary>Opens a table at which Anna, Renzo, Giulia and Mirco have the player ids 0 to 3 and the account ids 10 to 13.</summary>
    public CGameClient OpenSeatedTable(int seats = 4, int myId = 0)
    {
        Connector.pNet.m_PlayerId = 10 + myId;
        Receive("ClientStartGame");
        Step();
        Receive(
            "SendClientPlayersIDNew", seats, myId, "icon 3", "icon 17", "icon 5", "icon 21", "Anna", "Renzo", "Giulia", "Mirco",
            10L, 11L, 12L, 13L, 40, 380, 2600, 12, true, "", "", "", "", false, false, false, false);
        Receive("SetMaxScore", COptions.MATCHSCORE);
        Step();
        return CGameClient.m_poInstance!;
    }

    /// <summary>Deals from player 0 on, and gives the turn to a player.</summary>
    public void DealOnline(int onTurn)
    {
        Receive("UserInitialCards", 0, 11, "0,1,10,11,1,8,11,12,13,9,3,", "1,1,1,0,2,2,2,0,-1,0,3,");
        Receive("DistributeFirstCardDiscarded", 7, 2);
        Receive("SetNewPlayerTurn127", onTurn, true, 90f);
        SettleCards(CGameClient.m_poInstance!.Table);
    }
}

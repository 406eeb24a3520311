/*
 * Opens an online table and sets it up. ClientStartGame clears the modes of the previous game and
 * loads the level; the calls that seat players or set limits then act on the table and game it
 * creates. Both player lists are gathered into one table record and end in SeatTable, which seats
 * the game and tells the friend list who is present. Choices that must outlast the table are kept
 * in Settings, the rest on the table or the game itself.
 */
using System.Globalization;
using Burraco.Protocol;
using Burraco.Rules;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The calls that open an online table, seat it and set it up.</summary>
public static partial class DazivazORO
{
    private static void AddSeatingCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.SetBurracoGameType.HandledBy(SetBurracoGameType));
        calls.Add(ServerCalls.ClientStartGame.HandledBy(ClientStartGame));
        calls.Add(ServerCalls.SendClientPlayersIDNew.HandledBy(SendClientPlayersIDNew));
        calls.Add(ServerCalls.SendClientPlayersID.HandledBy(SendClientPlayersID));
        calls.Add(ServerCalls.PlayerHumanOrAi.HandledBy(PlayerHumanOrAi));
        calls.Add(ServerCalls.SetMaxScore.HandledBy(SetMaxScore));
        calls.Add(ServerCalls.IsATournamentTable.HandledBy(IsATournamentTable));
        calls.Add(ServerCalls.IsAEventTournamentTable.HandledBy(IsAEventTournamentTable));
        calls.Add(ServerCalls.RPCShutUp.HandledBy(RPCShutUp));
        calls.Add(ServerCalls.ChangeTableGfx.HandledBy(ChangeTableGfx));
        calls.Add(ServerCalls.ShowGiftButton.HandledBy(ShowGiftButton));
        calls.Add(ServerCalls.SetBotOption.HandledBy(SetBotOption));
        calls.Add(ServerCalls.ObserverMode.HandledBy(ObserverMode));
        calls.Add(ServerCalls.ObserverAuthorizeViewCards.HandledBy(ObserverAuthorizeViewCards));
        calls.Add(ServerCalls.AiPlaying.HandledBy(AiPlaying));
        calls.Add(ServerCalls.PlayerLeftAfterEnd.HandledBy(PlayerLeftAfterEnd));
    }

    /// <summary>The variant of the next table. One that is running keeps its own.</summary>
    public static void SetBurracoGameType(int iBurracoType) => Settings.m_eRulesType = ReadVariant(iBurracoType);

    /// <summary>With no receiver installed, the calls that follow wait in the transport until the table is there.</summary>
    public static void ClientStartGame()
    {
        oMenu.Alive()?.m_Handler.MonitorHostPage(false);
        Connector.pNet.network.RemoveAllHandler();
        // These flags outlive a table, so a tutorial or a game against the computer would
        // otherwise carry its mode over to the online one.
        Settings.m_bSinglePlayer = Settings.m_bServerAndClient = Settings.m_bTutorial = false;
        // Because both watcher flags are cleared here, ObserverMode and ObserverAuthorizeViewCards
        // take effect only when they come after this call.
        Settings.m_bObserverMode = Settings.m_bObserveCanViewCards = false;
        Menu.LoadGameLevel();
    }

    public static void SendClientPlayersIDNew(
        int iNPlayers, int iPlayerID,
        string szIconID0, string szIconID1, string szIconID2, string szIconID3,
        string szName0, string szName1, string szName2, string szName3,
        long lId0, long lId1, long lId2, long lId3,
        int iScore0, int iScore1, int iScore2, int iScore3,
        bool bIsRanked,
        string szClanLogo0, string szClanLogo1, string szClanLogo2, string szClanLogo3,
        bool bIsBirthDay0, bool bIsBirthDay1, bool bIsBirthDay2, bool bIsBirthDay3)
    {
        var info = ReadTableInfo(iNPlayers, iPlayerID, bIsRanked,
            new(szIconID0, szName0, lId0, iScore0, szClanLogo0, bIsBirthDay0),
            new(szIconID1, szName1, lId1, iScore1, szClanLogo1, bIsBirthDay1),
            new(szIconID2, szName2, lId2, iScore2, szClanLogo2, bIsBirthDay2),
            new(szIconID3, szName3, lId3, iScore3, szClanLogo3, bIsBirthDay3));
        // This form also refills Settings.otherPlayers.
        SeatTable(info, listsPlayers: true);
    }

    /// <summary>
    /// A shorter form without clan logos and birthdays, which keep their defaults. It leaves
    /// Settings.otherPlayers as it was.
    /// </summary>
    public static void SendClientPlayersID(
        int iNPlayers, int iPlayerID,
        string szIconID0, string szIconID1, string szIconID2, string szIconID3,
        string szName0, string szName1, string szName2, string szName3,
        long lId0, long lId1, long lId2, long lId3,
        int iScore0, int iScore1, int iScore2, int iScore3,
        bool bIsRanked)
    {
        var info = ReadTableInfo(iNPlayers, iPlayerID, bIsRanked,
            new(szIconID0, szName0, lId0, iScore0),
            new(szIconID1, szName1, lId1, iScore1),
            new(szIconID2, szName2, lId2, iScore2),
            new(szIconID3, szName3, lId3, iScore3));
        SeatTable(info, listsPlayers: false);
    }

    public static void PlayerHumanOrAi(int iPlayer0, int iPlayer1, int iPlayer2, int iPlayer3) =>
        Game.m_aPlayersAiorHuman = [iPlayer0, iPlayer1, iPlayer2, iPlayer3];

    /// <summary>0 means a single hand.</summary>
    public static void SetMaxScore(int iTargetScore) => Table.m_iTargetScore = iTargetScore;

    public static void IsATournamentTable(float fNordSudMaxTime, float fEstOvestMaxTime)
    {
        // The times come in the server's order of teams and are turned so that the NordSud field
        // holds our own. For a player of the second team, 300 and 200 seconds are stored as 200
        // and 300.
        var (ours, theirs) = Game.OursFirst(ReadSeconds(fNordSudMaxTime), ReadSeconds(fEstOvestMaxTime));
        (Table.m_bGameTournamentTable, Table.m_fMaxGameTimeTeamNordSud, Table.m_fMaxGameTimeTeamEstOvest) = (true, ours, theirs);
    }

    public static void IsAEventTournamentTable() => Table.m_bGameEventTournamentTable = true;

    public static void RPCShutUp() => Table.m_bBlockChat = true;

    public static void ChangeTableGfx(string szDeck, string szBackground)
    {
        // Without a living table the whole call is dropped, and Settings keeps its earlier deck
        // and background.
        if (CBurracoGame.m_poInstance.Alive() is { } table)
        {
            (Settings.tableGfxAssigned, Settings.tableDeck, Settings.tableBackground) = (true, szDeck, szBackground);
            // Called after the new names are stored, so that the change can pick them up.
            table.ChangeBackground();
        }
    }

    /// <summary>
    /// Settings keeps the opposite sense: enabling the button clears the disabled flag.
    /// </summary>
    public static void ShowGiftButton(bool bEnable) => Settings.m_bGiftInGameDisabled = !bEnable;

    public static void SetBotOption(bool bEnabled) => Settings.m_iRobotState = bEnabled ? 1 : 0;

    public static void ObserverMode()
    {
        // Watching needs a game that is already there; this is checked before the mode is switched
        // on.
        Require(CGameClient.m_poInstance is not null, "there is no table to watch");
        Settings.m_bObserverMode = true;
        GenericPanelInfo.Show(L(eStrings.OBSERVER_MODE_DIALOG));
    }

    public static void ObserverAuthorizeViewCards() => Settings.m_bObserveCanViewCards = true;

    /// <summary>The computer has taken a seat over, or has given it back.</summary>
    public static void AiPlaying(int iTableIndex, bool bActive)
    {
        // Nobody is a permitted value here and means there is nothing to do, so it is caught
        // before ReadSeat looks for a seat.
        if (iTableIndex == CGame.Nobody)
        {
            return;
        }

        var seat = ReadSeat(iTableIndex);
        // The seat is marked for every receiver, even when no message follows.
        seat.m_bAiActive = bActive;

        var unwanted = Settings.m_bAdminWantNotShowMessageBoxAI && Connector.pNet.m_bAdmin;
        // The offer goes only to the player whose own seat it is, matched by database id. When
        // nobody is seated the right side is null, which equals no id, so nothing is offered.
        // Watchers are left out, as are admins who have turned the message off.
        if (seat.m_lPlayerDbId == Game.m_oMyPlayer?.m_lPlayerDbId && !Settings.m_bObserverMode && !unwanted)
        {
            Table.OfferSeatBack(bActive);
        }
    }

    public static void PlayerLeftAfterEnd(long iUserId)
    {
        // An id that matches no seat changes nothing and is not an error.
        foreach (var seat in Game.m_aPlayers.Where(seat => seat.m_lPlayerDbId == iUserId))
        {
            seat.m_bDisconnectedEndGame = true;
        }
    }

    /// <summary>The number of the built-in face that an avatar text names, or -1.</summary>
    public static int GetPlayerIcon(string szId) =>
        szId.Split(' ') is ["icon", var number, ..] && int.TryParse(number, CultureInfo.InvariantCulture, out var face) ? face : -1;

    public static void SetPlayerIcon(CPlayer player, string szIcon) => player.m_szAvatar = szIcon;

    internal static void SeatTable(GameSaveState.SaveStateTableInfo info, bool listsPlayers)
    {
        // Seating comes first, because the lists below are read from the game's players.
        Game.Seat(info);
        if (listsPlayers)
        {
            // Cleared before it is filled, so that players of the last table do not stay in the
            // list.
            Settings.otherPlayers.Clear();
            Settings.otherPlayers.AddRange(Game.m_aPlayers.Select(seat => seat.m_lPlayerDbId));
        }

        var seats = Game.m_aPlayers.Select(seat => seat.m_lPlayerDbId).ToArray();
        CFriendList.instance.PlayersTableClear();
        // The friend list takes four ids. At a table of two, the third and fourth are filled with
        // 0.
        CFriendList.instance.PlayersTableAdd(
            seats.ElementAtOrDefault(0), seats.ElementAtOrDefault(1), seats.ElementAtOrDefault(2), seats.ElementAtOrDefault(3));
    }
}

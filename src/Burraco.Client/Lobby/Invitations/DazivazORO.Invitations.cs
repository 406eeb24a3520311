/*
 * Receives the server's calls about reserved tables and passes them to the invitation panel or the
 * menu. AddInvitationCalls binds each call to its handler, and both window calls meet in
 * EnterAsGuest. The handlers that need the menu leave it out when oMenu is null.
 */
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>Calls about reserved tables: invitations received, and being sent to or from such a table.</summary>
public static partial class DazivazORO
{
    /// <summary>
    /// The type stored for the window call that names none.
    /// </summary>
    private const int FourPlayersInvite = 0;

    private static void AddInvitationCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.TableInviteMessage4.HandledBy(TableInviteMessage4));
        calls.Add(ServerCalls.OpenInviteGameWindow.HandledBy(OpenInviteGameWindow));
        calls.Add(ServerCalls.OpenInviteGameWindowNew.HandledBy(OpenInviteGameWindowNew));
        calls.Add(ServerCalls.SwitchToFindingHost.HandledBy(SwitchToFindingHost));
        calls.Add(ServerCalls.ResetInviteTableLeaderLeave.HandledBy(ResetInviteTableLeaderLeave));
    }

    public static void TableInviteMessage4(
        string szUserName, int iNPlayers, int iTablePos, long TableID, int eRulesType, int iMaxScore, bool bIsRanked, float fTurnTime,
        long lSenderID)
    {
        // The sound follows only an invitation the panel took; in a tournament it returns false
        // and nothing is heard.
        if (Settings.pInvitePanel.TableInviteMessage4(
            szUserName, iNPlayers, iTablePos, TableID, eRulesType, iMaxScore, bIsRanked, fTurnTime, lSenderID))
        {
            CAudioManagerHelper.DoSound(SOUND_INVITE);
        }
    }

    public static void OpenInviteGameWindow(long iGameID) => EnterAsGuest(iGameID, FourPlayersInvite);

    /// <summary>
    /// The type is checked while the arguments are evaluated, so a type of 2 is refused before any
    /// setting changes.
    /// </summary>
    public static void OpenInviteGameWindowNew(long iGameID, int iMyServerType) =>
        EnterAsGuest(iGameID, iMyServerType is 0 or 1 ? iMyServerType : throw new CallRefusedException("the table type is unknown"));

    public static void SwitchToFindingHost() => oMenu?.ReturnToTableList();

    /// <summary>The host has left the reserved table, which is gone: the player is back in the lobby with no seat.</summary>
    public static void ResetInviteTableLeaderLeave()
    {
        if (oMenu is { } menu)
        {
            // Forgetting the table id first makes StoreReservedSeats drop seats that still arrive
            // for it.
            menu.ResetMultiplayerHostAdvanced();
            menu.ShowTableChat(false);
            menu.ReturnToTableList();
        }
    }

    private static void EnterAsGuest(long tableId, int type)
    {
        // Refused before anything is stored; an id of 0 passes.
        if (tableId < 0)
        {
            throw new CallRefusedException("the table is unknown");
        }

        Settings.TableFriendInviteType = type;
        if (oMenu is { } menu)
        {
            // This clears the former table, then sets the id and guest mode, so both are in place
            // before the screen is switched.
            menu.EnterReservedTableAsGuest(tableId);
            menu.MenuSwitch(Menu.eMenu.MULTIPLAYER_HOST_INVITE);
        }
    }
}

/*
 * Fills the table in which Dispatch looks up the handler of each remote call. The Calls property
 * runs this on first use and keeps the result, so the handlers are registered once and not again
 * for each connection.
 */
using Burraco.Protocol;

namespace Burraco.Client;

public static partial class DazivazORO
{
    /// <summary>All that a server can reach: one line for each feature's handlers.</summary>
    private static InvokeRPC BuildCallTable()
    {
        // The methods below all register into this one instance, so a new feature's handlers stay
        // out of Dispatch's reach until its method is called here.
        var calls = new InvokeRPC();
        AddConnectionCalls(calls);
        AddTableCalls(calls);
        AddShopCalls(calls);
        AddSlotCalls(calls);
        AddSlotPrizeCalls(calls);
        AddLoginCalls(calls);
        AddServerSettingCalls(calls);
        AddServerMessageCalls(calls);
        AddAccountCalls(calls);
        AddInboxCalls(calls);
        AddSocialCalls(calls);
        AddChatCalls(calls);
        AddLobbyCalls(calls);
        AddInvitationCalls(calls);
        AddProfileCalls(calls);
        AddRankingCalls(calls);
        AddClubCalls(calls);
        AddClubEventCalls(calls);
        AddClubPrizeCalls(calls);
        AddPrizeCalls(calls);
        AddEventCalls(calls);
        AddTournamentCalls(calls);
        AddPetCalls(calls);
        AddFarmCalls(calls);
        AddGoldCalls(calls);
        AddLeagueCalls(calls);
        AddAlbumCalls(calls);
        AddCalendarCalls(calls);
        AddCollectionEventCalls(calls);
        return calls;
    }
}

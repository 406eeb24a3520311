using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The call that brings a club event's prizes, which wait in the pop-up queue for their gift box, and those of a club challenge.
/// </summary>
public static partial class DazivazORO
{
    private static void AddClubPrizeCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ClanEventWinItems.HandledBy(ClanEventWinItems));
        calls.Add(ServerCalls.ClubChallenge.HandledBy(ClubChallenge));
        calls.Add(ServerCalls.ClubChallengeOpenWaitingDialog.HandledBy(ClubChallengeOpenWaitingDialog));
    }

    /// <summary>
    /// Queues the gift box with the count, "#" and the prizes. A list that the box could not show is refused whole; an empty one
    /// opens a box with nothing in it. While one box waits, the queue drops another, so the server sends one a login.
    /// </summary>
    public static void ClanEventWinItems(int count, string prizes)
    {
        Require(ClubEventPrizeList.Read(prizes) is not null, "the prize list cannot be read");
        ManagerGui.instance.QueuePanel(Popups.ClubEventPrize, new ManagerGui.QueuePanelCustomDataSimple($"{count}#{prizes}"));
    }

    public static void ClubChallenge(int active, string description) =>
        (COptions.m_poInstance.ClubChallengeActive, COptions.m_poInstance.ClubChallengeDescription) = (active, description);

    /// <summary>The wait is one of the older screens, shown only with the developer's switch for them.</summary>
    public static void ClubChallengeOpenWaitingDialog()
    {
        if (CFriendList.ShowsOlderScreens)
        {
            ManagerGui.instance.ShowPanel(PanelPartecipateClubChallenge.Name, true);
        }
    }
}

using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The call that brings a club event's prizes, which wait in the pop-up queue for their gift box.</summary>
public static partial class DazivazORO
{
    private static void AddClubPrizeCalls(InvokeRPC calls) => calls.Add(ServerCalls.ClanEventWinItems.HandledBy(ClanEventWinItems));

    /// <summary>
    /// Queues the gift box with the count, "#" and the prizes. A list that the box could not show is refused whole; an empty one
    /// opens a box with nothing in it. While one box waits, the queue drops another, so the server sends one a login.
    /// </summary>
    public static void ClanEventWinItems(int count, string prizes)
    {
        Require(ClubEventPrizeList.Read(prizes) is not null, "the prize list cannot be read");
        ManagerGui.instance.QueuePanel(Popups.ClubEventPrize, new ManagerGui.QueuePanelCustomDataSimple($"{count}#{prizes}"));
    }
}

using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The calls of the club event, which reach the club panel's event tab when it is open.</summary>
public static partial class DazivazORO
{
    private static void AddClubEventCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.GetClanEventInfoResult.HandledBy(GetClanEventInfoResult));
        calls.Add(ServerCalls.NextClanEventRequestSubscribeResult.HandledBy(NextClanEventRequestSubscribeResult));
        calls.Add(ServerCalls.NextClanEventRequestSubscribeError.HandledBy(NextClanEventRequestSubscribeError));
        calls.Add(ServerCalls.ClanEventDonateError.HandledBy(ClanEventDonateError));
    }

    /// <summary>The data is read whole first: a reply that cannot be read changes nothing on the tab.</summary>
    public static void GetClanEventInfoResult(
        int maxTreeHeight, float heightScale, string eventName, bool subscribed, string lastPosition, string data, string message, bool snow)
    {
        if (OpenClubPanel() is not { } panel)
        {
            return;
        }

        Require(float.IsFinite(heightScale) && heightScale is >= 0 and <= 1000, "the height scale is out of range");
        var read = ClubEventData.Read(data, Clubs.EventTrees, Clubs.EventTrees);

        // A reply that comes after the player has gone to another tab would cover that tab's page.
        if (ManagerClub.instance.pageNext != ManagerClub.Page.PAGE_CLUB_EVENT)
        {
            return;
        }

        panel.SetupEvent(maxTreeHeight, heightScale, eventName, read, message, lastPosition, subscribed, snow);
    }

    public static void NextClanEventRequestSubscribeResult(int result, int minimumLevel, int minimumMembers) =>
        OpenClubPanel()?.NextClanEventRequestSubscribeResult(result, minimumLevel, minimumMembers);

    public static void NextClanEventRequestSubscribeError(string error)
    {
        if (error != "")
        {
            GenericPanelInfo.Show(error, "OK");
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }

    public static void ClanEventDonateError(string message)
    {
        GenericPanelInfo.Show(message, "OK");
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    private static Clubs? OpenClubPanel()
    {
        if (WgPanelManager.Current is null)
        {
            Log.Warning("No Club Panel Manager Found");
            return null;
        }

        if (Clubs.Open is not { } panel)
        {
            Log.Warning("No PanelClubs Found");
        }

        return Clubs.Open;
    }
}

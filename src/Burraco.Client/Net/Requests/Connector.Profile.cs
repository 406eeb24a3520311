namespace Burraco.Client;

/// <summary>Requests about players' profiles.</summary>
public sealed partial class Connector
{
    private const int GiftTab = 2;

    public void RequestPlayerProfile(long playerId, int rightBarSelection = 0, int giftPage = 0)
    {
        WgPanelManager.Current?.Close(WgPanelManager.Current.GetPanelByName(NotBuiltTemplates.Profile));
        Settings.m_iProfilePanel_UserID = playerId;
        Settings.m_iRightBarSelection = rightBarSelection;
        Settings.m_iGiftHistoryCurrentPage = giftPage;
        // TODO(gifts): CGiftHistoryManager.ClearGift
        Call("RequestPlayerProfile", playerId);
        if (rightBarSelection == GiftTab)
        {
            RequestGift(playerId, giftPage);
        }
    }

    public void RequestGift(long playerId, int page) => Call("RequestGiftHistory", playerId, page);

    public void RequestStatisticTournaments(long playerId) => Call("RequestStatisticTournaments", playerId);

    public void RequestGoldMissions() => Call("GetGoldMissions");

    public void RequestLoadPhoto() => Call("RequestLoadAPhoto");

    public void Feedback(long playerId, int value) => Call("Feedback", playerId, value);

    public void NewFeedback(long playerId) => Call("NewFeedback", playerId);

    public void Report(long playerId) => Call("Report", playerId);

    public void AssignExtraInfo(int month, int day, string city, string country) => Call("AssignExtraInfo2", month, day, city, country);
}

using Burraco.Protocol;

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
        Call(ClientCalls.RequestPlayerProfile.With(playerId));
        if (rightBarSelection == GiftTab)
        {
            RequestGift(playerId, giftPage);
        }
    }

    public void RequestGift(long playerId, int page) => Call(ClientCalls.RequestGiftHistory.With(playerId, page));

    public void RequestStatisticTournaments(long playerId) => Call(ClientCalls.RequestStatisticTournaments.With(playerId));

    public void RequestGoldMissions() => Call(ClientCalls.GetGoldMissions.With());

    public void RequestLoadPhoto() => Call(ClientCalls.RequestLoadAPhoto.With());

    public void Feedback(long playerId, int value) => Call(ClientCalls.Feedback.With(playerId, value));

    public void NewFeedback(long playerId) => Call(ClientCalls.NewFeedback.With(playerId));

    public void Report(long playerId) => Call(ClientCalls.Report.With(playerId));

    public void AssignExtraInfo(int month, int day, string city, string country) =>
        Call(ClientCalls.AssignExtraInfo2.With(month, day, city, country));
}

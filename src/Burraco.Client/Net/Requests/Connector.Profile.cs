using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Requests about players' profiles.</summary>
public sealed partial class Connector
{
    private const int GiftTab = 2;

    /// <summary>
    /// The profile requests of this login that the server has not answered yet. No answer names its player, and the server answers
    /// each request once and in order, so only the answer that brings this to zero is the profile of the player asked for last.
    /// </summary>
    public int ProfileAnswersAwaited { get; private set; }

    public void RequestPlayerProfile(long playerId, int rightBarSelection = 0, int giftPage = 0)
    {
        WgPanelManager.Current?.Close(WgPanelManager.Current.GetPanelByName(Profile.Path));
        Settings.m_iProfilePanel_UserID = playerId;
        Settings.m_iRightBarSelection = rightBarSelection;
        Settings.GiftPages.Restart();
        Settings.m_iGiftHistoryCurrentPage = giftPage;
        CFriendList.instance.m_oManager.ClearGift();

        // A server that has not accepted the login drops the request, and answers nothing.
        if (IsLogged())
        {
            ProfileAnswersAwaited++;
        }

        Call(ClientCalls.RequestPlayerProfile.With(playerId));
        if (rightBarSelection == GiftTab)
        {
            RequestGift(playerId, giftPage);
        }
    }

    /// <summary>Counts a profile answer off the requests: whether it answers the last one.</summary>
    public bool ProfileAnswerArrived() => ProfileAnswersAwaited > 0 && --ProfileAnswersAwaited == 0;

    /// <summary>A new login starts with nothing asked: what was asked before it is lost with the old connection.</summary>
    public void ForgetProfileRequests() => ProfileAnswersAwaited = 0;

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

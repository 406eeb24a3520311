using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Requests about clubs and their objectives.</summary>
public sealed partial class Connector
{
    public void ManagerClub(string action, long first = 0, long second = 0, string data = "") =>
        Call(ClientCalls.ManagerClub.With(action, first, second, data));

    /// <summary>The actions: 0 lists, 1 invites, 3 accepts an invitation, 4 leaves; 10 and 11 fill the friend selector.</summary>
    public void Clanlist(long action, long id, long optional = 0) =>
        Send(ePacketId.PACKET_CLIENT_CLANLIST, new GameActionClanlist { m_dwAction = action, m_dwId = id, m_Optional = optional });

    public void RequestClanJoin(long clubId) => Call(ClientCalls.RequestEnterinAClub.With(clubId));

    public void ClanEnterConfirm(long userId, long messageId) => Call(ClientCalls.ClanEnterConfirm.With(userId, messageId));

    public void GetObjectivesCount() => Call(ClientCalls.GetObjectivesCount.With());

    public void RequestClubObjectives() => Call(ClientCalls.GetClubObjectives.With());

    public void PartecipateObjective(int objectiveId) => Call(ClientCalls.ClubObjectiveContribute.With(objectiveId));

    public void GetObjectiveHistory(int objectiveId, int page) => Call(ClientCalls.GetObjectiveHistory.With(objectiveId, page));

    public void GetClubObjectiveDonationList(int objectiveId) => Call(ClientCalls.GetClubObjectiveDonationList.With(objectiveId));

    public void TestKeyDonations() => Call(ClientCalls.TestKeyDonations.With());
}

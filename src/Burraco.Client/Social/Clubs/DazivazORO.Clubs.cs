/*
 * Ties the server's club calls to handlers and hands their values to ManagerClub, which does the
 * work. AddClubCalls pairs each call with the method of the same name; the handlers keep no state
 * of their own, and those that go through ManagerClub.instance need it set before a call arrives.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The calls that bring the clubs and their objectives.</summary>
public static partial class DazivazORO
{
    private static void AddClubCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ManagerClubClient.HandledBy(ManagerClubClient));
        calls.Add(ServerCalls.ClubObjective.HandledBy(ClubObjective));
        calls.Add(ServerCalls.ClubObjectiveContributeResponse.HandledBy(ClubObjectiveContributeResponse));
        calls.Add(ServerCalls.ClubObjectiveHistoryResponse.HandledBy(ClubObjectiveHistoryResponse));
        calls.Add(ServerCalls.GetClubObjectiveDonationListResponse.HandledBy(GetClubObjectiveDonationListResponse));
        // This handler only stores a number, with negatives raised to zero: -3 is kept as 0, 5 as
        // 5.
        calls.Add(ServerCalls.ObjectivesCount.HandledBy(ObjectivesCount));
    }

    public static void ManagerClubClient(string action, long id, string data) => ManagerClub.instance.ManagerClubClient(action, id, data);

    /// <summary>
    /// Arguments pass by position and neighbours share types (title and description, levels and
    /// level, start and end), so swapping two would still compile and mix up their values.
    /// </summary>
    public static void ClubObjective(
        int id, long value, string logo, string title, string description, string item, int levels, int level, long start, long end,
        bool showContribution, int amount) =>
        ManagerClub.instance.AddClubObjective(id, value, logo, title, description, item, levels, level, start, end, showContribution, amount);

    public static void ClubObjectiveContributeResponse(int result) => ManagerClub.ContributeResponse(result);

    public static void ClubObjectiveHistoryResponse(string text, int page, bool nextPage) =>
        ManagerClub.instance.AddPartecipants(text, page, nextPage);

    public static void GetClubObjectiveDonationListResponse(string text) => ManagerClub.instance.ShowClubDonationList(text);

    /// <summary>Shown on the objectives button the next time the club's page is drawn.</summary>
    public static void ObjectivesCount(int total) => ManagerClub.instance.clubTotalObjectivesButton = Math.Max(0, total);
}

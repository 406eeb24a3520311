using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The tournament calls whose whole work is to keep what the server says: whether tournaments run, the open ones and
/// the count of those entered.</summary>
public static partial class DazivazORO
{
    private const int MostPlaces = 1024;

    private static void AddTournamentCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.TournamentsStatusV2.HandledBy(TournamentsStatusV2));
        calls.Add(ServerCalls.TournamentsWaitRegisterToClient2019.HandledBy(TournamentsWaitRegisterToClient2019));
        calls.Add(ServerCalls.TournamentNumberRegisterChange.HandledBy(TournamentNumberRegisterChange));
    }

    public static void TournamentsStatusV2(bool bActive, string szDescription) => Settings.m_bTournamentsInCorso = bActive;

    /// <summary>The waiting count is not used; the list keeps the rows read before a field that does not parse.</summary>
    public static void TournamentsWaitRegisterToClient2019(int iWaiting, string szList)
    {
        var rows = TournamentTexts.ReadList(szList);
        Settings.m_oTournamentListInfo.Clear();
        Settings.m_oTournamentListInfo.AddRange(rows);
    }

    public static void TournamentNumberRegisterChange(int iRegistered)
    {
        Require(iRegistered is >= 0 and <= MostPlaces, "the count of those entered is out of range");
        Settings.m_iNTournamentUserRegistered = iRegistered;
    }
}

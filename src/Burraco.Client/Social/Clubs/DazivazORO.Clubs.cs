using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The calls that bring the clubs.</summary>
public static partial class DazivazORO
{
    private static void AddClubCalls(InvokeRPC calls) => calls.Add(ServerCalls.ManagerClubClient.HandledBy(ManagerClubClient));

    public static void ManagerClubClient(string action, long id, string data) => ManagerClub.instance.ManagerClubClient(action, id, data);
}

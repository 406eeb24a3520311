using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The farm's calls: the server opens its scene, and answers the scene's start with the farm's state.</summary>
public static partial class DazivazORO
{
    private static void AddFarmCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.LoadSceneFarm.HandledBy(LoadSceneFarm));
        calls.Add(ServerCalls.FarmData.HandledBy(FarmData));
    }

    public static void LoadSceneFarm() => FarmGame.Open();

    /// <summary>Dropped when no farm is showing; otherwise the farm is laid out afresh, or refused whole.</summary>
    public static void FarmData(long id, string name, int level, int exp, string cultivations, string resources, string structures)
    {
        if (FarmGame.instance.Alive() is { } farm)
        {
            farm.LoadFarm(FarmGame.ReadFarm(id, name, level, exp, cultivations, resources, structures));
        }
    }
}

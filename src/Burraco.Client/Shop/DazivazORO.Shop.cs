using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Calls about the shop's catalogue, and the replies of the request channels.</summary>
public static partial class DazivazORO
{
    private static void AddShopCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ShopGet.HandledBy(ShopGet));
        calls.Add(ServerCalls.ShopGetCached.HandledBy(ShopGetCached));
        calls.Add(ServerCalls.HandleResponse.HandledBy(HandleResponse));
    }

    public static void ShopGet(int shopVersion, string szData) => ManagerShop.instance.ShopLoad(shopVersion, szData, cached: false);

    /// <summary>The stored catalogue is still the current one.</summary>
    public static void ShopGetCached()
    {
        var version = App.Prefs.GetInt(PrefKeys.ShopVersion);
        if (ManagerShop.instance.ShopLoad(version, App.Prefs.GetString(PrefKeys.ShopData), cached: true))
        {
            return;
        }

        App.Prefs.Delete(PrefKeys.ShopVersion);
        App.Prefs.Delete(PrefKeys.ShopData);

        // A server that calls even version 0 current would otherwise be asked without pause.
        if (version != 0)
        {
            Connector.pNet.SendShopRequest(0);
        }
    }

    public static void HandleResponse(string id, string action, string data)
    {
        if (id == ManagerGifts.Channel)
        {
            ManagerGifts.instance.Alive()?.HandleResponse(action, data);
        }
        else if (id == ManagerShop.Channel)
        {
            ManagerShop.instance.HandleResponse(action, data);
            if (ManagerShop.verbose)
            {
                Log.Info($"{id} {action} {data}");
            }
        }
        else if (id == MixingDeck.Channel)
        {
            Game.Deck.MixStateMachineServerResponse(data);
        }
    }
}

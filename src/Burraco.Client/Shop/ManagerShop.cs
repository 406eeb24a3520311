using System.Globalization;

namespace Burraco.Client;

/// <summary>The shop's catalogue and what the player owns of it. After each login it hands the smileys to their registry.</summary>
public sealed partial class ManagerShop : Behaviour
{
    public const string Channel = "SHOP";

    private const float CatalogueRetrySeconds = 10;

    public static ManagerShop instance = null!;

    /// <summary>The seasons that the server has declared open.</summary>
    private static string[] flagList = [];
    private static DateTime currentServerDate;

    private readonly HashSet<string> shopItemsBought = [];
    private OrderedDictionary<string, ShopItem> shopItems = [];
    private bool shopXmlReady;
    private bool shopItemsReady;
    private float shopLoadingTimeOut;

    public ManagerShop() => instance = this;

    /// <summary>A player has logged in, and the registry has not yet been told of their smileys.</summary>
    public bool m_bResetLogged { get; private set; }

    public ShopItem? GetShopItem(string id) => shopItems.GetValueOrDefault(id);

    public bool IsItemBought(string id) => shopItemsBought.Contains(id);

    public bool IsShopReady() => shopXmlReady && shopItemsReady;

    /// <summary>Starts afresh for the player who has just logged in.</summary>
    public void BoughtItemsReset()
    {
        shopItems.Clear();
        shopItemsBought.Clear();
        (shopXmlReady, shopItemsReady, shopLoadingTimeOut, m_bResetLogged) = (false, false, 0, true);
        CSmilePackager.instance.Reset();
        Connector.pNet.HandleRequest(Channel, "s_get_list");
    }

    // TODO(shop): the gold that the lists begin with, and the replies about opening the shop, buying, gifts and prizes.
    public void HandleResponse(string action, string data)
    {
        switch (action)
        {
            case "c_get_list":
                shopItemsBought.UnionWith(data.Split(';').Skip(1).SkipLast(1).Select(record => record.Split('#')[0]));
                shopItemsReady = true;
                break;
            case "c_get_list2":
                ReadOwnedItemsAndSeasons(data.Split(';'));
                break;
        }
    }

    protected override void Update()
    {
        if (!m_bResetLogged || !Connector.pNet.IsConnected())
        {
            return;
        }

        if (!shopXmlReady)
        {
            RequestCatalogue();
        }
        else if (shopItemsReady)
        {
            m_bResetLogged = false;
            RegisterPackages();
        }
    }

    private void ReadOwnedItemsAndSeasons(string[] fields)
    {
        if (fields is not [_, var countText, .. var rest] || !int.TryParse(countText, out var count) || count < 0 || count > rest.Length - 2
            || !DateTime.TryParse(rest[count + 1], CultureInfo.InvariantCulture, out var today))
        {
            Log.PeerFault("The list of owned items cannot be read.");
            return;
        }

        shopItemsBought.UnionWith(rest[..count]);
        (flagList, currentServerDate, shopItemsReady) = (rest[count].Split('|'), today, true);
    }

    private void RequestCatalogue()
    {
        shopLoadingTimeOut -= Time.Delta;
        if (shopLoadingTimeOut <= 0)
        {
            shopLoadingTimeOut = CatalogueRetrySeconds;
            Connector.pNet.SendShopRequest(App.Prefs.GetInt(PrefKeys.ShopVersion));
        }
    }

    // TODO(shop): the packs of the table gifts.
    private void RegisterPackages()
    {
        var registry = CSmilePackager.instance;
        foreach (var item in shopItems.Values.Where(item => item.type == ShopItem.Emoticon))
        {
            // Also those that the player cannot pick, since others may send them.
            if (CSmilePackager.UrlOf(PackKind.Smiley, item.data + ".xml") is { } url)
            {
                registry.LoadRemoteSmiley(url);
            }

            if (item.IsValid() && (item.price == 0 || IsItemBought(item.id)))
            {
                registry.ValidEmoticonAdd(item.id);
            }
            else
            {
                registry.ValidEmoticonRemove(item.id);
            }
        }
    }
}

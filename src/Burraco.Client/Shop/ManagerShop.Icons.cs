namespace Burraco.Client;

public sealed partial class ManagerShop
{
    /// <summary>Icons are fetched one at a time, this far apart.</summary>
    private const float IconSeconds = 0.25f;

    /// <summary>The icons downloaded in this run, by name, so that a catalogue read again fetches none of them twice.</summary>
    public readonly Dictionary<string, Texture> shopTextures = [];

    /// <summary>The table gifts' packs already handed to the registry in this run.</summary>
    public readonly Dictionary<string, int> shopGifts = [];

    /// <summary>The items whose icon waits its turn, in the catalogue's order.</summary>
    public readonly List<ShopItem> shopLoadingTextures = [];

    /// <summary>The background whose full picture the shop's preview shows, and that picture once it has come.</summary>
    public string shopBackgroundPreviewName = "";
    public Texture? shopBackgroundPreview;

    private readonly List<Routine> iconDownloads = [];
    private double nextIconAt;
    private bool categoriesFetched;

    private static string Host => Connector.pNet.GetProtocolHost();

    /// <summary>Fetches the full picture of a background for the shop's preview.</summary>
    public IEnumerable<Wait> WaitForPreview(string name)
    {
        if (ShopPictures.UrlOf(Host, "shop", name) is not { } url)
        {
            yield break;
        }

        foreach (var wait in ShopPictures.Fetch(url, "", Arrived, error => Log.Warning($"Error getting {url} {error}")))
        {
            yield return wait;
        }

        void Arrived(Texture picture)
        {
            if (shopBackgroundPreviewName == name)
            {
                shopBackgroundPreview = picture;
            }
        }
    }

    /// <summary>Starts the preview of a background's full picture, forgetting the one shown before.</summary>
    public void ShowPreview(ShopItem item)
    {
        (shopBackgroundPreview, shopBackgroundPreviewName) = (null, item.shop_icon + "_full");
        iconDownloads.Add(StartRoutine(WaitForPreview(shopBackgroundPreviewName)));
    }

    public IEnumerable<Wait> WaitForShopTexture(ShopItem item)
    {
        if (ShopPictures.UrlOf(Host, "shop", item.shop_icon) is not { } url)
        {
            Log.PeerFault($"The icon of {item.id} has no plain name.");
            yield break;
        }

        foreach (var wait in ShopPictures.Fetch(url, "", Arrived, error => Log.Warning($"Error getting {url} {error}")))
        {
            yield return wait;
        }

        void Arrived(Texture icon)
        {
            item.shopTexture = icon;
            shopTextures.TryAdd(item.shop_icon, icon);
        }
    }

    /// <summary>Once the shop has been shown, one queued icon every quarter of a second, and the categories' pictures once.</summary>
    private void UpdateShopLoading()
    {
        if (!guiShowOneTime)
        {
            return;
        }

        if (!categoriesFetched)
        {
            categoriesFetched = true;
            foreach (var button in shopButtons.Where(button => button.texture is null))
            {
                if (ShopPictures.UrlOf(Host, "shop", button.picture) is { } url)
                {
                    StartRoutine(ShopPictures.Fetch(url, "", picture => button.texture = picture));
                }
            }
        }

        if (shopLoadingTextures.Count > 0 && Time.IsPast(nextIconAt))
        {
            nextIconAt = Time.NowQuietly + IconSeconds;
            var item = shopLoadingTextures[0];
            shopLoadingTextures.RemoveAt(0);
            StartIconDownload(item);
        }
    }

    private void StartIconDownload(ShopItem item)
    {
        iconDownloads.RemoveAll(routine => routine.IsDone);
        iconDownloads.Add(StartRoutine(WaitForShopTexture(item)));
    }
}

namespace Burraco.Client;

/// <summary>Fetches the shop's and the table themes' pictures through the cache.</summary>
/// <remarks>
/// The names come from the server's catalogue, so each must be one plain segment of the address. A picture that cannot be decoded,
/// or that is 8 by 8 (what the web host serves for a missing one), counts as a failed download, and a cached copy of it is removed
/// so that the next attempt downloads it again.
/// </remarks>
public static class ShopPictures
{
    /// <summary>The address of a picture of the web host's data folder, or null when the name is not one plain segment.</summary>
    /// <param name="folder">The folder under data, such as "shop".</param>
    public static string? UrlOf(string host, string folder, string name) =>
        SafeUrl.Segment(name) is { } segment ? $"{host}/Morvanta/data/{folder}/{segment}.png" : null;

    /// <summary>Whether a picture is fit to show.</summary>
    public static bool IsUsable(Texture texture) =>
        texture != Pictures.Placeholder && !(texture.Width == Pictures.PlaceholderSide && texture.Height == Pictures.PlaceholderSide);

    /// <summary>Downloads a picture, or reads its cached copy, and hands it to <paramref name="arrived"/> when it is usable.</summary>
    /// <param name="cacheFolder">Empty, or a subfolder of the cache with its slash, such as "deck/".</param>
    /// <param name="failed">Called with the reason when nothing usable came.</param>
    public static IEnumerable<Wait> Fetch(string url, string cacheFolder, Action<Texture> arrived, Action<string>? failed = null)
    {
        var address = ManagerDataCache.GetUrl(url, out var cached, cacheFolder);
        var clearings = ManagerDataCache.Clearings;
        var request = PlatformTools.StartWebRequest(address);
        yield return request;
        if (!request.Succeeded)
        {
            failed?.Invoke(request.Error ?? "");
            yield break;
        }

        var texture = Pictures.Decode(request.Bytes, url);
        if (!IsUsable(texture))
        {
            if (cached)
            {
                ManagerDataCache.RemoveImage(url, cacheFolder);
            }

            failed?.Invoke("the picture cannot be read");
            yield break;
        }

        if (!cached && ManagerDataCache.Clearings == clearings)
        {
            ManagerDataCache.CacheImage(url, request.Bytes, cacheFolder);
        }

        arrived(texture);
    }
}

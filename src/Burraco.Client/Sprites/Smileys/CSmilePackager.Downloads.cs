using System.Buffers.Binary;
using System.Xml;

namespace Burraco.Client;

public sealed partial class CSmilePackager
{
    /// <summary>Makes every download look failed.</summary>
    public static bool testFail;

    /// <summary>The waits between the attempts at one file; after the last attempt it is given up.</summary>
    private static readonly float[] RetrySeconds = [1, 3, 9, 27];

    private readonly Queue<string> loadUrlList = [];
    private readonly HashSet<string> loadedUrlList = [];
    private readonly List<Routine> downloads = [];

    /// <summary>Packs are still to be announced or downloaded, so a name that is unknown now may not stay so.</summary>
    public bool ExpectsPacks =>
        ManagerShop.instance.m_bResetLogged || loadUrlList.Count > 0 || downloads.Exists(routine => !routine.IsDone);

    private static ReadOnlySpan<byte> PngSignature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The address of a pack's file on the web host; null when the name is not a plain one.</summary>
    public static string? UrlOf(PackKind kind, string file) => SafeUrl.Segment(file) is { } segment
        ? $"{Connector.pNet.GetProtocolHost()}/Morvanta/data/{(kind == PackKind.Gift ? "gift" : "smiley")}/{segment}"
        : null;

    /// <summary>Reads a PNG's size from its header, without decoding it.</summary>
    public static bool GetPNGTextureSize(ReadOnlySpan<byte> png, out int width, out int height)
    {
        const int HeaderBytes = 30, WidthOffset = 16, HeightOffset = 20;
        (width, height) = (-1, -1);
        if (png.Length <= HeaderBytes)
        {
            return false;
        }

        if (!png.StartsWith(PngSignature))
        {
            Log.Warning("Error! Texture os NOT png format!");
            return false;
        }

        width = BinaryPrimitives.ReadInt32BigEndian(png[WidthOffset..]);
        height = BinaryPrimitives.ReadInt32BigEndian(png[HeightOffset..]);
        Log.Info($"Loaded texture size: width = {width}; height = {height}");
        return true;
    }

    /// <summary>Queues a smiley pack, unless it was queued before.</summary>
    public void LoadRemoteSmiley(string szUrl)
    {
        if (!loadedUrlList.Add(szUrl))
        {
            Trace($"already loaded {szUrl}");
            return;
        }

        loadUrlList.Enqueue(szUrl);
        Trace($"smiley added to url loadlist {szUrl}");
    }

    /// <summary>Starts on a pack at once.</summary>
    public void LoadFromUrl(string szUrl, PackKind iType)
    {
        LoadLocalPacks();
        downloads.RemoveAll(routine => routine.IsDone);
        downloads.Add(StartRoutine(DownloadPack(szUrl, iType)));
    }

    /// <summary>Forgets the smiley packs that were queued, so that they can be queued again.</summary>
    public void RemoveAllSmiles()
    {
        downloads.ForEach(routine => routine.Stop());
        foreach (var url in loadedUrlList)
        {
            Free(url);
        }

        oAnims.Clear();
        oLobbyAnimsDict.Clear();
        IstanceEmoticonDirty = true;
        loadUrlList.Clear();
        loadedUrlList.Clear();
        Trace("loadUrlList clear");
    }

    /// <summary>
    /// Offers a file to <paramref name="accept"/>: first the cached copy, which is evicted when it is unusable, then the web host's.
    /// Only what was accepted is cached. A file that the host delivered but that was refused is not asked for again.
    /// </summary>
    private static IEnumerable<Wait> Fetch(string url, string failure, Func<WebRequest, bool> accept)
    {
        var copy = ManagerDataCache.GetUrl(url, out var cached);
        if (cached)
        {
            var reading = PlatformTools.StartWebRequest(copy);
            yield return reading;
            if (reading.Succeeded && accept(reading))
            {
                yield break;
            }

            ManagerDataCache.RemoveImage(url);
        }

        for (var attempt = 0; ; attempt++)
        {
            var clearings = ManagerDataCache.Clearings;
            var request = PlatformTools.StartWebRequest(url);
            yield return request;
            if (request.Succeeded && !testFail)
            {
                if (accept(request) && ManagerDataCache.Clearings == clearings)
                {
                    ManagerDataCache.CacheFile(url, request.Bytes);
                }

                yield break;
            }

            Trace($"{failure} {url} {request.Error}");
            if (attempt == RetrySeconds.Length)
            {
                Log.Warning($"Gave up downloading {url}: {request.Error}");
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds[attempt]);
        }
    }

    private static IEnumerable<Wait> DownloadPicture(CSmilePack pack, int image, PackKind kind)
    {
        var url = UrlOf(kind, pack.GetImage(image) + ".png");
        return url is null ? [] : Fetch(url, "WaitForImageRequest failed", request =>
        {
            var texture = Pictures.Decode(request.Bytes, url);
            if (texture == Pictures.Placeholder)
            {
                Log.Warning($"The picture {request.Url} cannot be read.");
                return false;
            }

            pack.m_Package.SetTexture(image, texture);
            Trace($"SmileyPack image loaded! {url}");
            return true;
        });
    }

    private IEnumerable<Wait> DownloadPack(string url, PackKind kind)
    {
        foreach (var wait in Fetch(url, "WaitForGetRequest failed", request => AcceptPack(url, request.Text)))
        {
            yield return wait;
        }

        var pack = FindPack(url);
        foreach (var wait in pack?.MissingImages().SelectMany(image => DownloadPicture(pack, image, kind)) ?? [])
        {
            yield return wait;
        }

        if (pack is null || pack.MissingImages().Any())
        {
            // The next login queues it again.
            loadedUrlList.Remove(url);
        }
    }

    private bool AcceptPack(string url, string text)
    {
        if (FindPack(url) is not null)
        {
            Trace($"SmileyPack duplicated {url}");
            return true;
        }

        try
        {
            Register(CSmilePack.Load(url, text, isWeb: true));
            Trace($"SmileyPack loaded! {url}");
            return true;
        }
        catch (Exception fault) when (fault is XmlException or InvalidDataException)
        {
            Log.Warning($"{(fault is XmlException ? "XML Exception error loading" : "Error SmileyPack loaded!")} {url}: {fault.Message}");
            return false;
        }
    }

    private CSmilePack? FindPack(string url) => m_Smiles.Find(pack => pack.m_szUrl == url);

    private void Free(string url)
    {
        if (FindPack(url) is not { } pack)
        {
            Trace($"Error Freeing {url}");
            return;
        }

        m_Smiles.Remove(pack);
        foreach (var name in m_oAnimations.Where(entry => entry.Value.Package == pack.m_Package).Select(entry => entry.Key).ToList())
        {
            m_oAnimations.Remove(name);
            ValidEmoticonRemove(name);
            Trace($"Free {name}");
        }
    }
}

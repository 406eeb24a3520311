namespace Burraco.Client;

/// <summary>The cache behind the picture getters. Its addresses are chosen by other players, and nothing in them is trusted.</summary>
public sealed partial class CFriendList
{
    private const double UnusedSeconds = 30;

    // Downloads start after a random wait, so that a freshly filled list does not ask for all its pictures in one frame.
    private const float ShortestWait = 0.2f;
    private const float LongestWait = 2;

    private const int LargestPictureBytes = 4 * 1024 * 1024;
    private const int LargestPictureSide = 2048;

    /// <summary>By address; null while the download runs.</summary>
    private readonly Dictionary<string, CPlayerAvatar?> m_oFacebookFaces = [];

    private static bool DiskCacheWorks => ManagerDataCache.m_EnableCacheAvatars;

    /// <summary>The picture of a finished request; null when it failed, is too large, or is no picture.</summary>
    /// <remarks>The web host answers a missing picture with one of the placeholder's size, so that counts as a failure too.</remarks>
    public static Texture? DecodeDownload(WebRequest request) =>
        request.Bytes.Length <= LargestPictureBytes
        && Pictures.Decode(request.Bytes, request.Url) is { Width: <= LargestPictureSide, Height: <= LargestPictureSide } picture
        && picture.Size != new Vector2(Pictures.PlaceholderSide)
            ? picture
            : null;

    private Texture? Request(Source source, Picture? target, out bool isFirst)
    {
        isFirst = m_oFacebookFaces.TryAdd(source.Address, null);
        if (isFirst && App.Prefs.GetInt(PrefKeys.AvatarLoad, 1) == 1)
        {
            StartRoutine(source.IsUrgent ? GetFacebookTextureNoWait(source) : GetTextureFromUrl(source, target));
        }

        var entry = m_oFacebookFaces[source.Address];
        entry?.m_fUsedTime = Time.Now;
        return entry?.m_oTexture;
    }

    private IEnumerable<Wait> GetTextureFromUrl(Source source, Picture? target)
    {
        yield return Wait.Seconds(float.Lerp(ShortestWait, LongestWait, App.Random.NextSingle()));
        foreach (var step in GetFacebookTextureNoWait(source))
        {
            yield return step;
        }

        AssignTexToImage(m_oFacebookFaces[source.Address]?.m_oTexture, target);
    }

    private IEnumerable<Wait> GetFacebookTextureNoWait(Source source)
    {
        Texture? picture = null;
        if (SafeUrl.TryParse(source.Address, out _))
        {
            var fromDisk = false;
            var url = source.KeepsOnDisk ? ManagerDataCache.GetUrl(source.Address, out fromDisk, source.Folder) : source.Address;
            var request = PlatformTools.StartWebRequest(url);
            yield return request;

            picture = DecodeDownload(request);
            if (picture is null && fromDisk)
            {
                ManagerDataCache.RemoveImage(url, source.Folder);
            }
            else if (picture is not null && source.KeepsOnDisk && !fromDisk)
            {
                ManagerDataCache.CacheImage(url, request.Bytes, source.Folder);
            }
        }

        m_oFacebookFaces[source.Address] = new CPlayerAvatar(picture) { m_fUsedTime = Time.Now };
    }

    /// <summary>Only the cache's reference goes: a widget that still shows the picture keeps it alive.</summary>
    private void EvictUnusedPictures()
    {
        foreach (var (address, entry) in m_oFacebookFaces)
        {
            if (entry?.m_fUsedTime < Time.Now - UnusedSeconds)
            {
                m_oFacebookFaces.Remove(address);
            }
        }
    }

    /// <summary>Where a picture comes from, and the folder of its copy on disk.</summary>
    private readonly record struct Source(string Address, string Folder, bool KeepsOnDisk, bool IsUrgent = false);

    /// <summary>A finished download, which has no texture when it failed.</summary>
    private sealed record CPlayerAvatar(Texture? m_oTexture)
    {
        public double m_fUsedTime;
    }
}

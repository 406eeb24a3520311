using System.Globalization;

namespace Burraco.Client;

/// <summary>Answers at once with a picture or its placeholder; the first request for an address starts its download.</summary>
public sealed partial class CFriendList
{
    /// <summary>The women's faces come first, then as many men's.</summary>
    public const int FacesPerGender = 14;
    public const int FaceCount = 2 * FacesPerGender;

    // The forms of an avatar text. Only the first letter of a prefix tells them apart; the rest is skipped.
    private const string IconPrefix = "icon ";
    private const int ExternalPrefixLength = 3;
    private const int UploadedPrefixLength = 4;

    private const string AvatarFolder = "avatar/";
    private const string ClubFolder = "club/";
    private const string BannerFolder = "banner/";

    private readonly Texture?[] oFaces = new Texture?[FaceCount];

    public Texture table_avatar_load => field ??= Pictures.Get("Avatars/unknown");

    public Texture table_club_load => field ??= Pictures.Get("Club/logo");

    public Texture banner_club_load => field ??= Pictures.Get("Club/banner");

    public static void AssignTexToImage(Texture? t, Picture? tex)
    {
        if (t is not null)
        {
            tex.Alive()?.Texture = t;
        }
    }

    public Texture GetUnknownTexture() => table_avatar_load;

    /// <summary>A built-in face; a number out of range gives the nearest.</summary>
    public Texture GetPlayerIcon(int iId)
    {
        var face = Math.Clamp(iId, 0, FaceCount - 1);
        return oFaces[face] ??= Pictures.Get($"Avatars/{face}");
    }

    public Texture? GetPlayerTexture(string? szId) => GetPlayerTexture(szId, out _, out _);

    /// <summary>Whether an avatar text names a picture to download rather than a built-in face.</summary>
    public static bool IsPhoto(string avatar) => avatar is ['f' or 'u', ..];

    /// <summary>The picture for an avatar text, or null when the text names none.</summary>
    /// <param name="t">Gets the picture when it is ready, or when the download that this request starts has ended.</param>
    public Texture? GetPlayerTexture(string? szId, out bool bExternalImage, out bool bImageIsReady, Picture? t = null)
    {
        bExternalImage = szId is ['f', ..] || (szId is ['u', ..] && GlobalOptions.ENABLE_IMG_AVATAR);
        var picture = szId switch
        {
            ['i', ..] => IconOf(szId),
            ['f', ..] => Request(new Source(After(szId, ExternalPrefixLength), "", KeepsOnDisk: false), t, out _),
            ['u', ..] when bExternalImage => Request(new Source(After(szId, UploadedPrefixLength), AvatarFolder, DiskCacheWorks), t, out _),
            _ => null,
        };
        bImageIsReady = picture is not null;
        AssignTexToImage(picture, t);
        return picture ?? (szId is ['f' or 'u', ..] ? table_avatar_load : null);
    }

    /// <summary>A club's logo: null at the first request, and the placeholder until it has arrived.</summary>
    public Texture? GetPlayerClanTexture(string szId, bool forceCache = false, Picture? guiTexture = null) =>
        GlobalOptions.ENABLE_IMG_CLUB ? ClubPicture(LogoSource(szId, forceCache), table_club_load, guiTexture) : table_club_load;

    /// <summary>The same for a logo shown alone, whose download need not wait its turn.</summary>
    public Texture? GetPlayerClanTextureNoWait(string szId, bool forceCache = false) =>
        szId == "" ? table_club_load : ClubPicture(LogoSource(szId, forceCache) with { IsUrgent = true }, table_club_load, null);

    public Texture? GetPlayerBannerTexture(string szId)
    {
        var address = AddressOf(COptions.s_oServerPaths.m_szServerPathClubBanner, "banner", szId);
        return GlobalOptions.ENABLE_IMG_BANNER
            ? ClubPicture(new Source(address, BannerFolder, DiskCacheWorks), banner_club_load, null)
            : banner_club_load;
    }

    private static string After(string text, int prefixLength) => text[Math.Min(prefixLength, text.Length)..];

    /// <summary>A club chooses its pictures' names, so one that is not a plain file name gives no address.</summary>
    private static string AddressOf(string host, string folder, string name) =>
        SafeUrl.Segment(name) is { } segment ? $"{host}/Morvanta/{folder}/{segment}" : "";

    private static Source LogoSource(string name, bool forceCache) =>
        new(AddressOf(COptions.s_oServerPaths.m_szServerPathClubLogo, "clublogo", name), ClubFolder, forceCache || DiskCacheWorks);

    private Texture? IconOf(string text) =>
        int.TryParse(After(text, IconPrefix.Length), CultureInfo.InvariantCulture, out var face) && face is >= 0 and < FaceCount
            ? GetPlayerIcon(face)
            : null;

    private Texture? ClubPicture(Source source, Texture placeholder, Picture? target) =>
        Request(source, target, out var isFirst) ?? (isFirst ? null : placeholder);
}

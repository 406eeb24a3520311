/*
 * Passes picture lookups by id straight to CFriendList.instance and stores no pictures itself; the
 * return types allow null, so a caller must cope with having no texture.
 */
namespace Burraco.Client;

/// <summary>The way to the picture cache for every player plate.</summary>
public partial class MenuTableBrowserView
{
    public static Texture? GetPlayerTexture(string szId) => CFriendList.instance.GetPlayerTexture(szId);

    public static Texture? GetPlayerTexture(string szId, out bool bExternalImage, out bool bImageIsReady) =>
        CFriendList.instance.GetPlayerTexture(szId, out bExternalImage, out bImageIsReady);

    public static Texture? GetPlayerClanTexture(string szId) => CFriendList.instance.GetPlayerClanTexture(szId);
}

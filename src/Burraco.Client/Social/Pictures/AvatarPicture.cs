namespace Burraco.Client;

/// <summary>Keeps a picture widget on one avatar text: the placeholder first, and the player's picture once it has arrived.</summary>
/// <remarks>Unlike a widget handed to the cache, it may be given to another player while a download is running.</remarks>
public sealed class AvatarPicture : Behaviour
{
    private string avatar = "";

    public static void Show(Picture picture, string avatar)
    {
        var follower = picture.Get<AvatarPicture>() ?? picture.Attach(new AvatarPicture());
        follower.avatar = avatar;
        follower.Update();
    }

    protected override void Update()
    {
        var cache = CFriendList.instance;
        ((Picture)Node).Texture = cache.GetPlayerTexture(avatar, out var isExternal, out var isReady) ?? cache.GetUnknownTexture();
        Enabled = isExternal && !isReady;
    }
}

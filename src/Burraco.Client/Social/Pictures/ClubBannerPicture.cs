namespace Burraco.Client;

/// <summary>Keeps a picture widget on one club's banner: the placeholder first, and the banner once it has arrived.</summary>
public sealed class ClubBannerPicture : Behaviour
{
    private const double GiveUpSeconds = 30;

    private string banner = "";
    private double until;

    public static void Show(Picture picture, string banner)
    {
        var follower = picture.Get<ClubBannerPicture>() ?? picture.Attach(new ClubBannerPicture());
        (follower.banner, follower.until, follower.Enabled) = (banner, Time.Now + GiveUpSeconds, true);
        follower.Update();
    }

    protected override void Update()
    {
        var cache = CFriendList.instance;
        var texture = banner == "" ? cache.banner_club_load : cache.GetPlayerBannerTexture(banner);
        ((Picture)Node).Texture = texture ?? cache.banner_club_load;
        Enabled = (texture is null || texture == cache.banner_club_load) && Time.Now < until && banner != "";
    }
}

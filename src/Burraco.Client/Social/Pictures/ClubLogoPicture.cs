namespace Burraco.Client;

/// <summary>Keeps a picture widget on one club's logo: the placeholder first, and the logo once it has arrived.</summary>
/// <remarks>
/// The cache hands a finished download only to the widget of the request that started it, so each other row of a list that shows
/// the same club asks again every frame until the logo is there, or until a download would long have ended.
/// </remarks>
public sealed class ClubLogoPicture : Behaviour
{
    private const double GiveUpSeconds = 30;

    private string logo = "";
    private double until;

    public static void Show(Picture picture, string logo)
    {
        var follower = picture.Get<ClubLogoPicture>() ?? picture.Attach(new ClubLogoPicture());
        (follower.logo, follower.until, follower.Enabled) = (logo, Time.Now + GiveUpSeconds, true);
        follower.Update();
    }

    protected override void Update()
    {
        var cache = CFriendList.instance;
        var texture = cache.GetPlayerClanTexture(logo);
        ((Picture)Node).Texture = texture ?? cache.table_club_load;
        Enabled = (texture is null || texture == cache.table_club_load) && Time.Now < until;
    }
}

namespace Burraco.Client;

/// <summary>The social hub. It lives for the whole run, and holds the one cache of players' and clubs' pictures.</summary>
public sealed partial class CFriendList : Behaviour
{
    public static CFriendList instance = null!;

    protected override void OnCreate() => instance = this;

    // TODO(social): the lists, their states and the player menu.
    protected override void Update() => EvictUnusedPictures();
}

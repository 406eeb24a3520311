namespace Burraco.Client;

/// <summary>The social hub. It lives for the whole run, and holds the one cache of players' and clubs' pictures.</summary>
public sealed partial class CFriendList : Behaviour
{
    public static CFriendList instance = null!;

    // TODO(social): show it in the report box of the hub's own notification list.
    /// <summary>The server's answer to what the player did with a notification.</summary>
    public string notifyPanelReport = "";

    // TODO(profile): the profile's mute button adds and removes players.
    /// <summary>The players whose table chat this device hides.</summary>
    public readonly HashSet<long> m_oMuted = [];

    public bool CanChat(long id) => !m_oMuted.Contains(id);

    protected override void OnCreate() => instance = this;

    // TODO(social): the lists, their states and the player menu.
    protected override void Update() => EvictUnusedPictures();
}

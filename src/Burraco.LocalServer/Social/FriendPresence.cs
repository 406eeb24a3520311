namespace Burraco.LocalServer;

/// <summary>At login a player learns whom he has befriended and blocked; his friends online learn when he comes and goes.</summary>
/// <remarks>It must come after the settings' "ServerConfig", which empties the client's lists of both.</remarks>
internal sealed class FriendPresence
{
    private readonly GameServer server;
    private readonly Friendships friendships;

    public FriendPresence(GameServer server, Friendships friendships, Blocks blocks)
    {
        this.server = server;
        this.friendships = friendships;
        server.Greet(LoginGreeting.Friends, player =>
        {
            player.Call(ServerCalls.FriendsBlacksInfo.With(IdList(friendships.FriendsOf(player.Id)), IdList(blocks.BlockedBy(player.Id))));
            Tell(player, online: true);
        });
        server.LoggedOut += player => Tell(player, online: false);
    }

    /// <summary>Every id is followed by a semicolon.</summary>
    private static string IdList(IEnumerable<long> ids) => string.Concat(ids.Select(id => FormattableString.Invariant($"{id};")));

    private void Tell(Player player, bool online) => GameServer.Broadcast(
        friendships.FriendsOf(player.Id).Select(server.FindPlayer).OfType<Player>(),
        ServerCalls.FriendSetOnline.With(player.Id, player.Name, online));
}

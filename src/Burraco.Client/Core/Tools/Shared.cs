namespace Burraco.Client;

/// <summary>Remembers the names and faces of the players met in private messages.</summary>
public sealed class Shared : Behaviour
{
    public static Shared instance = null!;

    private readonly Dictionary<long, CachedUser> userCache = [];

    public void AddToCache(long id, string name, string avatar, long clubId) => userCache[id] = new CachedUser(name, avatar, clubId);

    public CachedUser? Get(long id) => userCache.GetValueOrDefault(id);

    protected override void OnCreate() => instance = this;

    /// <summary>What is known of another player.</summary>
    public sealed record CachedUser(string name, string avatar, long clubId);
}

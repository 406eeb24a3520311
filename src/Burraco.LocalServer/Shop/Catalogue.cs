namespace Burraco.LocalServer;

/// <summary>Hands clients the shop's catalogue, or tells them that the copy they keep is the current one.</summary>
internal sealed class Catalogue
{
    /// <summary>What a client sends when it keeps no copy, and so is never told that its copy is current.</summary>
    private const int NoCopy = 0;

    public Catalogue(GameServer server)
    {
        var catalogue = server.Options.Catalogue;
        var text = catalogue.TextFor(server.Now);
        server.Calls.Add(ClientCalls.ShopRequest, (Player player, int cachedVersion) => player.Call(
            cachedVersion == catalogue.Version && cachedVersion != NoCopy
                ? ServerCalls.ShopGetCached.With()
                : ServerCalls.ShopGet.With(catalogue.Version, text)));
    }
}

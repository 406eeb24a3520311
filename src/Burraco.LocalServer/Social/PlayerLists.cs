using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>The one call that asks for a page of a list of players. Each kind of list belongs to a feature, which serves it here.</summary>
/// <remarks>The client asks for nothing more while a search is unanswered, so every request that names a known kind is answered,
/// an unreadable one with an empty page.</remarks>
public sealed class PlayerLists
{
    /// <summary>Longer than any name, so that a key that is longer finds nobody anyway.</summary>
    private const int MaxKeyLength = AccountRules.MaxNameLength;
    private const string ListAction = PlayerListKinds.ListAction;

    private readonly GameServer server;
    private readonly Dictionary<string, IPlayerList> kinds = new(StringComparer.Ordinal);
    private readonly Dictionary<Player, PageRequest> lastAsked = [];

    internal PlayerLists(GameServer server)
    {
        this.server = server;
        server.Calls.Add(ClientCalls.PlayerListHandle, Handle);
        server.LoggedOut += player => lastAsked.Remove(player);
    }

    internal void Serve(IPlayerList list) => kinds.Add(list.Kind, list);

    /// <summary>Sends the player the page of that kind that he asked for last, when that was his last request: the client keeps
    /// friends and blocked players in one list, so a page of the other kind would replace what his open panel shows.</summary>
    internal void SendAgain(Player player, string kind)
    {
        if (player.IsOnline && lastAsked.TryGetValue(player, out var last) && last.Kind == kind)
        {
            kinds[kind].SendPage(player, last);
        }
    }

    private void Handle(Player player, string kind, string action, string key, string page, string flag)
    {
        if (!kinds.TryGetValue(kind, out var list))
        {
            // TODO(feature): the shop's recipient search (SEARCH_GIFT) is served here once the shop is.
            server.Log(LogLevel.Warning, $"Player {player.Id} asked for a list of players of a kind that this server has not.");
            return;
        }

        if (action != ListAction)
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked a list of players for an action that it has not.");
            list.SendEmpty(player);
            return;
        }

        if (!int.TryParse(page, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number > Paging.LastPage)
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked for a page of players that cannot be.");
            list.SendEmpty(player);
            return;
        }

        var request = new PageRequest(kind, PlayerText.Clean(key, MaxKeyLength), number, flag);
        lastAsked[player] = request;
        list.SendPage(player, request);
    }
}

/// <summary>A page of one kind of list, as a player asked for it. <paramref name="Key"/> is clean, <paramref name="Page"/> within
/// bounds; <paramref name="Flag"/> is as the client sent it.</summary>
internal sealed record PageRequest(string Kind, string Key, int Page, string Flag)
{
    public int Offset => Paging.Offset(Page);
}

/// <summary>One kind of list of players, served through <see cref="PlayerLists"/>.</summary>
internal interface IPlayerList
{
    string Kind { get; }

    void SendPage(Player player, PageRequest request);

    /// <summary>Answers a request that could not be read, so that the client waits for nothing.</summary>
    void SendEmpty(Player player);
}

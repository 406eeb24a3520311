namespace Burraco.LocalServer;

/// <summary>Finds players whose names contain a key. It never shows those who have blocked the searcher, nor anybody's address.</summary>
internal sealed class PlayerSearch : IPlayerList
{
    private const string ClubLeadersOnly = "1";

    private readonly GameServer server;

    public PlayerSearch(GameServer server, PlayerLists lists)
    {
        this.server = server;
        lists.Serve(this);
    }

    public string Kind => "SEARCH";

    public void SendPage(Player player, PageRequest request)
    {
        // TODO(feature): the search for club leaders, once clubs exist; until then there are none to find.
        if (request.Key.Length == 0 || request.Flag == ClubLeadersOnly)
        {
            SendEmpty(player);
            return;
        }

        var rows = server.Database.Query(
            $"""
            SELECT id, name, avatar FROM accounts
                WHERE name LIKE {PlayerText.Containing(request.Key)} ESCAPE '\' AND id <> {player.Id}
                    AND id NOT IN (SELECT account FROM blocks WHERE blocked = {player.Id})
                ORDER BY name LIMIT {PlayerLists.PageSize + 1} OFFSET {request.Offset}
            """,
            row => FriendRows.Of(row.GetInt64(0), row.GetString(1), row["avatar"] as string, server.FindPlayer(row.GetInt64(0)) is not null));
        var (next, text) = PlayerLists.Page(rows);
        player.Call(ServerCalls.SearchlistGet.With(next, text));
    }

    public void SendEmpty(Player player) => player.Call(ServerCalls.SearchlistGet.With(false, ""));
}

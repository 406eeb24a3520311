/*
 * Registers itself with PlayerLists on construction, which then hands it search requests whose key
 * is cleaned and page number checked. Each is answered with a single SearchlistGet call, built
 * from one database query.
 */
namespace Burraco.LocalServer;

/// <summary>Finds players whose names contain a key. It never shows those who have blocked the searcher, nor anybody's address.</summary>
internal sealed class PlayerSearch : IPlayerList
{
    private const string ClubPresidentsOnly = "1";

    private readonly GameServer server;

    public PlayerSearch(GameServer server, PlayerLists lists)
    {
        this.server = server;
        lists.Serve(this);
    }

    public string Kind => PlayerListKinds.Search;

    public void SendPage(Player player, PageRequest request)
    {
        // Cleaning can leave nothing of a key such as " | ", and an empty key would give the
        // pattern "%%", which matches every name.
        if (request.Key.Length == 0)
        {
            SendEmpty(player);
            return;
        }

        var presidentsOnly = request.Flag == ClubPresidentsOnly;
        // Blocks count one way here: players whom the searcher has blocked are still found. With
        // the flag "1", accounts without a club drop out, as their joined role is NULL.
        var rows = server.Database.Query(
            $"""
            SELECT a.id, a.name, a.avatar, c.logo FROM accounts a
                LEFT JOIN club_members m ON m.account = a.id LEFT JOIN clubs c ON c.id = m.club
                WHERE a.name LIKE {PlayerText.Containing(request.Key)} ESCAPE '\' AND a.id <> {player.Id}
                    AND a.id NOT IN (SELECT account FROM blocks WHERE blocked = {player.Id})
                    AND (NOT {presidentsOnly} OR m.role = 2)
                ORDER BY a.name LIMIT {Paging.RowsToAsk} OFFSET {request.Offset}
            """,
            row => FriendRows.Of(
                row.GetInt64(0), row.GetString(1), row["avatar"] as string, server.FindPlayer(row.GetInt64(0)) is not null,
                logo: row["logo"] as string));
        var (next, text) = Paging.Page(rows);
        player.Call(ServerCalls.SearchlistGet.With(next, text));
    }

    public void SendEmpty(Player player) => player.Call(ServerCalls.SearchlistGet.With(false, ""));
}

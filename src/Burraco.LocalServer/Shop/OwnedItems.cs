namespace Burraco.LocalServer;

/// <summary>The catalogue's items that each account has bought, been given or won. Free and default items need no row.</summary>
internal sealed class OwnedItems(GameServer server)
{
    private Database Database => server.Database;

    public bool Owns(long account, string item) =>
        Database.Query($"SELECT 1 FROM owned_items WHERE account = {account} AND item = {item}", _ => true).Count > 0;

    /// <summary>The account's items, in the order in which it came by them.</summary>
    public List<string> Of(long account) =>
        Database.Query($"SELECT item FROM owned_items WHERE account = {account} ORDER BY rowid", row => row.GetString(0));

    /// <summary>Answers whether the account did not own the item yet.</summary>
    public bool Give(long account, string item) =>
        Database.Execute($"INSERT OR IGNORE INTO owned_items (account, item) VALUES ({account}, {item})") == 1;
}

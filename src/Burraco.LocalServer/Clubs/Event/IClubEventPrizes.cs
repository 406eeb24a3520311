namespace Burraco.LocalServer;

/// <summary>Where the club event hands each member's prizes once it has worked them out.</summary>
internal interface IClubEventPrizes
{
    /// <summary>Hands over one member's prizes of one event: pairs of a kind and a quantity, each followed by ';'. Called once
    /// per member and event.</summary>
    void Grant(long account, string eventKey, string prizeText);
}

/// <summary>Keeps each member's prizes in the event's own table, once per member and event.</summary>
internal sealed class ClubEventPrizeTable(GameServer server) : IClubEventPrizes
{
    public void Grant(long account, string eventKey, string prizeText) => server.Database.Execute($"""
        INSERT OR IGNORE INTO event_prizes (account, event_key, prizes, granted)
            SELECT id, {eventKey}, {prizeText}, {server.Now.Ticks} FROM accounts WHERE id = {account}
        """);

    /// <summary>The prizes of an account, by event, oldest first.</summary>
    public List<(string EventKey, string Prizes)> Of(long account) => server.Database.Query(
        $"SELECT event_key, prizes FROM event_prizes WHERE account = {account} ORDER BY granted, event_key",
        row => (row.GetString(0), row.GetString(1)));
}

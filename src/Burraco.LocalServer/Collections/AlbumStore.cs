namespace Burraco.LocalServer;

/// <summary>
/// What an account has of the sticker albums: its unopened packs, the copies of each card, and its season's round (which a repeat
/// starts again), the stars given by an administrator and when its trade chest opens next. Every number is one row's, read and
/// written through the database, so a feature's transaction holds them together with the money they pay.
/// </summary>
internal sealed class AlbumStore(Database database)
{
    /// <summary>The packs that an account may hold unopened.</summary>
    public const int MostPacks = 9999;

    /// <summary>An account's season: its round, whether its final prize was taken, extra stars and the trade chest's next opening.</summary>
    public sealed record Season(int Round, int ExtraStars, DateTime? TradeNext);

    public int Packs(long account) =>
        database.Query($"SELECT npack FROM album_packs WHERE account = {account}", row => row.GetInt32(0)) is [var packs] ? packs : 0;

    public void SetPacks(long account, int packs) => database.Execute($"""
        INSERT INTO album_packs (account, npack) VALUES ({account}, {Math.Clamp(packs, 0, MostPacks)})
            ON CONFLICT (account) DO UPDATE SET npack = excluded.npack
        """);

    public int Copies(long account, long card) => database.Query(
        $"SELECT copies FROM album_cards WHERE account = {account} AND card = {card}", row => row.GetInt32(0)) is [var copies] ? copies : 0;

    public void SetCopies(long account, long card, int copies)
    {
        var kept = Math.Clamp(copies, 0, AlbumCatalogue.MostCopies);
        if (kept == 0)
        {
            database.Execute($"DELETE FROM album_cards WHERE account = {account} AND card = {card}");
        }
        else
        {
            database.Execute($"""
                INSERT INTO album_cards (account, card, copies) VALUES ({account}, {card}, {kept})
                    ON CONFLICT (account, card) DO UPDATE SET copies = excluded.copies
                """);
        }
    }

    /// <summary>Every card that the account holds a copy of, with its copies.</summary>
    public Dictionary<long, int> AllCopies(long account) => database.Query(
        $"SELECT card, copies FROM album_cards WHERE account = {account}", row => (row.GetInt64(0), row.GetInt32(1)))
        .ToDictionary(pair => pair.Item1, pair => pair.Item2);

    /// <summary>Forgets every copy: a season begun again.</summary>
    public void ClearCopies(long account) => database.Execute($"DELETE FROM album_cards WHERE account = {account}");

    /// <summary>Keeps one copy of each card, the duplicates given away for the trade chest.</summary>
    public void DropDuplicates(long account) => database.Execute($"UPDATE album_cards SET copies = 1 WHERE account = {account} AND copies > 1");

    public Season SeasonOf(long account) => database.Query(
        $"SELECT round, extra_stars, trade_next FROM album_season WHERE account = {account}",
        row => new Season(row.GetInt32(0), row.GetInt32(1), row.IsDBNull(2) ? null : new DateTime(row.GetInt64(2), DateTimeKind.Utc)))
        is [var season] ? season : new Season(1, 0, null);

    public void SaveSeason(long account, Season season) => database.Execute($"""
        INSERT INTO album_season (account, round, extra_stars, trade_next)
            VALUES ({account}, {season.Round}, {season.ExtraStars}, {season.TradeNext?.Ticks})
            ON CONFLICT (account) DO UPDATE SET round = excluded.round, extra_stars = excluded.extra_stars, trade_next = excluded.trade_next
        """);
}

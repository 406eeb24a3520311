/*
 * Hooks five album commands into the moderation command table; each handler checks its words,
 * changes the stored album data and confirms with a slide-in notice. Bad words change nothing and
 * bring up the usage notice. Packs go through Albums, which caps the total held, while cards and
 * stars are written straight to its store inside a transaction. Only the packs handler can reach
 * another account.
 */
using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The administrators' album commands: "!packs N [ID]" gives free packs, "!packwin" a pack won, "!card ID [COPIES]" sets the copies
/// of a card, "!albums complete ID" fills an album and "!stars N" gives stars toward the trade chest. Without an ID they act on the
/// administrator himself.
/// </summary>
internal sealed class AlbumCommands
{
    /// <summary>
    /// Must stay above the notices: static fields initialise in textual order, and Notice reads
    /// Title while building each of them.
    /// </summary>
    private static readonly LocalText Title = ServerTexts.Get("Albums.Title");
    private static readonly SlideIn PacksGiven = Notice("Albums.PacksGiven");
    private static readonly SlideIn PackWon = Notice("Albums.PackWon");
    private static readonly SlideIn CardSet = Notice("Albums.CardSet");
    private static readonly SlideIn Completed = Notice("Albums.Completed");
    private static readonly SlideIn StarsSet = Notice("Albums.StarsSet");
    private static readonly SlideIn Usage = Notice("Albums.Usage");

    /// <summary>
    /// 20 stars open the chest, so the limit is 2000.
    /// </summary>
    private const int MostStars = Albums.StarsNeeded * 100;

    private readonly GameServer server;
    private readonly Albums albums;
    private readonly Moderation moderation;

    public AlbumCommands(GameServer server, Albums albums, Moderation moderation)
    {
        (this.server, this.albums, this.moderation) = (server, albums, moderation);
        moderation.Add("!packs", Packs);
        moderation.Add("!packwin", PackWin);
        moderation.Add("!card", Card);
        moderation.Add("!albums", Complete);
        moderation.Add("!stars", Stars);
    }

    private static SlideIn Notice(string key) => new(NoticeIcon.Gift, Title, ServerTexts.Get(key));

    private AlbumStore Store => albums.Store;

    private void Packs(Player administrator, string[] words)
    {
        // A missing or unreadable count becomes 0, which the range check below refuses.
        var packs = words is [var count, ..] ? Moderation.Count(count) ?? 0 : 0;
        if (packs is < 1 or > AlbumStore.MostPacks || words.Length > 2)
        {
            Usage.ShowTo(administrator);
        }
        else if (moderation.TargetOf(administrator, words[1..]) is { } target)
        {
            // Stored before anyone is told, so a target who is not found online still has the
            // packs.
            albums.GivePacks(target.Id, packs);
            server.FindPlayer(target.Id)?.Call(ServerCalls.AlbumReceivedPacksFree.With(packs));
            PacksGiven.ShowTo(administrator, target.Name, packs);
        }
    }

    private void PackWin(Player administrator, string[] words)
    {
        if (words is not [])
        {
            Usage.ShowTo(administrator);
            return;
        }

        // Adds the pack directly instead of offering it through the prize ledger, so the command
        // can be repeated without a unique prize key.
        albums.GivePacks(administrator.Id, 1);
        administrator.Call(ServerCalls.AlbumWinPack.With(1));
        PackWon.ShowTo(administrator, administrator.Name);
    }

    private void Card(Player administrator, string[] words)
    {
        var card = words is [var id, ..] ? Number(id) ?? -1 : -1;
        // Omitted copies mean 1; unreadable ones become -1 and are refused. Zero is valid and
        // deletes the card's row.
        var copies = words.Length == 2 ? Moderation.Count(words[1]) ?? -1 : 1;
        if (words.Length is < 1 or > 2 || AlbumCatalogue.CardOf(card) is null || copies is < 0 or > AlbumCatalogue.MostCopies)
        {
            Usage.ShowTo(administrator);
            return;
        }

        server.Database.InTransaction(() => Store.SetCopies(administrator.Id, card, copies));
        CardSet.ShowTo(administrator, AlbumTexts.CardName(card, administrator.Language), copies);
    }

    private void Complete(Player administrator, string[] words)
    {
        if (words is not ["complete", var id] || Number(id) is not { } album || !AlbumCatalogue.IsAlbum(album))
        {
            Usage.ShowTo(administrator);
            return;
        }

        server.Database.InTransaction(() =>
        {
            for (var index = 0; index < AlbumCatalogue.CardsPerAlbum; index++)
            {
                var card = AlbumCatalogue.CardId(album, index);
                // Raises missing cards to one copy and keeps duplicates: 0 becomes 1, 3 stays 3.
                // The album's prize is not offered here; it still has to be claimed.
                Store.SetCopies(administrator.Id, card, Math.Max(1, Store.Copies(administrator.Id, card)));
            }
        });
        Completed.ShowTo(administrator, AlbumTexts.AlbumName(album, administrator.Language));
    }

    private void Stars(Player administrator, string[] words)
    {
        var stars = words is [var count] ? Moderation.Count(count) ?? -1 : -1;
        if (stars is < 0 or > MostStars)
        {
            Usage.ShowTo(administrator);
            return;
        }

        // Replaces the extra stars rather than adding to them, keeping the round and the chest's
        // next opening. Stars from duplicates are counted on top.
        server.Database.InTransaction(() =>
            Store.SaveSeason(administrator.Id, Store.SeasonOf(administrator.Id) with { ExtraStars = stars }));
        StarsSet.ShowTo(administrator, stars);
    }

    /// <summary>
    /// NumberStyles.None accepts digits only, so "-5" or "1,000" gives null and a parsed number is
    /// never negative.
    /// </summary>
    private static long? Number(string word) => long.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}

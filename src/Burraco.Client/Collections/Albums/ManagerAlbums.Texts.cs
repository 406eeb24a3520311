using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The server's album texts, each read whole: a fault anywhere refuses the whole text and the call that brought it.</summary>
public sealed partial class ManagerAlbums
{
    private const char RecordEnd = '$';
    private const char FieldSeparator = ';';

    /// <summary>The most prize pairs that a prize text may hold.</summary>
    private const int MostPrizes = 10;

    /// <summary>The longest name that an album or a card may have.</summary>
    private const int LongestName = 64;

    /// <summary>An album list: records that each end with '$' (what follows the last is ignored), of six fields.</summary>
    public static List<AlbumRecord> ReadAlbumList(string text)
    {
        var records = Records(text, AlbumCatalogue.AlbumsPerSeason, "albums");
        return records.ConvertAll(fields =>
        {
            Need(fields.Length == 6, "an album has the wrong number of fields");
            return new AlbumRecord(Long(fields[0]), Name(fields[1]), Count(fields[2], AlbumCatalogue.CardsPerAlbum),
                Count(fields[3], AlbumCatalogue.CardsPerAlbum), Flag(fields[4]), Flag(fields[5]));
        });
    }

    /// <summary>An album's cards: records as in the album list, of five fields; a card's place is its index.</summary>
    public static List<CardRecord> ReadCardList(string text) => Records(text, AlbumCatalogue.CardsPerAlbum, "cards").ConvertAll(fields =>
    {
        Need(fields.Length == 5, "a card has the wrong number of fields");
        return new CardRecord(Long(fields[0]), Count(fields[1], AlbumCatalogue.MostCopies), Rarity(fields[2]), Name(fields[3]), Int(fields[4]));
    });

    /// <summary>A card won: eight fields.</summary>
    public static WonCard ReadWonCard(string text)
    {
        var fields = text.Split(FieldSeparator);
        Need(fields.Length >= 8, "a won card has fewer than 8 fields");
        return new WonCard(Long(fields[0]), Rarity(fields[1]), Name(fields[2]), Count(fields[3], AlbumCatalogue.MostCopies), Long(fields[4]),
            Count(fields[5], AlbumCatalogue.CardsPerAlbum - 1), fields[6] == "1", fields[7] == "1");
    }

    /// <summary>Prize pairs: kind;count, a trailing ';' allowed.</summary>
    public static List<cPrize> ReadPrizeText(string text)
    {
        var fields = text.Split(FieldSeparator);
        if (fields[^1] == "")
        {
            fields = fields[..^1];
        }

        Need(fields.Length % 2 == 0 && fields.Length <= 2 * MostPrizes, "the prizes are not whole pairs");
        return [.. fields.Chunk(2).Select(pair =>
        {
            var kind = Int(pair[0]);
            Need(Enum.IsDefined((ePrize)kind), "a prize's kind is unknown");
            return new cPrize((ePrize)kind, Count(pair[1], int.MaxValue));
        })];
    }

    private static List<string[]> Records(string text, int most, string what)
    {
        var records = text.Split(RecordEnd)[..^1];
        Need(records.Length <= most, $"more than {most} {what}");
        return [.. records.Select(record => record.Split(FieldSeparator))];
    }

    private static void Need(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new CallRefusedException(otherwise);
        }
    }

    private static long Long(string field) =>
        long.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : throw new CallRefusedException("not a number");

    private static int Int(string field) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : throw new CallRefusedException("not a number");

    private static int Count(string field, int most)
    {
        var count = Int(field);
        Need(count >= 0 && count <= most, "a count is out of range");
        return count;
    }

    private static int Flag(string field) => Count(field, 1);

    private static eRarity Rarity(string field) => (eRarity)Count(field, (int)eRarity.LEGEND);

    private static string Name(string field)
    {
        Need(field.Length <= LongestName, "a name is too long");
        return field;
    }
}

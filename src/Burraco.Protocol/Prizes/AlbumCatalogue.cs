namespace Burraco.Protocol;

/// <summary>
/// The sticker albums that both sides know: the seasons, the twelve album ids of a season, the ten cards of each, their rarities and
/// the odds of a pack. A card's id is its album's id times a hundred plus its place, so that it names its album by itself.
/// </summary>
public static class AlbumCatalogue
{
    /// <summary>The first season, which has covers but no card pictures, and the current one.</summary>
    public const int FirstSeason = 1;

    /// <inheritdoc cref="FirstSeason"/>
    public const int CurrentSeason = 2;

    /// <summary>The id of a season's first album; its twelve albums follow it.</summary>
    public const int FirstAlbumId = 13;

    public const int AlbumsPerSeason = 12;
    public const int CardsPerAlbum = 10;

    /// <summary>The cards of one pack.</summary>
    public const int CardsPerPack = 3;

    /// <summary>The most copies of one card that an account may hold.</summary>
    public const int MostCopies = 999;

    /// <summary>The rarities, as the card lists carry them.</summary>
    public enum Rarity
    {
        Common = 0,
        Rare = 1,
        Epic = 2,
        Legend = 3,
    }

    /// <summary>The prizes' kinds, as the prize texts carry them.</summary>
    public enum PrizeKind
    {
        Points = 0,
        Gold = 1,
        SlotCoin = 2,
        DefeatRemovedPercent = 3,
        EmoticonSpecial = 4,
        LeaveRemoved = 5,
    }

    /// <summary>How often a pack's card is of each rarity, out of their sum.</summary>
    public static readonly IReadOnlyList<int> RarityWeights = [60, 28, 10, 2];

    /// <summary>Every album id of a season, in order.</summary>
    public static IEnumerable<long> AlbumIds => Enumerable.Range(FirstAlbumId, AlbumsPerSeason).Select(id => (long)id);

    public static bool IsAlbum(long id) => id >= FirstAlbumId && id < FirstAlbumId + AlbumsPerSeason;

    public static bool IsSeason(int season) => season is FirstSeason or CurrentSeason;

    public static long CardId(long album, int index) => (album * 100) + index;

    /// <summary>A card's album and place, or null for an id that names no card.</summary>
    public static (long Album, int Index)? CardOf(long card) =>
        card >= 0 && IsAlbum(card / 100) && card % 100 < CardsPerAlbum ? (card / 100, (int)(card % 100)) : null;

    /// <summary>The rarity of the card at a place: five common, three rare, one epic and the last a legend.</summary>
    public static Rarity RarityAt(int index) => index switch
    {
        < 5 => Rarity.Common,
        < 8 => Rarity.Rare,
        < 9 => Rarity.Epic,
        _ => Rarity.Legend,
    };

    /// <summary>A prize text of kind;count pairs, each ending with ';'.</summary>
    public static string Prizes(params (PrizeKind Kind, int Count)[] prizes) =>
        string.Concat(prizes.Select(prize => $"{(int)prize.Kind};{prize.Count};"));
}

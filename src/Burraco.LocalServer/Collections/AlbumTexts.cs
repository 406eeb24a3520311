namespace Burraco.LocalServer;

/// <summary>The names of the season's albums and of their cards, in the player's language, as the album lists carry them.</summary>
internal static class AlbumTexts
{
    private static readonly Dictionary<long, LocalText> Albums =
        AlbumCatalogue.AlbumIds.ToDictionary(id => id, id => ServerTexts.Get($"Albums.Album.{id}"));

    private static readonly Dictionary<long, LocalText> Cards = AlbumCatalogue.AlbumIds
        .SelectMany(album => Enumerable.Range(0, AlbumCatalogue.CardsPerAlbum).Select(index => AlbumCatalogue.CardId(album, index)))
        .ToDictionary(card => card, card => ServerTexts.Get($"Albums.Card.{card}"));

    public static string AlbumName(long album, Language language) => Albums[album].In(language);

    public static string CardName(long card, Language language) => Cards[card].In(language);
}

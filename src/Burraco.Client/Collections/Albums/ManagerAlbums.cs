using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The sticker albums as the server last told them: the season's album list, the cards of the album on view, the three cards of
/// the last pack and the login counters, with the card pictures of each album index, loaded when first shown. It lives for the run.
/// </summary>
public sealed partial class ManagerAlbums : Behaviour
{
    public const int ALBUM_2020_ID_START = AlbumCatalogue.FirstAlbumId;

    /// <summary>The folder of the built-in album pictures.</summary>
    public const string PictureFolder = "Textures/Album";

    public static ManagerAlbums instance = null!;

    public int logindata_album_completed;
    public int logindata_album_count;
    public int logindata_finalprizetaken;
    public int logindata_canrepeat;
    public int logindata_total_cards;
    public int logindata_album_allprizetaken;
    public int open_pack_season = 1;
    public int npack;

    public List<Album> Albums = [];
    public List<AlbumCard> MyCurrentAlbum = [];
    public string myalbumname = "";
    public List<AlbumCard> cards = [];
    public List<AlbumListProperty> AlbumsTexture = [.. Enumerable.Range(0, AlbumCatalogue.AlbumsPerSeason).Select(_ => new AlbumListProperty())];
    public List<AlbumLogo> seasons_logos = [.. Enumerable.Range(1, AlbumCatalogue.CurrentSeason).Select(Covers)];
    public List<cPrize> PrizeReceived = [];

    public epackOpenState packOpenState;
    public int currentCardOpening;
    public float[] currentCardPos = new float[AlbumCatalogue.CardsPerPack];
    public float fTime;
    public float alpha_background;

    // The pictures of the albums' frames, marks and packs.
    public static readonly IReadOnlyList<string> rarity = [.. Enumerable.Range(0, 4).Select(i => $"{PictureFolder}/Rarity/{i}")];
    public const string card_missing = PictureFolder + "/Frames/missing";
    public const string card = PictureFolder + "/Frames/owned";
    public const string card_legend = PictureFolder + "/Frames/legend";
    public const string card_coccard_normal = PictureFolder + "/Rosettes/normal";
    public const string card_coccard_legend = PictureFolder + "/Rosettes/legend";
    public const string circle = PictureFolder + "/Circles/normal";
    public const string circle_legend = PictureFolder + "/Circles/legend";
    public const string figurine_3_IT = PictureFolder + "/Packs/pack_it";
    public const string figurine_3_EN = PictureFolder + "/Packs/pack_en";

    protected override void Start()
    {
        instance = this;
        cards = [new AlbumCard(), new AlbumCard(), new AlbumCard()];
    }

    private static AlbumLogo Covers(int season) => new()
    {
        logos = [.. Enumerable.Range(1, AlbumCatalogue.AlbumsPerSeason).Select(album => $"{PictureFolder}/{season - 1}/Covers/{album}")],
    };

    /// <summary>The album index of a season's id: 13 to 24 give 0 to 11, an id from 25 gives 0 and one below 13 a negative index.</summary>
    public static int GetAlbumIndexFromID(int id) => id < ALBUM_2020_ID_START + AlbumCatalogue.AlbumsPerSeason ? id - ALBUM_2020_ID_START : 0;

    /// <inheritdoc cref="GetAlbumIndexFromID(int)"/>
    public static int GetAlbumIndexFromID(long id) => GetAlbumIndexFromID(unchecked((int)id));

    /// <summary>Takes a season's album list, read whole first.</summary>
    public void LoadAlbums(int n_packs, string szList) => LoadAlbums(n_packs, ReadAlbumList(szList));

    public void LoadAlbums(int n_packs, List<AlbumRecord> records)
    {
        Albums.Clear();
        npack = n_packs;
        foreach (var record in records)
        {
            if (GetAlbumFromID(record.Id) is not { } album)
            {
                Albums.Add(album = new Album { id = record.Id });
            }

            (album.localize_name, album.n_cards, album.n_cards_owned, album.completed, album.prize_taken) =
                (record.Name, record.Cards, record.Owned, record.Completed, record.PrizeTaken);
        }
    }

    /// <summary>Takes the cards of one album, read whole first.</summary>
    public void LoadAlbumCards(long lAlbumID, string szAlbumName, string cardList) => LoadAlbumCards(lAlbumID, szAlbumName, ReadCardList(cardList));

    public void LoadAlbumCards(long lAlbumID, string szAlbumName, List<CardRecord> records)
    {
        myalbumname = szAlbumName;
        MyCurrentAlbum.Clear();
        var album = GetAlbumFromID(lAlbumID);
        var albumIndex = GetAlbumIndexFromID(lAlbumID);
        for (var place = 0; place < records.Count; place++)
        {
            var record = records[place];
            MyCurrentAlbum.Add(new AlbumCard
            {
                id = record.Id,
                n_cards = record.Copies,
                rarity = record.Rarity,
                localize_name = record.Name,
                tradable = record.Tradable,
                pAlbum = album,
                texture = GetCardTexture(albumIndex, place, Settings.current_view_album_season),
            });
        }
    }

    public Album? GetAlbumFromID(long id) => Albums.FirstOrDefault(album => album.id == id);

    public AlbumCard? GetAlbumCardFromID(long id) => Albums.SelectMany(album => album.cards).FirstOrDefault(card => card.id == id);

    /// <summary>Whether the collect banner of all albums shows: every album completed, and the final prize not taken yet.</summary>
    public bool IsAllCompleted() => logindata_finalprizetaken != 1 && Albums.All(album => album.completed != 0);

    /// <summary>The picture of a card of an album index, loaded on first use; none outside the slots.</summary>
    public Texture? GetCardTexture(int albumid, int cardid, int season = 0)
    {
        if (albumid < 0 || albumid >= AlbumsTexture.Count || cardid < 0 || cardid >= AlbumsTexture[albumid].Cards.Count)
        {
            return null;
        }

        return AlbumsTexture[albumid].Cards[cardid] ??= LoadStickerAsset(albumid, cardid);
    }

    /// <summary>The path of a built-in card picture of a season.</summary>
    public static string StickerPath(int season, int album, int sticker) => $"{PictureFolder}/{season - 1}/Cards/{album + 1}/{sticker + 1}";

    /// <summary>The built-in picture of a card of the season on view, or none when there is no such picture.</summary>
    public Texture? LoadStickerAsset(int album, int sticker) => Pictures.Find(StickerPath(Settings.current_view_album_season, album, sticker));

    /// <summary>Starts a pack's reveal with its three cards, each read whole before anything changes.</summary>
    public void CardWinned(WonCard c1, WonCard c2, WonCard c3)
    {
        (packOpenState, currentCardOpening, fTime, alpha_background) = (epackOpenState.ENTER_SCREEN, 0, 0, 0);
        currentCardPos[0] = Screen.Width + 500;
        cards = [new AlbumCard(), new AlbumCard(), new AlbumCard()];
        WonCard[] won = [c1, c2, c3];
        for (var i = 0; i < won.Length; i++)
        {
            cards[i].LoadDataWinCard(won[i]);
        }
    }

    public void ReadPrizes(string prizes) => PrizeReceived = ReadPrizeText(prizes);

    /// <summary>The help desk's page on the albums, in Italian or English.</summary>
    public static void OpenHelpDeskHelp()
    {
        if (ManagerHelpDesk.instance.Alive() is { } helpDesk)
        {
            helpDesk.SetLanguage(ManagerHelpDesk.GameLanguage);
            helpDesk.ShowFaqSection("22");
        }
    }

    /// <summary>Empties the first ten picture slots of every album index, so that the pictures may be let go.</summary>
    public void CleanAll()
    {
        foreach (var album in AlbumsTexture)
        {
            for (var i = 0; i < Math.Min(AlbumCatalogue.CardsPerAlbum, album.Cards.Count); i++)
            {
                album.Cards[i] = null;
            }
        }
    }

    private static COptions Settings => COptions.m_poInstance;
}

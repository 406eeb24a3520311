namespace Burraco.Client;

/// <summary>The pet, the sticker albums, the league and the gift calendar, as the server last told them.</summary>
public sealed partial class COptions
{
    public static bool WG_ALBUMS = true;

    // Requests that the menu serves at its next update: the albums, and in them one album and one card (-1 for none).
    public static bool ShowWgAlbums;
    public static int ShowWgAlbumsOpenSingleAlbum = -1;
    public static int OpenCardWhenReady = -1;
    public static bool ShowWgChristmasGame;

    /// <summary>The server asked for the Christmas game, which waits until no panel is in its way.</summary>
    public static bool ShowSantaAfterCloseScorePoint;

    public bool m_bEnablePet;
    public bool PetDataReady;
    public int PetMinLevel;
    public int PetLocked;
    public string PetExtraData = "";
    public int[] PetBackgrounds = [];
    public int PetSeasonIsActive;
    public int PetSeasonDayRemain;
    public long seasonSecondsRemain;
    public long PetSeasonSecondsNextSeason;
    public int PetBoxToOpen;
    public int PetBoxToOpenSeconds;

    public bool m_bEnableAlbum;
    public int AlbumMinLevel;
    public int AlbumLocked;
    public int LAST_ALBUM_SEASON = 2;
    public int current_view_album_season = 1;
    public DateTime AlbumNextTradeChest = App.Now;
    public bool TradePanelHaveStars;

    // The album card being sent, and to whom.
    public int iCardIDWantSend = -1;
    public long szAlbumSendCardFriendID = -1;
    public string szAlbumSendCardFriendName = "";

    public bool EnableLeague;
    public bool LeagueDataReady;
    public int League_MyLeague;
    public string League_leagueName = "";
    public int League_minLevel;

    /// <summary>The seconds until the league ends.</summary>
    public long League_time;

    public bool m_bEnableChristmasCalendar;
    public bool m_bEnableChristmasLobby;
    public int christmasCalendarToOpenGifts;
}

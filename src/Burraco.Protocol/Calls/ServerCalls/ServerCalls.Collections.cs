namespace Burraco.Protocol;

/// <summary>The calls of the gift calendar, of the collection events and of the sticker albums.</summary>
public static partial class ServerCalls
{
    // The calendar: today's day index and the days listed as "day;0;opened;…"; whether a gift was opened.
    public static readonly ServerCall<int, string> OpenCalendarChristmas = new("OpenCalendarChristmas");
    public static readonly ServerCall<bool> OpenChristmasCalenderGiftResult = new("OpenChristmasCalenderGiftResult");

    // A calendar prize to collect: whether to wait for the menu, the count, "title;icon;total;…" and its label.
    public static readonly ServerCall<bool, int, string, string> ShowCalendarGift = new("ShowCalendarGift");
    public static readonly ServerCall ShowSantaChristmasGame = new("ShowSantaChristmasGame");

    // The treasure hunt: the slot whose prize may be collected; the prize paid, "gold;points;coins;".
    public static readonly ServerCall<int> CacciaAlTesoroCanOpenPrize = new("CacciaAlTesoroCanOpenPrize");
    public static readonly ServerCall<string> TreasureEventPrizeAssigned = new("TreasureEventPrizeAssigned");

    // The albums of a season (packs, album list), at login and on request, and the cards of one album (id, name, card list).
    public static readonly ServerCall<int, string> AlbumDataLogin = new("AlbumDataLogin");
    public static readonly ServerCall<int, string> AlbumList = new("AlbumList");
    public static readonly ServerCall<long, string, string> AlbumCards = new("AlbumCards");

    // A pack opened: season, albums completed, packs left and the three cards won; the older form has no season.
    public static readonly ServerCall<int, int, int, string, string, string> NewAlbumCardsWinNew = new("NewAlbumCardsWinNew");
    public static readonly ServerCall<int, int, string, string, string> NewAlbumCardsWin = new("NewAlbumCardsWin");

    // Packs given: one won (queued), free packs, and small updates of the counters.
    public static readonly ServerCall<int> AlbumWinPack = new("AlbumWinPack");
    public static readonly ServerCall<int> AlbumReceivedPacksFree = new("AlbumReceivedPacksFree");
    public static readonly ServerCall<int> AlbumOpenCardbig = new("AlbumOpenCardbig");
    public static readonly ServerCall<long> AlbumUpdateStats = new("AlbumUpdateStats");
    public static readonly ServerCall<int> UpdateNewCardReceivedFromFriend = new("UpdateNewCardReceivedFromFriend");

    // The login counters: albums, completed, final prize taken; the newer form adds can repeat, cards owned and all prizes taken.
    public static readonly ServerCall<int, int, int> AlbumsLogininfo = new("AlbumsLogininfo");
    public static readonly ServerCall<int, int, int, int, int, int> AlbumsLogininfo_164 = new("AlbumsLogininfo_164");

    // Prizes: of one album, of all of them, and what each gives.
    public static readonly ServerCall<long, string> GetAlbumPrizes = new("GetAlbumPrizes");
    public static readonly ServerCall<string> GetAlbumCompletedPrizes = new("GetAlbumCompletedPrizes");
    public static readonly ServerCall<string> AlbumPrizeInfo = new("AlbumPrizeInfo");
    public static readonly ServerCall<string> AllAlbumPrizeInfo = new("AllAlbumPrizeInfo");

    // Cards asked of the club and sent to a friend.
    public static readonly ServerCall<int> AlbumRequestCardToClub_Response = new("AlbumRequestCardToClub_Response");
    public static readonly ServerCall<int> RequestSendCardToPlayer = new("RequestSendCardToPlayer");
    public static readonly ServerCall<int> AlbumSendCardResult = new("AlbumSendCardResult");

    // A club member's card asked for in the chat: the member, card id and index, his id, album id, card name, rarity, result,
    // copies owned and a refusal's text.
    public static readonly ServerCall<string, long, int, long, long, string, int, int, int, string> RequestSendStickerClanResult =
        new("RequestSendStickerClanResult");

    // Playing a season again.
    public static readonly ServerCall<int, int> RepeatAlbumConfirmed = new("RepeatAlbumConfirmed");
    public static readonly ServerCall<int, string> RepeatAlbumRefused = new("RepeatAlbumRefused");
    public static readonly ServerCall<int, int> RequestInfoAlbumRepeatResult = new("RequestInfoAlbumRepeatResult");

    // The trade chest: when it opens next, the stars counted toward it, and its opening.
    public static readonly ServerCall<long> AlbumNextTradeChest = new("AlbumNextTradeChest");
    public static readonly ServerCall<int, int, int> RequestCanOpenAlbumTradeChestResult = new("RequestCanOpenAlbumTradeChestResult");
    public static readonly ServerCall<int, string, long> RequestOpenAlbumTradeChestResult = new("RequestOpenAlbumTradeChestResult");
}

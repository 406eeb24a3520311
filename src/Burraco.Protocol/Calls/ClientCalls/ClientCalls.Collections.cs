/*
 * Describes the client's requests about albums, cards, the pet and the calendar, one static field
 * per call. Each field pairs the name written on the wire with type arguments that fix the number,
 * order and kinds of the arguments; senders bind values through the field and handlers are added
 * through it, so both sides compile against one contract. CallDescription turns the types into
 * kinds while the field is initialised. The partial pieces of ClientCalls form one class, so an
 * argument type that ArgumentKinds does not list throws there and makes the whole class unusable,
 * not just one call.
 */
namespace Burraco.Protocol;

/// <summary>The requests about the albums, the pet and the gift calendar.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall<int> GetAlbumsListNew = new("GetAlbumsListNew");
    public static readonly ClientCall<int> AlbumOpenPackNew = new("AlbumOpenPackNew");
    /// <summary>
    /// A long travels as Int64 and an int as Int32, under different kinds, so exchanging the two
    /// here changes the bytes that are sent.
    /// </summary>
    public static readonly ClientCall<long> RequestAlbumToServer = new("RequestAlbumToServer");
    public static readonly ClientCall<int> RequestAlbumPrize = new("RequestAlbumPrize");
    public static readonly ClientCall<int> RequestAllAlbumCompletedPrizeNew = new("RequestAllAlbumCompletedPrizeNew");
    public static readonly ClientCall<int> RequestRepeatAlbumNew = new("RequestRepeatAlbumNew");
    public static readonly ClientCall<int> SendRpcAlbumRequestCardToYourClub = new("SendRpcAlbumRequestCardToYourClub");
    /// <summary>
    /// The kinds are Int64, Int64, while the next call's are Int64, Int32, so their argument lists
    /// are not interchangeable.
    /// </summary>
    public static readonly ClientCall<long, long> RequestSendCardToUser = new("RequestSendCardToUser");
    public static readonly ClientCall<long, int> SendRpcAlbumSendCardToUser = new("SendRpcAlbumSendCardToUser");
    public static readonly ClientCall<int, int> SendRpcOpenCardOnAlbum = new("SendRpcOpenCardOnAlbum");
    public static readonly ClientCall<int> GetAlbumPrize = new("GetAlbumPrize");
    /// <summary>
    /// Without type arguments the call is just its name and an argument count of 0.
    /// </summary>
    public static readonly ClientCall GetAllAlbumPrize = new("GetAllAlbumPrize");
    public static readonly ClientCall RequestInfoAlbumRepeat = new("RequestInfoAlbumRepeat");
    public static readonly ClientCall RequestCanOpenAlbumTradeChest = new("RequestCanOpenAlbumTradeChest");
    public static readonly ClientCall RequestOpenAlbumTradeChest = new("RequestOpenAlbumTradeChest");
    public static readonly ClientCall RequestCoccolaPet = new("RequestCoccolaPet");
    public static readonly ClientCall RequestLevelUpPet = new("RequestLevelUpPet");
    public static readonly ClientCall RequestOpenGiftPet = new("RequestOpenGiftPet");
    public static readonly ClientCall GetPetData = new("GetPetData");
    public static readonly ClientCall<long> RequestPetCompleteMission = new("RequestPetCompleteMission");
    public static readonly ClientCall PetGetPetList = new("PetGetPetList");
    public static readonly ClientCall<long> PetRequestChange = new("PetRequestChange");
    public static readonly ClientCall RequestPetInfoPrizeChest = new("RequestPetInfoPrizeChest");
    public static readonly ClientCall PetPrizeIsReady = new("PetPrizeIsReady");
    public static readonly ClientCall<int> SendRpcPetRequestResourceToClub = new("SendRpcPetRequestResourceToClub");
    public static readonly ClientCall RefreshPetLoginInfo = new("RefreshPetLoginInfo");
    public static readonly ClientCall SceneFarmReady = new("SceneFarmReady");
    public static readonly ClientCall GetChristmasCalendar = new("GetChristmasCalendar");
    public static readonly ClientCall<int> OpenChristmasCalendarGift = new("OpenChristmasCalendarGift");
    public static readonly ClientCall CalendarCollectGift = new("CalendarCollectGift");
}

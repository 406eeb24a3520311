namespace Burraco.Client;

/// <summary>Requests about the albums, the pet and the gift calendar.</summary>
public sealed partial class Connector
{
    public void SendRpcGetAlbumsList(int season) => Call("GetAlbumsListNew", season);

    public void AlbumOpenPack(int season) => Call("AlbumOpenPackNew", season);

    public void RequestAlbumToServer(long albumId) => Call("RequestAlbumToServer", albumId);

    public void RequestAlbumPrize(long albumId) => Call("RequestAlbumPrize", unchecked((int)albumId));

    public void RequestAllAlbumCompletedPrize(int season) => Call("RequestAllAlbumCompletedPrizeNew", season);

    public void SendRpcRequestRepeatAlbum(int season) => Call("RequestRepeatAlbumNew", season);

    public void SendRpcAlbumRequestCardToYourClub(int cardId) => Call("SendRpcAlbumRequestCardToYourClub", cardId);

    public void SendRpcRequestSendCardToUser(long userId, long cardId) => Call("RequestSendCardToUser", userId, cardId);

    public void SendRpcAlbumSendCardToUser(long userId, int cardId) => Call("SendRpcAlbumSendCardToUser", userId, cardId);

    public void SendRpcOpenCardOnAlbum(int albumId, int cardIndex) => Call("SendRpcOpenCardOnAlbum", albumId, cardIndex);

    public void SendRPCGetAlbumPrize(int albumId) => Call("GetAlbumPrize", albumId);

    public void SendRPCGetAllAlbumPrize() => Call("GetAllAlbumPrize");

    public void SendRPC_CoccolaPet() => Call("RequestCoccolaPet");

    public void SendRPC_PetLevelup() => Call("RequestLevelUpPet");

    public void SendRPC_PetOpenGift() => Call("RequestOpenGiftPet");

    public void GetChristmasCalendar() => Call("GetChristmasCalendar");

    public void OpenChristmasCalendarGift(int giftIndex) => Call("OpenChristmasCalendarGift", giftIndex);
}

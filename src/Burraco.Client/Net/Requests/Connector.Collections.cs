/*
 * Turns album, card, pet and calendar actions into server requests: each method picks one entry of
 * ClientCalls, fills it through With and passes it to Call. The methods return nothing, keep no
 * state and check no argument, so the caller must supply ids and indexes that make sense. Several
 * methods are named differently from the call they send, so the ClientCalls entry shows what is
 * really requested.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Requests about the albums, the pet and the gift calendar.</summary>
public sealed partial class Connector
{
    /// <summary>
    /// Sends GetAlbumsListNew rather than a call of the method's own name; the season is passed on
    /// unchanged.
    /// </summary>
    public void SendRpcGetAlbumsList(int season) => Call(ClientCalls.GetAlbumsListNew.With(season));

    public void AlbumOpenPack(int season) => Call(ClientCalls.AlbumOpenPackNew.With(season));

    public void RequestAlbumToServer(long albumId) => Call(ClientCalls.RequestAlbumToServer.With(albumId));

    /// <summary>
    /// The id is cut to its low 32 bits without an exception: 7 stays 7, but 4294967301 (2^32 + 5)
    /// goes out as 5. RequestAlbumToServer passes the full long.
    /// </summary>
    public void RequestAlbumPrize(long albumId) => Call(ClientCalls.RequestAlbumPrize.With(unchecked((int)albumId)));

    public void RequestAllAlbumCompletedPrize(int season) => Call(ClientCalls.RequestAllAlbumCompletedPrizeNew.With(season));

    public void SendRpcRequestRepeatAlbum(int season) => Call(ClientCalls.RequestRepeatAlbumNew.With(season));

    public void SendRpcAlbumRequestCardToYourClub(int cardId) => Call(ClientCalls.SendRpcAlbumRequestCardToYourClub.With(cardId));

    /// <summary>
    /// Passes the card id as a long under RequestSendCardToUser, while SendRpcAlbumSendCardToUser
    /// is a separate call with an int card id, so swapping one for the other changes the request.
    /// </summary>
    public void SendRpcRequestSendCardToUser(long userId, long cardId) => Call(ClientCalls.RequestSendCardToUser.With(userId, cardId));

    public void SendRpcAlbumSendCardToUser(long userId, int cardId) => Call(ClientCalls.SendRpcAlbumSendCardToUser.With(userId, cardId));

    public void SendRpcOpenCardOnAlbum(int albumId, int cardIndex) => Call(ClientCalls.SendRpcOpenCardOnAlbum.With(albumId, cardIndex));

    public void SendRPCGetAlbumPrize(int albumId) => Call(ClientCalls.GetAlbumPrize.With(albumId));

    public void SendRPCGetAllAlbumPrize() => Call(ClientCalls.GetAllAlbumPrize.With());

    public void RequestInfoAlbumRepeat() => Call(ClientCalls.RequestInfoAlbumRepeat.With());

    public void RequestCanOpenAlbumTradeChest() => Call(ClientCalls.RequestCanOpenAlbumTradeChest.With());

    public void RequestOpenAlbumTradeChest() => Call(ClientCalls.RequestOpenAlbumTradeChest.With());

    public void SendRPC_CoccolaPet() => Call(ClientCalls.RequestCoccolaPet.With());

    public void GetPetData() => Call(ClientCalls.GetPetData.With());

    /// <summary>
    /// Names the mission by its quest id alone; no pet id goes with it.
    /// </summary>
    public void RequestPetCompleteMission(long questId) => Call(ClientCalls.RequestPetCompleteMission.With(questId));

    public void PetGetPetList() => Call(ClientCalls.PetGetPetList.With());

    public void PetRequestChange(long petId) => Call(ClientCalls.PetRequestChange.With(petId));

    public void RequestPetInfoPrizeChest() => Call(ClientCalls.RequestPetInfoPrizeChest.With());

    public void PetPrizeIsReady() => Call(ClientCalls.PetPrizeIsReady.With());

    public void SendRpcPetRequestResourceToClub(int resource) => Call(ClientCalls.SendRpcPetRequestResourceToClub.With(resource));

    public void RefreshPetLoginInfo() => Call(ClientCalls.RefreshPetLoginInfo.With());

    public void SceneFarmReady() => Call(ClientCalls.SceneFarmReady.With());

    /// <summary>Opens the pet's chest for the pet in that slot of the choice, saying whether the pet's panel is open.</summary>
    public void OpeningTreasurePrizeChest(int slot, string fromPetPanel) => Call(ClientCalls.OpeningTreasurePrizeChest.With(slot, fromPetPanel));

    /// <summary>
    /// Sends RequestLevelUpPet without a pet id, unlike PetRequestChange, which names one.
    /// </summary>
    public void SendRPC_PetLevelup() => Call(ClientCalls.RequestLevelUpPet.With());

    public void SendRPC_PetOpenGift() => Call(ClientCalls.RequestOpenGiftPet.With());

    public void GetChristmasCalendar() => Call(ClientCalls.GetChristmasCalendar.With());

    public void OpenChristmasCalendarGift(int giftIndex) => Call(ClientCalls.OpenChristmasCalendarGift.With(giftIndex));

    public void CalendarCollectGift() => Call(ClientCalls.CalendarCollectGift.With());
}

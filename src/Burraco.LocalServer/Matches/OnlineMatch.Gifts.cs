namespace Burraco.LocalServer;

/// <summary>The gifts that rest by the seats of a match, and the birthday marks of its seats.</summary>
internal sealed partial class OnlineMatch
{
    /// <summary>How long a gift rests by its receiver's seat.</summary>
    public const float GiftSeconds = 60;

    // A client takes a gift's time on its way as 0 when it leaves the sender and 1 when it has arrived.
    private const float GiftLeaves = 0;
    private const float GiftArrived = 1;

    private readonly List<RestingGift> gifts = [];

    /// <summary>Whether a gift still rests by that seat's occupant.</summary>
    public bool HoldsGift(long receiverId) => gifts.Exists(gift => gift.Receiver == receiverId && gift.ExpiresAt > server.Seconds);

    /// <summary>Whether that account or computer player has a seat here.</summary>
    public bool IsSeated(long occupantId) => Occupants.Any(occupant => occupant.Id == occupantId);

    /// <summary>Puts a gift by a seat, and shows everybody at the table its flight there.</summary>
    public void Give(long senderId, long receiverId, string gift)
    {
        gifts.RemoveAll(resting => resting.ExpiresAt <= server.Seconds);
        gifts.Add(new RestingGift(senderId, receiverId, gift, server.Seconds + GiftSeconds));
        announcer.ToAll(ServerCalls.SendGiftAtTable.With(senderId, receiverId, gift, GiftLeaves, GiftSeconds));
    }

    /// <summary>A client that comes in when gifts already rest sees them where they are, for what is left of their minute.</summary>
    private void ShowRestingGifts(Viewer viewer)
    {
        foreach (var gift in gifts.Where(gift => gift.ExpiresAt > server.Seconds))
        {
            var left = (float)(gift.ExpiresAt - server.Seconds);
            viewer.Call(ServerCalls.SendGiftAtTable.With(gift.Sender, gift.Receiver, gift.Name, GiftArrived, left));
        }
    }

    /// <summary>Whether the seat's player has his birthday today, by his profile; computer players never have one.</summary>
    private bool HasBirthday(Occupant occupant) =>
        !occupant.IsComputer && occupant != Occupant.Nobody && details.IsBirthday(occupant.Id, server.Now.Date);

    /// <param name="ExpiresAt">On the server's clock of <see cref="GameServer.Seconds"/>.</param>
    private sealed record RestingGift(long Sender, long Receiver, string Name, double ExpiresAt);
}

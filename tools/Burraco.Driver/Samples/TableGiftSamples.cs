using Burraco.Client;
using Burraco.Protocol;
using static Burraco.Driver.GameDriver;

namespace Burraco.Driver;

/// <summary>Gifts at an online table, and birthday cakes.</summary>
internal static class TableGiftSamples
{
    [Sample("OnlineTable/gifts")]
    private static void GiftsAndCakes(GameDriver game)
    {
        var client = game.OpenSeatedTable();
        game.DealOnline(onTurn: 0);

        // The packs, as the shop registers them once its catalogue is in; without them the gifts would stay blank.
        GiftSamples.RegisterGifts(game);
        (client.m_aPlayers[1].m_bBirthday, client.m_aPlayers[3].m_bBirthday) = (true, true);
        string[] gifts = ["gift_rose", "coffee2", "gift_champagne", "gift_trophy"];
        for (var seat = 0; seat < gifts.Length; seat++)
        {
            Receive(ServerCalls.SendGiftAtTable.With(10L + (seat + 1) % 4, 10L + seat, gifts[seat], 1f, 60f));
        }

        // The cakes of the seats whose gift has just expired.
        game.Wait(0.6);
        foreach (var gift in client.Table.tableGifts.Where(gift => gift.toPlayer % 2 == 1))
        {
            gift.expireTime = 0;
        }

        game.Wait(0.6);
        game.SettleCards(client.Table);
    }
}

/*
 * Covers the gift catalogue, the sending of a gift and the history of gifts received. The
 * constructor loads a small catalogue into the shop, and ManagerGifts lists its gifts from there.
 * The server's answers come in through Receive as semicolon-separated text; one that cannot be
 * read is logged as refused and leaves the earlier state as it was. Several tests feed answers one
 * after another and rely on the state left by the one before.
 */
using Burraco.Driver;
using Burraco.Protocol;
using static Burraco.Driver.GameDriver;

namespace Burraco.Client.Tests;

/// <summary>The gifts that may be sent, the server's answer to one, and the page of gifts received.</summary>
public sealed class GiftModelTests : IDisposable
{
    /// <summary>
    /// Two items share the src gift_rose at different prices, coffee2 has no text, and the trophy
    /// is the only item marked admin.
    /// </summary>
    private const string Catalogue = """
        <shop version="7">
          <groups>
            <group type="temp_gift">
              <item id="gift_rose" src="gift_rose" price="50" cat="0"><text lang="EN" text="A red rose"/></item>
              <item id="coffee2" src="coffee2" price="60" cat="0"/>
              <item id="gift_rose_again" src="gift_rose" price="55" cat="1"/>
              <item id="gift_trophy" src="gift_trophy" price="300" cat="2" admin="1"/>
            </group>
          </groups>
        </shop>
        """;

    private readonly GameDriver game = Start();

    public GiftModelTests()
    {
        Connector.pNet.simulateConnection = true;
        ManagerShop.instance.BoughtItemsReset();
        // Asserted here, so that a catalogue that fails to load stops each test at once instead of
        // showing up as an empty gift list.
        Assert.True(ManagerShop.instance.ShopLoad(7, Catalogue, cached: false));
        ManagerShop.instance.HandleResponse("c_get_list", "1000;");
    }

    private static ManagerGifts Gifts => ManagerGifts.instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCatalogueListsEachPackOnceAndOnlyValidGiftsAreOffered()
    {
        Assert.Equal(
            [("gift_rose", 0, 50), ("coffee2", 0, 60), ("gift_trophy", 2, 300)],
            Gifts.giftList.Select(gift => (gift.data, gift.category, gift.price)));
        // The trophy is in the list but not on offer, which leaves its category empty.
        Assert.Empty(Gifts.GiftsOf(2));

        // Replace changes both the id and the src of coffee2. The second load must replace the
        // list, not add to it.
        Assert.True(ManagerShop.instance.ShopLoad(8, Catalogue.Replace("coffee2", "gift_heart"), cached: false));
        Assert.Equal(["gift_rose", "gift_heart", "gift_trophy"], Gifts.giftList.Select(gift => gift.data));
    }

    [Fact]
    public void TheAnswerSetsTheGoldOnlyAboveZeroAndRefusesWhatItCannotRead()
    {
        (string Data, int Gold)[] answers = [("5;300", 300), ("2;0", 300), ("SHOP_OK;-1", 300), ("banana;120", 120)];
        // The rows build on each other: 300 is set, 0 and -1 leave it alone, and 120 is taken
        // although its state is unknown.
        foreach (var (data, gold) in answers)
        {
            Receive(ServerCalls.HandleResponse.With(ManagerGifts.Channel, "s_gift", data));
            Assert.True(gold == ManagerShop.instance.goldAmount, data);
        }

        // A missing amount, an amount that is no number and an empty answer are all refused, so
        // the 120 from the last row above stays.
        foreach (var data in new[] { "5", "5;lots", "" })
        {
            Receive(ServerCalls.HandleResponse.With(ManagerGifts.Channel, "s_gift", data));
            Assert.StartsWith("HandleResponse refused", game.Logged[^1].Text);
            Assert.Equal(120, ManagerShop.instance.goldAmount);
        }
    }

    [Fact]
    public void EachStateShowsItsOwnTextAndAnyOtherNoAvailable()
    {
        (string State, eStrings Text)[] states =
        [
            ("5", eStrings.GIFT_TEMP_OK),
            ("SHOP_OK", eStrings.GIFT_TEMP_OK),
            ("2", eStrings.GIFT_TEMP_NO_ENOUGH_MONEY),
            ("SHOP_NO_ENOUGH_MONEY", eStrings.GIFT_TEMP_NO_ENOUGH_MONEY),
            ("10", eStrings.SHOP_GIFT_USER_ALREADY_HAS_A_GIFT),
            ("SHOP_GIFT_ALL_ALREADY_HAS_A_GIFT", eStrings.SHOP_GIFT_ALL_ALREADY_HAS_A_GIFT),
            ("12", eStrings.SHOP_ITEM_USER_BLACK_LIST),
            ("13", eStrings.SHOP_GIFT_ALL_REFUSED_IS_TOURNAMENT),
            ("SHOP_COMIING_SOON", eStrings.GIFT_TEMP_NO_AVAILABLE),
            ("9", eStrings.GIFT_TEMP_NO_AVAILABLE),
            ("99", eStrings.GIFT_TEMP_NO_AVAILABLE),
            ("SHOP_OK, SHOP_CLOSED", eStrings.GIFT_TEMP_NO_AVAILABLE),
            ("ok", eStrings.GIFT_TEMP_NO_AVAILABLE),
            ("", eStrings.GIFT_TEMP_NO_AVAILABLE),
        ];
        // A state may come as a number or as a name. Enum parsing in .NET also accepts undefined
        // numbers such as 99 and names joined by commas, so the table checks that neither passes
        // for a success.
        Assert.All(states, state => Assert.Equal(state.Text, ManagerGifts.ResultOf(state.State)));
    }

    [Fact]
    public void OneGiftIsSentAtATimeToWhomThePickerWasOpenedFor()
    {
        var rose = Gifts.giftList[0];
        Gifts.ShowGiftPanel(giftToAll: true);
        Assert.True(Gifts.SendGift(rose));
        // Refused because the first gift is still unanswered; the reply below makes way for the
        // next one.
        Assert.False(Gifts.SendGift(rose));
        Receive(ServerCalls.HandleResponse.With(ManagerGifts.Channel, "s_gift", "5;950"));

        COptions.m_poInstance.m_iProfilePanel_UserID = 42;
        Gifts.ShowGiftPanel(giftToAll: false);
        // With giftToAll false, the recipient is the player whose profile is open. SetReturnGift
        // then replaces that choice without the picker being opened again.
        Assert.Equal(42, Gifts.RecipientId);
        Gifts.SetReturnGift(77, "Renzo");
        Assert.Equal((77, "Renzo"), (Gifts.RecipientId, Gifts.RecipientName));
        Assert.True(Gifts.SendGift(rose));
    }

    [Fact]
    public void AHistoryPageIsTakenWholeOrNotAtAll()
    {
        var history = CFriendList.instance.m_oManager;
        // Each gift takes four fields: sender id, name, gift and date. A gift in the catalogue is
        // shown by its text, an unknown one by its code, and the name keeps its tags unread.
        Receive(ServerCalls.GiftHistory.With(3, "11;<b>Renzo</b>;gift_rose;2026-03-01;12;Giulia;gift_unknown;2026-03-02;"));
        Assert.Equal(
            [(11L, "<b>Renzo</b>", "A red rose", "2026-03-01"), (12L, "Giulia", "gift_unknown", "2026-03-02")],
            history.gift_list.Select(gift => (gift._lUserID, gift._szUserName, gift._szGiftName, gift.date)));
        Assert.Equal(3, COptions.m_poInstance.m_iGiftHistoryTotalPage);

        // Both texts begin with a good entry for Anna, but the next has an id that is no number or
        // lacks its last fields. Nothing of them may be taken, so the list still holds 11 and 12.
        foreach (var text in new[] { "13;Anna;gift_rose;2026-03-03;x;Dario;gift_rose;2026-03-04;", "13;Anna;gift_rose;2026-03-03;14;Dario;" })
        {
            Receive(ServerCalls.GiftHistory.With(1, text));
            Assert.StartsWith("GiftHistory refused", game.Logged[^1].Text);
            Assert.Equal([11L, 12L], history.gift_list.Select(gift => gift._lUserID));
        }

        // An empty text is a valid page without gifts and clears the list, unlike the damaged
        // ones.
        Receive(ServerCalls.GiftHistory.With(0, ""));
        Assert.Empty(history.gift_list);
    }
}

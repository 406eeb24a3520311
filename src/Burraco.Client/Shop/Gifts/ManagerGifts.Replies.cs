/*
 * Applies the server's answer to a gift: HandleResponse parses it, lifts the hold that SendGift
 * set, passes on the gold and gives the open picker a message key. ResultOf picks that key from
 * the state that ReadState recognises, and falls back to the unavailable message for the rest.
 */
using System.Globalization;

namespace Burraco.Client;

public sealed partial class ManagerGifts
{
    /// <summary>The server's answer to a gift, "state;gold", checked whole before anything changes.</summary>
    /// <exception cref="CallRefusedException">The answer cannot be read.</exception>
    public void HandleResponse(string action, string data)
    {
        var fields = data.Split(';');
        // Throwing here leaves the deadline alone, so after an unreadable answer the hold on
        // sending lasts until it times out.
        if (fields.Length < 2
            || !int.TryParse(fields[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var gold))
        {
            throw new CallRefusedException($"the gift's answer to {action} cannot be read");
        }

        requestDeadline = double.NegativeInfinity;
        // Zero or negative gold leaves the balance as it was, while the state is still shown.
        if (gold > 0)
        {
            ManagerShop.instance.SetGold(gold);
        }

        OpenPanel()?.ShowResult(ResultOf(fields[0]));
    }

    /// <summary>What the player reads for a state given by name or by number.</summary>
    public static eStrings ResultOf(string state) => ReadState(state) switch
    {
        ManagerShop.ShopState.SHOP_OK => eStrings.GIFT_TEMP_OK,
        ManagerShop.ShopState.SHOP_NO_ENOUGH_MONEY => eStrings.GIFT_TEMP_NO_ENOUGH_MONEY,
        ManagerShop.ShopState.SHOP_GIFT_USER_ALREADY_HAS_A_GIFT => eStrings.SHOP_GIFT_USER_ALREADY_HAS_A_GIFT,
        ManagerShop.ShopState.SHOP_GIFT_ALL_ALREADY_HAS_A_GIFT => eStrings.SHOP_GIFT_ALL_ALREADY_HAS_A_GIFT,
        ManagerShop.ShopState.SHOP_ITEM_USER_BLACK_LIST => eStrings.SHOP_ITEM_USER_BLACK_LIST,
        ManagerShop.ShopState.SHOP_GIFT_ALL_REFUSED_IS_TOURNAMENT => eStrings.SHOP_GIFT_ALL_REFUSED_IS_TOURNAMENT,
        _ => eStrings.GIFT_TEMP_NO_AVAILABLE,
    };

    /// <summary>
    /// The cast takes undefined numbers too, which ResultOf's default arm catches. Names must match
    /// exactly, case included.
    /// </summary>
    private static ManagerShop.ShopState? ReadState(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? (ManagerShop.ShopState)number
        : Enum.GetNames<ManagerShop.ShopState>().Contains(text) ? Enum.Parse<ManagerShop.ShopState>(text)
        : null;
}

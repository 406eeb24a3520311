namespace Burraco.Client;

public sealed partial class ManagerShop
{
    /// <summary>The pages of the shop's panel. Some are jumps or never shown, and keep their numbers.</summary>
    public enum shopPage
    {
        PAGE_CATEGORIES = 0,
        PAGE_EMOTICON = 1,
        PAGE_BACKGROUND = 2,
        PAGE_BACKGROUND_CARDS = 3,
        PAGE_SFX = 4,
        PAGE_GIFTS = 5,
        PAGE_MISC = 6,
        PAGE_BACKGROUND_PREVIEW = 7,
        PAGE_GIFT_FRIEND_SELECT = 8,
        PAGE_CLUB = 9,
        PAGE_NULL = 10,
    }

    /// <summary>What the server answers to a purchase or a present. The numbers travel on the wire, misspelling and gap included.</summary>
    public enum ShopState
    {
        SHOP_CONFIRM_ASK = 0,
        SHOP_ITEM_NOT_FOUND = 1,
        SHOP_NO_ENOUGH_MONEY = 2,
        SHOP_ITEM_ALREADY_BOUGHT = 3,
        SHOP_CLOSED = 4,
        SHOP_OK = 5,
        SHOP_COMIING_SOON = 7,
        SHOP_USER_ALREADY_HAS_ITEM = 8,
        SHOP_GIFT_OK = 9,
        SHOP_GIFT_USER_ALREADY_HAS_A_GIFT = 10,
        SHOP_GIFT_ALL_ALREADY_HAS_A_GIFT = 11,
        SHOP_ITEM_USER_BLACK_LIST = 12,
        SHOP_GIFT_ALL_REFUSED_IS_TOURNAMENT = 13,
        SHOP_NONE = 14,
    }

    /// <summary>One category of the shop's first page.</summary>
    /// <param name="picture">The category's picture on the web host, under shop/.</param>
    /// <param name="type">The type of the items it lists.</param>
    public sealed class shopButton(string picture, eStrings text, string type, shopPage toPage, bool comingSoon = false)
    {
        public readonly string picture = picture;
        public readonly eStrings text = text;
        public readonly string type = type;
        public readonly shopPage toPage = toPage;
        public readonly bool comingSoon = comingSoon;

        /// <summary>Null until it has been downloaded.</summary>
        public Texture? texture;
    }

    /// <summary>A purchase's or a present's answer, read and applied, for the shop's panel to show.</summary>
    /// <param name="Action">"c_buy" or "c_gift".</param>
    /// <param name="Item">The item bought; null for a present, or when the catalogue has no such item.</param>
    public readonly record struct ShopReply(string Action, ShopState State, ShopItem? Item);

    /// <summary>What the shop's panel offers the model.</summary>
    public interface IShopPanel
    {
        /// <summary>Rebuilds the panel for <see cref="shopPageCurr"/>.</summary>
        void Fill();

        /// <summary>Shows what the server answered to a purchase or a present; the model has already applied it.</summary>
        void ServerResponse(ShopReply reply);
    }
}

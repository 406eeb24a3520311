namespace Burraco.Client;

public static partial class PrefKeys
{
    /// <summary>The catalogue whose version is <see cref="ShopVersion"/>.</summary>
    public const string ShopData = "shopData";

    /// <summary>The item of the shop's news that the player put off, and the day of the month on which he did.</summary>
    public const string ShopNewsIgnoreItem = "SHOP_NEWS_IGNORE_ITEM";
    public const string ShopNewsIgnoreDay = "SHOP_NEWS_IGNORE_DAY";

    /// <summary>1: the table themes' backgrounds and decorations are downloaded.</summary>
    public const string BackLoad = "BACK_LOAD";
}

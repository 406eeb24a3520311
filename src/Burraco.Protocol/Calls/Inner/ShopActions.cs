namespace Burraco.Protocol;

/// <summary>The actions of the shop's channel, <see cref="ChannelNames.Shop"/>: the client's start with "s_", the server's with "c_".</summary>
public static class ShopActions
{
    public const string GetList = "s_get_list";
    public const string Open = "s_open";
    public const string Buy = "s_buy";
    public const string GiveFriend = "s_shop_gift";

    public const string Opened = "c_open";

    /// <summary>The older form of the owned list, without the season flags and the shop's date.</summary>
    public const string List = "c_get_list";

    public const string List2 = "c_get_list2";
    public const string Bought = "c_buy";
    public const string Given = "c_gift";
    public const string Gifted = "c_gifted";
    public const string Won = "c_win";
}

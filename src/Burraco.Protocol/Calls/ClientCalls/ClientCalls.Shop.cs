/*
 * Describes the shop, video and slot requests, of which HandleRequest also serves other features.
 */
namespace Burraco.Protocol;

/// <summary>The requests of the shop.</summary>
public static partial class ClientCalls
{
    /// <summary>
    /// All three arguments are strings, so the compiler checks neither the channel and action names
    /// nor their order.
    /// </summary>
    public static readonly ClientCall<string, string, string> HandleRequest = new("HandleRequest");
    public static readonly ClientCall<int> ShopRequest = new("ShopRequest");
    public static readonly ClientCall UserSawVideo = new("UserSawVideo");
    public static readonly ClientCall CanOpenSlot = new("CanOpenSlot");
    public static readonly ClientCall RequestPlaySlot = new("RequestPlaySlot");
}

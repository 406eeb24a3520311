namespace Burraco.Client;

/// <summary>Requests about the shop, gifts and the slot machine.</summary>
public sealed partial class Connector
{
    /// <summary>The request channels "SHOP", "GIFT" and "CARD_MIX".</summary>
    public void HandleRequest(string channel, string action, string data = "") => Call("HandleRequest", channel, action, data);

    /// <summary>Asks for the catalogue, naming the version that is cached.</summary>
    public void SendShopRequest(int version) => Call("ShopRequest", version);

    public void ReportV() => Call("UserSawVideo");

    public void CanOpenSlot() => Call("CanOpenSlot");

    public void RequestPlaySlot() => Call("RequestPlaySlot");
}

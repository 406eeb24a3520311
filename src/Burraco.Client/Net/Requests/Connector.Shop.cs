using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Requests about the shop, gifts and the slot machine.</summary>
public sealed partial class Connector
{
    /// <summary>A request on one of the <see cref="ChannelNames"/>.</summary>
    public void HandleRequest(string channel, string action, string data = "") =>
        Call(ClientCalls.HandleRequest.With(channel, action, data));

    /// <summary>Asks for the catalogue, naming the version that is cached.</summary>
    public void SendShopRequest(int version) => Call(ClientCalls.ShopRequest.With(version));

    public void ReportV() => Call(ClientCalls.UserSawVideo.With());

    public void CanOpenSlot() => Call(ClientCalls.CanOpenSlot.With());

    public void RequestPlaySlot() => Call(ClientCalls.RequestPlaySlot.With());
}

namespace Burraco.Protocol;

/// <summary>
/// The channels of <see cref="ClientCalls.HandleRequest"/> and <see cref="ServerCalls.HandleResponse"/>, which carry the
/// requests of several features, each with actions of its own.
/// </summary>
public static class ChannelNames
{
    public const string Shop = "SHOP";
    public const string Gift = "GIFT";
    public const string CardMix = "CARD_MIX";
}

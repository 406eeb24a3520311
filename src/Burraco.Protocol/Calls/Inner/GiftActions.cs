namespace Burraco.Protocol;

/// <summary>The actions of the table gifts' channel, <see cref="ChannelNames.Gift"/>.</summary>
public static class GiftActions
{
    public const string Send = "s_gift";
    public const string Answer = "c_gift";
}

namespace Burraco.Client;

public sealed partial class COptions
{
    /// <summary>A table gift shown on a profile.</summary>
    public sealed record GiftData(long giftGUID, string giftName);
}

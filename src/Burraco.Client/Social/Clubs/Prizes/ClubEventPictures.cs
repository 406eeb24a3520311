using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The club event's pictures: each prize kind's, and the gift box's.</summary>
public static class ClubEventPictures
{
    public const string GiftClosed = "ClubEvent/gift_closed";
    public const string GiftOpen = "ClubEvent/gift_open";
    public const string Burst = "Effects/sparkle";

    /// <summary>By kind: the three resources, the joker and gold.</summary>
    public static readonly IReadOnlyList<string> TextureItemEventTree =
        ["ClubEvent/resource_0", "ClubEvent/resource_1", "ClubEvent/resource_2", "ClubEvent/jolly", "Marks/coin"];

    /// <summary>A kind beyond the list, which the prize list never lets in, shows the joker.</summary>
    public static string ItemPicture(int kind) => TextureItemEventTree[kind is >= 0 and < ClubEventPrizeList.Kinds ? kind : ClubEventPrizeList.Joker];
}

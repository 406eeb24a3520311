using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The club event's pictures: each prize kind's, and the gift box's.</summary>
public static class ClubEventPictures
{
    public const string GiftClosed = "ClubEvent/gift_closed";
    public const string GiftOpen = "ClubEvent/gift_open";
    public const string Burst = "Effects/sparkle";

    /// <summary>By kind: the three resources and the joker, as the event's tab shows them, and gold.</summary>
    public static readonly IReadOnlyList<string> TextureItemEventTree =
        ["Event/resource0", "Event/resource1", "Event/resource2", "Event/joker", "Marks/coin"];

    /// <summary>A kind beyond the list, which the prize list never lets in, shows the joker.</summary>
    public static string ItemPicture(int kind) => TextureItemEventTree[kind is >= 0 and < ClubEventPrizeList.Kinds ? kind : ClubEventPrizeList.Joker];
}

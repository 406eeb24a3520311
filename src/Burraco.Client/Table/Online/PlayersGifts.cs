namespace Burraco.Client;

/// <summary>
/// A gift at the table, between two seats counted from the south; a sender who has no seat is -1. It flies from the sender to the
/// receiver, rests there until it expires or gives way to an older one, and then stays hidden.
/// </summary>
public sealed class PlayersGifts(int fromPlayer, int toPlayer, string giftData, float animTime, float expireTime)
{
    public readonly int fromPlayer = fromPlayer;
    public readonly int toPlayer = toPlayer;

    /// <summary>The name of the gift's animation in the smileys' registry; "" shows nothing.</summary>
    public readonly string giftData = giftData;

    public bool visible;

    /// <summary>It moves on its way; <see cref="animTime"/> grows.</summary>
    public bool animated = true;

    /// <summary>0 at the sender, 1 on arrival; it keeps growing while the gift rests, so the older of two has the larger.</summary>
    public float animTime = animTime;

    /// <summary>The seconds left before it goes.</summary>
    public float expireTime = expireTime;

    /// <summary>The gift's node on the felt, once made.</summary>
    public Node? sprite;

    /// <summary>The picture of <see cref="sprite"/>, once it has been placed.</summary>
    public Picture? spriteComponent;

    /// <summary>A step of this gift has failed, and was reported.</summary>
    internal bool faulted;

    /// <summary>Marks it shown, and the receiver as holding a gift.</summary>
    public void ShowGift(CBurracoGame table)
    {
        visible = true;
        table.RefreshHasGift(toPlayer);
    }

    /// <summary>Hides it for good: its node goes, and the receiver holds a gift only while another one shows at his seat.</summary>
    public void HideGift(CBurracoGame table)
    {
        HideGiftProfile();
        table.RefreshHasGift(toPlayer);
    }

    /// <summary>Hides it without a word to the seat.</summary>
    public void HideGiftProfile()
    {
        visible = false;
        sprite?.Destroy();
        (sprite, spriteComponent) = (null, null);
    }
}

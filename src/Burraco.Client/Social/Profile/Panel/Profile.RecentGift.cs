namespace Burraco.Client;

/// <summary>The newest gift that the player shown has received, with the time it has left; or else his birthday.</summary>
public sealed partial class Profile
{
    /// <summary>The side of a frame in the gift packs.</summary>
    private const float GiftFramePixels = 128;

    /// <summary>The name of the gift on show, or null when none is.</summary>
    private string? giftShown;

    /// <summary>When the gift on show runs out, and is shown again with its whole time.</summary>
    private double giftEnds;

    /// <summary>The gift's own animation, or the fallback's; none until a pack has come, while the gift icon stands in.</summary>
    private CAnimationInstanceBase? giftPlaying;

    /// <summary>
    /// What is left of a gift's time, as a part of the whole. A gift with no whole time has nothing left, rather than a division by
    /// zero.
    /// </summary>
    public static float GiftTimeLeft(float remaining, int whole) => whole > 0 ? Math.Clamp(remaining / whole, 0, 1) : 0;

    private void UpdateRecentGift()
    {
        giftProgress.Active = false;
        if (Settings.m_oProfilePanelGifts is [.., var newest])
        {
            birthday.Active = false;
            giftProgress.Active = true;
            if (giftShown != newest.giftName || Time.IsPast(giftEnds))
            {
                giftPlaying = giftShown == newest.giftName ? giftPlaying : null;
                giftShown = newest.giftName;
                giftEnds = Time.NowQuietly + Math.Max(0, Settings.m_iProfilePanelGiftTime);
            }

            ShowGiftPlaying(newest.giftName);
            giftProgress.Value = GiftTimeLeft((float)(giftEnds - Time.Now), Settings.m_iProfilePanelGiftTimeMax);
            return;
        }

        (giftShown, giftPlaying) = (null, null);
        giftPicture.Active = giftAnimation.Active = false;
        birthday.Active = Settings.m_bProfilePanel_m_bIsBirthDay;
    }

    private void ShowGiftPlaying(string pack)
    {
        var registry = CSmilePackager.instance;
        giftPlaying ??= registry.CreateSmiley(pack) ?? registry.CreateSmiley(CGiftHistoryManager.FallbackGift);
        giftPlaying?.UpdateTimer(Time.Delta);
        giftPlaying?.RenderToNoScale(giftAnimation, MarkSide / GiftFramePixels, assignSize: true);
        giftAnimation.Active = giftPlaying is not null;
        giftPicture.Active = giftPlaying is null;
    }
}

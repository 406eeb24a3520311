namespace Burraco.Client;

/// <summary>The newest gift that the player shown has received, with the time it has left; or else his birthday.</summary>
public sealed partial class Profile
{
    /// <summary>The name of the gift on show, or null when none is.</summary>
    private string? giftShown;

    /// <summary>When the gift on show runs out, and is shown again with its whole time.</summary>
    private double giftEnds;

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
            giftProgress.Active = giftPicture.Active = true;
            if (giftShown != newest.giftName || Time.IsPast(giftEnds))
            {
                // TODO(gifts): the gift's own animation, which WgGift draws, in place of the gift icon.
                giftShown = newest.giftName;
                giftEnds = Time.NowQuietly + Math.Max(0, Settings.m_iProfilePanelGiftTime);
            }

            giftProgress.Value = GiftTimeLeft((float)(giftEnds - Time.Now), Settings.m_iProfilePanelGiftTimeMax);
            return;
        }

        giftShown = null;
        giftPicture.Active = false;
        birthday.Active = Settings.m_bProfilePanel_m_bIsBirthDay;
    }
}

/*
 * Gives the pop-up queue its keys: QueuePanel drops a name that is already waiting, OpenPopup
 * selects the panel by it, and QueuePanelClose logs a warning when the name reported differs from
 * the one last opened.
 */
namespace Burraco.Client;

/// <summary>The names by which pop-ups are queued, and by which they report their close.</summary>
public static class Popups
{
    public const string Terms = "PanelTerms";
    public const string StartupUserInfo = "PanelStartupUserInfo";
    public const string LoginBonus = "GoldBonusLogin";
    public const string CoinSlotWin = "CoinSlotWin";
    public const string GuestRegistration = "ShowGuestRegistrationForm";
    public const string ShopNews = "PanelShopNews";
    public const string Review = "PanelReview";
    public const string CalendarPrize = "PanelCalendarPrize";
    public const string AlbumPackWin = "PanelAlbumPackWin";
    public const string PetPrize = "PanelPetPrizeGame";
    public const string ClubEventPrize = "ClanEventItemWin";
    public const string LeaguePrize = "LeaguePrizePanel";
}

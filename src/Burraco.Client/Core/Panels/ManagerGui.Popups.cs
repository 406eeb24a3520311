/*
 * Turns the name of a queued pop-up into the panel that shows it. ServeQueue calls OpenPopup once
 * the entry has left the queue and its name is in lastPanelOpened, so an entry that matches no
 * case is simply dropped. Three of the prize cases also test the type of the data.
 */
namespace Burraco.Client;

/// <summary>What each name in the pop-up queue opens.</summary>
public sealed partial class ManagerGui
{
    private static void OpenPopup(string name, QueuePanelCustomData? data)
    {
        switch (name)
        {
            case Popups.CoinSlotWin:
                PanelWithIconWg.ShowPanel(PanelWithIconWg.ePanelMessageType.COIN_WIN_MESSAGE, "", "");
                break;
            case Popups.StartupUserInfo:
                OpenWithSound(RequestInformations.Path);
                break;
            case Popups.Terms:
                PanelTerms.ShowTerms();
                break;
            case Popups.GuestRegistration:
                OpenWithSound(GuestRegister.Path);
                break;
            case Popups.Review:
                WgPanelManager.LoadAndShow(RequestReview.Path);
                break;
            case Popups.ShopNews:
                instance.ShowPanel(PanelShopNews.Name, true);
                break;
            case Popups.CalendarPrize:
                WgPanelManager.LoadAndShow(WgPanelManager.PANELS.PANEL_CALENDAR_GIFT);
                break;
            case Popups.AlbumPackWin:
                OpenWithSound(AlbumPackWin.Path);
                break;
            // A failed guard, on null data, another record type or an empty string0, leaves no
            // case to match, so nothing opens.
            case Popups.ClubEventPrize when data is QueuePanelCustomDataSimple { string0: not "" } prizes:
                Menu.OpenClubEventItemWon(prizes.string0);
                break;
            case Popups.LoginBonus:
                // Setup runs on a panel that LoadAndShow has already shown, and is skipped when
                // none could be loaded.
                WgPanelManager.LoadAndShow<LoginBonus>(LoginBonus.Path)?.Setup();
                break;
            case Popups.LeaguePrize when data is QueuePanelCustomDataLeaguePrize prize:
                PanelLeaguePrizeS.Show(prize);
                break;
            case Popups.PetPrize when data is QueuePanelCustomDataPet pet:
                PetPanelPlayPrize.Show(pet);
                break;
        }
    }

    private static void OpenWithSound(string template)
    {
        // Null when the scene has no stack or the path gives no panel; the sound is then left out.
        if (WgPanelManager.LoadAndShow(template) is not null)
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }
}

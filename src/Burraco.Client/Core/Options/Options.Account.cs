/*
 * Fits the account tab to the current login and handles its buttons. FillAccount runs on each
 * Setup and shows only the rows that suit the session, while the handlers mostly pass the work on
 * to the connection, the web site or another panel. Erasing the local data is done here, once the
 * player has confirmed it.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The account tab.</summary>
public sealed partial class Options
{
    private void FillAccount()
    {
        GuestCompleteRegisterOption.Active = Hub.m_bIsGuestUser;
        LeaveFacebookOption.Active = Hub.m_bLoggedWithFacebook;
        ChangeNickOption.Active = Connector.pNet.IsLogged();
    }

    private void CompleteGuestRegister()
    {
        OptionsClose();
        ManagerGui.instance.QueuePanel(Popups.GuestRegistration);
    }

    private static void BtnChangeNick()
    {
        if (Hub.m_bIsGuestUser)
        {
            GenericPanelInfo.Show(ManagerLanguages.L(eStrings.GUEST_USER_CANT_CHANGE_NICKNAME));
        }
        else
        {
            Connector.pNet.OpenNicknameChangePanel((int)PlayerId);
        }
    }

    /// <summary>
    /// Deletes nothing by itself: it opens the site's page for this player's id, and OpenWebPage
    /// plays the sound.
    /// </summary>
    private static void BtnDeleteAccount() => OpenWebPage(Hub.SitePage("user_delete", PlayerId));

    private static void LeaveFacebook() => Connector.pNet.Disconnect();

    /// <summary>A guest account cannot be had back, so the player is asked first.</summary>
    private static void DeleteAllData() =>
        WgPanelManager.ShowGenericYesNo(Caption.DeleteLocalDataQuestion, ConfirmDeleteAllData, WgPanelManager.ClosePanel, destroys: true);

    /// <summary>
    /// Runs only on the yes answer; the no answer just closes the question.
    /// </summary>
    private static void ConfirmDeleteAllData(Node question)
    {
        WgPanelManager.ClosePanel(question);
        App.Prefs.DeleteAll();
        App.Credentials.DeleteAll();
        ManagerDataCache.DeleteAllCache();

        // The statistics are held in memory too, and the next match would store them all again.
        ManagerAccount.istance.matchData.Clear();
        GenericPanelInfo.Show(ManagerLanguages.L(Caption.LocalDataDeleted));
        DoSound(SOUND_CONFIRM);
    }
}

/*
 * Binds the server's calls about login, terms and guest accounts to static handlers. The handlers
 * hold no state of their own: they set a static on Menu, queue a popup, store guest credentials
 * through COptions or act on a panel. A guest's registration ends here, either in the success
 * handler, which saves the new password and closes the form, or in the failure handler, which
 * leaves the form open for another try.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Calls about the login, the terms of use and guest accounts.</summary>
public static partial class DazivazORO
{
    /// <summary>
    /// Compared with the result in RegisterGuestFailed, so these must match the numbers the server
    /// sends.
    /// </summary>
    private const int GuestEmailTaken = -1;
    private const int GuestDatabaseFailure = -100;

    private static void AddLoginCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.OpenLoginResult.HandledBy(OpenLoginResult));
        calls.Add(ServerCalls.LoginWaitPanel.HandledBy(LoginWaitPanel));
        calls.Add(ServerCalls.TermsShow.HandledBy(TermsShow));
        calls.Add(ServerCalls.GuestAdded.HandledBy(GuestAdded));
        calls.Add(ServerCalls.ShowGuestRegistrationForm.HandledBy(ShowGuestRegistrationForm));
        calls.Add(ServerCalls.RegisterGuestSuccessfull.HandledBy(RegisterGuestSuccessfull));
        calls.Add(ServerCalls.RegisterGuestFailed.HandledBy(RegisterGuestFailed));
    }

    public static void OpenLoginResult(string text) => Menu.ShowLoginResult = text;

    /// <summary>
    /// Without a panel manager, or if the panel returned is not a LoginQueue, the wait is not set;
    /// the sound plays regardless.
    /// </summary>
    public static void LoginWaitPanel(string message, float seconds)
    {
        (WgPanelManager.Current?.ShowPanelIfNotAlreadyOpen(LoginQueue.Path) as LoginQueue)?.WaitSeconds = seconds;
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    public static void TermsShow() => ManagerGui.instance.QueuePanel(Popups.Terms);

    public static void GuestAdded(string name, string password) => COptions.SaveGuestUser(name, password);

    public static void ShowGuestRegistrationForm() => ManagerGui.instance.QueuePanel(Popups.GuestRegistration);

    public static void RegisterGuestSuccessfull(string newPassword)
    {
        // The server sends only the new password, so the name has to be read from the stored guest
        // entry before that entry is overwritten.
        COptions.GetGuestUser(out var name, out _);
        COptions.SaveGuestUser(name, newPassword);
        Menu.RememberLogin(name, newPassword);
        Settings.m_bIsGuestUser = false;
        (WgPanelManager.Current?.GetPanelByName(GuestRegister.Path) as GuestRegister)?.ClosePanel();
        GuestRegister.ShowNotice(eStrings.GUEST_REGISTER_SUCCESSFULL_TITLE, eStrings.GUEST_REGISTER_SUCCESSFULL_BODY, isGoodNews: true);
    }

    public static void RegisterGuestFailed(int result)
    {
        if (result == GuestDatabaseFailure)
        {
            GuestRegister.ShowNotice("Generic Error", "Database problem!");
        }
        else if (result == GuestEmailTaken)
        {
            GuestRegister.ShowNotice(eStrings.GUEST_ERROR_EMAIL_TITLE, eStrings.GUEST_ERROR_EMAIL_BODY3);
        }
    }
}

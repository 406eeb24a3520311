/*
 * Checks the guest's new e-mail and password locally, then sends them to the server with the
 * stored guest credentials. Register does not close the panel: the server's success call does that
 * through ClosePanel, which the decline button also uses.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.eStrings;

namespace Burraco.Client;

/// <summary>Turns the device's guest account into a registered one. It stays open until the server agrees.</summary>
public sealed partial class GuestRegister : WgPanelManagerUI
{
    public const string Path = "Panels/GuestRegister";

    public static void ShowNotice(Wording title, Wording text, bool isGoodNews = false)
    {
        WgPanelManager.LoadAndShow<PanelWarningError>(PanelWarningError.Path)?.Setup(title.ToString(), text.ToString(), isGoodNews);
        DoSound(SOUND_CONFIRM);
    }

    public void ClosePanel()
    {
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
        ManagerGui.instance.QueuePanelClose(Popups.GuestRegistration);
    }

    protected override void Start() => email.Focus();

    private void NotNow() => ClosePanel();

    private void Register()
    {
        // The pattern matches only a non-null result, so a null from FindFault goes on to the
        // request.
        if (FindFault() is var (title, text))
        {
            ShowNotice(title, text);
            DoSound(SOUND_BEEP);
            return;
        }

        COptions.GetGuestUser(out var guestName, out var guestPassword);
        Connector.pNet.RequestSaveGuestUser(guestName, COptions.Md5Sum(guestPassword), password.Text, email.Text);
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>
    /// The first failing check wins, so each attempt reports one fault. With an accepted password
    /// typed twice and "a@b" in both e-mail inputs, every test passes and the result is null.
    /// </summary>
    private (eStrings Title, eStrings Text)? FindFault() =>
        MenuRegistration.CheckPassword(password.Text) != 0 ? (GUEST_ERROR_PASSWORD, GUEST_ERROR_PASSWORD_BODY1)
        : password.Text != r_password.Text ? (GUEST_ERROR_PASSWORD, GUEST_ERROR_PASSWORD_BODY)
        : email.Text != r_email.Text ? (GUEST_ERROR_EMAIL_TITLE, GUEST_ERROR_EMAIL_BODY2)
        : !email.Text.Contains('@') ? (GUEST_ERROR_EMAIL_TITLE, GUEST_ERROR_EMAIL_BODY1)
        : null;
}

/*
 * Puts the terms of use before the player and passes the answer on. Each check box feeds its own
 * flag, and CheckAllReady turns the accept button on only while both are ticked. Accept reports to
 * the network object and Cancel logs out through Menu; both leave by Dismiss, which closes the
 * entry in ManagerGui's queue as well as the panel.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The terms of use, which the player accepts or logs out.</summary>
public sealed class PanelTerms : WgPanelManagerUI
{
    public const string Path = "Panels/PanelTerms";

    private readonly Button Confirm;
    private bool button1_status;
    private bool button2_status;

    [Template(Path)]
    private PanelTerms() => AttachTo(new Dialog
    {
        Body =
        [
            new Icon("shield", Theme.Felt, side: 64),
            new Label(eStrings.TERMS_LABEL_TITLE, Theme.DialogTitle),
            new Button(eStrings.TERMS_LABEL_WEBSITE, Theme.PaperButton, VisitWebSite) { Icon = Pictures.Get("Icons/globe") },
            new Column
            {
                Children =
                [
                    new CheckBox(eStrings.TERMS_LABEL_ACCEPT_TERMS, Clickbutton1, onPaper: true),
                    new CheckBox(eStrings.TERMS_LABEL_ACCEPT_POLICY, Clickbutton2, onPaper: true),
                ],
            },
        ],
        Buttons =
        [
            new Button(eStrings.CANCEL, Theme.PaperButton, Cancel) { Shortcut = Key.Escape },
            Confirm = new Button(eStrings.ACCEPT_TERMS_BUTTON, Theme.MainButton, Accept) { Enabled = false, Shortcut = Key.Enter },
        ],
    });

    /// <summary>
    /// Built anew on each read, so it follows the current host. The registration screen opens it
    /// too.
    /// </summary>
    public static string Page => $"{Connector.pNet.GetProtocolHost()}/Morvanta/index.php?page=register_info";

    public static void ShowTerms() => WgPanelManager.LoadAndShow(Path);

    /// <summary>
    /// Italian gets the page as it stands; every other language gets the English one.
    /// </summary>
    private static void VisitWebSite() =>
        PlatformTools.OpenURL(ManagerLanguages.instance.Language == ManagerLanguages.Italian ? Page : $"{Page}&lang=EN");

    private void Clickbutton1(bool ticked)
    {
        button1_status = ticked;
        CheckAllReady();
    }

    private void Clickbutton2(bool ticked)
    {
        button2_status = ticked;
        CheckAllReady();
    }

    private void CheckAllReady()
    {
        DoSound(SOUND_SCROLL);
        // Worked out from both flags on each click, so unticking either box disables the button
        // again.
        Confirm.Enabled = button1_status && button2_status;
    }

    private void Accept()
    {
        Connector.pNet.TermsAccept();
        Dismiss();
    }

    private void Cancel()
    {
        // Done first, so the panel closes even when there is no menu to log out.
        Dismiss();
        Menu.istance?.LogOut();
    }

    private void Dismiss()
    {
        ManagerGui.instance.QueuePanelClose(Popups.Terms);
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_CONFIRM);
    }
}

using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The terms of use, which the player accepts or logs out.</summary>
public sealed class PanelTerms : WgPanelManagerUI
{
    public const string Path = "Panels/PanelTerms";

    private readonly CheckBox terms;
    private readonly CheckBox privacy;
    private readonly Button Confirm;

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
                    terms = new CheckBox(eStrings.TERMS_LABEL_ACCEPT_TERMS, CheckAllReady, onPaper: true),
                    privacy = new CheckBox(eStrings.TERMS_LABEL_ACCEPT_POLICY, CheckAllReady, onPaper: true),
                ],
            },
        ],
        Buttons =
        [
            new Button(eStrings.CANCEL, Theme.PaperButton, Cancel) { Shortcut = Key.Escape },
            Confirm = new Button(eStrings.ACCEPT_TERMS_BUTTON, Theme.MainButton, Accept) { Enabled = false },
        ],
    });

    public static void ShowTerms() => WgPanelManager.LoadAndShow(Path);

    public static void VisitWebSite()
    {
        var language = ManagerLanguages.instance.Language == ManagerLanguages.Italian ? "" : "&lang=EN";
        PlatformTools.OpenURL($"{Connector.pNet.GetProtocolHost()}/Morvanta/index.php?page=register_info{language}");
    }

    private void CheckAllReady(bool ticked)
    {
        DoSound(SOUND_SCROLL);
        Confirm.Enabled = terms.Checked && privacy.Checked;
    }

    private void Accept()
    {
        Connector.pNet.TermsAccept();
        Dismiss();
    }

    private void Cancel()
    {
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

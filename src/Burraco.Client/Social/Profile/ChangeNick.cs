/*
 * Runs one nickname change from opening the panel to the server's answer. Show opens the panel and
 * Setup offers either the free or the gold button; BtnChangeNick then sends the request and keeps
 * the name in requestedName. The answer arrives later through one of the two ShowResult overloads,
 * and both go through Report, which shows the text and on success has Adopt update the stored
 * logins.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.eStrings;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>Takes a new nickname, free a number of times and then for gold. It stays open to show the server's answer.</summary>
public sealed partial class ChangeNick : WgPanelManagerUI
{
    public const string Path = "Panels/ChangeNickname";

    private const int Changed = 1;
    private const int NameTaken = -1;
    private const int NoChangesLeft = -2;
    private const int NameEmpty = -3;

    private string requestedName = "";

    /// <summary>
    /// Null when there is no panel manager or the panel is not open, so a caller must allow for
    /// both.
    /// </summary>
    public static ChangeNick? Open => WgPanelManager.Current?.GetPanelByName(Path) as ChangeNick;

    public static void Show(int changesLeft, int goldPrice) =>
        (WgPanelManager.Current?.ShowPanelIfNotAlreadyOpen(Path) as ChangeNick)?.Setup(changesLeft, goldPrice);

    /// <summary>
    /// Only code 1 is a success. An unknown code leaves the result line empty, and the buttons stay
    /// as they are.
    /// </summary>
    public void ShowResult(int code) => Report(code == Changed, code switch
    {
        Changed => L(NICKNAME_CHANGE_OK),
        NameTaken => L(NICKNAME_CHANGE_ERROR_EXIST),
        NoChangesLeft => L(NICKNAME_CHANGE_ERROR_MAX),
        NameEmpty => L(NICKNAME_CHANGE_EMPTY),
        _ => "",
    });

    /// <summary>
    /// Any nonzero value is a success here, and the server's own text is shown in place of a
    /// translated one.
    /// </summary>
    public void ShowResult(int changed, string text, string goldInformation)
    {
        Report(changed != 0, text);
        DoSound(changed != 0 ? SOUND_CONFIRM : SOUND_BEEP);
        if (changed != 0)
        {
            infoDesc.Text = goldInformation;
            (btnConfirmNormal.Active, btnConfirmGold.Active, btnCancel.Active, btnOk.Active) = (false, false, false, true);
        }
    }

    protected override void Start() => inputNick.Focus();

    // Left set, the flag would take the fade from every later change of screen.
    protected override void OnClose() => COptions.m_poInstance.m_bReturnToOptions = false;

    /// <summary>The name is also the login: with the old one remembered, a reconnection in mid-match would be refused.</summary>
    private static void Adopt(string name)
    {
        var settings = COptions.m_poInstance;
        foreach (var key in new[] { PrefKeys.SaveLogin, PrefKeys.GuestLogin })
        {
            // A remembered login is replaced only if it is the current name, ignoring case: "Anna"
            // matches "anna", while another account's login stays.
            if (App.Prefs.GetString(key).Equals(settings.m_szPlayerNameInput, StringComparison.OrdinalIgnoreCase))
            {
                App.Prefs.SetString(key, name);
            }
        }

        // This comes after the loop, which still needs the old name for its comparison.
        settings.m_szPlayerNameInput = name;
    }

    /// <summary>
    /// Zero or fewer changes left means paying: 2 left shows the free button and the number 2, 0
    /// left the gold button and the price.
    /// </summary>
    private void Setup(int changesLeft, int goldPrice)
    {
        var isFree = changesLeft > 0;
        infoDesc.Text = isFree ? L(CHANGE_NICK_FREE_TIMES, changesLeft) : L(CHANGE_NICK_PAY_CHANGE, goldPrice);
        errorDesc.Text = "";
        (btnConfirmNormal.Active, btnConfirmGold.Active, btnCancel.Active, btnOk.Active) = (isFree, !isFree, true, false);
    }

    private void BtnChangeNick()
    {
        if (inputNick.Text == "" || inputEmail.Text == "")
        {
            DoSound(SOUND_BEEP);
            return;
        }

        // Kept because the answer does not repeat the name; Report needs it to know what to adopt.
        requestedName = inputNick.Text;
        Connector.pNet.RequestNicknameChangeV2(unchecked((int)Connector.pNet.m_PlayerId), requestedName, inputEmail.Text);
    }

    private void BtnClose() => WgPanelManager.ClosePanel(Node);

    private void Report(bool changed, string text)
    {
        (errorDesc.Text, errorDesc.Color) = (text, changed ? Theme.Felt : Theme.Red);
        // With no request sent from this panel the name is still empty, and adopting it would
        // blank the stored login.
        if (changed && requestedName != "")
        {
            Adopt(requestedName);
        }
    }
}

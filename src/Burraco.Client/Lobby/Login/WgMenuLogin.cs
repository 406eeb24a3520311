/*
 * Runs the login screen: it copies what is typed into Menu, passes the buttons on to it and shows
 * the error it holds. Start fills the inputs from Menu's form values, edits are written back
 * there, and Menu logs in from those values. Update polls Menu for the last login's message.
 * Recovering an account is the one request made here, as a routine that runs on Menu.
 */
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The login screen: name and password, guest play, and the recovery of a lost account.</summary>
public sealed partial class WgMenuLogin : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuPlayOnline";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_LOGIN;

    public static string Template => Path;

    private const float TooltipSeconds = 0.25f;

    public void Setup(string nick, string secret)
    {
        (nickname.Text, password.Text) = (nick, secret);
        checkGuestButton();
    }

    public void ShowError(string text) => labelError.Text = text;

    /// <summary>The error of an earlier attempt is not this one's.</summary>
    protected override void OnEntered() => menu.m_szShowLoginMessage = "";

    protected override void Start()
    {
        Setup(menu.m_szLoginFormName, menu.m_szLoginFormPassword);
        // Only an empty name asks for the focus; a remembered login is ready to send as it stands.
        if (nickname.Text == "")
        {
            nickname.Focus();
        }
    }

    protected override void Update()
    {
        ShowError(menu.GetLastLoginErrorMessage());
        if (labelError.Text != "" && menu.m_LastLoginCode == (int)LoginResult.BadLogin)
        {
            // Uses the code up, so the recovery button comes forward once for each refusal. Left
            // in place, it would bring the button back on the next update after RecoverAccount had
            // hidden it.
            menu.m_LastLoginCode = 0;
            OpenRecoverMiniPanel();
        }
    }

    private void OnChangeNick()
    {
        menu.m_szLoginFormName = nickname.Text;
        checkGuestButton();
    }

    private void OnChangePassword()
    {
        menu.m_szLoginFormPassword = password.Text;
        checkGuestButton();
    }

    /// <summary>
    /// Guest play is offered only while both fields are empty, so a remembered login hides it until
    /// the player clears them.
    /// </summary>
    private void checkGuestButton() => guestUserButton.Active = nickname.Text == "" && password.Text == "";

    private void Login() => menu.OnDraw_MultiplayerLogin_Enter();

    private void GuestLogin() => menu.ButtonGuestLogin();

    private void Register() => menu.ButtonRegisterPress();

    private void Back() => menu.OnDraw_MultiplayerLogin_Back();

    private void OpenRecoverMiniPanel()
    {
        // Skipped when the button is already out, since setting its alpha to 0 again would make it
        // blink.
        if (!ToolTiprecoverPassword.Active)
        {
            (recoverLink.Active, ToolTiprecoverPassword.Active, ToolTiprecoverPassword.Alpha) = (false, true, 0);
            ToolTiprecoverPassword.FadeTo(1, TooltipSeconds);
        }
    }

    /// <summary>
    /// Restores the plain link for when the form closes, carries the typed name over and clears the
    /// last result. The email is left as it was.
    /// </summary>
    private void RecoverAccount()
    {
        (recoverLink.Active, ToolTiprecoverPassword.Active, PanelRecoverPassword.Active) = (true, false, true);
        (PanelRecover_nickname.Text, PanelRecoverErrorLabel.Text) = (nickname.Text, "");
        PanelRecover_email.Focus();
    }

    private void PanelPasswordRecoveryCancel()
    {
        PanelRecoverPassword.Active = false;
        DoSound(SOUND_BACK);
    }

    private void PanelPasswordRecoveryRecover()
    {
        if (PanelRecover_nickname.Text == "" && PanelRecover_email.Text == "")
        {
            DoSound(SOUND_BEEP);
            return;
        }

        // On the menu, so that the request is sent even if the player leaves this screen at once.
        menu.StartRoutine(RecoverNickandPassword(PanelRecover_nickname.Text, PanelRecover_email.Text));
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>
    /// The name and email are passed as they stood at the press, so later edits do not change the
    /// request.
    /// </summary>
    private IEnumerable<Wait> RecoverNickandPassword(string name, string email)
    {
        yield return Connector.pNet.RequireServer();
        var form = new WebForm().AddField("email", email).AddField("nickname", name)
            .AddField("locale", ManagerLanguages.instance.Language == ManagerLanguages.Italian ? 0 : 1);
        var request = PlatformTools.StartWebRequest($"{Connector.pNet.GetProtocolHost()}/Morvanta/client_requestrecoverdata.php", form);
        yield return request;

        // Any other reply, such as the text of a failed request, gives null and leaves the label
        // as it was.
        eStrings? answer = request.Text switch
        {
            "0" => eStrings.RECOVER_DATA_MESSAGE_2,
            "1" => eStrings.RECOVER_DATA_MESSAGE_4,
            "2" => eStrings.RECOVER_DATA_MESSAGE_3,
            _ => null,
        };
        // The routine runs on the menu and can outlast this screen, so the label is touched only
        // while the screen is alive.
        if (answer is not null && this.Alive() is not null)
        {
            PanelRecoverErrorLabel.Key = answer;
            PanelRecoverErrorLabel.Color = answer == eStrings.RECOVER_DATA_MESSAGE_4 ? Theme.Felt : Theme.Red;
        }
    }
}

using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.MenuRegistration;

namespace Burraco.Client;

/// <summary>The registration screen, which checks the form as the player types.</summary>
public sealed partial class WgMenuRegister : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuRegister";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_REGISTER;

    public static string Template => Path;

    private static readonly (int Bit, Caption Rule)[] PasswordRules =
    [
        (errorLen, Caption.PasswordMustBeLonger),
        (errorNoLetter, Caption.PasswordMustHaveLetter),
        (errorNoDigit, Caption.PasswordMustHaveDigit),
    ];

    protected override void OnEntered() => menu.registrationError = "";

    protected override void Start()
    {
        // The screen opens with neither answer chosen, so an earlier yes must not count.
        menu.iTerms = 0;
        ValidateForm();
        Name.Focus();
    }

    protected override void Update() => (ErrorLabel.Text, waiting.Active) = (menu.registrationError, menu.registrationOngoing);

    private static string BrokenRules(int faults) => string.Join("\n- ", PasswordRules
        .Where(rule => (faults & rule.Bit) != 0)
        .Select(rule => ManagerLanguages.L(rule.Rule))
        .Prepend(ManagerLanguages.L(Caption.PasswordMust)));

    private void ValidateForm()
    {
        (menu.registerName, menu.registerPwd1, menu.registerPwd2) = (Name.Text, Password.Text, RepeatPassword.Text);
        (menu.registerEmail1, menu.registerEmail2) = (Email.Text, RepeatEmail.Text);
        (menu.lastCheckUsername, menu.lastCheckPassword) = (CheckUsername(Name.Text), CheckPassword(Password.Text));
        RegisterButton.Enabled = menu.iTerms != 0 && Name.Text != "" && menu.lastCheckUsername == 0 && menu.lastCheckPassword == 0;
        RegisterButton.Style = RegisterButton.Enabled ? Theme.MainButton : Theme.Button;

        ToolTipNick.Active = menu.lastCheckUsername != 0;
        ToolTipPassword.Active = menu.lastCheckPassword != 0 && Password.Text != "";
        ToolTipPassword.Text = BrokenRules(menu.lastCheckPassword);
        introduction.Active = !ToolTipNick.Active && !ToolTipPassword.Active;
    }

    private void PrivacyYES() => ChooseTerms(accepted: true);

    private void PrivacyNO() => ChooseTerms(accepted: false);

    private void ChooseTerms(bool accepted)
    {
        (menu.iTerms, TermsYES.Selected, TermsNO.Selected) = (accepted ? 1 : 0, accepted, !accepted);
        ValidateForm();
        DoSound(SOUND_BEEP);
    }

    private static void ViewTerms()
    {
        PlatformTools.OpenURL(PanelTerms.Page);
        DoSound(SOUND_CONFIRM);
    }

    private void Register() => menu.RegisterButtonPressed();

    private void Back() => GoBackTo(Menu.eMenu.MULTIPLAYER_LOGIN);
}

/*
 * Keeps Menu's registration form in step with the inputs and shows what is still wrong with it.
 * Edits and terms answers go through ValidateForm, which copies the inputs into Form and then sets
 * the button and the tips from Form's checks. Menu does the sending, and its outcome comes back
 * through Form.Error and Form.IsSending, which Update polls.
 */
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

    /// <summary>
    /// The order here is the order of the list on screen. errorNoInvalidChar is absent because only
    /// names can have it.
    /// </summary>
    private static readonly (int Bit, Caption Rule)[] PasswordRules =
    [
        (errorLen, Caption.PasswordMustBeLonger),
        (errorNoLetter, Caption.PasswordMustHaveLetter),
        (errorNoDigit, Caption.PasswordMustHaveDigit),
    ];

    private RegistrationForm Form => menu.m_oRegistration;

    protected override void OnEntered() => Form.Error = "";

    protected override void Start()
    {
        // The screen opens with neither answer chosen, so an earlier yes must not count.
        Form.TermsAccepted = false;

        // The name typed on the very first screen is the one the player most likely wants to be known by.
        var typed = App.Prefs.GetString(PrefKeys.PlayerName);
        Name.Text = typed == Menu.DefaultPlayerName ? "" : typed;
        // Must come before the focus is chosen, since NameFaults reads Form.Name, which this call
        // fills.
        ValidateForm();
        (Name.Text == "" || Form.NameFaults != 0 ? Name : Password).Focus();
    }

    protected override void Update() => (ErrorLabel.Text, waiting.Active) = (Form.Error, Form.IsSending);

    /// <summary>
    /// "1234567" has the fault errorNoLetter, which gives the heading and then "- " with the letter
    /// rule on a new line. "abc" lists only the length, as CheckPassword stops there.
    /// </summary>
    private static string BrokenRules(int faults) => string.Join("\n- ", PasswordRules
        .Where(rule => (faults & rule.Bit) != 0)
        .Select(rule => ManagerLanguages.L(rule.Rule))
        .Prepend(ManagerLanguages.L(Caption.PasswordMust)));

    private void ValidateForm()
    {
        (Form.Name, Form.Password, Form.RepeatPassword) = (Name.Text, Password.Text, RepeatPassword.Text);
        (Form.Email, Form.RepeatEmail) = (Email.Text, RepeatEmail.Text);
        // CanSend leaves Mismatch out, so differing repeats do not disable the button; the press
        // reports them.
        RegisterButton.Enabled = Form.CanSend;
        RegisterButton.Style = RegisterButton.Enabled ? Theme.MainButton : Theme.Button;

        ToolTipNick.Active = Form.NameFaults != 0;
        // An empty password already counts as too short, so it is excluded here to keep the tip
        // away until typing starts. An empty name has no faults and needs no such test.
        ToolTipPassword.Active = Form.PasswordFaults != 0 && Password.Text != "";
        ToolTipPassword.Text = BrokenRules(Form.PasswordFaults);
        introduction.Active = !ToolTipNick.Active && !ToolTipPassword.Active;
    }

    private void PrivacyYES() => ChooseTerms(accepted: true);

    private void PrivacyNO() => ChooseTerms(accepted: false);

    private void ChooseTerms(bool accepted)
    {
        (Form.TermsAccepted, TermsYES.Selected, TermsNO.Selected) = (accepted, accepted, !accepted);
        // CanSend depends on the answer, so the button has to be worked out again.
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

/*
 * Sends the registration form to the web site and deals with the reply. RegisterButtonPressed
 * turns a press away while a request is under way or while the repeated fields differ, and
 * otherwise starts the Register routine. That routine posts the fields: "ok" stores the login and
 * opens the confirmation screen, while other replies become text in m_oRegistration.Error through
 * GetError.
 */
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>Registering an account on the web site.</summary>
public sealed partial class Menu
{
    public readonly RegistrationForm m_oRegistration = new();

    /// <summary>The text for an error key of the web site or of the form.</summary>
    public static eStrings GetError(string key) => key switch
    {
        "register_exist" => eStrings.REGISTER_EXIST,
        "register_email_exist" => eStrings.REGISTER_EMAIL_EXIST,
        "register_nick_null" => eStrings.REGISTER_NICK_NULL,
        "register_pwd_null" => eStrings.REGISTER_PWD_NULL,
        "register_pwd_not_same" => eStrings.REGISTER_PWD_NOT_SAME,
        "register_email_null" => eStrings.REGISTER_EMAIL_NULL,
        "register_email_not_valid" => eStrings.REGISTER_EMAIL_NOT_VALID,
        "register_email_not_same" => eStrings.REGISTER_EMAIL_NOT_SAME,
        "register_char_not_allowed" => eStrings.REGISTER_NICK_CHAR_NOT_ALLOWED,
        "password_strong_message" => eStrings.PASSWORD_STRONG_MESSAGE,
        "register_characters_not_valid" => eStrings.REGISTER_CHARS_NOT_VALID,
        _ => eStrings.ERROR,
    };

    public void ButtonRegisterPress()
    {
        MenuSwitch(eMenu.MULTIPLAYER_REGISTER);
        PlayConfirm();
    }

    public void RegisterButtonPressed()
    {
        var form = m_oRegistration;
        // Register raises this flag and lowers it once the reply is in, so a second press cannot
        // send the same account twice.
        if (form.IsSending)
        {
            Log.Info("Waiting for the answer to the registration.");
            return;
        }

        // Mismatch tests the email first, so when both pairs differ only the email error shows.
        // With no mismatch, the text of an earlier attempt is cleared.
        form.Error = form.Mismatch is { } mismatch ? L(GetError(mismatch)) : "";
        if (form.Mismatch is null)
        {
            StartRoutine(Register(form.Name, form.Password, form.Email));
        }
    }

    // It takes its own copy of the form, which the player may go on editing while the request is under way.
    private IEnumerable<Wait> Register(string name, string password, string email)
    {
        m_oRegistration.IsSending = true;
        yield return Connector.pNet.RequireServer();
        Connector.pNet.ConfigUrl();
        var form = new WebForm().AddField("nick", name).AddField("pwd", password).AddField("email", email).AddField("lang", LocaleCode());
        var request = PlatformTools.StartWebRequest($"{Connector.pNet.GetSecureHost()}/Morvanta/register_mobile.php", form);
        yield return request;

        m_oRegistration.IsSending = false;
        var reply = request.Text.Trim();
        // Trimmed and compared without regard to case, so " OK " counts as success too.
        if (!reply.Equals("ok", StringComparison.OrdinalIgnoreCase))
        {
            m_oRegistration.Error = L(request.Succeeded ? GetError(reply) : eStrings.REGISTER_CONNECTION_ERROR);
            yield break;
        }

        // The form fields are set as well, because the login itself reads those and not the stored
        // values.
        RememberLogin(name, password);
        (m_szLoginFormName, m_szLoginFormPassword) = (name, password);
        MenuSwitch(eMenu.MULTIPLAYER_REGISTER_OK);
    }
}

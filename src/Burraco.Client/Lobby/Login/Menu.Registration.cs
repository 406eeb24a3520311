using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>Registering an account on the web site.</summary>
public sealed partial class Menu
{
    public string registerName = "";
    public string registerPwd1 = "";
    public string registerPwd2 = "";
    public string registerEmail1 = "";
    public string registerEmail2 = "";

    /// <summary>1 once the terms are accepted on the form.</summary>
    public int iTerms;

    // The error bits of MenuRegistration for what has been typed so far.
    public int lastCheckUsername;
    public int lastCheckPassword;

    /// <summary>What the registration screen says is wrong.</summary>
    public string registrationError = "";

    public bool registrationOngoing { get; private set; }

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
        if (registrationOngoing)
        {
            Log.Info("Waiting for the answer to the registration.");
            return;
        }

        var registrationCode = registerEmail1 != registerEmail2 ? "register_email_not_same"
            : registerPwd1 != registerPwd2 ? "register_pwd_not_same"
            : null;
        registrationError = registrationCode is null ? "" : L(GetError(registrationCode));
        if (registrationCode is null)
        {
            StartRoutine(Register(registerName, registerPwd1, registerEmail1));
        }
    }

    // It takes its own copy of the form, which the player may go on editing while the request is under way.
    private IEnumerable<Wait> Register(string name, string password, string email)
    {
        registrationOngoing = true;
        yield return Connector.pNet.RequireServer();
        Connector.pNet.ConfigUrl();
        var form = new WebForm().AddField("nick", name).AddField("pwd", password).AddField("email", email).AddField("lang", LocaleCode());
        var request = PlatformTools.StartWebRequest($"{Connector.pNet.GetSecureHost()}/Morvanta/register_mobile.php", form);
        yield return request;

        registrationOngoing = false;
        var reply = request.Text.Trim();
        if (!reply.Equals("ok", StringComparison.OrdinalIgnoreCase))
        {
            registrationError = L(request.Succeeded ? GetError(reply) : eStrings.REGISTER_CONNECTION_ERROR);
            yield break;
        }

        RememberLogin(name, password);
        (m_szLoginFormName, m_szLoginFormPassword) = (name, password);
        MenuSwitch(eMenu.MULTIPLAYER_REGISTER_OK);
    }
}

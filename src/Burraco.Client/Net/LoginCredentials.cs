namespace Burraco.Client;

/// <summary>Who asks to log in. A class, not a record, so that printing one never shows the password.</summary>
public sealed class LoginCredentials(string user, string password, string avatar, LoginMode mode = LoginMode.Password)
{
    public string User => user;

    public string Password => password;

    /// <summary>The chosen face's number, or the e-mail address of a social-network account.</summary>
    public string Avatar => avatar;

    public LoginMode Mode => mode;
}

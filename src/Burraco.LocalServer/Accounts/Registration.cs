namespace Burraco.LocalServer;

/// <summary>The registration form. It answers "ok" or the key of what is wrong.</summary>
internal sealed class Registration
{
    private readonly GameServer server;

    public Registration(GameServer server)
    {
        this.server = server;
        server.Web.Post("/Morvanta/register_mobile.php", form => WebAnswer.Text(Register(form["nick"], form["pwd"], form["email"])));
    }

    private string Register(string name, string password, string email)
    {
        if (FindFault(name, password, email) is { } fault)
        {
            return fault;
        }

        // The form cannot be sent without accepting the terms.
        var account = server.Accounts.Create(name, password, email);
        account.AcceptedTerms = true;
        server.Accounts.Save(account);
        return "ok";
    }

    private string? FindFault(string name, string password, string email) =>
        name.Length == 0 ? "register_nick_null"
        : !AccountRules.IsName(name) ? "register_char_not_allowed"
        : password.Length == 0 ? "register_pwd_null"
        : !AccountRules.IsPassword(password) ? "password_strong_message"
        : email.Length == 0 ? "register_email_null"
        : !AccountRules.IsEmail(email) ? "register_email_not_valid"
        : server.Accounts.IsNameTaken(name) ? "register_exist"
        : server.Accounts.FindByEmail(email) is not null ? "register_email_exist"
        : null;
}

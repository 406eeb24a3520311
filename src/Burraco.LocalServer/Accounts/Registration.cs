namespace Burraco.LocalServer;

/// <summary>The registration form. It answers "ok" or the key of what is wrong.</summary>
internal sealed class Registration
{
    private readonly GameServer server;

    public Registration(GameServer server)
    {
        this.server = server;
        server.Web.Post("/Morvanta/register_mobile.php", form => Register(form["nick"], form["pwd"], form["email"]));
    }

    private WebAnswer Register(string name, string password, string email)
    {
        if (FindFault(name, password, email) is { } fault)
        {
            return WebAnswer.Text(fault);
        }

        var answer = new TaskCompletionSource<WebAnswer>(TaskCreationOptions.RunContinuationsAsynchronously);
        var queued = server.Hashing.Hash(
            password,
            hash => answer.SetResult(WebAnswer.Text(Create(name, email, hash))),
            () => answer.SetResult(Busy));
        return queued ? WebAnswer.After(answer.Task) : Busy;
    }

    /// <summary>The client shows that it could not reach the server, which is what the player can act on.</summary>
    private static WebAnswer Busy => WebAnswer.Text("Busy", StatusCodes.Status503ServiceUnavailable);

    // Somebody may have taken the name or the address while the password was hashed.
    private string Create(string name, string email, string passwordHash)
    {
        if (FindConflict(name, email) is { } fault)
        {
            return fault;
        }

        // The form cannot be sent without accepting the terms.
        var account = server.Accounts.CreateWithHash(name, passwordHash, email, server.Now);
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
        : FindConflict(name, email);

    private string? FindConflict(string name, string email) =>
        server.Accounts.IsNameTaken(name) ? "register_exist"
        : server.Accounts.FindByEmail(email) is not null ? "register_email_exist"
        : null;
}

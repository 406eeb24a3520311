namespace Burraco.LocalServer;

/// <summary>Secrets that stand for an account for a short while and work once. An account has at most one.</summary>
internal sealed class Tickets(GameServer server, TimeSpan lifetime)
{
    private readonly Dictionary<long, (string Secret, DateTime Expiry)> issued = [];

    public string Issue(Account account)
    {
        var secret = Passwords.NewSecret();
        issued[account.Id] = (secret, server.Now + lifetime);
        return secret;
    }

    public bool IsValid(long accountId, string secret) =>
        issued.TryGetValue(accountId, out var ticket) && server.Now <= ticket.Expiry && Passwords.SameSecret(ticket.Secret, secret);

    public bool Redeem(long accountId, string secret) => IsValid(accountId, secret) && issued.Remove(accountId);
}

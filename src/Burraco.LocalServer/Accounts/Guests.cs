namespace Burraco.LocalServer;

/// <summary>Guest accounts, and turning one into a registered account.</summary>
internal sealed class Guests
{
    private const int LoginsBetweenReminders = 5;
    private const int FirstNumber = 1000;
    private const int AddressRefused = -1;
    private const int RequestRefused = -100;

    private readonly GameServer server;

    public Guests(GameServer server)
    {
        this.server = server;
        server.Calls.Add(ClientCalls.RequestSaveGuestUser, Register);
        server.Calls.Add(ClientCalls.ForceRequestRegisterForm, OfferRegistration);
        server.LoggedIn += player =>
        {
            if (player.Account.Logins % LoginsBetweenReminders == 0)
            {
                OfferRegistration(player);
            }
        };
    }

    /// <summary>Makes a guest account and tells the client, which must have it before the login answer.</summary>
    public Account Create(Connection connection)
    {
        var name = Enumerable.InfiniteSequence(FirstNumber + server.Accounts.Count(), 1)
            .Select(number => $"Guest{number}")
            .First(candidate => server.Accounts.FindByName(candidate) is null);
        var password = Passwords.NewSecret();
        var account = server.Accounts.Create(name, password, email: null);
        connection.Call(ServerCalls.GuestAdded.With(name, password));
        return account;
    }

    private static void OfferRegistration(Player player)
    {
        if (player.Account.IsGuest)
        {
            player.Call(ServerCalls.ShowGuestRegistrationForm.With());
        }
    }

    private void Register(Player player, string guestName, string passwordDigest, string newPassword, string email)
    {
        var account = player.Account;
        var isThatGuest = account.IsGuest && guestName == account.Name && Passwords.Matches(account, passwordDigest);
        if (!isThatGuest || !AccountRules.IsPassword(newPassword))
        {
            player.Call(ServerCalls.RegisterGuestFailed.With(RequestRefused));
        }
        else if (!AccountRules.IsEmail(email) || server.Accounts.FindByEmail(email) is not null)
        {
            player.Call(ServerCalls.RegisterGuestFailed.With(AddressRefused));
        }
        else
        {
            account.Email = email;
            server.Accounts.SetPassword(account, newPassword);
            player.Call(ServerCalls.RegisterGuestSuccessfull.With(newPassword));
        }
    }
}

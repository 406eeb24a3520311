namespace Burraco.LocalServer;

/// <summary>Guest accounts, and turning one into a registered account.</summary>
/// <remarks>New guests are few a minute, and guests unused for a month go with all that they own, so that a loop of guest logins
/// neither keeps the hashing threads busy nor fills the database.</remarks>
public sealed class Guests
{
    public const int MaxNewPerMinute = 10;
    public const int UnusedDays = 30;

    private const int LoginsBetweenReminders = 5;
    private const int FirstNumber = 1000;
    private const int AddressRefused = -1;
    private const int RequestRefused = -100;
    private const double MinuteSeconds = 60;

    /// <summary>Removals happen a batch a tick, so that a month of guests does not stall the tables all at once.</summary>
    private const int RemovalsPerTick = 200;

    private readonly GameServer server;
    private readonly Queue<double> recentlyMade = new();
    private readonly HashSet<long> upgrading = [];
    private DateTime nextSweep = DateTime.MinValue;

    public Guests(GameServer server)
    {
        this.server = server;
        server.Calls.Add(ClientCalls.RequestSaveGuestUser, Register);
        server.Greet(LoginGreeting.RegistrationReminder, player =>
        {
            if (player.Account.Logins % LoginsBetweenReminders == 0)
            {
                OfferRegistration(player);
            }
        });
        server.LoggedOut += player =>
        {
            player.Account.LastUsed = server.Now;
            server.Accounts.Save(player.Account);
        };
        server.Ticked += _ => Sweep();
        Sweep();
    }

    /// <summary>Makes a guest account and tells the client, which must have it before the login answer; or refuses, when too many
    /// have been made in the last minute or the server is too busy.</summary>
    public void Create(Connection connection, Action<Account> made, Action<LoginResult> refused)
    {
        while (recentlyMade.TryPeek(out var first) && server.Seconds - first >= MinuteSeconds)
        {
            recentlyMade.Dequeue();
        }

        var password = Passwords.NewSecret();
        if (recentlyMade.Count >= MaxNewPerMinute || !server.Hashing.Hash(password, hash => made(Make(connection, password, hash)), Late))
        {
            refused(LoginResult.ServerFull);
            return;
        }

        recentlyMade.Enqueue(server.Seconds);
        connection.AwaitsLoginAnswer = true;

        void Late()
        {
            connection.AwaitsLoginAnswer = false;
            refused(LoginResult.ServerFull);
        }
    }

    private static void OfferRegistration(Player player)
    {
        if (player.Account.IsGuest)
        {
            player.Call(ServerCalls.ShowGuestRegistrationForm.With());
        }
    }

    private Account Make(Connection connection, string password, string passwordHash)
    {
        connection.AwaitsLoginAnswer = false;
        var name = Enumerable.InfiniteSequence(FirstNumber + server.Accounts.Count(), 1)
            .Select(number => $"Guest{number}")
            .First(candidate => server.Accounts.FindByName(candidate) is null);
        var account = server.Accounts.CreateWithHash(name, passwordHash, email: null, server.Now);
        connection.Call(ServerCalls.GuestAdded.With(name, password));
        return account;
    }

    /// <summary>Removes the guests that nobody has used for a month: at the start, and then once a day.</summary>
    private void Sweep()
    {
        if (server.Now < nextSweep)
        {
            return;
        }

        var online = server.Players.Select(player => player.Id).ToHashSet();
        var removed = server.Accounts.DeleteGuestsUnusedSince(server.Now.AddDays(-UnusedDays), server.Now, RemovalsPerTick, online);
        if (removed > 0)
        {
            server.Log(LogLevel.Information, $"Removed {removed} guests unused for {UnusedDays} days.");
        }

        nextSweep = removed < RemovalsPerTick ? server.Now.AddDays(1) : nextSweep;
    }

    // Both hashes run off the frame: first the old password's, then the new one's. One request at a time for each player.
    private void Register(Player player, string guestName, string passwordDigest, string newPassword, string email)
    {
        var account = player.Account;
        if (!account.IsGuest || guestName != account.Name || !AccountRules.IsPassword(newPassword) || !upgrading.Add(account.Id))
        {
            player.Call(ServerCalls.RegisterGuestFailed.With(RequestRefused));
        }
        else if (!AccountRules.IsEmail(email) || server.Accounts.FindByEmail(email) is not null)
        {
            upgrading.Remove(account.Id);
            player.Call(ServerCalls.RegisterGuestFailed.With(AddressRefused));
        }
        else if (!server.Hashing.Verify(account.PasswordHash, passwordDigest, Proved, Refuse))
        {
            Refuse();
        }

        void Proved(bool isThatGuest)
        {
            if (!isThatGuest || !server.Hashing.Hash(newPassword, Store, Refuse))
            {
                Refuse();
            }
        }

        void Store(string passwordHash)
        {
            upgrading.Remove(account.Id);
            if (server.Accounts.FindByEmail(email) is not null)
            {
                player.Call(ServerCalls.RegisterGuestFailed.With(AddressRefused));
                return;
            }

            (account.Email, account.PasswordHash) = (email, passwordHash);
            server.Accounts.Save(account);
            player.Call(ServerCalls.RegisterGuestSuccessfull.With(newPassword));
        }

        void Refuse()
        {
            upgrading.Remove(account.Id);
            player.Call(ServerCalls.RegisterGuestFailed.With(RequestRefused));
        }
    }
}

/*
 * Offers a player a change of name and carries it out, through two client calls registered in the
 * constructor. Offering only reports how many changes are left; the change itself counts them
 * again and checks everything before it writes. The count is not stored anywhere: it follows from
 * the account's rows in former_names, so each rename has to add one.
 */
namespace Burraco.LocalServer;

/// <summary>Changing one's name, a few times in all. The account's e-mail address must be given with it.</summary>
internal sealed class Nicknames
{
    private const int FreeChanges = 3;
    private const int NoPrice = 0;

    private static readonly LocalText Changed = ServerTexts.Get("Nicknames.Changed");
    private static readonly LocalText LogInWithIt = ServerTexts.Get("Nicknames.LogInWithIt");

    private static readonly LocalText NoneLeft = ServerTexts.Get("Nicknames.NoneLeft");

    private static readonly LocalText WrongAddress = ServerTexts.Get("Nicknames.WrongAddress");

    private static readonly LocalText Taken = ServerTexts.Get("Nicknames.Taken");
    private static readonly LocalText NotAName = ServerTexts.Get("Nicknames.NotAName");

    private readonly GameServer server;

    public Nicknames(GameServer server)
    {
        this.server = server;

        // Both calls name a player, but it is always the sender who is renamed.
        server.Calls.Add(ClientCalls.OpenNicknameChangePanel, (Player player, int _) => Offer(player));
        server.Calls.Add(
            ClientCalls.RequestNicknameChangeV2, (Player player, int _, string name, string email) => Change(player, name, email));
    }

    /// <summary>
    /// Each row in former_names is one change spent: with two rows 3 - 2 = 1 is left, with three
    /// none. Guests get 0 without a query, so they can neither open the panel nor rename.
    /// </summary>
    private int ChangesLeft(Account account) => account.IsGuest
        ? 0
        : FreeChanges - server.Database.Query($"SELECT 1 FROM former_names WHERE account = {account.Id}", _ => true).Count;

    private void Offer(Player player)
    {
        if (ChangesLeft(player.Account) is > 0 and var left)
        {
            player.Call(ServerCalls.OpenNicknameChangePanelRes.With(left, NoPrice, NoPrice));
        }
        else
        {
            player.Call(ServerCalls.OpenGenericPanel.With(NoneLeft.In(player.Language)));
        }
    }

    private void Change(Player player, string name, string email)
    {
        var account = player.Account;
        if (FindFault(account, name, email) is { } fault)
        {
            player.Call(ServerCalls.RequestNicknameChangeRes2.With(0, fault.In(player.Language), ""));
            return;
        }

        server.Database.InTransaction(() =>
        {
            // The old name must be written before account.Name is overwritten. The row also uses
            // up one change, so it shares a transaction with the save.
            server.Database.Execute($"INSERT INTO former_names VALUES ({account.Id}, {account.Name})");
            account.Name = name;
            server.Accounts.Save(account);
        });
        var changed = Changed.In(player.Language).Replace("{0}", name);
        player.Call(ServerCalls.RequestNicknameChangeRes2.With(1, changed, LogInWithIt.In(player.Language)));
    }

    /// <summary>
    /// The first fault found is the one reported, and null means that the change may go ahead. The
    /// address is compared without regard to case.
    /// </summary>
    private LocalText? FindFault(Account account, string name, string email) =>
        ChangesLeft(account) <= 0 ? NoneLeft
        : !string.Equals(email, account.Email, StringComparison.OrdinalIgnoreCase) ? WrongAddress
        : !AccountRules.IsName(name) ? NotAName
        : server.Accounts.IsNameTaken(name) ? Taken
        : null;
}

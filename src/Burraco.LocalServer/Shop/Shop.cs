using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The shop's counter on the "SHOP" request channel: what a player owns, opening the shop, purchases and gifts to other players;
/// and the one judge of whether an account may use an item. Gold and the item change hands in one transaction. Once a client has
/// had its owned list, each movement of its gold is told to it at once, as the gold of an owned list that adds nothing.
/// </summary>
internal sealed class Shop
{
    public const string Channel = ChannelNames.Shop;

    /// <summary>The ledger's kind of an item won, which the client is told of as a win.</summary>
    public const string AwardKind = "shop-award";

    private const char FieldSeparator = ';';
    private const char RecordEnd = '#';
    private const string DateFormat = "yyyy-MM-dd";

    private readonly GameServer server;
    private readonly Economy economy;
    private readonly OwnedItems owned;
    private readonly PrizeLedger prizes;
    private readonly ShopCatalogue catalogue;
    private readonly ClubStore clubs;
    private readonly SortedSet<string> flags = new(StringComparer.Ordinal);

    /// <summary>The players whose client has had its owned list, and so reads the gold of one.</summary>
    private readonly HashSet<Player> listed = [];
    private DateTime? date;

    public Shop(GameServer server, RequestChannels channels, Economy economy, OwnedItems owned, PrizeLedger prizes)
    {
        (this.server, this.economy, this.owned, this.prizes, catalogue) = (server, economy, owned, prizes, server.Options.Catalogue);
        clubs = new ClubStore(server);
        channels.Add(Channel, Handle);
        prizes.Handle(AwardKind, (player, prize) =>
        {
            foreach (var item in prize.Rewards.Where(reward => reward.IsItem))
            {
                TellWon(player, item.Item);

                // An item won long ago may have gone off since, and then it is not what the player shows.
                if (catalogue.Find(item.Item) is { } won && MayUse(player.Account, won.Type, won.Id))
                {
                    UseNew(player, won);
                }
            }
        });
        economy.Moved += TellGold;
        server.LoggedOut += player => listed.Remove(player);
    }

    /// <summary>The answers of purchases and gifts, as the client reads them; it also takes the gaps for answers of its own.</summary>
    public enum Outcome
    {
        NotFound = 1,
        NotEnoughGold = 2,
        AlreadyOwned = 3,
        Closed = 4,
        Bought = 5,
        RecipientOwnsIt = 8,
        Given = 9,
        Blocked = 12,
    }

    public bool IsOpen { get; set; } = true;

    /// <summary>The shop's date, which decides the items that go on sale from a day on: the server's, unless an administrator has
    /// set one.</summary>
    public DateTime Today => date ?? server.Now.Date;

    public ShopSeason Season => new(flags, Today);

    public IReadOnlyCollection<string> Flags => flags;

    /// <summary>Whether the account may show that item as its deck or background, or of whatever type is asked: it must be valid,
    /// and owned unless it is free or everybody's. Whatever a client sends for a theme passes here.</summary>
    public bool MayUse(Account account, string type, string id) =>
        catalogue.Find(id) is { } item && item.Type == type && item.IsValid(Season, account.IsAdmin)
        && (item.Price == 0 || item.IsDefault || owned.Owns(account.Id, id));

    public void SetFlag(string flag, bool up)
    {
        if (up)
        {
            flags.Add(flag);
        }
        else
        {
            flags.Remove(flag);
        }
    }

    /// <summary>Sets the shop's date; null has it follow the server's clock again.</summary>
    public void SetDate(DateTime? day) => date = day?.Date;

    /// <summary>Sets the account's gold to that much, as administrators may.</summary>
    public void SetGold(long account, int gold) => economy.Set(account, Currency.Gold, gold, "administrator");

    /// <summary>Gives the account an item as a prize of the ledger, and tells it as the client's prize message does: at once if it
    /// is online, else at its next login.</summary>
    public void Award(long account, string item) =>
        prizes.Offer(account, $"{AwardKind}:{Guid.NewGuid():N}", AwardKind, [Reward.OfItem(item)]);

    /// <summary>Tells the player of an item won, which the server has already given him.</summary>
    public void TellWon(Player player, string item) => player.Call(ServerCalls.HandleResponse.With(Channel, ShopActions.Won, item + RecordEnd));

    private static string Record(string id) => ShopCatalogue.IsPlainName(id) ? id + RecordEnd : "";

    private void Handle(Player player, string action, string data)
    {
        switch (action)
        {
            case ShopActions.GetList:
                Reply(player, ShopActions.List2, OwnedList(player));
                listed.Add(player);
                break;
            case ShopActions.Open:
                Reply(player, ShopActions.Opened, $"{(IsOpen ? 1 : 0)};{Gold(player.Id)}");
                break;
            case ShopActions.Buy:
                var bought = Buy(player, data);
                Reply(player, ShopActions.Bought, $"{(int)bought};{Gold(player.Id)};{Record(data)}");
                break;
            case ShopActions.GiveFriend:
                var given = Give(player, data);
                Reply(player, ShopActions.Given, $"{(int)given};{Gold(player.Id)}");
                break;
            default:
                server.Log(LogLevel.Warning, $"Player {player.Id} asked the shop for what it does not do.");
                break;
        }
    }

    /// <summary>The gold, the items owned, the season's flags and the shop's date: all that a client needs to judge items.</summary>
    private string OwnedList(Player player)
    {
        var items = owned.Of(player.Id);
        return string.Join(
            FieldSeparator,
            [Gold(player.Id).ToString(CultureInfo.InvariantCulture), items.Count.ToString(CultureInfo.InvariantCulture), .. items,
                string.Join('|', flags), Today.ToString(DateFormat, CultureInfo.InvariantCulture)]);
    }

    private Outcome Buy(Player buyer, string id)
    {
        if (!IsOpen)
        {
            return Outcome.Closed;
        }

        // A table gift is sent from the table, and nobody keeps it.
        if (ForSale(buyer, id) is not { IsGiftOnly: false, Type: not CatalogueItem.TableGift } item)
        {
            return Outcome.NotFound;
        }

        if (owned.Owns(buyer.Id, id))
        {
            return Outcome.AlreadyOwned;
        }

        if (!Pay(buyer.Id, item, buyer.Id))
        {
            return Outcome.NotEnoughGold;
        }

        UseNew(buyer, item);
        return Outcome.Bought;
    }

    /// <summary>Data is the item, ';' and the recipient's account.</summary>
    private Outcome Give(Player giver, string data)
    {
        if (data.Split(FieldSeparator) is not [var id, var recipientText]
            || !long.TryParse(recipientText, NumberStyles.None, CultureInfo.InvariantCulture, out var recipientId))
        {
            server.Log(LogLevel.Warning, $"Player {giver.Id} sent a gift that cannot be read.");
            return Outcome.NotFound;
        }

        if (!IsOpen)
        {
            return Outcome.Closed;
        }

        if (ForSale(giver, id) is not { IsGift: true } item)
        {
            return Outcome.NotFound;
        }

        // The recipient may have gone since the client listed him; himself is what no client offers.
        if (server.Accounts.Find(recipientId) is null || recipientId == giver.Id)
        {
            if (recipientId == giver.Id)
            {
                server.Log(LogLevel.Warning, $"Player {giver.Id} tried to give himself a present.");
            }

            return Outcome.NotFound;
        }

        // As a message or a friend request would be, a present is refused by whoever blocks its giver.
        if (server.Feature<Blocks>().Has(recipientId, giver.Id))
        {
            return Outcome.Blocked;
        }

        // The list may be older than a friendship that has ended, or a member who has left.
        if (!IsOffered(giver.Id, recipientId))
        {
            return Outcome.NotFound;
        }

        if (owned.Owns(recipientId, id))
        {
            return Outcome.RecipientOwnsIt;
        }

        if (!Pay(giver.Id, item, recipientId))
        {
            return Outcome.NotEnoughGold;
        }

        if (server.FindPlayer(recipientId) is { } recipient)
        {
            recipient.Call(ServerCalls.HandleResponse.With(Channel, ShopActions.Gifted, $"{(int)Outcome.Bought};{Record(id)}"));
            UseNew(recipient, item);
        }

        return Outcome.Given;
    }

    /// <summary>Whom the shop's picker offers as a recipient: the giver's friends and the other members of his club.</summary>
    /// <remarks>Friendships and blocks are installed after the shop, so they are looked up when a present is given.</remarks>
    private bool IsOffered(long giverId, long recipientId) =>
        server.Feature<Friendships>().AreFriends(giverId, recipientId)
        || (clubs.MembershipOf(giverId) is { } membership && clubs.MembershipOf(recipientId)?.Club == membership.Club);

    /// <summary>The item, when it is on sale now. An id that is in no catalogue is the client's fault.</summary>
    private CatalogueItem? ForSale(Player player, string id)
    {
        if (catalogue.Find(id) is not { } item)
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked the shop for an item that it does not have.");
            return null;
        }

        return item.IsOnSale(Season) ? item : null;
    }

    /// <summary>A deck or background that a client is told it now owns is the one that it shows in use from then on: the account
    /// keeps it as its choice, as if the player had chosen it.</summary>
    private void UseNew(Player player, CatalogueItem item)
    {
        var account = player.Account;
        switch (item.Type)
        {
            case CatalogueItem.Deck:
                account.Deck = item.Id;
                break;
            case CatalogueItem.Background:
                account.Background = item.Id;
                break;
            default:
                return;
        }

        server.Accounts.Save(account);
    }

    private bool Pay(long payer, CatalogueItem item, long owner)
    {
        var paid = false;
        server.Database.InTransaction(() =>
        {
            paid = economy.Debit(payer, Currency.Gold, item.Price, payer == owner ? $"purchase {item.Id}" : $"shop gift {item.Id} to {owner}");
            if (paid)
            {
                owned.Give(owner, item.Id);
            }
        });
        return paid;
    }

    private static void Reply(Player player, string action, string data) =>
        player.Call(ServerCalls.HandleResponse.With(Channel, action, data));

    private int Gold(long account) => economy.Balance(account, Currency.Gold);

    /// <summary>The gold alone, in the one answer that sets the client's balance and nothing else.</summary>
    private void TellGold(long account, Currency currency)
    {
        if (currency == Currency.Gold && server.FindPlayer(account) is { IsOnline: true } player && listed.Contains(player))
        {
            Reply(player, ShopActions.List, $"{Gold(account).ToString(CultureInfo.InvariantCulture)}{FieldSeparator}");
        }
    }
}

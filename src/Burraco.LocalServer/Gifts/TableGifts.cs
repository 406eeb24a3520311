using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The "GIFT" request channel: a player at a table, seated or watching, sends a gift of the catalogue to one player or to everybody
/// else at it. The gold and the receivers' records go in one transaction; the gift then rests by each receiver's seat for a minute.
/// </summary>
internal sealed class TableGifts
{
    public const string Channel = ChannelNames.Gift;

    private const string SendAction = GiftActions.Send;
    private const string Answer = GiftActions.Answer;
    private const char Separator = ';';

    /// <summary>What the data names for a gift to everybody at the table.</summary>
    private const long Everybody = -1;

    private readonly GameServer server;
    private readonly Economy economy;
    private readonly Shop shop;
    private readonly Matches matches;
    private readonly Blocks blocks;
    private readonly GiftHistory history;

    /// <summary>
    /// One request at a time for each player: a request waits here for the end of the tick, and once answered stays until its
    /// answer has left, over UDP until the client has acknowledged it. A second one meanwhile, as a double click sends, is refused.
    /// </summary>
    private readonly Dictionary<Player, Request?> inFlight = [];

    public TableGifts(
        GameServer server, RequestChannels channels, Economy economy, Shop shop, Matches matches, Blocks blocks, GiftHistory history)
    {
        (this.server, this.economy, this.shop, this.matches, this.blocks, this.history) = (server, economy, shop, matches, blocks, history);
        channels.Add(Channel, Take);
        server.Ticked += _ => Judge();
        server.LoggedOut += player => inFlight.Remove(player);
    }

    /// <summary>The answers, as the client reads them: the shop's states, and those of gifts at a table.</summary>
    public enum Outcome
    {
        Busy = 0,
        NotFound = 1,
        NotEnoughGold = 2,
        Sent = 5,
        ReceiverHoldsOne = 10,
        SomebodyHoldsOne = 11,
        Blocked = 12,
        TournamentTable = 13,
    }

    private void Take(Player sender, string action, string data)
    {
        if (action != SendAction)
        {
            server.Log(LogLevel.Warning, $"Player {sender.Id} asked for a gift in a way that does not exist.");
        }
        else if (IsInFlight(sender))
        {
            Reply(sender, Outcome.Busy);
        }
        else if (Read(sender, data) is { } request)
        {
            inFlight[sender] = request;
        }
        else
        {
            Reply(sender, Outcome.NotFound);
        }
    }

    private bool IsInFlight(Player sender) =>
        inFlight.TryGetValue(sender, out var waiting) && (waiting is not null || !sender.Connection.IsDrained);

    /// <summary>"-1;gift" for everybody at the table, or "id;gift" for one player. The sender is the connection's, whatever it
    /// says.</summary>
    private Request? Read(Player sender, string data)
    {
        if (data.Split(Separator) is not [var receiverText, var name]
            || !long.TryParse(receiverText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var receiver))
        {
            server.Log(LogLevel.Warning, $"Player {sender.Id} sent a gift that cannot be read.");
            return null;
        }

        if (server.Options.Catalogue.Find(name) is not { Type: CatalogueItem.TableGift } item)
        {
            server.Log(LogLevel.Warning, $"Player {sender.Id} sent a gift that is not in the catalogue.");
            return null;
        }

        if (receiver == sender.Id)
        {
            server.Log(LogLevel.Warning, $"Player {sender.Id} sent a gift to himself.");
            return null;
        }

        return new Request(receiver, item);
    }

    private void Judge()
    {
        foreach (var (sender, request) in inFlight.ToList())
        {
            if (request is not null)
            {
                Reply(sender, Send(sender, request));
                inFlight[sender] = null;
            }
            else if (sender.Connection.IsDrained)
            {
                inFlight.Remove(sender);
            }
        }
    }

    private Outcome Send(Player sender, Request request)
    {
        // The table may have ended, or the gift gone off, since the client showed it.
        if (matches.Of(sender) is not { IsRunning: true } match || !request.Item.IsValid(shop.Season, sender.Account.IsAdmin))
        {
            return Outcome.NotFound;
        }

        List<long> receivers;
        if (request.Receiver == Everybody)
        {
            receivers = [.. match.Occupants.Where(occupant => occupant.Id != sender.Id).Select(occupant => occupant.Id)];
            if (receivers.Exists(match.HoldsGift))
            {
                return Outcome.SomebodyHoldsOne;
            }

            if (match.Rules.IsTournament)
            {
                return Outcome.TournamentTable;
            }
        }
        else
        {
            var receiver = request.Receiver;
            if (!match.IsSeated(receiver) && server.Accounts.Find(receiver) is null)
            {
                return Outcome.NotFound;
            }

            if (blocks.EitherWay(sender.Id, receiver))
            {
                return Outcome.Blocked;
            }

            if (match.HoldsGift(receiver))
            {
                return Outcome.ReceiverHoldsOne;
            }

            receivers = [receiver];
        }

        return Pay(sender, request.Item, receivers) ? Deliver(sender, match, request.Item, receivers) : Outcome.NotEnoughGold;
    }

    /// <summary>One price, however many receive it, computer players among them; each person among them keeps a record of it.</summary>
    private bool Pay(Player sender, CatalogueItem item, List<long> receivers)
    {
        var paid = false;
        server.Database.InTransaction(() =>
        {
            paid = economy.Debit(sender.Id, Currency.Gold, item.Price, $"table gift {item.Id} to {string.Join(' ', receivers)}");
            if (paid)
            {
                foreach (var person in receivers.Where(receiver => !IsComputer(receiver)))
                {
                    history.Record(person, sender.Id, item.Source);
                }
            }
        });
        return paid;
    }

    private static Outcome Deliver(Player sender, OnlineMatch match, CatalogueItem item, List<long> receivers)
    {
        foreach (var receiver in receivers.Where(match.IsSeated))
        {
            match.Give(sender.Id, receiver, item.Source);
        }

        return Outcome.Sent;
    }

    private static bool IsComputer(long occupantId) => occupantId < 0;

    private void Reply(Player player, Outcome outcome) => player.Call(ServerCalls.HandleResponse.With(
        Channel, Answer, $"{(int)outcome};{economy.Balance(player.Id, Currency.Gold).ToString(CultureInfo.InvariantCulture)}"));

    private sealed record Request(long Receiver, CatalogueItem Item);
}

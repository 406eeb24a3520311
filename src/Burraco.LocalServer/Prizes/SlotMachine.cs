using static Burraco.Protocol.SlotSymbols;

namespace Burraco.LocalServer;

/// <summary>
/// The hub's slot machine. A spin costs one token and feeds the jackpot pool; the server draws the three reels, matches them against
/// its payout rows, the first that fits paying, and credits the win in the transaction that takes the token. Tokens reach the
/// client at login as the setting "gettoni". Administrators set them with "!tokens N [ID]" and the pool with "!jackpot N".
/// </summary>
/// <remarks>
/// An album row puts its amount of sticker packs among the player's unopened ones, told to him as free packs after the spin. A smiley row gives one of the catalogue's smileys on sale
/// that the player lacks; once he owns them all it pays its amount in gold instead, which the panel's note tells him.
/// </remarks>
internal sealed class SlotMachine
{
    /// <summary>The ledger's kind of a smiley won at the slot.</summary>
    public const string SmileyKind = "slot-smiley";

    /// <summary>What the pool holds after it has been won, and when it is first made.</summary>
    public const long JackpotStart = 10000;

    /// <summary>What each spin adds to the pool.</summary>
    public const int JackpotShare = 50;

    /// <summary>The strip: every picture of the set once, in its order.</summary>
    public static readonly IReadOnlyList<int> Strip = [.. Enumerable.Range(0, Count)];

    /// <summary>The payout rows, tried in this order; positions are on <see cref="Strip"/>.</summary>
    public static readonly IReadOnlyList<PayoutRow> Payouts = [.. StandardPayout.Select(row => new PayoutRow(row.A, row.B, row.C, row.WinType, row.Amount))];

    private const string Setting = SettingNames.Tokens;
    private const string MenuSetting = SettingNames.SlotState;
    private const int ShownWithOrdinaryPictures = 2;
    private const int ShownWithChristmasPictures = 1;
    private const string ChristmasFlag = "christmas";

    private static readonly LocalText Title = ServerTexts.Get("SlotMachine.Title");
    private static readonly SlideIn TokensSet = Notice("SlotMachine.TokensSet");
    private static readonly SlideIn JackpotSet = Notice("SlotMachine.JackpotSet");
    private static readonly SlideIn Usage = Notice("SlotMachine.Usage");

    private readonly GameServer server;
    private readonly Economy economy;
    private readonly OwnedItems owned;
    private readonly Shop shop;
    private readonly PrizeLedger prizes;
    private readonly Moderation moderation;
    private readonly Albums albums;

    public SlotMachine(GameServer server, Economy economy, OwnedItems owned, Shop shop, PrizeLedger prizes, Moderation moderation, Albums albums)
    {
        (this.server, this.economy, this.owned, this.shop, this.prizes, this.moderation, this.albums) =
            (server, economy, owned, shop, prizes, moderation, albums);
        prizes.Handle(SmileyKind, (player, prize) =>
        {
            foreach (var smiley in prize.Rewards.Where(reward => reward.IsItem))
            {
                shop.TellWon(player, smiley.Item);
            }

            if (MissingSmiley(player.Id) is null)
            {
                player.Call(ServerCalls.SlotGotAllSmiley.With(1));
            }
        });
        server.Calls.Add(ClientCalls.CanOpenSlot, Open);
        server.Calls.Add(ClientCalls.RequestPlaySlot, Spin);
        server.Greet(LoginGreeting.FeatureSettings, player =>
        {
            var christmas = shop.Flags.Contains(ChristmasFlag);
            player.SendSetting(MenuSetting, christmas ? ShownWithChristmasPictures : ShownWithOrdinaryPictures);
            player.SendSetting(Setting, Tokens(player.Id));
        });
        moderation.Add("!tokens", SetTokensCommand);
        moderation.Add("!jackpot", SetJackpotCommand);
    }

    /// <summary>One payout row: three strip positions (the third may be <see cref="AnyThird"/>), the win type and its amount.</summary>
    public sealed record PayoutRow(int A, int B, int C, int WinType, int Amount)
    {
        public bool Fits(int r1, int r2, int r3) => r1 == A && r2 == B && (C == AnyThird || r3 == C);
    }

    /// <summary>The slot data of the opening: the strip, then the payout rows.</summary>
    public static string Data => StandardData;

    /// <summary>The pool, made at its starting value the first time it is asked for.</summary>
    public long Jackpot
    {
        get
        {
            server.Database.Execute($"INSERT OR IGNORE INTO slot_jackpot (id, pool) VALUES (1, {JackpotStart})");
            return server.Database.Query($"SELECT pool FROM slot_jackpot WHERE id = 1", row => row.GetInt64(0)).Single();
        }

        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            server.Database.Execute($"INSERT INTO slot_jackpot (id, pool) VALUES (1, {value}) ON CONFLICT (id) DO UPDATE SET pool = {value}");
        }
    }

    /// <summary>Sets the account's tokens, as administrators may, and tells the player when he is online.</summary>
    public void SetTokens(long account, int tokens)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tokens);
        economy.Set(account, Currency.Tokens, tokens, "administrator");
        server.FindPlayer(account)?.Call(ServerCalls.SetSlotGettoni.With(tokens));
    }

    /// <summary>The smileys that the slot gives: those of the catalogue on sale, in its order.</summary>
    private IEnumerable<string> Smileys => server.Options.Catalogue.Items
        .Where(item => item.Type == CatalogueItem.Emoticon && item.IsOnSale(shop.Season))
        .Select(item => item.Id);

    private static SlideIn Notice(string key) => new(NoticeIcon.Coin, Title, ServerTexts.Get(key));

    private string? MissingSmiley(long account) => Smileys.FirstOrDefault(id => !owned.Owns(account, id));

    private void Open(Player player) => player.Call(ServerCalls.ShowSlot2.With(
        Jackpot, Gold(player.Id), Tokens(player.Id), Data, MissingSmiley(player.Id) is null ? 1 : 0));

    /// <summary>
    /// Takes a token, feeds the pool, draws and pays, all in one transaction; each request is answered whole before the next is
    /// read, so two quick ones are two spins paid for one after the other, never one token for two. A smiley won is a prize of the
    /// ledger, paid in the same transaction and shown after the spin's answer.
    /// </summary>
    private void Spin(Player player)
    {
        Outcome? outcome = null;
        try
        {
            server.Database.InTransaction(() =>
            {
                if (!economy.Debit(player.Id, Currency.Tokens, 1, "slot spin"))
                {
                    return;
                }

                // Registered first, so that the answer leaves before what the win shows and before the new balance.
                server.Database.AfterCommit(() => Answer(player, outcome!.Value));
                var pool = Jackpot + JackpotShare;
                var (r1, r2, r3) = (Draw(), Draw(), Draw());
                var row = Payouts.FirstOrDefault(row => row.Fits(r1, r2, r3));
                var (type, win, face) = (NoWin, 0, "");
                switch (row?.WinType)
                {
                    case WinJackpot:
                        (type, win) = (WinJackpot, (int)Math.Min(pool, int.MaxValue));
                        pool = JackpotStart;
                        break;
                    case WinSmiley or WinSmileySpecial when MissingSmiley(player.Id) is { } smiley:
                        prizes.Offer(player.Id, $"{SmileyKind}:{Guid.NewGuid():N}", SmileyKind, [Reward.OfItem(smiley)]);
                        (type, face) = (row.WinType, smiley);
                        break;
                    case WinSmiley or WinSmileySpecial or WinGold:
                        (type, win) = (WinGold, row.Amount);
                        break;
                    case WinAlbum:
                        var packs = row.Amount;
                        albums.GivePacks(player.Id, packs);
                        server.Database.AfterCommit(() => player.Call(ServerCalls.AlbumReceivedPacksFree.With(packs)));
                        (type, win) = (WinAlbum, packs);
                        break;
                }

                if (win > 0 && type != WinAlbum)
                {
                    economy.Credit(player.Id, Currency.Gold, win, type == WinJackpot ? "slot jackpot" : "slot win");
                }

                Jackpot = pool;
                outcome = new Outcome(r1, r2, r3, type, win, Gold(player.Id), Tokens(player.Id), pool, face);
            });
        }
        catch (CeilingException full)
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} could not spin: {full.Message}");
        }

        if (outcome is null)
        {
            player.Call(ServerCalls.CannotPlaySlot.With(Tokens(player.Id)));
        }
    }

    private static void Answer(Player player, Outcome spin) =>
        player.Call(ServerCalls.PlaySlot.With(spin.R1, spin.R2, spin.R3, spin.Type, spin.Win, spin.Gold, spin.Tokens, spin.Jackpot, spin.Face));

    private int Gold(long account) => economy.Balance(account, Currency.Gold);

    private int Tokens(long account) => economy.Balance(account, Currency.Tokens);

    private int Draw() => server.Random.Next(Strip.Count);

    private void SetTokensCommand(Player administrator, string[] words)
    {
        if (words is not [var amount, .. var rest] || Moderation.Count(amount) is not { } tokens || rest.Length > 1)
        {
            Usage.ShowTo(administrator);
            return;
        }

        if (moderation.TargetOf(administrator, rest) is not { } target)
        {
            return;
        }

        SetTokens(target.Id, tokens);
        TokensSet.ShowTo(administrator, target.Name, tokens);
    }

    private void SetJackpotCommand(Player administrator, string[] words)
    {
        if (words is [var amount] && Moderation.Count(amount) is { } pool)
        {
            Jackpot = pool;
            JackpotSet.ShowTo(administrator, pool);
        }
        else
        {
            Usage.ShowTo(administrator);
        }
    }

    private readonly record struct Outcome(int R1, int R2, int R3, int Type, int Win, int Gold, int Tokens, long Jackpot, string Face);
}

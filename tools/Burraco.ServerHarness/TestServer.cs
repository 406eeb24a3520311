using System.Diagnostics;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.Rules;
using Microsoft.Extensions.Logging;

namespace Burraco.ServerHarness;

/// <summary>The real local server inside this process, on free ports, a temporary folder and a simulated clock.</summary>
/// <remarks>Any error that the server logs makes the next step, or the disposal, throw.</remarks>
public sealed class TestServer : IDisposable
{
    public const string Password = "burraco1";
    public const float StepSeconds = 1f / 30;

    // The pace of the server's own loop: a tick, then a short wait while anybody is connected.
    private static readonly TimeSpan BusyTick = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan IdleTick = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan PollWait = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan HashPatience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("burraco-server-");
    private readonly List<ScriptedClient> clients = [];
    private readonly List<(LogLevel Level, string Text)> log = [];
    private readonly List<string> clientFaults = [];
    private readonly List<(long Account, string Call)> heard = [];
    private readonly List<(long Account, GameAction Record)> packets = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();

    // On the real clock the server ticks on a thread of its own, and whatever else reaches into it takes this lock.
    private readonly Lock frame = new();
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread? ticker;
    private const string RequestKind = "test-request";

    private ServerOptions options;
    private GameServer? requestKindOf;
    private string? unreportedError;
    private TimeSpan lastPoll;
    private TimeSpan hostStart;

    public TestServer(Func<ServerOptions, ServerOptions>? configure = null)
        : this(configure, onRealClock: false)
    {
    }

    private TestServer(Func<ServerOptions, ServerOptions>? configure, bool onRealClock)
    {
        options = new ServerOptions
        {
            DataDirectory = folder.FullName,
            Ports = default,
            PasswordIterations = 1,
            StartTime = new DateTime(2025, 6, 2, 20, 0, 0, DateTimeKind.Utc),
            Seed = 1,
            SendsNews = false,

            // Level-ups, the day's gold and the leagues' prizes would greet logins and stand over the end of every ranked match; the
            // tests and journeys about them turn them on.
            AwardsProgress = false,

            // The shop's news would greet every login; the journeys about it take the shipped catalogue.
            Catalogue = ShopCatalogue.Default.WithoutNews(),
            Tables = TableSettings.Brisk,
            ClubEvents = ClubEventSettings.Brisk,
            Tournaments = TournamentSettings.Brisk,
            Log = Record,
        };
        options = configure?.Invoke(options) ?? options;
        Host = Open(options);
        if (onRealClock)
        {
            ticker = new Thread(TickOnTheClock) { Name = "Test server", IsBackground = true };
            ticker.Start();
        }
    }

    public ServerHost Host { get; private set; }

    /// <summary>Whether a step first waits for the password hashes under way, as if hashing took no time on the simulated clock.
    /// Tests of a server that hashes slowly turn it off.</summary>
    public bool AwaitsHashes { get; set; } = true;

    public GameServer Game => Host.Game;

    public ServerPorts Ports => Host.Ports;

    public IReadOnlyList<(LogLevel Level, string Text)> Log => log;

    /// <summary>What clients sent that the server could not take, in order, over every start of the server.</summary>
    public IReadOnlyList<string> ClientFaults => clientFaults;

    /// <summary>The remote calls that the server has taken from that account, each as "Name(argument, ...)", oldest first.</summary>
    public List<string> CallsFrom(long accountId) => InFrame(() =>
        heard.Where(call => call.Account == accountId).Select(call => call.Call).ToList());

    /// <summary>The records of the packets that the server has read from that account, remote calls among them, oldest first.</summary>
    public List<GameAction> PacketsFrom(long accountId) => InFrame(() =>
        packets.Where(packet => packet.Account == accountId).Select(packet => packet.Record).ToList());

    /// <summary>Whether the server ticks by itself, on the real clock, as it does outside tests.</summary>
    public bool IsOnRealClock => ticker is not null;

    /// <summary>A server that ticks on a thread of its own by the real clock, as the real one does, for measurements of latency.</summary>
    /// <remarks>Its clients are still stepped by their owner's thread, and nothing else may touch them meanwhile.</remarks>
    public static TestServer OnRealClock(Func<ServerOptions, ServerOptions>? configure = null) => new(configure, onRealClock: true);

    /// <summary>Ticks the server, then every scripted client. A test with the real game calls this once a frame.</summary>
    /// <remarks>On the real clock the server ticks by itself: this waits a moment and lets the clients take in what has come.</remarks>
    public void Step(float seconds = StepSeconds)
    {
        if (IsOnRealClock)
        {
            Thread.Sleep(PollWait);
            var now = clock.Elapsed;
            (seconds, lastPoll) = ((float)(now - lastPoll).TotalSeconds, now);
        }
        else
        {
            if (AwaitsHashes && !SpinWait.SpinUntil(() => Game.Hashing.IsIdle, HashPatience))
            {
                throw new TimeoutException("A password hash did not end.");
            }

            Host.Tick(seconds);
        }

        foreach (var client in clients.FindAll(client => !client.IsFrozen))
        {
            client.Poll(seconds);
        }

        ThrowIfServerFailed();
    }

    public void Run(float seconds)
    {
        for (var end = Game.Seconds + seconds; Game.Seconds < end;)
        {
            Step();
        }
    }

    /// <exception cref="TimeoutException">The condition is still false after that many simulated seconds.</exception>
    public void RunUntil(Func<bool> condition, string what, float seconds = 20)
    {
        for (var end = Game.Seconds + seconds; !condition(); Step())
        {
            if (Game.Seconds > end)
            {
                throw new TimeoutException($"Waited in vain for {what}. The server's last lines: {LastLines()}");
            }
        }
    }

    /// <summary>The registered account of that name, made if need be, with <see cref="Password"/> and the terms accepted. One that
    /// this makes has given its details too, so that no form about them stands over the screens after its login.</summary>
    public Account Register(string name) => InFrame(() =>
    {
        var account = Game.Accounts.FindByName(name) ?? WithDetails(Game.Accounts.Create(name, Password, $"{name}@example.org"));
        account.AcceptedTerms = true;
        Game.Accounts.Save(account);
        return account;
    });

    /// <summary>The registered account of that name, as <see cref="Register"/> makes it, with the rights of an administrator.</summary>
    public Account RegisterAdministrator(string name) => InFrame(() =>
    {
        var account = Register(name);
        account.IsAdmin = true;
        Game.Accounts.Save(account);
        return account;
    });

    /// <summary>A registered account of that name that has only just been made, with the terms accepted and no details given.</summary>
    public Account RegisterNew(string name) => InFrame(() =>
    {
        var account = Game.Accounts.Create(name, Password, $"{name}@example.org");
        account.AcceptedTerms = true;
        Game.Accounts.Save(account);
        return account;
    });

    private Account WithDetails(Account account)
    {
        const int June = 6;
        Game.Feature<Details>().Give(account.Id, June, 15, "", "");
        return account;
    }

    public ScriptedClient NewClient()
    {
        var client = new ScriptedClient(this);
        clients.Add(client);
        return client;
    }

    /// <summary>A client that is logged in to the registered account of that name.</summary>
    public ScriptedClient LogIn(string name, Route route = Route.Tcp)
    {
        Register(name);
        var client = NewClient();
        var result = client.LogIn(name, Password, route);
        return result == LoginResult.Success ? client : throw new InvalidOperationException($"{name} was refused: {result}.");
    }

    /// <summary>Makes two accounts friends at once, as if one had asked and the other accepted, with nothing sent.</summary>
    public void Befriend(long oneId, long otherId) => InFrame(() =>
    {
        Game.Feature<Friendships>().Befriend(oneId, otherId);
        return 0;
    });

    /// <summary>Has one account block another at once, with nothing sent: any friendship or request between them ends.</summary>
    public void Block(long accountId, long blockedId, string reason) => InFrame(() =>
    {
        Game.Feature<Blocks>().Block(accountId, blockedId, reason);
        return 0;
    });

    /// <summary>Makes an account a plain member of a club at once, as if its president had let him in, with nothing sent.</summary>
    public void Enrol(long accountId, long clubId) => InFrame(() =>
    {
        Game.Feature<Clubs>().Store.Join(clubId, accountId);
        return 0;
    });

    /// <summary>Founds a club open to all, with the account as its president, at once; answers its id.</summary>
    public long FoundClub(long presidentId, string name) =>
        InFrame(() => Game.Feature<Clubs>().Store.Create(presidentId, name, "", "", "", JoiningMode.Open, 0));

    /// <summary>Gives the account sticker packs, as a free gift does.</summary>
    public void GiveAlbumPacks(long accountId, int packs) => InFrame(() =>
    {
        Game.Feature<Albums>().GivePacks(accountId, packs);
        return 0;
    });

    /// <summary>The account's unopened sticker packs.</summary>
    public int AlbumPacksOf(long accountId) => InFrame(() => Game.Feature<Albums>().Store.Packs(accountId));

    /// <summary>The copies of a card that the account holds.</summary>
    public int AlbumCopiesOf(long accountId, long card) => InFrame(() => Game.Feature<Albums>().Store.Copies(accountId, card));

    /// <summary>Every card that the account holds, with its copies.</summary>
    public Dictionary<long, int> AlbumCardsOf(long accountId) => InFrame(() => Game.Feature<Albums>().Store.AllCopies(accountId));

    /// <summary>Sets the copies of a card that the account holds, as "!card" does.</summary>
    public void SetAlbumCopies(long accountId, long card, int copies) => InFrame(() =>
    {
        Game.Database.InTransaction(() => Game.Feature<Albums>().Store.SetCopies(accountId, card, copies));
        return 0;
    });


    /// <summary>What "!pet box" does: the account's pet chest is ready now.</summary>
    public void MakePetBoxReady(long accountId) => InFrame(() =>
    {
        Game.Feature<Pets>().MakeBoxReady(accountId);
        return 0;
    });

    /// <summary>What "!petprize" does: a game's prize of resources for the account's pet.</summary>
    public void GivePetPrize(long accountId, int resource, int count) => InFrame(() =>
    {
        Game.Feature<Pets>().GivePrize(accountId, resource, count);
        return 0;
    });

    /// <summary>The eight resources that the account's pets hold.</summary>
    public int[] PetInventory(long accountId) => InFrame(() => Game.Feature<Pets>().Inventory(accountId));

    /// <summary>What the administrators' "!gold" does: sets the account's gold.</summary>
    public void SetGold(long accountId, int gold) => InFrame(() =>
    {
        Game.Feature<Shop>().SetGold(accountId, gold);
        return 0;
    });

    /// <summary>The account's gold, as the shop's next answer will tell it.</summary>
    public int GoldOf(long accountId) => InFrame(() => Game.Feature<Economy>().Balance(accountId, Currency.Gold));

    /// <summary>The account's slot-machine tokens.</summary>
    public int TokensOf(long accountId) => InFrame(() => Game.Feature<Economy>().Balance(accountId, Currency.Tokens));

    /// <summary>Pays the account gold as a feature would, a refund or a fee given back, in a transaction of its own.</summary>
    public void CreditGold(long accountId, int gold, string reason) => Credit(accountId, Currency.Gold, gold, reason);

    /// <summary>A credit of the economy as a feature makes one, in a transaction of its own; answers whether it moved.</summary>
    public bool Credit(long accountId, Currency currency, int amount, string reason, string? key = null) => InFrame(() =>
    {
        var moved = false;
        Game.Database.InTransaction(() => moved = Game.Feature<Economy>().Credit(accountId, currency, amount, reason, key));
        return moved;
    });

    /// <summary>A debit of the economy as a feature makes one, in a transaction of its own; answers whether it was paid.</summary>
    public bool Debit(long accountId, Currency currency, int amount, string reason, string? key = null) => InFrame(() =>
    {
        var paid = false;
        Game.Database.InTransaction(() => paid = Game.Feature<Economy>().Debit(accountId, currency, amount, reason, key));
        return paid;
    });

    /// <summary>Brings the account's balance to that amount, as an administrator's command does.</summary>
    public void SetBalance(long accountId, Currency currency, int amount) => InFrame(() =>
    {
        Game.Feature<Economy>().Set(accountId, currency, amount, "administrator");
        return 0;
    });

    /// <summary>What the account holds of the currency.</summary>
    public int BalanceOf(long accountId, Currency currency) => InFrame(() => Game.Feature<Economy>().Balance(accountId, currency));

    /// <summary>Where the account's balance came from, oldest movement first.</summary>
    public IReadOnlyList<Movement> HistoryOf(long accountId, Currency currency) =>
        InFrame(() => Game.Feature<Economy>().History(accountId, currency));

    /// <summary>The balances whose journal does not add up to them; none, unless the server has lost track of money.</summary>
    public List<AuditLine> BrokenBalances() => InFrame(() => Economy.Audit(Game.Database).Where(line => !line.IsWhole).ToList());

    /// <summary>What the administrators' "!tokens" does: sets the account's slot-machine tokens.</summary>
    public void SetTokens(long accountId, int tokens) => InFrame(() =>
    {
        Game.Feature<SlotMachine>().SetTokens(accountId, tokens);
        return 0;
    });

    /// <summary>The slot machine's jackpot pool; setting it is what the administrators' "!jackpot" does.</summary>
    public long Jackpot
    {
        get => InFrame(() => Game.Feature<SlotMachine>().Jackpot);
        set => InFrame(() => Game.Feature<SlotMachine>().Jackpot = value);
    }

    /// <summary>The prizes that wait for the account's next login, oldest first.</summary>
    public IReadOnlyList<Prize> WaitingPrizes(long accountId) => InFrame(() => Game.Feature<PrizeLedger>().Waiting(accountId));

    /// <summary>Gives a member a club event's prizes, as the event does at its end.</summary>
    public bool GrantClubPrize(long accountId, string eventKey, string prizes) =>
        InFrame(() => Game.Feature<ClubEventPrizes>().Grant(accountId, eventKey, prizes));

    /// <summary>Stands in for the club event's stock of resources and jokers, which club event prizes pay into.</summary>
    public void StockClubResources(Action<long, int, int> stock) => InFrame(() => Game.Feature<ClubEventPrizes>().Stock = stock);

    /// <summary>Offers the account gold as a prize that waits for his request, of a kind that only tests have: it is shown by its key in
    /// "PlayerShowRatingPrize", unpaid, until <see cref="Claim"/>. Answers whether the prize is new.</summary>
    public bool OfferOnRequest(long accountId, string key, int gold) => InFrame(() =>
    {
        var ledger = Game.Feature<PrizeLedger>();
        if (requestKindOf != Game)
        {
            ledger.Handle(RequestKind, (player, prize) => player.Call(ServerCalls.PlayerShowRatingPrize.With(prize.Key)), claimedOnRequest: true);
            requestKindOf = Game;
        }

        return ledger.Offer(accountId, key, RequestKind, [Reward.Of(Currency.Gold, gold)]);
    });

    /// <summary>What a feature does with a prize that the player asks for: pays it once; answers whether it did.</summary>
    public bool Claim(long accountId, string key) => InFrame(() => Game.Feature<PrizeLedger>().Claim(Game.FindPlayer(accountId)!, key));

    /// <summary>Gives the account the periodic treasure now, as "!treasure" does; answers whether it was new.</summary>
    public bool GiveTreasure(long accountId) => InFrame(() => Game.Feature<Treasures>().Give(accountId));

    /// <summary>Gives the account a roll of the season's prize slot that stops on prize 0 to 3, as "!slotprize" does.</summary>
    public void GivePrizeSlot(long accountId, int prize) => InFrame(() =>
    {
        Game.Feature<SlotPrizes>().GivePrizeSlot(accountId, prize);
        return 0;
    });

    /// <summary>Gives the account tokens announced as won, as "!coins" does.</summary>
    public void GiveCoins(long accountId, int count) => InFrame(() =>
    {
        Game.Feature<SlotPrizes>().GiveCoins(accountId, count);
        return 0;
    });

    /// <summary>What "!flag" does: raises or lowers a season's flag, by which seasonal items go on sale.</summary>

    public void SetShopFlag(string flag, bool up) => InFrame(() =>
    {
        Game.Feature<Shop>().SetFlag(flag, up);
        return 0;
    });

    /// <summary>What "!shop open|closed" does.</summary>
    public void SetShopOpen(bool open) => InFrame(() => Game.Feature<Shop>().IsOpen = open);

    /// <summary>What "!clock" does: moves the server's clock on, with every timed feature.</summary>
    public void MoveClock(TimeSpan by) => InFrame(() =>
    {
        Game.MoveClock(by);
        return 0;
    });

    /// <summary>What "!date" does: the shop's date, or null for the server's own.</summary>
    public void SetShopDate(DateTime? day) => InFrame(() =>
    {
        Game.Feature<Shop>().SetDate(day);
        return 0;
    });

    /// <summary>What "!win" does: gives the account an item of the catalogue, and tells it if it is online.</summary>
    public void Award(long accountId, string item) => InFrame(() =>
    {
        Game.Feature<Shop>().Award(accountId, item);
        return 0;
    });

    /// <summary>What a ranked result adds to a member's and his club's points, this month's included, without a match.</summary>
    public void AddClubPoints(long accountId, int points) => InFrame(() =>
    {
        Game.Feature<Clubs>().Store.AddPoints(accountId, points);
        return 0;
    });

    /// <summary>Keeps a gift in the receiver's history as a paid one would be kept, without a table.</summary>
    public void RecordGift(long receiverId, long senderId, string gift) => InFrame(() =>
    {
        Game.Feature<GiftHistory>().Record(receiverId, senderId, gift);
        return 0;
    });

    /// <summary>Has the web host serve a file at that address as if it lay in the site's folder, as a host that keeps more files
    /// would. It holds until a restart; add it before any client asks for the address.</summary>
    public void ServeFile(string path, byte[] body, string contentType) => InFrame(() =>
    {
        Game.Web.Get(path, _ => new WebAnswer(body, contentType));
        return 0;
    });

    /// <summary>Records a finished ranked match for the account, won or lost, as the end of a match at a table does: of Italiano
    /// and now, unless told otherwise.</summary>
    public void RecordRankedResult(long accountId, bool won, eRuleType variant = eRuleType.BURRACO_ITALIAN, DateTime? endedAt = null) =>
        InFrame(() =>
        {
            var outcome = won ? CMatchReportData.eMatchState.STATE_WIN : CMatchReportData.eMatchState.STATE_LOSE;
            Game.Feature<ScoreBook>().Add(
                accountId, new PastMatch(endedAt ?? Game.Now, variant, IsRanked: true, "", 2005, 1200, outcome, won ? 3 : 1));
            return 0;
        });

    /// <summary>Keeps a ranked match of Italiano lost by walking out, which takes points away.</summary>
    public void RecordWalkOut(long accountId, int points) => InFrame(() =>
    {
        Game.Feature<ScoreBook>().Add(accountId, new PastMatch(
            Game.Now, eRuleType.BURRACO_ITALIAN, IsRanked: true, "", 0, 0, CMatchReportData.eMatchState.STATE_LEFT, -points));
        return 0;
    });

    /// <summary>Multiplies the points of every match won from now on, as an event's double points do.</summary>
    public void MultiplyWins(int factor) => InFrame(() =>
    {
        Game.Feature<ScoreBook>().PointsFactor = (_, match) => match.Outcome == CMatchReportData.eMatchState.STATE_WIN ? factor : 1;
        return 0;
    });

    /// <summary>What "!league end" does: the season's prizes, each player's next league, and the next season.</summary>
    public void EndLeagueSeason() => InFrame(() =>
    {
        Game.Feature<Leagues>().EndSeason();
        return 0;
    });

    /// <summary>The account's league in the season that runs, joined if his level allows; null when it does not.</summary>
    public int? LeagueOf(long accountId) => InFrame(() => Game.Feature<Leagues>().LeagueOf(accountId));

    /// <summary>Whether the latest club event runs now.</summary>
    public bool IsClubEventRunning => InFrame(() => Game.Feature<ClubEvent>().Current?.PhaseAt(Game.Now) == ClubEventPhase.Running);

    /// <summary>The scores of the clubs in the latest club event, best first.</summary>
    public List<int> ClubEventScores() => InFrame(() =>
        Game.Feature<ClubEvent>().Current is { } round ? Game.Feature<ClubEvent>().Store.Clubs(round.Id).ConvertAll(club => club.Score) : []);

    /// <summary>The club event's prizes that the account has been handed, by event, oldest first.</summary>
    public List<(string EventKey, string Prizes)> ClubEventPrizesOf(long accountId) =>
        InFrame(() => Game.Feature<PrizeLedger>().Of(accountId, ClubEventPrizes.Kind)
            .Select(prize => (prize.Key[ClubEventPrizes.KeyPrefix.Length..], ClubEventPrizes.ClientText(prize.Rewards))).ToList());

    /// <summary>Starts a ranked match without the lobby. Each seat is a logged-in account's id, or null for a computer player.</summary>
    public void StartMatch(eRuleType variant, int target, params long?[] seats) =>
        Start(new TableRules(variant, seats.Length, target), seats);

    /// <summary>Starts a match as a tournament's round would be, without the lobby; seats as for <see cref="StartMatch"/>.</summary>
    public void StartTournamentMatch(eRuleType variant, int target, params long?[] seats) =>
        Start(new TableRules(variant, seats.Length, target) { IsTournament = true }, seats);

    private void Start(TableRules rules, long?[] seats) => InFrame(() =>
    {
        var occupants = seats.Select((id, seat) => id is { } person
            ? Game.Feature<ScoreBook>().OccupantFor(Game.FindPlayer(person)!.Account)
            : ComputerOccupants.All[seat]);
        Game.Feature<Matches>().Start(rules, [.. occupants]);
        return 0;
    });

    /// <summary>Opens an event slot for that kind and that long, and tells everybody.</summary>
    public void OpenEvent(int slot, int kind, int minutes) => InFrame(() =>
    {
        Game.Feature<EventSlots>().Open(slot, kind, minutes * 60.0);
        return 0;
    });

    /// <summary>Closes an event slot before its time, and tells everybody.</summary>
    public void CloseEvent(int slot) => InFrame(() =>
    {
        Game.Feature<EventSlots>().Close(slot);
        return 0;
    });

    /// <summary>The points that the account's ranked results add up to, and the level that they make.</summary>
    public (int Points, int Level) StandingOf(long accountId) => InFrame(() =>
        Game.Feature<ScoreBook>().StandingOf(accountId) is var standing ? (standing.Points, standing.Level) : default);

    /// <summary>Whether the account holds a seat in a running match.</summary>
    public bool IsPlaying(long accountId) => InFrame(() => Game.Feature<Matches>().PlayedBy(accountId) is not null);

    /// <summary>Sets the account's wins and defeats in the running treasure hunt.</summary>
    public void SetHunt(long accountId, int wins, int defeats) => InFrame(() =>
    {
        var slot = Game.Feature<EventSlots>().SlotOf(EventKinds.TreasureHunt) ?? throw new InvalidOperationException("No hunt runs.");
        Game.Feature<CollectionEvents>().SetHunt(accountId, slot, wins, defeats);
        return 0;
    });

    /// <summary>Gives the account a calendar prize to collect, as "!calprize" does.</summary>
    public bool GiveCalendarPrize(long accountId) =>
        InFrame(() => Game.Feature<Calendar>().Give(accountId, [Reward.Of(Currency.Gold, 100), Reward.Of(Currency.Tokens, 2)]));

    /// <summary>Makes today that day of the gift calendar.</summary>
    public void SetCalendarDay(int day) => InFrame(() =>
    {
        Game.Feature<Calendar>().SetToday(day);
        return 0;
    });

    /// <summary>The id of the tournament of couples (team size 2) or of singles (1) that takes entries.</summary>
    public int OpenTournament(int teamSize) => InFrame(() =>
        Game.Feature<Tournaments>().Held.Single(each => each.IsOpen && each.Definition.TeamSize == teamSize).WireId);

    /// <summary>Where a tournament stands, as its match lists say: its status and its turn; null once it has ended.</summary>
    public (int Status, int Turn)? TournamentState(int id) => InFrame(() =>
        Game.Feature<Tournaments>().Find(id) is { } tournament ? (tournament.Status, tournament.Turn) : ((int, int)?)null);

    /// <summary>Ends the match that this account plays, won or lost by his side, as a tournament's clock ends one.</summary>
    public void EndMatchOf(long accountId, bool wins) => InFrame(() =>
    {
        var match = Game.Feature<Matches>().PlayedBy(accountId) ?? throw new InvalidOperationException("He plays no match.");
        var team = match.SeatOf(accountId)!.Number % 2;
        match.EndAgainst(wins ? 1 - team : team);
        return 0;
    });

    /// <summary>What truly lies on the table that this account plays or watches; null when there is none.</summary>
    public TableState? TableOf(long accountId) => InFrame(() =>
    {
        var matches = Game.Feature<Matches>();
        var match = matches.PlayedBy(accountId) ?? (Game.FindPlayer(accountId) is { } player ? matches.Of(player) : null);
        return match is null ? null : new TableState(match);
    });

    /// <summary>Stops the server and starts it again on the same folder. It keeps its web port, from which clients learn the
    /// others, unless it <paramref name="movesWebHost"/> to a free one; the ports that it took freely are other ones than before.</summary>
    public void Restart(bool movesWebHost = false)
    {
        lock (frame)
        {
            const int MostTries = 10;
            var (before, asked) = (Ports, options.Ports);
            options = options with { StartTime = Game.Now, Ports = asked with { Web = movesWebHost ? 0 : before.Web } };
            Host.Dispose();
            Host = Open(options);

            // A free port may come round again, and then a client that kept the old address would find the server where it was.
            for (var tries = 1; Reused(asked, before, Ports, movesWebHost); tries++)
            {
                Host.Dispose();
                Host = tries < MostTries ? Open(options) : throw new InvalidOperationException("The server found no other ports.");
            }

            hostStart = clock.Elapsed;
        }
    }

    private static bool Reused(ServerPorts asked, ServerPorts before, ServerPorts now, bool movesWebHost) =>
        (asked.Login == 0 && now.Login == before.Login) || (asked.Game == 0 && now.Game == before.Game)
        || (asked.Tcp == 0 && now.Tcp == before.Tcp) || (movesWebHost && now.Web == before.Web);

    private ServerHost Open(ServerOptions settings)
    {
        var host = new ServerHost(settings);
        host.Game.ClientFaulted += clientFaults.Add;
        host.Game.CallHeard += (player, call) => heard.Add((player.Id, $"{call.m_szString}({string.Join(", ", call.args)})"));
        host.Game.PacketHeard += (player, record) => packets.Add((player.Id, record));
        return host;
    }

    /// <summary>Stops the server and removes its folder. Every test ends with the server's audit of its money: a journal that
    /// does not add up to its balance fails it.</summary>
    public void Dispose()
    {
        stopping.Set();
        ticker?.Join();
        clients.ForEach(client => client.Dispose());
        var broken = Economy.Audit(Game.Database).Where(line => !line.IsWhole).ToList();
        Host.Dispose();
        folder.Delete(recursive: true);
        ThrowIfServerFailed();
        if (broken.Count > 0)
        {
            throw new InvalidOperationException($"The audit found money that the journal does not account for: {string.Join("; ", broken)}");
        }
    }

    private string LastLines()
    {
        lock (log)
        {
            return string.Join("; ", log.TakeLast(5));
        }
    }

    private T InFrame<T>(Func<T> action)
    {
        lock (frame)
        {
            return action();
        }
    }

    private void TickOnTheClock()
    {
        do
        {
            try
            {
                lock (frame)
                {
                    // The clock runs from the server's start, as the real server's does.
                    Host.Tick((float)((clock.Elapsed - hostStart).TotalSeconds - Game.Seconds));
                }
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref unreportedError, exception.ToString(), null);
            }
        }
        while (!stopping.Wait(Host.HasConnections ? BusyTick : IdleTick));
    }

    private void Record(LogLevel level, string text)
    {
        lock (log)
        {
            log.Add((level, text));
        }

        if (level >= LogLevel.Error)
        {
            Interlocked.CompareExchange(ref unreportedError, text, null);
        }
    }

    private void ThrowIfServerFailed()
    {
        if (Interlocked.Exchange(ref unreportedError, null) is { } error)
        {
            throw new InvalidOperationException($"The server logged an error: {error}");
        }
    }
}

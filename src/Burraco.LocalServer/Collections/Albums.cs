using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The sticker albums: twelve albums of ten cards a season, filled from packs of three cards drawn by rarity. A completed album
/// pays its prize once, and all twelve pay a final prize once, each through the ledger; after every prize the season may begin
/// again. Duplicates give stars toward the trade chest, go to friends one copy at a time, and a missing card may be asked of the
/// club. Every card and album that a request names is checked against the catalogue and the account's own copies.
/// </summary>
internal sealed class Albums
{
    public const string AlbumPrizeKind = "album";
    public const string FinalPrizeKind = "album-final";
    public const string TradeKind = "album-trade";

    /// <summary>The reward of unopened packs, which the ledger pays into the account's packs.</summary>
    public const string PackReward = "album-packs";

    /// <summary>Packs won at the table or with a level, shown as the pack won that waits in the menu's queue.</summary>
    public const string PackWinKind = "album-pack-win";

    /// <summary>The packs of a ranked match won, and of each level reached.</summary>
    public const int PacksPerWin = 1;

    /// <inheritdoc cref="PacksPerWin"/>
    public const int PacksPerLevel = 1;

    /// <summary>The level from which the albums open; every player has it.</summary>
    public const int MinLevel = 1;

    /// <summary>The stars that open the trade chest, and how long it stays shut after it opened.</summary>
    public const int StarsNeeded = 20;

    public static readonly TimeSpan TradePeriod = TimeSpan.FromDays(1);

    /// <summary>How long a player waits between two requests to his club.</summary>
    public static readonly TimeSpan ClubCoolDown = TimeSpan.FromMinutes(10);

    /// <summary>One album's prize, and the final prize of all twelve.</summary>
    public static readonly IReadOnlyList<Reward> AlbumRewards = [Reward.Of(Currency.Gold, 500), Reward.Of(Currency.Tokens, 3)];

    /// <inheritdoc cref="AlbumRewards"/>
    public static readonly IReadOnlyList<Reward> FinalRewards = [Reward.Of(Currency.Gold, 5000), Reward.Of(Currency.Tokens, 20)];

    /// <summary>What the trade chest holds.</summary>
    public static readonly IReadOnlyList<Reward> TradeRewards = [new(Reward.Points, 200), Reward.Of(Currency.Gold, 100)];

    /// <summary>The stars that each duplicate copy gives, by rarity.</summary>
    private static readonly IReadOnlyList<int> StarsPerDuplicate = [1, 2, 4, 8];

    private static readonly LocalText PrizeInfo = ServerTexts.Get("Albums.PrizeInfo");
    private static readonly LocalText AllPrizeInfo = ServerTexts.Get("Albums.AllPrizeInfo");
    private static readonly LocalText RepeatRefused = ServerTexts.Get("Albums.RepeatRefused");
    private static readonly LocalText NoSpare = ServerTexts.Get("Albums.NoSpare");
    private static readonly LocalText Title = ServerTexts.Get("Albums.Title");
    private static readonly SlideIn NoClub = new(NoticeIcon.People, Title, ServerTexts.Get("Albums.NoClub"));
    private static readonly SlideIn ClubAsked = new(NoticeIcon.People, Title, ServerTexts.Get("Albums.ClubAsked"));
    private static readonly SlideIn CardArrived =
        new(NoticeIcon.Gift, ServerTexts.Get("Albums.CardArrivedTitle"), ServerTexts.Get("Albums.CardArrived"));

    private readonly GameServer server;
    private readonly PrizeLedger prizes;
    private readonly Blocks blocks;
    private readonly ClubStore clubs;
    private readonly Dictionary<long, DateTime> lastClubRequest = [];

    public Albums(GameServer server, PrizeLedger prizes, Blocks blocks, Clubs clubs, ScoreBook scores)
    {
        (this.server, this.prizes, this.blocks, this.clubs) = (server, prizes, blocks, clubs.Store);
        Store = new AlbumStore(server.Database);
        prizes.Pays(PackReward, AddPacks);
        prizes.Handle(PackWinKind, (player, prize) => player.Call(ServerCalls.AlbumWinPack.With(Reward.AmountOf(prize.Rewards, PackReward))));
        if (server.Options.AwardsProgress)
        {
            scores.Recorded += AfterMatch;
        }

        prizes.Handle(AlbumPrizeKind, ShowAlbumPrize);
        prizes.Handle(FinalPrizeKind, ShowFinalPrize);
        prizes.Handle(TradeKind, ShowTradeChest);

        server.Calls.Add(ClientCalls.GetAlbumsListNew, (Player player, int season) => SendList(player, season));
        server.Calls.Add(ClientCalls.RequestAlbumToServer, (Player player, long album) => SendCards(player, album));
        server.Calls.Add(ClientCalls.AlbumOpenPackNew, OpenPack);
        server.Calls.Add(ClientCalls.RequestAlbumPrize, (Player player, int album) => ClaimAlbumPrize(player, album));
        server.Calls.Add(ClientCalls.RequestAllAlbumCompletedPrizeNew, ClaimFinalPrize);
        server.Calls.Add(ClientCalls.GetAlbumPrize, (Player player, int album) => TellAlbumPrize(player, album));
        server.Calls.Add(ClientCalls.GetAllAlbumPrize, (Player player) => player.Call(ServerCalls.AllAlbumPrizeInfo.With(
            AllPrizeInfo.Format(AmountOf(FinalRewards, Currency.Gold), AmountOf(FinalRewards, Currency.Tokens)).In(player.Language))));
        server.Calls.Add(ClientCalls.RequestRepeatAlbumNew, Repeat);
        server.Calls.Add(ClientCalls.RequestInfoAlbumRepeat, (Player player) =>
            player.Call(ServerCalls.RequestInfoAlbumRepeatResult.With(0, 0)));
        server.Calls.Add(ClientCalls.RequestCanOpenAlbumTradeChest, (Player player) =>
            player.Call(ServerCalls.RequestCanOpenAlbumTradeChestResult.With(1, Stars(player.Id), StarsNeeded)));
        server.Calls.Add(ClientCalls.RequestOpenAlbumTradeChest, OpenTradeChest);
        server.Calls.Add(ClientCalls.SendRpcAlbumRequestCardToYourClub, AskClub);
        server.Calls.Add(ClientCalls.RequestSendCardToUser, AskToSend);
        server.Calls.Add(ClientCalls.SendRpcAlbumSendCardToUser, (Player player, long user, int card) => Send(player, user, card));
        server.Calls.Add(ClientCalls.RequestSendSticker, OfferToClubMember);
        server.Greet(LoginGreeting.FeatureSettings, Greet);
    }

    internal AlbumStore Store { get; }

    /// <summary>Gives the account packs, within the most it may hold, in the transaction under way (its own when there is none).</summary>
    public void GivePacks(long account, int packs) => server.Database.InTransaction(() => AddPacks(account, packs));

    /// <summary>The packs that the account holds unopened.</summary>
    public int Packs(long account) => Store.Packs(account);

    /// <summary>Whether the account holds a copy of every card of the album.</summary>
    public bool IsCompleted(long account, long album) => IsCompleted(Store.AllCopies(account), album);

    /// <summary>The stars toward the trade chest: each duplicate copy by its rarity, and what an administrator gave.</summary>
    public int Stars(long account) => Store.SeasonOf(account).ExtraStars + Store.AllCopies(account)
        .Where(card => card.Value > 1 && AlbumCatalogue.CardOf(card.Key) is not null)
        .Sum(card => (card.Value - 1) * StarsPerDuplicate[(int)AlbumCatalogue.RarityAt(AlbumCatalogue.CardOf(card.Key)!.Value.Index)]);

    /// <summary>The ledger's key of an album's prize, or of the final prize, in the account's round of the season.</summary>
    public string PrizeKey(long account, long? album) =>
        $"album-{AlbumCatalogue.CurrentSeason}-r{Store.SeasonOf(account).Round}-{(album is { } id ? id.ToString(CultureInfo.InvariantCulture) : "all")}";

    /// <summary>Whether the account has taken every album's prize and the final one, which lets it begin the season again.</summary>
    public bool CanRepeat(long account) =>
        prizes.Has(account, PrizeKey(account, null)) && AlbumCatalogue.AlbumIds.All(album => prizes.Has(account, PrizeKey(account, album)));

    private static bool IsCompleted(Dictionary<long, int> copies, long album) =>
        Enumerable.Range(0, AlbumCatalogue.CardsPerAlbum).All(index => copies.GetValueOrDefault(AlbumCatalogue.CardId(album, index)) > 0);

    /// <summary>The rewards of packs won, as the ledger holds them.</summary>
    public static Reward[] PackRewards(int packs) => [new(PackReward, packs)];

    private void AddPacks(long account, int packs) =>
        Store.SetPacks(account, (int)Math.Min((long)Store.Packs(account) + packs, AlbumStore.MostPacks));

    /// <summary>A ranked match won brings a pack, offered under the match's own key so that it is given once.</summary>
    private void AfterMatch(long account, PastMatch match)
    {
        if (match.IsRanked && match.Outcome == MatchState.STATE_WIN)
        {
            prizes.Offer(account, $"album-match-{match.EndedAt.Ticks.ToString(CultureInfo.InvariantCulture)}", PackWinKind, PackRewards(PacksPerWin));
        }
    }

    private static int AmountOf(IEnumerable<Reward> rewards, Currency currency) => Reward.AmountOf(rewards, currency.Name);

    private void Greet(Player player)
    {
        player.SendSetting(SettingNames.EnableAlbum, 1);
        player.SendSetting(SettingNames.AlbumMinLevel, MinLevel);
        player.SendSetting(SettingNames.AlbumLocked, 0);
        player.SendSetting(SettingNames.LastAlbumSeason, AlbumCatalogue.CurrentSeason);
        player.Call(ServerCalls.AlbumDataLogin.With(Store.Packs(player.Id), List(player, AlbumCatalogue.CurrentSeason)));
        SendCounters(player);
        player.Call(ServerCalls.AlbumNextTradeChest.With(TradeNext(player.Id).Ticks));
    }

    private DateTime TradeNext(long account) => Store.SeasonOf(account).TradeNext ?? server.Now;

    private void SendCounters(Player player)
    {
        var copies = Store.AllCopies(player.Id);
        var finalTaken = prizes.Has(player.Id, PrizeKey(player.Id, null)) ? 1 : 0;
        player.Call(ServerCalls.AlbumsLogininfo_164.With(AlbumCatalogue.AlbumsPerSeason, Completed(copies), finalTaken,
            CanRepeat(player.Id) ? 1 : 0, copies.Count(card => AlbumCatalogue.CardOf(card.Key) is not null), finalTaken));
    }

    private static int Completed(Dictionary<long, int> copies) => AlbumCatalogue.AlbumIds.Count(album => IsCompleted(copies, album));

    /// <summary>The season's albums as the album list reads them. The first season is over: its albums are listed, empty.</summary>
    private string List(Player player, int season)
    {
        var copies = season == AlbumCatalogue.CurrentSeason ? Store.AllCopies(player.Id) : [];
        return string.Concat(AlbumCatalogue.AlbumIds.Select(album =>
        {
            var owned = Enumerable.Range(0, AlbumCatalogue.CardsPerAlbum).Count(i => copies.GetValueOrDefault(AlbumCatalogue.CardId(album, i)) > 0);
            var completed = owned == AlbumCatalogue.CardsPerAlbum;
            var taken = completed && prizes.Has(player.Id, PrizeKey(player.Id, album));
            return Invariant($"{album};{AlbumTexts.AlbumName(album, player.Language)};{AlbumCatalogue.CardsPerAlbum};{owned};{(completed ? 1 : 0)};{(taken ? 1 : 0)}$");
        }));
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private bool IsSeasonAsked(Player player, int season, string request)
    {
        if (AlbumCatalogue.IsSeason(season))
        {
            return true;
        }

        server.Log(LogLevel.Warning, $"Account {player.Id} asked {request} of season {season}, which there is not.");
        return false;
    }

    private bool IsAlbumAsked(Player player, long album, string request)
    {
        if (AlbumCatalogue.IsAlbum(album))
        {
            return true;
        }

        server.Log(LogLevel.Warning, $"Account {player.Id} asked {request} of album {album}, which there is not.");
        return false;
    }

    private void SendList(Player player, int season)
    {
        if (IsSeasonAsked(player, season, "the album list"))
        {
            player.Call(ServerCalls.AlbumList.With(Store.Packs(player.Id), List(player, season)));
        }
    }

    private void SendCards(Player player, long album)
    {
        if (!IsAlbumAsked(player, album, "the cards"))
        {
            return;
        }

        var copies = Store.AllCopies(player.Id);
        var cards = string.Concat(Enumerable.Range(0, AlbumCatalogue.CardsPerAlbum).Select(index =>
        {
            var card = AlbumCatalogue.CardId(album, index);
            var owned = copies.GetValueOrDefault(card);
            return Invariant($"{card};{owned};{(int)AlbumCatalogue.RarityAt(index)};{AlbumTexts.CardName(card, player.Language)};{(owned > 1 ? 1 : 0)}$");
        }));
        player.Call(ServerCalls.AlbumCards.With(album, AlbumTexts.AlbumName(album, player.Language), cards));
    }

    /// <summary>Opens one pack: three cards drawn by rarity, added to their albums with the pack taken, in one transaction.</summary>
    private void OpenPack(Player player, int season)
    {
        if (!IsSeasonAsked(player, season, "a pack"))
        {
            return;
        }

        var won = new List<string>();
        var packs = 0;
        var completed = 0;
        server.Database.InTransaction(() =>
        {
            packs = Store.Packs(player.Id);
            if (packs < 1)
            {
                return;
            }

            var copies = Store.AllCopies(player.Id);
            for (var i = 0; i < AlbumCatalogue.CardsPerPack; i++)
            {
                var card = Draw();
                var (album, index) = AlbumCatalogue.CardOf(card)!.Value;
                var wasCompleted = IsCompleted(copies, album);
                var owned = Math.Min(copies.GetValueOrDefault(card) + 1, AlbumCatalogue.MostCopies);
                copies[card] = owned;
                Store.SetCopies(player.Id, card, owned);
                var nowCompleted = !wasCompleted && IsCompleted(copies, album);
                won.Add(Invariant($"{card};{(int)AlbumCatalogue.RarityAt(index)};{AlbumTexts.CardName(card, player.Language)};{owned};{album};{index};{(owned == 1 ? 1 : 0)};{(nowCompleted ? 1 : 0)}"));
            }

            Store.SetPacks(player.Id, --packs);
            completed = Completed(copies);
        });
        if (won is [var c1, var c2, var c3])
        {
            player.Call(ServerCalls.NewAlbumCardsWinNew.With(AlbumCatalogue.CurrentSeason, completed, packs, c1, c2, c3));
        }
    }

    /// <summary>A card of the season: its rarity by weight, then an album and a card of that rarity, each as likely as another.</summary>
    private long Draw()
    {
        var roll = server.Random.Next(AlbumCatalogue.RarityWeights.Sum());
        var rarity = 0;
        while (roll >= AlbumCatalogue.RarityWeights[rarity])
        {
            roll -= AlbumCatalogue.RarityWeights[rarity++];
        }

        var places = Enumerable.Range(0, AlbumCatalogue.CardsPerAlbum).Where(index => (int)AlbumCatalogue.RarityAt(index) == rarity).ToArray();
        var album = AlbumCatalogue.FirstAlbumId + server.Random.Next(AlbumCatalogue.AlbumsPerSeason);
        return AlbumCatalogue.CardId(album, places[server.Random.Next(places.Length)]);
    }

    private void ClaimAlbumPrize(Player player, int album)
    {
        if (IsAlbumAsked(player, album, "the prize") && IsCompleted(player.Id, album))
        {
            prizes.Offer(player.Id, PrizeKey(player.Id, album), AlbumPrizeKind, AlbumRewards);
        }
    }

    private void ClaimFinalPrize(Player player, int season)
    {
        if (IsSeasonAsked(player, season, "the final prize") && season == AlbumCatalogue.CurrentSeason
            && AlbumCatalogue.AlbumIds.All(album => IsCompleted(player.Id, album)))
        {
            prizes.Offer(player.Id, PrizeKey(player.Id, null), FinalPrizeKind, FinalRewards);
        }
    }

    /// <summary>The prize text of the album's panel, from what the ledger paid.</summary>
    private static string PrizeText(IReadOnlyList<Reward> rewards) => AlbumCatalogue.Prizes(
        (AlbumCatalogue.PrizeKind.Gold, Reward.AmountOf(rewards, Currency.GoldName)),
        (AlbumCatalogue.PrizeKind.SlotCoin, Reward.AmountOf(rewards, Currency.TokensName)));

    private void ShowAlbumPrize(Player player, Prize prize)
    {
        var album = long.Parse(prize.Key[(prize.Key.LastIndexOf('-') + 1)..], CultureInfo.InvariantCulture);
        player.Call(ServerCalls.GetAlbumPrizes.With(album, PrizeText(prize.Rewards)));
        SendCounters(player);
    }

    private void ShowFinalPrize(Player player, Prize prize)
    {
        player.Call(ServerCalls.GetAlbumCompletedPrizes.With(PrizeText(prize.Rewards)));
        SendCounters(player);
    }

    private void TellAlbumPrize(Player player, int album)
    {
        if (IsAlbumAsked(player, album, "the prize's description"))
        {
            player.Call(ServerCalls.AlbumPrizeInfo.With(PrizeInfo.Format(AlbumTexts.AlbumName(album, player.Language),
                AmountOf(AlbumRewards, Currency.Gold), AmountOf(AlbumRewards, Currency.Tokens)).In(player.Language)));
        }
    }

    /// <summary>Begins the season again, once every prize of this round is taken: a new round, with no copies.</summary>
    private void Repeat(Player player, int season)
    {
        if (!IsSeasonAsked(player, season, "a repeat"))
        {
            return;
        }

        if (season != AlbumCatalogue.CurrentSeason || !CanRepeat(player.Id))
        {
            player.Call(ServerCalls.RepeatAlbumRefused.With(season, RepeatRefused.In(player.Language)));
            return;
        }

        server.Database.InTransaction(() =>
        {
            var current = Store.SeasonOf(player.Id);
            Store.ClearCopies(player.Id);
            Store.SaveSeason(player.Id, current with { Round = current.Round + 1 });
        });
        player.Call(ServerCalls.RepeatAlbumConfirmed.With(season, 0));
    }

    /// <summary>Opens the trade chest when its date has come and the stars are enough: the duplicates are given up for its prize.</summary>
    private void OpenTradeChest(Player player)
    {
        var next = TradeNext(player.Id);
        if (server.Now < next || Stars(player.Id) < StarsNeeded)
        {
            player.Call(ServerCalls.RequestOpenAlbumTradeChestResult.With(0, "", next.Ticks));
            return;
        }

        server.Database.InTransaction(() =>
        {
            var number = prizes.Of(player.Id, TradeKind).Count + 1;
            Store.DropDuplicates(player.Id);
            Store.SaveSeason(player.Id, Store.SeasonOf(player.Id) with { ExtraStars = 0, TradeNext = server.Now + TradePeriod });
            prizes.Offer(player.Id, $"{TradeKind}-{number}", TradeKind, TradeRewards);
        });
    }

    private void ShowTradeChest(Player player, Prize prize) => player.Call(ServerCalls.RequestOpenAlbumTradeChestResult.With(1,
        PrizeTypes.Treasure((PrizeTypes.TreasureKind.Points, Reward.AmountOf(prize.Rewards, Reward.Points)),
            (PrizeTypes.TreasureKind.Gold, Reward.AmountOf(prize.Rewards, Currency.GoldName))), TradeNext(player.Id).Ticks));

    /// <summary>Asks the player's club for a card that he lacks: a request line in the club's chat, once in a while.</summary>
    private void AskClub(Player player, int card)
    {
        if (AlbumCatalogue.CardOf(card) is not var (album, index))
        {
            server.Log(LogLevel.Warning, $"Account {player.Id} asked the club for card {card}, which there is not.");
            return;
        }

        if (clubs.MembershipOf(player.Id) is not { } membership)
        {
            player.Call(ServerCalls.AlbumRequestCardToClub_Response.With(1));
            NoClub.ShowTo(player);
            return;
        }

        if (lastClubRequest.TryGetValue(player.Id, out var last) && server.Now - last < ClubCoolDown)
        {
            player.Call(ServerCalls.AlbumRequestCardToClub_Response.With(1));
            return;
        }

        lastClubRequest[player.Id] = server.Now;
        var line = new GameActionChatEmoticon129
        {
            m_ucType = (byte)ChatType.AlbumCardRequest,
            m_szEmoticon = Invariant($"{index};{album};{(int)AlbumCatalogue.RarityAt(index)};{AlbumCatalogue.CurrentSeason}"),
            m_szString = GameActionChat.ClubLinePrefix + AlbumTexts.CardName(card, player.Language),
            m_dwSender = player.Id,
            m_szSenderName = player.Name,
            m_iUserTitleID = ChatTitle.None,
            m_DateTime = server.Now.ToLocalTime(),
        };
        var members = clubs.Members(membership.Club).Select(member => server.FindPlayer(member.Account)).OfType<Player>();
        GameServer.Broadcast(members, line.ToMessage(ePacketId.PACKET_SERVER_CHAT_EMOTICON_129));
        player.Call(ServerCalls.AlbumRequestCardToClub_Response.With(0));
        ClubAsked.ShowTo(player, AlbumTexts.CardName(card, player.Language));
    }

    /// <summary>The recipient of a card, when he exists, is not the sender, and neither blocks the other; else null.</summary>
    private Account? Recipient(Player sender, long user) =>
        user != sender.Id && server.Accounts.Find(user) is { } account && !blocks.EitherWay(sender.Id, user) ? account : null;

    private void AskToSend(Player player, long user, long card)
    {
        var copies = AlbumCatalogue.CardOf(card) is null ? 0 : Store.Copies(player.Id, card);
        if (copies >= 2 && Recipient(player, user) is not null)
        {
            player.Call(ServerCalls.RequestSendCardToPlayer.With(copies));
        }
        else
        {
            player.Call(ServerCalls.AlbumSendCardResult.With(0));
        }
    }

    /// <summary>Moves one copy of a card to another player, when the sender keeps one, and tells the recipient if he is online.</summary>
    public bool Send(Player player, long user, long card)
    {
        var sent = false;
        var recipient = AlbumCatalogue.CardOf(card) is null ? null : Recipient(player, user);
        if (recipient is not null)
        {
            server.Database.InTransaction(() =>
            {
                var copies = Store.Copies(player.Id, card);
                var theirs = Store.Copies(recipient.Id, card);
                if (copies >= 2 && theirs < AlbumCatalogue.MostCopies)
                {
                    Store.SetCopies(player.Id, card, copies - 1);
                    Store.SetCopies(recipient.Id, card, theirs + 1);
                    sent = true;
                }
            });
        }

        player.Call(ServerCalls.AlbumSendCardResult.With(sent ? 1 : 0));
        if (sent && server.FindPlayer(user) is { IsOnline: true } online)
        {
            online.Call(ServerCalls.UpdateNewCardReceivedFromFriend.With(Completed(Store.AllCopies(user))));
            CardArrived.ShowTo(online, player.Name, AlbumTexts.CardName(card, online.Language));
        }

        return sent;
    }

    /// <summary>A club member's request in the chat, tapped: the preview of the card to send him, or why there is none to send.</summary>
    private void OfferToClubMember(Player player, long requester, int album, int index)
    {
        if (!AlbumCatalogue.IsAlbum(album) || index is < 0 or >= AlbumCatalogue.CardsPerAlbum
            || Recipient(player, requester) is not { } member)
        {
            server.Log(LogLevel.Warning, $"Account {player.Id} offered card {index} of album {album} to {requester}, which cannot be.");
            return;
        }

        var card = AlbumCatalogue.CardId(album, index);
        var copies = Store.Copies(player.Id, card);
        player.Call(ServerCalls.RequestSendStickerClanResult.With(member.Name, card, index, member.Id, (long)album,
            AlbumTexts.CardName(card, player.Language), (int)AlbumCatalogue.RarityAt(index), copies >= 2 ? 1 : 0, copies,
            copies >= 2 ? "" : NoSpare.In(player.Language)));
    }
}

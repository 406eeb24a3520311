/*
 * Builds the server's features in one pass, handing each the earlier ones that it works with.
 * Those partners come in as constructor arguments, so a line can move up only as far as the last
 * feature it names. GameServer.Add keeps each instance in a list and returns it, and Feature finds
 * it there again by type. Handlers are hooked up while the constructors run, so moving a line can
 * change behaviour even where it still compiles.
 */
namespace Burraco.LocalServer;

/// <summary>Every feature of the server. Each one's constructor adds its calls, packets, pages and event handlers.</summary>
internal static class Features
{
    /// <summary>Features hear of logouts and ticks in this order; a login hears their greetings in the order of <see cref="LoginGreeting"/>.</summary>
    public static void Install(GameServer server)
    {
        // Nothing guards these constructors, unlike ticks and greetings: one that throws ends
        // Install, and the features below it are not added.
        server.Add(new AddressDiscovery(server));
        server.Add(new Registration(server));
        server.Add(new Recovery(server));
        var guests = server.Add(new Guests(server));
        // Arguments are evaluated first, so News is built and added before Login.
        server.Add(new Login(server, guests, server.Add(new News(server))));
        // One instance serves the shop, the table requests and the table gifts, each of which
        // needs it at construction.
        var channels = server.Add(new RequestChannels(server));
        var economy = server.Add(new Economy(server));
        var owned = server.Add(new OwnedItems(server));
        var prizes = server.Add(new PrizeLedger(server, economy, owned));
        var shop = server.Add(new Shop(server, channels, economy, owned, prizes));
        server.Add(new Catalogue(server));
        server.Add(new PlayerSettings(server, shop));
        server.Add(new Nicknames(server));
        server.Add(new Tips(server));
        server.Add(new Terms(server));

        server.Add(new Details(server));
        var inbox = server.Add(new Inbox(server));
        server.Add(new Welcome(server, inbox));
        server.Add(new HelpPage(server));
        var accountPages = server.Add(new AccountPages(server));
        server.Add(new Photos(server, accountPages));
        server.Add(new RemoteLog(server, accountPages));
        server.Add(new AdministratorTests(server));

        var scores = server.Add(new ScoreBook(server));
        server.Add(new ScorePages(server, scores, server.Add(new Likes(server)), accountPages));
        var matches = server.Add(new Matches(server, scores));
        server.Add(new TableRequests(server, matches, channels));
        var room = server.Add(new WaitingRoom(server, matches, scores));
        server.Add(new HouseTables(room));
        var creation = server.Add(new TableCreation(server, room, shop));
        server.Add(new QuickMatch(server, room));
        server.Add(new TableLists(server, room, matches));
        server.Add(new Watching(server, matches, room));
        server.Add(new Reviews(server, scores, matches));

        var lists = server.Add(new PlayerLists(server));
        var blocks = server.Add(new Blocks(server, lists));
        server.Add(new Invitations(server, room, creation, matches, blocks));
        var friendships = server.Add(new Friendships(server, lists, inbox, blocks, matches));
        server.Add(new PrivateMessages(server, inbox, blocks, friendships));
        server.Add(new FriendPresence(server, friendships, blocks));
        server.Add(new PlayerSearch(server, lists));
        server.Add(new Ratings(server));
        var reports = server.Add(new Reports(server));
        // Features with typed commands register them here, as ClockCommands does with "!clock", so
        // this must exist before them.
        var moderation = server.Add(new Moderation(server, reports));
        var clubEventPrizes = server.Add(new ClubEventPrizes(server, prizes, moderation));
        var clubEvent = server.Add(new ClubEvent(server, scores, clubEventPrizes));
        // ClubEvent takes the prizes in its constructor, so they cannot take anything from it in
        // theirs; this closes the circle once both exist.
        clubEventPrizes.Stock = clubEvent.Stock;
        var clubs = server.Add(new Clubs(server, inbox, scores, matches, clubEvent));
        server.Add(new ClubAdmission(server, clubs, inbox, scores, blocks, matches));
        var clubObjectives = server.Add(new ClubObjectives(server, clubs, economy));
        // Likes was added inside the ScorePages call and has no local. Feature uses Single, so it
        // throws if the type is missing or was added twice.
        server.Add(new Profiles(server, scores, server.Feature<Likes>(), friendships, blocks));
        server.Add(new ProfileTabs(server, scores));
        server.Add(new Rankings(server, scores, server.Feature<Likes>()));
        // GiftHistory is added first. TableGifts judges waiting requests on the tick, after the
        // tick handlers that earlier constructors subscribed.
        server.Add(new TableGifts(server, channels, economy, shop, matches, blocks, server.Add(new GiftHistory(server))));

        server.Add(new ShopCommands(server, moderation, shop));
        var albums = server.Add(new Albums(server, prizes, blocks, clubs, scores));
        server.Add(new AlbumCommands(server, albums, moderation));
        server.Add(new SlotMachine(server, economy, owned, shop, prizes, moderation, albums));
        server.Add(new Treasures(server, prizes, moderation));
        var chatRules = server.Add(new ChatRules(moderation));
        server.Add(new PhraseBook(server));
        server.Add(new LobbyChat(server, chatRules, moderation, room, clubs));
        server.Add(new MatchChat(server, chatRules, matches));
        server.Add(new SmallTalk(server, matches));
        server.Add(new SlotPrizes(server, moderation, economy, prizes));
        // "!clock 3d" moves server.Now on by three days but leaves server.Seconds alone, so waits
        // counted in seconds do not shorten.
        server.Add(new ClockCommands(server, moderation));

        server.Add(new Progression(server, scores, prizes, moderation));
        // The lambda looks the club up each time it is called, so it follows later changes; an
        // account without a club gives an empty name.
        server.Add(new Leagues(server, scores, prizes, moderation, account => clubs.Store.ClubOf(account)?.Name ?? ""));

        var events = server.Add(new EventSlots(server, moderation));
        // The purse and the results below are single instances, shared by the ordinary and the
        // event tournaments.
        var purse = server.Add(new TournamentPurse(server, economy));
        var tournamentResults = server.Add(new TournamentResults(server));
        var tournaments = server.Add(new Tournaments(server, matches, room, scores, purse, tournamentResults, events));
        server.Add(new EventTournaments(server, events, tournaments, matches, room, scores, purse, tournamentResults));
        server.Add(new TournamentCommands(moderation, tournaments));
        server.Add(new Calendar(server, prizes, moderation));
        // QuickMatch is fetched by type, so it must already have been added above.
        server.Add(new CollectionEvents(
            server, events, server.Feature<QuickMatch>(), room, matches, scores, prizes, moderation));

        server.Add(new Pets(server, prizes, scores, clubs, clubObjectives, moderation));
        server.Add(new Farm(server, moderation));
        // Runs once every feature is built. Greet inserts behind greetings of equal order, so one
        // added here would follow those already in its place.
        prizes.HandOverAtLogin();
    }
}

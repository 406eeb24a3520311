namespace Burraco.LocalServer;

/// <summary>Every table of the server, as the ordered steps that build them. A database's version is how many of them it has had.</summary>
/// <remarks>
/// Players keep their server folder from one version to the next, so a step that has been released is never edited: a feature that
/// needs tables, or a change to them, adds one more step at the end.
/// </remarks>
public static class Schema
{
    public static IReadOnlyList<Migration> Migrations { get; } =
    [
        // 1. The tables as they were before the schema had versions. Those databases have them all already, at version 0, hence
        //    "if not exists"; the text stays exactly theirs, so that a new database and an old one end up alike.
        new("accounts, former names, notices, results, likes, review requests, mutes", """
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                email TEXT UNIQUE COLLATE NOCASE,
                password_hash TEXT, status INTEGER, is_admin INTEGER, accepted_terms INTEGER, logins INTEGER,
                avatar TEXT, bot_enabled INTEGER, messages_from INTEGER, accepts_invitations INTEGER, deck TEXT, background TEXT);
            CREATE TABLE IF NOT EXISTS former_names (account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE, name TEXT);
            CREATE TABLE IF NOT EXISTS notices (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                subject TEXT NOT NULL, body TEXT NOT NULL, sent INTEGER NOT NULL, is_read INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX IF NOT EXISTS notices_by_account ON notices(account);
            CREATE TABLE IF NOT EXISTS results (
                id INTEGER PRIMARY KEY,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                ended_at TEXT, variant INTEGER, ranked INTEGER, opponents TEXT,
                own_score INTEGER, other_score INTEGER, outcome INTEGER, points INTEGER);
            CREATE INDEX IF NOT EXISTS results_by_account ON results (account);
            CREATE TABLE IF NOT EXISTS likes (account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE, count INTEGER);
            CREATE TABLE IF NOT EXISTS review_requests (
                account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE, not_before INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS mutes (account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE, ends INTEGER NOT NULL)
            """),

        // 2. When an account was last used, so that guests who have gone can be removed. Until it is first set, it counts as now.
        new("when accounts were last used", """
            ALTER TABLE accounts ADD COLUMN last_used INTEGER;
            CREATE INDEX guests_by_last_use ON accounts(last_used) WHERE email IS NULL
            """),

        // 3. Friends, kept both ways; requests, each with the notice that asks, which takes the request with it when it goes; blocked
        //    players. Notices say who sent them and what they are, so that the client can word them and offer to accept.
        new("friends, friend requests, blocked players, and the sender and type of a notice", """
            CREATE TABLE friendships (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                friend INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                since INTEGER NOT NULL,
                PRIMARY KEY (account, friend));
            ALTER TABLE notices ADD COLUMN sender INTEGER NOT NULL DEFAULT -1;
            ALTER TABLE notices ADD COLUMN sender_name TEXT NOT NULL DEFAULT 'Burraco';
            ALTER TABLE notices ADD COLUMN type INTEGER NOT NULL DEFAULT 100;
            ALTER TABLE notices ADD COLUMN extra INTEGER NOT NULL DEFAULT 0;
            CREATE TABLE friend_requests (
                sender INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                receiver INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                notice INTEGER NOT NULL REFERENCES notices(id) ON DELETE CASCADE,
                sent INTEGER NOT NULL,
                PRIMARY KEY (sender, receiver));
            CREATE INDEX friend_requests_by_receiver ON friend_requests(receiver);
            CREATE INDEX friend_requests_by_notice ON friend_requests(notice);
            CREATE TABLE blocks (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                blocked INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                reason TEXT NOT NULL,
                at INTEGER NOT NULL,
                PRIMARY KEY (account, blocked));
            CREATE INDEX blocks_by_blocked ON blocks(blocked)
            """),

        // 4. What a player tells of himself besides his name. An account made before this step gets its row at its next login.
        new("when accounts were made, birthdays, cities and countries", """
            CREATE TABLE profiles (
                account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                registered INTEGER NOT NULL, birth_day INTEGER, birth_month INTEGER, city TEXT, country TEXT)
            """),

        // 5. The likes that players give each other from their profiles, and their reports of each other for the administrators.
        //    Each pair may do either once a day, so a row is kept for every time.
        new("likes given from profiles, and reports of players", """
            CREATE TABLE ratings (
                rater INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                rated INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                at INTEGER NOT NULL);
            CREATE INDEX ratings_by_pair ON ratings(rater, rated, at);
            CREATE INDEX ratings_by_rated ON ratings(rated);
            CREATE TABLE reports (
                reporter INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                reported INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                at INTEGER NOT NULL);
            CREATE INDEX reports_by_pair ON reports(reporter, reported, at);
            CREATE INDEX reports_by_time ON reports(at)
            """),

        // 6. Private messages between players. Each side may hide a message for itself; a row that both have hidden is gone.
        new("private messages", """
            CREATE TABLE private_messages (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                sender INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                receiver INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                body TEXT NOT NULL, sent INTEGER NOT NULL, read INTEGER NOT NULL DEFAULT 0,
                hidden_by_sender INTEGER NOT NULL DEFAULT 0, hidden_by_receiver INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX private_messages_by_sender ON private_messages(sender, receiver);
            CREATE INDEX private_messages_by_receiver ON private_messages(receiver, sender)
            """),

        // 7. Each account's gold and slot tokens, and what it owns of the shop's catalogue. An account gets its wallet when it is
        //    first asked for, so accounts older than this step start as new ones do.
        new("wallets and the shop's items that accounts own", """
            CREATE TABLE wallets (
                account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                gold INTEGER NOT NULL CHECK (gold >= 0),
                tokens INTEGER NOT NULL DEFAULT 0 CHECK (tokens >= 0));
            CREATE TABLE owned_items (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                item TEXT NOT NULL,
                PRIMARY KEY (account, item))
            """),

        // 8. The table gifts that each account has had, with who gave them and when. A gift to a computer player leaves no row.
        new("table gifts received", """
            CREATE TABLE gift_history (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                sender INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                src TEXT NOT NULL,
                sent_at INTEGER NOT NULL);
            CREATE INDEX gift_history_by_account ON gift_history(account, sent_at)
            """),

        // 9. Clubs, their members with their roles (0 member, 1 vice-president, 2 president), and the requests and invitations
        //    that wait in an inbox. A player is in one club at most, and a club has one president: when his account goes, the
        //    oldest vice-president takes over, else the oldest member, and a club left with nobody goes too.
        new("clubs, their members, requests to join and invitations", """
            CREATE TABLE clubs (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                logo TEXT NOT NULL, motto TEXT NOT NULL, banner TEXT NOT NULL,
                invite INTEGER NOT NULL, requisite INTEGER NOT NULL,
                level INTEGER NOT NULL DEFAULT 1,
                points INTEGER NOT NULL DEFAULT 0,
                month_points INTEGER NOT NULL DEFAULT 0, month INTEGER NOT NULL DEFAULT 0,
                points_bonus INTEGER NOT NULL DEFAULT 0,
                event_last_position INTEGER NOT NULL DEFAULT 0,
                created INTEGER NOT NULL);
            CREATE TABLE club_members (
                club INTEGER NOT NULL REFERENCES clubs(id) ON DELETE CASCADE,
                account INTEGER NOT NULL UNIQUE REFERENCES accounts(id) ON DELETE CASCADE,
                role INTEGER NOT NULL CHECK (role IN (0, 1, 2)),
                points INTEGER NOT NULL DEFAULT 0,
                joined INTEGER NOT NULL);
            CREATE INDEX club_members_by_club ON club_members(club, role);
            CREATE UNIQUE INDEX club_members_one_president ON club_members(club) WHERE role = 2;
            CREATE TABLE club_requests (
                club INTEGER NOT NULL REFERENCES clubs(id) ON DELETE CASCADE,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                notice INTEGER NOT NULL REFERENCES notices(id) ON DELETE CASCADE,
                PRIMARY KEY (club, account));
            CREATE INDEX club_requests_by_account ON club_requests(account);
            CREATE TABLE club_invitations (
                club INTEGER NOT NULL REFERENCES clubs(id) ON DELETE CASCADE,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                inviter INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                notice INTEGER NOT NULL REFERENCES notices(id) ON DELETE CASCADE,
                PRIMARY KEY (club, account));
            CREATE INDEX club_invitations_by_account ON club_invitations(account);
            CREATE TRIGGER club_president_deleted BEFORE DELETE ON accounts
                WHEN EXISTS (SELECT 1 FROM club_members WHERE account = OLD.id AND role = 2)
            BEGIN
                UPDATE club_members SET role = 0 WHERE account = OLD.id;
                UPDATE club_members SET role = 2 WHERE account = (
                    SELECT m.account FROM club_members m
                    WHERE m.club = (SELECT club FROM club_members WHERE account = OLD.id) AND m.account != OLD.id
                    ORDER BY m.role DESC, m.joined, m.account LIMIT 1);
                DELETE FROM clubs WHERE id = (SELECT club FROM club_members WHERE account = OLD.id)
                    AND NOT EXISTS (SELECT 1 FROM club_members WHERE club = clubs.id AND account != OLD.id);
            END
            """),

        // 10. The prizes that the server has offered, each under a key of its own so that it is offered once; a prize is claimed
        //     in the transaction that credits it, and one still waiting is offered again at the account's next login.
        new("the prize ledger", """
            CREATE TABLE prizes (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                key TEXT NOT NULL,
                kind TEXT NOT NULL,
                contents TEXT NOT NULL,
                created INTEGER NOT NULL,
                claimed INTEGER,
                PRIMARY KEY (account, key));
            CREATE INDEX prizes_waiting ON prizes(account) WHERE claimed IS NULL
            """),

        // 11. What each club has reached of its objectives that members give to, and every gift of gold towards one, with its
        //     giver, so that the objective can list who gave most. A giver's account going takes his gifts from that list, but
        //     not from what the club has reached.
        new("club objectives and the contributions to them", """
            CREATE TABLE club_objectives (
                club INTEGER NOT NULL REFERENCES clubs(id) ON DELETE CASCADE,
                objective INTEGER NOT NULL,
                value INTEGER NOT NULL DEFAULT 0 CHECK (value >= 0),
                PRIMARY KEY (club, objective));
            CREATE TABLE club_contributions (
                club INTEGER NOT NULL REFERENCES clubs(id) ON DELETE CASCADE,
                objective INTEGER NOT NULL,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                amount INTEGER NOT NULL CHECK (amount > 0),
                at INTEGER NOT NULL);
            CREATE INDEX club_contributions_by_objective ON club_contributions(club, objective, account)
            """),

        // 12. The slot machine's jackpot pool, one row that every spin feeds and a jackpot empties.
        new("the slot machine's jackpot", "CREATE TABLE slot_jackpot (id INTEGER PRIMARY KEY CHECK (id = 1), pool INTEGER NOT NULL CHECK (pool >= 0))"),

        // 13. The club event: each event's calendar, the clubs entered with their trees (a place among the trees, the score, the
        //     step and the resources given to it), and what each member holds and has given. The prizes go through the ledger.
        new("the club event, its clubs and their resources", """
            CREATE TABLE club_events (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                announced INTEGER NOT NULL, starts INTEGER NOT NULL, ends INTEGER NOT NULL,
                settled INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE event_clubs (
                event INTEGER NOT NULL REFERENCES club_events(id) ON DELETE CASCADE,
                club INTEGER NOT NULL REFERENCES clubs(id) ON DELETE CASCADE,
                tree INTEGER NOT NULL CHECK (tree >= 0),
                score INTEGER NOT NULL DEFAULT 0,
                step INTEGER NOT NULL DEFAULT 0,
                progress INTEGER NOT NULL DEFAULT 0,
                place INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (event, club));
            CREATE TABLE event_resources (
                event INTEGER NOT NULL REFERENCES club_events(id) ON DELETE CASCADE,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                kind INTEGER NOT NULL CHECK (kind BETWEEN 0 AND 3),
                count INTEGER NOT NULL DEFAULT 0 CHECK (count >= 0),
                given INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (event, account, kind))
            """),

        // 14. When each account may next open the periodic treasure chest.
        new("the treasure dates", """
            CREATE TABLE treasure_dates (
                account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                next_open INTEGER NOT NULL)
            """),

        // 15. The economy: each account's balance of each currency, and the journal of every movement, which adds up to it. The
        //     wallets' gold and tokens move in as each account's opening lines. The ledger's prizes, which each kind wrote in a
        //     text of its own, become lists of rewards ("gold=100;points=50"), all paid one way.
        new("the economy's balances and journal, and the prizes as rewards", """
            CREATE TABLE balances (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                currency TEXT NOT NULL,
                amount INTEGER NOT NULL CHECK (amount >= 0),
                PRIMARY KEY (account, currency));
            CREATE TABLE movements (
                id INTEGER PRIMARY KEY,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                currency TEXT NOT NULL,
                amount INTEGER NOT NULL,
                balance INTEGER NOT NULL CHECK (balance >= 0),
                reason TEXT NOT NULL,
                key TEXT,
                at INTEGER NOT NULL);
            CREATE INDEX movements_by_account ON movements(account, currency, id);
            CREATE UNIQUE INDEX movements_once ON movements(account, currency, key) WHERE key IS NOT NULL;
            INSERT INTO balances (account, currency, amount) SELECT account, 'gold', gold FROM wallets;
            INSERT INTO balances (account, currency, amount) SELECT account, 'tokens', tokens FROM wallets;
            INSERT INTO movements (account, currency, amount, balance, reason, at)
                SELECT account, currency, amount, amount, 'opening', CAST(strftime('%s', 'now') AS INTEGER) * 10000000 + 621355968000000000
                FROM balances WHERE amount > 0 ORDER BY account, currency;
            DROP TABLE wallets;
            UPDATE prizes SET contents = 'tokens=' || contents WHERE kind = 'coins';
            UPDATE prizes SET contents = 'tokens=' || CASE contents WHEN '0' THEN 1 WHEN '1' THEN 3 WHEN '2' THEN 5 ELSE 10 END
                WHERE kind = 'slotprize';
            UPDATE prizes SET contents = CASE contents WHEN '0;100;2;50;' THEN 'points=100;gold=50' ELSE 'gold=100' END
                WHERE kind IN ('review', 'treasure');
            WITH RECURSIVE pairs (account, key, rest, done) AS (
                SELECT account, key, contents, '' FROM prizes WHERE kind = 'club-event'
                UNION ALL
                SELECT account, key, substr(rest, instr(rest, ';') + instr(substr(rest, instr(rest, ';') + 1), ';') + 1),
                    done || CASE done WHEN '' THEN '' ELSE ';' END
                        || CASE substr(rest, 1, instr(rest, ';') - 1) WHEN '4' THEN 'gold' ELSE 'club-resource-' || substr(rest, 1, instr(rest, ';') - 1) END
                        || '=' || substr(rest, instr(rest, ';') + 1, instr(substr(rest, instr(rest, ';') + 1), ';') - 1)
                FROM pairs WHERE instr(substr(rest, instr(rest, ';') + 1), ';') > 0)
            UPDATE prizes SET contents = (
                SELECT done FROM pairs WHERE pairs.account = prizes.account AND pairs.key = prizes.key ORDER BY length(done) DESC LIMIT 1)
            WHERE kind = 'club-event'
            """),

        // 16. The rankings read each variant's results of a period.
        new("the results by variant and time", "CREATE INDEX results_by_variant ON results (variant, ended_at)"),


        // 17. Tournaments: each one held (its definition's kind, and whether it is open or running, ended, or called off), every
        //     gold movement of its entries, refunds and prizes under a key of its own, and each player's place at the end.
        new("tournaments, their gold and their results", """
            CREATE TABLE tournaments (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                kind INTEGER NOT NULL,
                state INTEGER NOT NULL DEFAULT 0,
                opened_at INTEGER NOT NULL);
            CREATE TABLE tournament_purse (
                key TEXT PRIMARY KEY,
                tournament INTEGER NOT NULL REFERENCES tournaments(id) ON DELETE CASCADE,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                movement INTEGER NOT NULL,
                gold INTEGER NOT NULL CHECK (gold >= 0),
                at INTEGER NOT NULL);
            CREATE TABLE tournament_results (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                kind INTEGER NOT NULL,
                place INTEGER NOT NULL,
                gold INTEGER NOT NULL,
                points INTEGER NOT NULL,
                ended_at INTEGER NOT NULL);
            CREATE INDEX tournament_results_by_account ON tournament_results (account, kind, place)
            """),

        // 18. The gift calendar's days opened by each player, by the calendar's first day; and each player's count in the
        //     collection event that a slot runs, by the instant that the slot opened.
        new("the calendar's days and the collection events' progress", """
            CREATE TABLE calendar_days (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                calendar TEXT NOT NULL,
                day INTEGER NOT NULL CHECK (day BETWEEN 0 AND 29),
                opened_at INTEGER NOT NULL,
                PRIMARY KEY (account, calendar, day));
            CREATE TABLE event_progress (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                slot INTEGER NOT NULL,
                run INTEGER NOT NULL,
                wins INTEGER NOT NULL DEFAULT 0,
                defeats INTEGER NOT NULL DEFAULT 0,
                unlocked INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (account, slot, run))
            """),

        // 19. Levels and the day's gold: the last level whose prizes were given, the day of the last login with its streak, and
        //     the marks of the day's objectives reached; the weekly leagues: each season, and each player's league in it.
        new("levels, the day's gold and the leagues", """
            CREATE TABLE daily (
                account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                last_login_day INTEGER NOT NULL DEFAULT -1,
                streak INTEGER NOT NULL DEFAULT 0,
                goal_day INTEGER NOT NULL DEFAULT -1,
                play_marks INTEGER NOT NULL DEFAULT 0,
                win_marks INTEGER NOT NULL DEFAULT 0,
                last_level INTEGER);
            CREATE TABLE league_seasons (
                season INTEGER PRIMARY KEY,
                started INTEGER NOT NULL,
                ended INTEGER);
            CREATE TABLE league_members (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                season INTEGER NOT NULL REFERENCES league_seasons(season) ON DELETE CASCADE,
                league INTEGER NOT NULL,
                PRIMARY KEY (account, season));
            CREATE INDEX league_members_by_league ON league_members (season, league)
            """),

        // 20. Sticker albums: each account's unopened packs, the copies of every card it holds, and its season (the round that a
        //     repeat begins again, the stars an administrator gave toward the trade chest, and when that chest opens next). The
        //     album prizes are the ledger's.
        new("the sticker albums", """
            CREATE TABLE album_packs (
                account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                npack INTEGER NOT NULL CHECK (npack >= 0));
            CREATE TABLE album_cards (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                card INTEGER NOT NULL,
                copies INTEGER NOT NULL CHECK (copies > 0),
                PRIMARY KEY (account, card));
            CREATE TABLE album_season (
                account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                round INTEGER NOT NULL CHECK (round >= 1),
                extra_stars INTEGER NOT NULL CHECK (extra_stars >= 0),
                trade_next INTEGER)
            """),

        // 21. The pet and the farm: each account's pets, the resources they share, their quest rows, the chest that fills with
        //     time, the games towards a prize and the last request to the club; the farm's plots, buildings and resources.
        new("the pets and the farm", """
            CREATE TABLE pets (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                type INTEGER NOT NULL,
                name TEXT NOT NULL,
                level INTEGER NOT NULL DEFAULT 0,
                exp INTEGER NOT NULL DEFAULT 0,
                happiness INTEGER NOT NULL,
                happy_at INTEGER NOT NULL,
                stroked_at INTEGER NOT NULL DEFAULT 0,
                active INTEGER NOT NULL DEFAULT 0,
                UNIQUE (account, type));
            CREATE TABLE pet_inventory (
                account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                r0 INTEGER NOT NULL CHECK (r0 >= 0), r1 INTEGER NOT NULL CHECK (r1 >= 0),
                r2 INTEGER NOT NULL CHECK (r2 >= 0), r3 INTEGER NOT NULL CHECK (r3 >= 0),
                r4 INTEGER NOT NULL CHECK (r4 >= 0), r5 INTEGER NOT NULL CHECK (r5 >= 0),
                r6 INTEGER NOT NULL CHECK (r6 >= 0), r7 INTEGER NOT NULL CHECK (r7 >= 0),
                games INTEGER NOT NULL DEFAULT 0,
                game_prizes INTEGER NOT NULL DEFAULT 0,
                asked_at INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE pet_quests (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                number INTEGER NOT NULL,
                position INTEGER NOT NULL,
                completed INTEGER NOT NULL DEFAULT 0,
                UNIQUE (account, number));
            CREATE TABLE pet_box (
                account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                number INTEGER NOT NULL,
                ready_at INTEGER NOT NULL);
            CREATE TABLE pet_requests (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                club INTEGER NOT NULL,
                resource INTEGER NOT NULL,
                wanted INTEGER NOT NULL,
                received INTEGER NOT NULL DEFAULT 0,
                at INTEGER NOT NULL);
            CREATE TABLE pet_donations (
                request INTEGER NOT NULL REFERENCES pet_requests(id) ON DELETE CASCADE,
                giver INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                amount INTEGER NOT NULL,
                at INTEGER NOT NULL);
            CREATE TABLE farm (
                account INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                name TEXT NOT NULL,
                level INTEGER NOT NULL,
                exp INTEGER NOT NULL);
            CREATE TABLE farm_cells (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                x INTEGER NOT NULL,
                y INTEGER NOT NULL,
                kind INTEGER NOT NULL,
                stage INTEGER NOT NULL,
                seconds INTEGER NOT NULL,
                PRIMARY KEY (account, x, y));
            CREATE TABLE farm_buildings (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                x INTEGER NOT NULL,
                y INTEGER NOT NULL,
                type INTEGER NOT NULL,
                level INTEGER NOT NULL,
                PRIMARY KEY (account, x, y));
            CREATE TABLE farm_resources (
                account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                type INTEGER NOT NULL,
                amount INTEGER NOT NULL,
                PRIMARY KEY (account, type))
            """),

        // 22. A new feature's tables come next, and the next feature's after them:
        // new("notes", "CREATE TABLE notes (account INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE, text TEXT)"),
    ];
}

using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The objectives of a player's club: the month's points, the gold that members give, and for the president the level-up. Only
/// members learn them. A contribution takes its gold from the economy in the transaction that records it, one request at a time.
/// </summary>
internal sealed class ClubObjectives
{
    /// <summary>The server's switch that lets members give gold, which the client reads as a setting.</summary>
    public const string ContributionsSetting = SettingNames.ClubContributions;

    /// <summary>The most contributors that the list shows; it has one page.</summary>
    public const int ListedContributors = 20;

    private const char Separator = ';';

    private readonly GameServer server;
    private readonly Clubs clubs;
    private readonly Economy economy;

    /// <summary>Players whose last contribution has been answered, until the answer has left (over UDP, until it is
    /// acknowledged): a second tap meanwhile, as a double click sends, is refused and pays nothing.</summary>
    private readonly HashSet<Player> answering = [];

    public ClubObjectives(GameServer server, Clubs clubs, Economy economy)
    {
        (this.server, this.clubs, this.economy) = (server, clubs, economy);
        server.Calls.Add(ClientCalls.GetObjectivesCount, Count);
        server.Calls.Add(ClientCalls.GetClubObjectives, SendAll);
        server.Calls.Add(ClientCalls.ClubObjectiveContribute, Contribute);
        server.Calls.Add(ClientCalls.GetObjectiveHistory, SendContributors);

        server.Calls.Add(ClientCalls.GetClubObjectiveDonationList, SendKeyDonors);
        server.Calls.Add(ClientCalls.TestKeyDonations, SendKeys);

        server.Greet(LoginGreeting.FeatureSettings, player => player.SendSetting(ContributionsSetting, 1));
        server.LoggedOut += player => answering.Remove(player);
        server.Ticked += _ => answering.RemoveWhere(player => player.Connection.IsDrained);
    }

    /// <summary>The answers to a contribution, as the client reads them: only -1 and 0 show anything.</summary>
    public enum Outcome
    {
        NotEnoughGold = -1,
        Done = 0,
        Refused = 1,
        Busy = 2,
    }

    private ClubStore Store => clubs.Store;

    /// <summary>The objectives that the player's role shows him, in their order; none without a club.</summary>
    public List<ClubObjective> ObjectivesOf(long accountId)
    {
        if (Store.MembershipOf(accountId) is not { } membership || Store.Find(membership.Club) is not { } club)
        {
            return [];
        }

        List<ClubObjective> objectives =
        [
            ClubObjective.OfMonth(club),
            ClubObjective.OfContributions(Given(club.Id, ClubObjective.Contributions)),
            ClubObjective.OfKeys(Given(club.Id, ClubObjective.KeyDonations)),
        ];
        if (membership.Role == ClubRole.President)
        {
            objectives.Add(ClubObjective.OfLevelUp(club));
        }

        return objectives;
    }

    /// <summary>From the president, for a club that has reached its month's target: one level up.</summary>
    public void LevelUp(Player sender)
    {
        if (Store.MembershipOf(sender.Id) is not { Role: ClubRole.President } membership || Store.Find(membership.Club) is not { } club)
        {
            Clubs.Refuse(sender, ClubRefusals.NotPresident);
            return;
        }

        if (club.Level >= ClubObjective.MaxClubLevel || !ClubObjective.CanLevelUp(club))
        {
            Clubs.Refuse(sender, club.Level >= ClubObjective.MaxClubLevel ? ClubObjectiveTexts.TopLevel : ClubRefusals.NoLevelUpYet);
            return;
        }

        server.Database.Execute($"UPDATE clubs SET level = level + 1 WHERE id = {club.Id} AND level = {club.Level}");
        Clubs.Refresh(sender, club.Id, ClubActions.LevelUp);
        foreach (var objective in ObjectivesOf(sender.Id).Where(o => o.Id is ClubObjective.MonthPoints or ClubObjective.LevelUp))
        {
            sender.Call(objective.For(sender.Language));
        }

        clubs.SendMyClub(sender);
    }

    private void Count(Player sender) => sender.Call(ServerCalls.ObjectivesCount.With(ObjectivesOf(sender.Id).Count));

    private void SendAll(Player sender)
    {
        foreach (var objective in ObjectivesOf(sender.Id))
        {
            sender.Call(objective.For(sender.Language));
        }
    }

    private void Contribute(Player sender, int objectiveId)
    {
        if (answering.Contains(sender))
        {
            Answer(sender, Outcome.Busy);
            return;
        }

        answering.Add(sender);
        if (objectiveId != ClubObjective.Contributions)
        {
            server.Log(LogLevel.Warning, $"Player {sender.Id} gave to a club objective that takes no gold.");
            Answer(sender, Outcome.Refused);
            return;
        }

        // A player who has just left, or whose objective has just been completed, may still have had the button.
        if (Store.MembershipOf(sender.Id) is not { } membership
            || ClubObjective.OfContributions(Given(membership.Club, objectiveId)) is not { CanContribute: true } objective)
        {
            Answer(sender, Outcome.Refused);
            return;
        }

        var paid = false;
        server.Database.InTransaction(() =>
        {
            paid = economy.Debit(sender.Id, Currency.Gold, objective.Amount, $"club contribution {membership.Club}");
            if (paid)
            {
                server.Database.Execute($"""
                    INSERT INTO club_contributions (club, objective, account, amount, at)
                        VALUES ({membership.Club}, {objectiveId}, {sender.Id}, {objective.Amount}, {server.Now.Ticks})
                    """);
                server.Database.Execute($"""
                    INSERT INTO club_objectives (club, objective, value) VALUES ({membership.Club}, {objectiveId}, {objective.Amount})
                        ON CONFLICT (club, objective) DO UPDATE SET value = value + excluded.value
                    """);
            }
        });
        if (!paid)
        {
            Answer(sender, Outcome.NotEnoughGold);
            return;
        }

        Answer(sender, Outcome.Done);
        sender.Call(ClubObjective.OfContributions(Given(membership.Club, objectiveId)).For(sender.Language));
    }

    /// <summary>Keys that a member earned for his club by a donation to a fellow member's pet, counted in the transaction that
    /// moves the resource.</summary>
    public void AddKeys(long clubId, long giver, int keys)
    {
        const int objective = ClubObjective.KeyDonations;
        server.Database.Execute($"""
            INSERT INTO club_contributions (club, objective, account, amount, at) VALUES ({clubId}, {objective}, {giver}, {keys}, {server.Now.Ticks})
            """);
        server.Database.Execute($"""
            INSERT INTO club_objectives (club, objective, value) VALUES ({clubId}, {objective}, {keys})
                ON CONFLICT (club, objective) DO UPDATE SET value = value + excluded.value
            """);
    }

    /// <summary>The key donations' objective as it stands, to a member.</summary>
    private void SendKeys(Player sender)
    {
        if (Store.MembershipOf(sender.Id) is { } membership)
        {
            sender.Call(ClubObjective.OfKeys(Given(membership.Club, ClubObjective.KeyDonations)).For(sender.Language));
        }
    }

    private void SendKeyDonors(Player sender, int objectiveId) =>
        sender.Call(ServerCalls.GetClubObjectiveDonationListResponse.With(
            objectiveId == ClubObjective.KeyDonations ? Donors(sender, objectiveId) : ""));

    /// <summary>Those who gave most first, each once with all he gave and the day of his last gift. Only page 0 exists, and only
    /// the club's members see it.</summary>
    private void SendContributors(Player sender, int objectiveId, int page) => sender.Call(ServerCalls.ClubObjectiveHistoryResponse.With(
        page == 0 && objectiveId == ClubObjective.Contributions ? Donors(sender, objectiveId) : "", page, false));

    /// <summary>The givers to one of the club's objectives, as the lists read them; nothing for one who is not a member.</summary>
    private string Donors(Player sender, int objectiveId)
    {
        var text = "";
        if (Store.MembershipOf(sender.Id) is { } membership)
        {
            var rows = server.Database.Query(
                $"""
                SELECT a.id, a.name, a.avatar, SUM(c.amount), MAX(c.at) FROM club_contributions c JOIN accounts a ON a.id = c.account
                    WHERE c.club = {membership.Club} AND c.objective = {objectiveId}
                    GROUP BY a.id ORDER BY SUM(c.amount) DESC, MAX(c.at) LIMIT {ListedContributors}
                """,
                row => string.Join(
                    Separator,
                    row.GetInt64(0).ToString(CultureInfo.InvariantCulture),
                    Field(row.GetString(1), AccountRules.MaxNameLength),
                    Field(row["avatar"] as string ?? "", FriendRows.MaxAvatarLength),
                    row.GetInt64(3).ToString(CultureInfo.InvariantCulture),
                    LocalText.Day(new DateTime(row.GetInt64(4), DateTimeKind.Utc))) + Separator);
            text = string.Concat(rows);
        }

        return text;
    }

    /// <summary>The gold given to the club's objective in all.</summary>
    private long Given(long clubId, int objectiveId) => server.Database.Query(
        $"SELECT value FROM club_objectives WHERE club = {clubId} AND objective = {objectiveId}",
        row => row.GetInt64(0)).SingleOrDefault();

    /// <summary>A name or avatar in the list, which is split at ';'.</summary>
    private static string Field(string text, int most) => PlayerText.Clean(text, most).Replace(Separator.ToString(), "");

    private static void Answer(Player sender, Outcome outcome) =>
        sender.Call(ServerCalls.ClubObjectiveContributeResponse.With((int)outcome));
}

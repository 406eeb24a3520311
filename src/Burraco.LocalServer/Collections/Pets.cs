using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// Every player's pet, a cat at first and a dog once a quest unlocks it: its level and experience, its happiness, which falls by
/// one every <see cref="HappinessDrop"/> and rises by a stroke, at most one each <see cref="StrokeGap"/>; the eight resources that
/// its owner's pets share, and the quests that spend them. The pet is made at the first request that needs it. The ids of pets
/// and quests are the server's own rows, taken only for the account that sends them.
/// </summary>
internal sealed partial class Pets
{
    public const int MostHappiness = 10;
    public const int MostLevel = 39;
    public const int GamesNeeded = 3;
    public const string Backgrounds = "1;8;16;";
    public static readonly TimeSpan HappinessDrop = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan StrokeGap = TimeSpan.FromSeconds(2);

    /// <summary>What a new account's pets hold: enough for the first quest.</summary>
    private static readonly int[] FirstInventory = [3, 2, 2, 0, 0, 0, 0, 0];

    private static readonly LocalText CatName = ServerTexts.Get("Pets.CatName");
    private static readonly LocalText DogName = ServerTexts.Get("Pets.DogName");
    private static readonly LocalText Job = ServerTexts.Get("Pets.Job");
    private static readonly LocalText Content = ServerTexts.Get("Pets.Content");
    private static readonly LocalText LevelReached = ServerTexts.Get("Pets.LevelReached");

    private readonly GameServer server;
    private readonly PrizeLedger prizes;
    private readonly ClubStore clubs;
    private readonly ClubObjectives objectives;
    private readonly Moderation moderation;

    public Pets(GameServer server, PrizeLedger prizes, ScoreBook scores, Clubs clubs, ClubObjectives objectives, Moderation moderation)
    {
        (this.server, this.prizes, this.clubs, this.objectives, this.moderation) = (server, prizes, clubs.Store, objectives, moderation);
        for (var resource = 0; resource < PetCatalogue.Resources; resource++)
        {
            var paid = resource;
            prizes.Pays(ResourceKind(resource), (account, amount) => AddResource(account, paid, amount));
        }

        prizes.Handle(QuestKind, (_, _) => { });
        server.Greet(LoginGreeting.FeatureSettings, player =>
        {
            player.SendSetting(SettingNames.EnablePet, 1);
            player.SendSetting(SettingNames.PetMinLevel, 0);
            player.SendSetting(SettingNames.PetLocked, 0);
            player.SendSetting(SettingNames.PetSeasonDayRemain, (int)SeasonLeft().TotalDays);
        });
        server.Calls.Add(ClientCalls.RefreshPetLoginInfo, SendLoginData);
        server.Calls.Add(ClientCalls.GetPetData, SendPetData);
        server.Calls.Add(ClientCalls.RequestCoccolaPet, Stroke);
        server.Calls.Add(ClientCalls.RequestPetCompleteMission, Complete);
        server.Calls.Add(ClientCalls.PetGetPetList, SendList);
        server.Calls.Add(ClientCalls.PetRequestChange, Change);
        AddChest(scores);
        AddClub();
        AddCommands();
    }

    private const string QuestKind = "pet-quest";

    private Database Database => server.Database;

    /// <summary>The reward kind of a resource, which the ledger pays into the pets' inventory.</summary>
    public static string ResourceKind(int resource) => $"pet-r{resource}";

    /// <summary>Which of the eight resources a level shows: 1 the first three, 2 the first six, 0 all.</summary>
    public static int InventoryLimit(int level) => level < 4 ? 1 : level < 9 ? 2 : 0;

    /// <summary>How many resources the limit shows.</summary>
    public static int Shown(int limit) => limit switch { 1 => 3, 2 => 6, _ => PetCatalogue.Resources };

    public static int ExperienceNeeded(int level) => level >= MostLevel ? 0 : 100 + (50 * level);

    /// <summary>The account's active pet, made with its inventory, quests and chest at the first request of its panel.</summary>
    public Pet Active(long account, Language language)
    {
        var pet = ActivePet(account);
        if (pet is null)
        {
            Database.InTransaction(() =>
            {
                Adopt(account, PetCatalogue.Cat, CatName.In(language), active: true);
                var start = FirstInventory;
                Database.Execute($"""
                    INSERT OR IGNORE INTO pet_inventory (account, r0, r1, r2, r3, r4, r5, r6, r7)
                        VALUES ({account}, {start[0]}, {start[1]}, {start[2]}, {start[3]}, {start[4]}, {start[5]}, {start[6]}, {start[7]})
                    """);
                for (var position = 0; position < PetCatalogue.QuestRows; position++)
                {
                    Database.Execute($"INSERT INTO pet_quests (account, number, position) VALUES ({account}, {position}, {position})");
                }

                Database.Execute($"INSERT OR IGNORE INTO pet_box (account, number, ready_at) VALUES ({account}, 1, {(server.Now + BoxPeriod).Ticks})");
            });
            pet = ActivePet(account)!;
        }

        return pet;
    }

    /// <summary>A pet with its happiness as it stands now.</summary>
    public sealed record Pet(long Id, int Type, string Name, int Level, int Experience, int Happiness, TimeSpan NextDrop, DateTime StrokedAt);

    /// <summary>What a profile shows of an account's pets: the active one, and the others as "name;icon;level;" with the level
    /// as shown; no pet, type -1, for an account that has none.</summary>
    public (int Type, string Name, int Level, string Others) ProfileOf(long account)
    {
        var owned = Owned(account);
        if (owned.FirstOrDefault(pet => pet.Active).Pet is not { } active)
        {
            return (-1, "", 0, "");
        }

        var others = owned.Where(pet => !pet.Active).Select(pet =>
            $"{pet.Pet.Name.Replace(";", "", StringComparison.Ordinal)};{pet.Pet.Type};{(pet.Pet.Level + 1).ToString(CultureInfo.InvariantCulture)};");
        return (active.Type, active.Name, active.Level, string.Concat(others));
    }

    private Pet? ActivePet(long account) => Owned(account).Where(pet => pet.Active).Select(pet => pet.Pet).FirstOrDefault();

    private List<(Pet Pet, bool Active)> Owned(long account) => Database.Query($"""
        SELECT id, type, name, level, exp, happiness, happy_at, stroked_at, active FROM pets WHERE account = {account} ORDER BY id
        """, row => (Fallen(row.GetInt64(0), row.GetInt32(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5),
            new DateTime(row.GetInt64(6)), new DateTime(row.GetInt64(7))), row.GetInt32(8) == 1));

    /// <summary>The happiness after the drops since it was last set, never below 0.</summary>
    private Pet Fallen(long id, int type, string name, int level, int exp, int happiness, DateTime happyAt, DateTime strokedAt)
    {
        var since = server.Now - happyAt;
        var drops = since < TimeSpan.Zero ? 0 : (int)Math.Min(MostHappiness, since / HappinessDrop);
        var next = HappinessDrop - TimeSpan.FromTicks(Math.Max(0, since.Ticks) % HappinessDrop.Ticks);
        return new Pet(id, type, name, level, exp, Math.Max(0, happiness - drops), next, strokedAt);
    }

    private void Adopt(long account, int type, string name, bool active) => Database.Execute($"""
        INSERT OR IGNORE INTO pets (account, type, name, happiness, happy_at, active)
            VALUES ({account}, {type}, {name}, {MostHappiness / 2}, {server.Now.Ticks}, {(active ? 1 : 0)})
        """);

    public int[] Inventory(long account) => Database.Query(
        $"SELECT r0, r1, r2, r3, r4, r5, r6, r7 FROM pet_inventory WHERE account = {account}",
        row => Enumerable.Range(0, PetCatalogue.Resources).Select(row.GetInt32).ToArray()) is [var counts] ? counts : new int[PetCatalogue.Resources];

    public static string InventoryText(int[] counts) => string.Concat(counts.Select(count => count.ToString(CultureInfo.InvariantCulture) + ";"));

    private void AddResource(long account, int resource, int amount)
    {
        var counts = Inventory(account);
        counts[resource] += amount;
        SetInventory(account, counts);
    }

    private void SetInventory(long account, int[] c) => Database.Execute($"""
        UPDATE pet_inventory SET r0 = {c[0]}, r1 = {c[1]}, r2 = {c[2]}, r3 = {c[3]}, r4 = {c[4]}, r5 = {c[5]}, r6 = {c[6]}, r7 = {c[7]}
            WHERE account = {account}
        """);

    private sealed record QuestRow(long Id, int Number, int Position, bool Completed)
    {
        public PetQuests.Quest Quest => PetQuests.All[Number];
    }

    /// <summary>The account's three quest rows; once all three are done, the next three of the list take their places.</summary>
    private List<QuestRow> Quests(long account)
    {
        var rows = QuestRows(account);
        var next = rows.Count == 0 ? 0 : rows.Max(row => row.Number) + 1;
        if (rows.Count > 0 && rows.All(row => row.Completed) && next < PetQuests.All.Count)
        {
            Database.InTransaction(() =>
            {
                for (var position = 0; position < PetCatalogue.QuestRows && next + position < PetQuests.All.Count; position++)
                {
                    Database.Execute($"INSERT INTO pet_quests (account, number, position) VALUES ({account}, {next + position}, {position})");
                }
            });
            rows = QuestRows(account);
        }

        return rows;
    }

    private List<QuestRow> QuestRows(long account) => Database.Query($"""
        SELECT id, number, position, completed FROM pet_quests WHERE account = {account}
            AND number >= (SELECT coalesce(max(number), 0) - (max(number) % {PetCatalogue.QuestRows}) FROM pet_quests WHERE account = {account})
            ORDER BY number
        """, row => new QuestRow(row.GetInt64(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3) == 1));

    private int QuestsDone(long account) =>
        Database.Query($"SELECT count(*) FROM pet_quests WHERE account = {account} AND completed = 1", row => row.GetInt32(0))[0];

    /// <summary>What the hub reads of the pet: type, quests done and in all, level, happiness, seconds to the next drop, the most
    /// happiness and the seconds between drops.</summary>
    private string ExtraData(long account, Pet pet) => string.Join(';', new long[]
    {
        pet.Type, QuestsDone(account), PetQuests.All.Count, pet.Level, pet.Happiness, (long)pet.NextDrop.TotalSeconds, MostHappiness,
        (long)HappinessDrop.TotalSeconds,
    }.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    private TimeSpan SeasonLeft()
    {
        var now = server.Now;
        return new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1) - now;
    }

    /// <summary>The hub's summary; an account that has not opened its pet yet is shown the kitten it will find, and gets no pet
    /// until then, so that its games bring no pet's prizes.</summary>
    private void SendLoginData(Player player)
    {
        if (ActivePet(player.Id) is not { } pet)
        {
            var kitten = new Pet(0, PetCatalogue.Cat, CatName.In(player.Language), 0, 0, MostHappiness / 2, HappinessDrop, default);
            player.Call(ServerCalls.PetLoginData.With(InventoryText(FirstInventory), ExtraData(player.Id, kitten), Backgrounds, 1,
                (long)SeasonLeft().TotalSeconds, 0, 0, (long)SeasonLeft().TotalSeconds));
            return;
        }

        var box = BoxLeft(player.Id);
        player.Call(ServerCalls.PetLoginData.With(InventoryText(Inventory(player.Id)), ExtraData(player.Id, pet), Backgrounds, 1,
            (long)SeasonLeft().TotalSeconds, box <= TimeSpan.Zero ? 1 : 0, (int)Math.Max(0, box.TotalSeconds), (long)SeasonLeft().TotalSeconds));
    }

    /// <summary>The whole state, and then its quest rows, which the panel hides until they come.</summary>
    public void SendPetData(Player player)
    {
        var pet = Active(player.Id, player.Language);
        var limit = InventoryLimit(pet.Level);
        var games = Games(player.Id);
        player.Call(ServerCalls.PetData.With(pet.Name, pet.Type, 0, pet.Happiness, (long)pet.NextDrop.TotalSeconds,
            InventoryText(Inventory(player.Id)), pet.Level, pet.Experience, ExperienceNeeded(pet.Level), (long)Math.Max(0, AskLeft(player.Id).TotalSeconds),
            limit, DonationMaxima, QuestsDone(player.Id), PetQuests.All.Count, pet.Level >= MostLevel ? 1 : 0,
            string.Format(CultureInfo.InvariantCulture, Job.In(player.Language), pet.Name), games, GamesNeeded,
            (long)Math.Max(0, BoxLeft(player.Id).TotalSeconds), true));
        foreach (var row in Quests(player.Id))
        {
            player.Call(ServerCalls.PetDataQuest.With(row.Id, 0, 0, "", row.Completed ? 1 : 0, row.Position, row.Quest.ItemsText,
                row.Quest.Prize, row.Quest.Experience));
        }
    }

    /// <summary>A stroke raises happiness by one, at most once each <see cref="StrokeGap"/> and up to the most; one in three brings a
    /// resource that the pet's level shows. A stroke too soon changes nothing and says nothing.</summary>
    private void Stroke(Player player)
    {
        var pet = Active(player.Id, player.Language);
        var nextDrop = (long)pet.NextDrop.TotalSeconds;
        if (server.Now - pet.StrokedAt < StrokeGap || pet.Happiness >= MostHappiness)
        {
            var error = pet.Happiness >= MostHappiness ? string.Format(CultureInfo.InvariantCulture, Content.In(player.Language), pet.Name) : "";
            player.Call(ServerCalls.CoccolaPetResult.With(false, pet.Happiness, MostHappiness, nextDrop, "", InventoryText(Inventory(player.Id)), error));
            return;
        }

        var found = "";
        Database.InTransaction(() =>
        {
            Database.Execute($"""
                UPDATE pets SET happiness = {pet.Happiness + 1}, happy_at = {server.Now.Ticks}, stroked_at = {server.Now.Ticks} WHERE id = {pet.Id}
                """);
            if (server.Random.Next(3) == 0)
            {
                var resource = server.Random.Next(Shown(InventoryLimit(pet.Level)));
                AddResource(player.Id, resource, 1);
                found = string.Create(CultureInfo.InvariantCulture, $"{resource};1;");
            }
        });
        player.Call(ServerCalls.CoccolaPetResult.With(true, pet.Happiness + 1, MostHappiness, (long)HappinessDrop.TotalSeconds, found,
            InventoryText(Inventory(player.Id)), ""));
    }

    /// <summary>A quest of the account's own, not done yet, whose resources he holds: spent, with its experience and its prize paid
    /// once, in one transaction. Anything else is answered with a failure and changes nothing.</summary>
    private void Complete(Player player, long questId)
    {
        var pet = Active(player.Id, player.Language);
        var counts = Inventory(player.Id);
        var row = QuestRows(player.Id).Find(quest => quest.Id == questId);
        if (row is null || row.Completed || row.Quest.Items.Where((amount, resource) => counts[resource] < amount).Any())
        {
            player.Call(ServerCalls.RequestCompleteQuestResult.With(false, questId, "", InventoryText(counts), -1, "", QuestsDone(player.Id),
                PetQuests.All.Count));
            return;
        }

        var unlocked = (Type: -1, Name: "");
        var (level, exp) = (pet.Level, pet.Experience + row.Quest.Experience);
        while (ExperienceNeeded(level) is > 0 and var needed && exp >= needed)
        {
            (level, exp) = (level + 1, exp - needed);
        }

        exp = level >= MostLevel ? 0 : exp;
        var done = false;
        Database.InTransaction(() =>
        {
            if (Database.Execute($"UPDATE pet_quests SET completed = 1 WHERE id = {row.Id} AND account = {player.Id} AND completed = 0") != 1)
            {
                return;
            }

            SetInventory(player.Id, [.. counts.Select((count, resource) => count - row.Quest.Items[resource])]);
            Database.Execute($"UPDATE pets SET level = {level}, exp = {exp} WHERE id = {pet.Id}");
            if (row.Quest.Prize == PetQuests.UnlockDog && !Owned(player.Id).Exists(owned => owned.Pet.Type == PetCatalogue.Dog))
            {
                Adopt(player.Id, PetCatalogue.Dog, DogName.In(player.Language), active: false);
                unlocked = (PetCatalogue.Dog, DogName.In(player.Language));
            }
            else
            {
                prizes.Offer(player.Id, $"petquest-{row.Id}", QuestKind, QuestRewards(row.Quest.Prize));
            }

            done = true;
        });
        if (!done)
        {
            return;
        }

        player.Call(ServerCalls.RequestCompleteQuestResult.With(true, row.Id, row.Quest.Prize, InventoryText(Inventory(player.Id)),
            unlocked.Type, unlocked.Name, QuestsDone(player.Id), PetQuests.All.Count));
        // Below a new level the same call, unsuccessful, only moves the panel's experience bar.
        SendLevelUp(player, level, exp, reached: level > pet.Level);
    }

    private void SendLevelUp(Player player, int level, int exp, bool reached = true) => player.Call(ServerCalls.PetLevelUp.With(reached, level, exp,
        ExperienceNeeded(level), InventoryLimit(level),
        reached ? string.Format(CultureInfo.InvariantCulture, LevelReached.In(player.Language), level + 1) : "", true));

    /// <summary>A quest's prize token as the ledger pays it: gold, points or slot tokens.</summary>
    private static IReadOnlyList<Reward> QuestRewards(string token)
    {
        var amount = int.Parse(token.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture);
        return token[0] switch
        {
            'O' => [Reward.Of(Currency.Gold, amount)],
            'G' => [Reward.Of(Currency.Tokens, amount)],
            'P' => [new Reward(Reward.Points, amount)],
            _ => throw new InvalidDataException($"No quest pays \"{token}\"."),
        };
    }

    private void SendList(Player player)
    {
        Active(player.Id, player.Language);
        var pets = Owned(player.Id).Take(PetCatalogue.ChoiceSlots).ToList();
        var text = string.Concat(pets.Select(owned => string.Create(CultureInfo.InvariantCulture,
            $"{owned.Pet.Id};{owned.Pet.Type};{owned.Pet.Name};{owned.Pet.Level};")));
        player.Call(ServerCalls.GetPetListResult.With(Math.Max(0, pets.FindIndex(owned => owned.Active)), pets.Count, text));
    }

    private void Change(Player player, long petId)
    {
        var chosen = Owned(player.Id).Find(owned => owned.Pet.Id == petId).Pet;
        if (chosen is null)
        {
            player.Call(ServerCalls.PetChangeResult.With(false, petId, -1));
            return;
        }

        Database.InTransaction(() => Database.Execute($"UPDATE pets SET active = CASE WHEN id = {petId} THEN 1 ELSE 0 END WHERE account = {player.Id}"));
        player.Call(ServerCalls.PetChangeResult.With(true, petId, chosen.Type));
        SendPetData(player);
    }
}

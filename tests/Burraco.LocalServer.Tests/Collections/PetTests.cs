/*
 * Sends the pet panel's calls as scripted clients and compares the replies with the inventories
 * and gold the server holds. OpenPet comes first in most tests: it logs in, asks for the pet's
 * data and lets the quest rows arrive, which QuestId then looks up. Await takes a reply out of the
 * inbox while Calls leaves it there, so a check for an empty Calls after an Await means that no
 * second reply came. Pace and decay depend on the server's clock, which the tests advance with Run
 * or MoveClock.
 */
using System.Globalization;

namespace Burraco.LocalServer.Tests;

/// <summary>The pet: its data before its quests, strokes at the server's pace, quests completed once by their owner, the chest
/// opened once through the ledger, the game's prize, the club's requests and donations, and the farm seeded once.</summary>
public sealed class PetTests : IDisposable
{
    /// <summary>
    /// These figures repeat the server's rules and have to change together with them.
    /// </summary>
    private const int MostHappiness = 10;
    private const int Quests = 12;
    /// <summary>
    /// How many times one member may give to the same request.
    /// </summary>
    private const int MostPerGiver = 2;
    private const int KeysPerDonation = 3;
    /// <summary>
    /// The code in a donation's result when the giver has reached that number.
    /// </summary>
    private const int DonationMaxCode = 9;
    /// <summary>
    /// The time that costs the pet one point of happiness.
    /// </summary>
    private static readonly TimeSpan HappinessDrop = TimeSpan.FromMinutes(5);

    private static readonly DateTime Start = new(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly TestServer server = new(options => options with { StartTime = Start });

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A row holds the quest's id first and its position, 0 to 2, at index 5. Single throws if the
    /// position has no row or more than one, so this works only until a new quest has been sent for
    /// the same position.
    /// </summary>
    private static long QuestId(ScriptedClient client, int position) =>
        (long)client.Calls(ServerCalls.PetDataQuest).Single(quest => (int)quest[5]! == position)[0]!;

    private ScriptedClient OpenPet(string name) => OpenPet(name, out _);

    /// <summary>Logs in and opens the pet panel; <paramref name="happiness"/> is what its data said.</summary>
    private ScriptedClient OpenPet(string name, out int happiness)
    {
        var client = server.LogIn(name);
        client.Call(ClientCalls.GetPetData.With());
        happiness = (int)client.Await(ServerCalls.PetData)[3]!;
        // The quest rows follow the data, so time is run for them to arrive before QuestId looks
        // for them.
        server.Run(0.3f);
        return client;
    }

    [Fact]
    public void ThePetsDataComesBeforeItsThreeQuestRows()
    {
        var anna = server.LogIn("Anna");
        anna.Call(ClientCalls.GetPetData.With());
        server.RunUntil(() => anna.Calls(ServerCalls.PetDataQuest).Count() == 3, "the quests");

        // Reads the inbox in order of arrival without taking anything out, since the order is what
        // is being tested.
        var calls = anna.Inbox.Select(packet => packet.Record).OfType<RemoteCall>().Select(call => call.m_szString).ToList();
        var data = calls.IndexOf(ServerCalls.PetData.Name);
        // IndexOf gives -1 for a call that never came, so the lower bound of 0 also catches
        // missing data.
        Assert.InRange(data, 0, calls.IndexOf(ServerCalls.PetDataQuest.Name));
        var pet = anna.Calls(ServerCalls.PetData).Single();
        // The text lists eight resource counts, the same starting stock that PetInventory returns
        // as numbers.
        Assert.Equal(("Whiskers", PetCatalogue.Cat, "3;2;2;0;0;0;0;0;"), ((string)pet[0]!, (int)pet[1]!, (string)pet[5]!));
        // Sorted first, so the three rows may come in any sequence.
        Assert.Equal([0, 1, 2], anna.Calls(ServerCalls.PetDataQuest).Select(quest => (int)quest[5]!).Order());
    }

    /// <summary>One stroke each two seconds counts; a quicker one changes nothing, and a full pet says so.</summary>
    [Fact]
    public void StrokesRaiseHappinessAtTheServersPaceUpToTheMost()
    {
        var anna = OpenPet("Anna", out var happiness);
        anna.Call(ClientCalls.RequestCoccolaPet.With());
        // No time passes between the two strokes, so the second comes inside the two seconds.
        anna.Call(ClientCalls.RequestCoccolaPet.With());
        var first = anna.Await(ServerCalls.CoccolaPetResult);
        var second = anna.Await(ServerCalls.CoccolaPetResult);
        Assert.Equal((true, happiness + 1), ((bool)first[0]!, (int)first[1]!));
        // A stroke that is too quick is refused with an empty text, while a full pet's refusal
        // below has a message.
        Assert.Equal((false, happiness + 1, ""), ((bool)second[0]!, (int)second[1]!, (string)second[6]!));

        // The first stroke already gave one point, so the next must reach two above the start:
        // from 5, the loop expects 7, 8, 9 and 10.
        for (var stroke = happiness + 2; stroke <= MostHappiness; stroke++)
        {
            server.Run(2.1f);
            anna.Call(ClientCalls.RequestCoccolaPet.With());
            Assert.Equal([true, stroke], anna.Await(ServerCalls.CoccolaPetResult)[..2]);
        }

        // Waiting again rules out the pace as the reason for the refusal, which leaves the full
        // happiness.
        server.Run(2.1f);
        anna.Call(ClientCalls.RequestCoccolaPet.With());
        var full = anna.Await(ServerCalls.CoccolaPetResult);
        Assert.Equal((false, MostHappiness), ((bool)full[0]!, (int)full[1]!));
        Assert.Contains("Whiskers", (string)full[6]!, StringComparison.Ordinal);
    }

    [Fact]
    public void HappinessFallsWithTimeAndNeverBelowZero()
    {
        var anna = OpenPet("Anna", out var happiness);
        // Two drops are ten minutes and cost two points, so the pet must start with at least two.
        server.Game.MoveClock(HappinessDrop * 2);
        anna.Call(ClientCalls.GetPetData.With());
        Assert.Equal(happiness - 2, anna.Await(ServerCalls.PetData)[3]);
        // Fifty drops are far more than the ten points a pet can have, so the result shows the
        // floor at zero.
        server.Game.MoveClock(HappinessDrop * 50);
        anna.Call(ClientCalls.GetPetData.With());
        Assert.Equal(0, anna.Await(ServerCalls.PetData)[3]);
    }

    /// <summary>A quest completes once, for its owner, with enough resources: spent, paid, and unlocking the dog on the third.</summary>
    [Fact]
    public void AQuestCompletesOnceForItsOwnerAndSpendsItsResources()
    {
        var anna = OpenPet("Anna");
        var bruno = OpenPet("Bruno");
        var gold = server.GoldOf(anna.Id);
        var first = QuestId(anna, 0);

        // Bruno sends the id of Anna's quest, and ownership is checked before anything is spent.
        bruno.Call(ClientCalls.RequestPetCompleteMission.With(first));
        Assert.Equal(false, bruno.Await(ServerCalls.RequestCompleteQuestResult)[0]);

        anna.Call(ClientCalls.RequestPetCompleteMission.With(first));
        anna.Call(ClientCalls.RequestPetCompleteMission.With(first));
        var done = anna.Await(ServerCalls.RequestCompleteQuestResult);
        // The first quest costs two of the first resource, 3 - 2 = 1, and pays 100 gold; -1 and
        // the empty name mean that no pet was unlocked.
        Assert.Equal([true, first, "O100", "1;2;2;0;0;0;0;0;", -1, "", 1, Quests], done);
        Assert.Equal(false, anna.Await(ServerCalls.RequestCompleteQuestResult)[0]);
        Assert.Equal([false, 0, 40, 100], anna.Await(ServerCalls.PetLevelUp)[..4]);
        // The refused repeat brings no second report of experience.
        Assert.Empty(anna.Calls(ServerCalls.PetLevelUp));
        Assert.Equal(gold + 100, server.GoldOf(anna.Id));
        Assert.Equal([1, 2, 2, 0, 0, 0, 0, 0], server.PetInventory(anna.Id));
        // Bruno began with the same stock, and his refused attempt took nothing from it.
        Assert.Equal([3, 2, 2, 0, 0, 0, 0, 0], server.PetInventory(bruno.Id));

        anna.Call(ClientCalls.RequestPetCompleteMission.With(QuestId(anna, 1)));
        Assert.Equal(true, anna.Await(ServerCalls.RequestCompleteQuestResult)[0]);
        // The second quest adds 50 to the 40 of the first; the third then passes 100 and raises
        // the level from 0 to 1.
        Assert.Equal([false, 0, 90, 100], anna.Await(ServerCalls.PetLevelUp)[..4]);
        anna.Call(ClientCalls.RequestPetCompleteMission.With(QuestId(anna, 2)));
        var unlocked = anna.Await(ServerCalls.RequestCompleteQuestResult);
        Assert.Equal((true, PetCatalogue.Dog, "Rex"), ((bool)unlocked[0]!, (int)unlocked[4]!, (string)unlocked[5]!));
        Assert.Equal([true, 1], anna.Await(ServerCalls.PetLevelUp)[..2]);

        anna.Call(ClientCalls.PetGetPetList.With());
        var list = anna.Await(ServerCalls.GetPetListResult);
        Assert.Equal((0, 2), ((int)list[0]!, (int)list[1]!));
        // The id of the unlocked dog is the fifth field of the list's text.
        var dogId = long.Parse(((string)list[2]!).Split(';')[4], CultureInfo.InvariantCulture);
        bruno.Call(ClientCalls.PetRequestChange.With(dogId));
        Assert.Equal(false, bruno.Await(ServerCalls.PetChangeResult)[0]);
        anna.Call(ClientCalls.PetRequestChange.With(dogId));
        Assert.Equal([true, dogId, PetCatalogue.Dog], anna.Await(ServerCalls.PetChangeResult));
        // OpenPet took out the first data, so this one was sent because of the change, without
        // being asked for.
        Assert.Equal(PetCatalogue.Dog, anna.Await(ServerCalls.PetData)[1]);

        // Another player's view of her profile shows the active dog, and the cat among her other pets with its level as shown.
        bruno.Call(ClientCalls.RequestPlayerProfile.With(anna.Id));
        var profile = bruno.Await(ServerCalls.PlayerProfileResponsePetData);
        Assert.Equal((PetCatalogue.Dog, "Rex"), ((int)profile[0]!, (string)profile[1]!));
        // Levels count from zero in PetLevelUp but are shown from one, so the cat's level 1
        // appears as 2.
        Assert.EndsWith($";{PetCatalogue.Cat};2;", (string)profile[3]!, StringComparison.Ordinal);
        Assert.Single(((string)profile[3]!).Split(';', StringSplitOptions.RemoveEmptyEntries).Chunk(3));

        // The next three quests take the rows' places, and the first asks for more than is left.
        var next = anna.Calls(ServerCalls.PetDataQuest).Last(quest => (int)quest[5]! == 0);
        // The inbox now holds two rows for position 0, which is why the newest is picked with Last
        // and not through QuestId. It asks for three of the first resource, and Anna had one left
        // after her first quest.
        Assert.Equal("3;2;0;0;0;0;0;0;", next[6]);
        anna.Call(ClientCalls.RequestPetCompleteMission.With((long)next[0]!));
        Assert.Equal(false, anna.Await(ServerCalls.RequestCompleteQuestResult)[0]);
    }

    /// <summary>The chest answers only once ready, opens once for a pet slot that exists, and pays gold and a resource.</summary>
    [Fact]
    public void TheChestOpensOnceWhenReadyThroughTheLedger()
    {
        var anna = OpenPet("Anna");
        anna.Call(ClientCalls.PetPrizeIsReady.With());
        anna.Call(ClientCalls.RequestPetInfoPrizeChest.With());
        Assert.Equal([0, 0, ""], anna.Await(ServerCalls.RequestPetInfoPrizeChestResult));
        // The question whether the chest is ready gets no reply while it is not; the info asked
        // for after it has already been answered.
        Assert.Empty(anna.Calls(ServerCalls.ConfirmHavePrizeToOpen));

        server.MakePetBoxReady(anna.Id);
        anna.Call(ClientCalls.PetPrizeIsReady.With());
        anna.Await(ServerCalls.ConfirmHavePrizeToOpen);
        anna.Call(ClientCalls.RequestPetInfoPrizeChest.With());
        Assert.Equal([1, 1, "0;Whiskers;O100;1#"], anna.Await(ServerCalls.RequestPetInfoPrizeChestResult));

        // The resources are added up because the test fixes how many are won, not which.
        var (gold, resources) = (server.GoldOf(anna.Id), server.PetInventory(anna.Id).Sum());
        // Anna has one pet, in slot 0, so slots 1 and -1 do not exist, and the second try for slot
        // 0 finds the chest already opened.
        anna.Call(ClientCalls.OpeningTreasurePrizeChest.With(1, "1"));
        anna.Call(ClientCalls.OpeningTreasurePrizeChest.With(-1, "1"));
        anna.Call(ClientCalls.OpeningTreasurePrizeChest.With(0, "1"));
        anna.Call(ClientCalls.OpeningTreasurePrizeChest.With(0, "1"));
        // This is the first confirmation in the inbox and names slot 0, so the two wrong slots
        // were not confirmed before it.
        Assert.Equal([0, 0], anna.Await(ServerCalls.ConfirmOpeningTreasurePet));
        server.Run(1);
        Assert.Empty(anna.Calls(ServerCalls.ConfirmOpeningTreasurePet));
        Assert.Equal((gold + 100, resources + 1), (server.GoldOf(anna.Id), server.PetInventory(anna.Id).Sum()));
    }

    [Fact]
    public void AGamesPrizeIsShownWithTheInventoryItLeaves()
    {
        var anna = OpenPet("Anna");
        server.GivePetPrize(anna.Id, 3, 2);
        var prize = anna.Await(ServerCalls.PetPrizeGameWin);
        // Two of resource 3 are given, so the fourth count goes from 0 to 2; the text is the stock
        // after the prize, not before.
        Assert.Equal((3, 2, "3;2;2;2;0;0;0;0;"), ((int)prize[0]!, (int)prize[1]!, (string)prize[4]!));
        Assert.Equal(2, server.PetInventory(anna.Id)[3]);
    }

    /// <summary>Requests go by membership: refused outside a club; inside, a line to the members, whose donations move the resource.</summary>
    [Fact]
    public void ClubRequestsAndDonationsGoByMembership()
    {
        var anna = OpenPet("Anna");
        anna.Call(ClientCalls.SendRpcPetRequestResourceToClub.With(0));
        Assert.Equal(false, anna.Await(ServerCalls.RequestResourceToClubResult)[0]);

        var club = server.FoundClub(anna.Id, "Amici");
        var bruno = OpenPet("Bruno");
        var carla = OpenPet("Carla");
        // Bruno joins the club while logged in, and Carla stays outside to show what a stranger
        // gets.
        server.Enrol(bruno.Id, club);
        anna.Call(ClientCalls.SendRpcPetRequestResourceToClub.With(1));
        Assert.Equal([true], anna.Await(ServerCalls.RequestResourceToClubResult)[..1]);
        var line = bruno.Await<GameActionClubChatRequestPetItem>();
        Assert.Equal((1, true), (line.resource_id, line.enableButton));
        // The member who asks sees her own line too, but with the button off.
        Assert.False(anna.Await<GameActionClubChatRequestPetItem>().enableButton);
        Assert.Empty(carla.Inbox.Select(packet => packet.Record).OfType<GameActionClubChatRequestPetItem>());

        anna.Call(ClientCalls.SendRpcPetRequestResourceToClub.With(1));
        // A second request straight after the first is refused, even for a member.
        Assert.Equal(false, anna.Await(ServerCalls.RequestResourceToClubResult)[0]);

        carla.Call(ClientCalls.PetButtonDonateResource.With(line.id_request));
        // Carla uses a valid request id, so her refusal rests on membership. The third value is
        // the error text, empty when the gift succeeds.
        Assert.NotEqual("", carla.Await(ServerCalls.PetDonateResourceResult)[2]);
        for (var gift = 0; gift < MostPerGiver; gift++)
        {
            bruno.Call(ClientCalls.PetButtonDonateResource.With(line.id_request));
            var given = bruno.Await(ServerCalls.PetDonateResourceResult);
            Assert.Equal(("", KeysPerDonation), ((string)given[2]!, (int)given[3]!));
            anna.Await(ServerCalls.PetDonationReceived);
            // The request's count goes to 1 and then 2 as the gifts arrive.
            Assert.Equal(gift + 1, anna.Await(ServerCalls.PetClubResourceRequestChanged)[1]);
        }

        bruno.Call(ClientCalls.PetButtonDonateResource.With(line.id_request));
        // Bruno had two of this resource and has given both, yet the code reports the limit per
        // giver and not the empty stock.
        Assert.Equal(DonationMaxCode, bruno.Await(ServerCalls.PetDonateResourceResult)[5]);
        // Each gift moves one unit: Bruno goes from 2 to 0 and Anna from 2 to 4.
        Assert.Equal((0, 2 + MostPerGiver), (server.PetInventory(bruno.Id)[1], server.PetInventory(anna.Id)[1]));

        // The keys of the donations count toward the club's key objective, listed by giver; an outsider learns nothing.
        const int keyObjective = 3;
        anna.Call(ClientCalls.TestKeyDonations.With());
        var keys = anna.Await(ServerCalls.ClubObjective);
        // Two gifts of three keys make 6. The count is sent as a long, and unboxing it as an int
        // would throw.
        Assert.Equal((keyObjective, (long)(MostPerGiver * KeysPerDonation), false), ((int)keys[0]!, (long)keys[1]!, (bool)keys[10]!));
        anna.Call(ClientCalls.GetClubObjectiveDonationList.With(keyObjective));
        var donors = ((string)anna.Await(ServerCalls.GetClubObjectiveDonationListResponse)[0]!).Split(';');
        Assert.Equal(("Bruno", $"{MostPerGiver * KeysPerDonation}", ""), (donors[1], donors[3], donors[^1]));
        // Five fields for one giver and the empty one after the last semicolon: both gifts are
        // joined in a single entry.
        Assert.Equal(6, donors.Length);
        carla.Call(ClientCalls.GetClubObjectiveDonationList.With(keyObjective));
        Assert.Equal("", carla.Await(ServerCalls.GetClubObjectiveDonationListResponse)[0]);
    }

    [Fact]
    public void TheFarmIsSeededOnTheFirstVisitOnly()
    {
        var anna = server.LogIn("Anna");
        anna.Call(ClientCalls.SceneFarmReady.With());
        var first = anna.Await(ServerCalls.FarmData);
        anna.Call(ClientCalls.SceneFarmReady.With());
        // The arrays are compared value by value, so a second seeding that changed anything sent
        // to the client would show here.
        Assert.Equal(first, anna.Await(ServerCalls.FarmData));
        Assert.Equal("Anna's farm", first[1]);
        Assert.Contains("1;50;", (string)first[5]!, StringComparison.Ordinal);
    }
}

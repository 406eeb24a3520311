using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The pet's chest, which fills in <see cref="BoxPeriod"/> and then opens once for one of the owner's pets: gold by that pet's level
/// and a resource, paid by the ledger under the box's own key. And the prize that every <see cref="GamesNeeded"/> games bring.
/// </summary>
internal sealed partial class Pets
{
    public static readonly TimeSpan BoxPeriod = TimeSpan.FromHours(4);

    /// <summary>How long a ready chest waits to be opened, as the pet panel is told.</summary>
    private const int BoxExpirySeconds = 24 * 60 * 60;

    private const string BoxKind = "pet-box";
    private const string GameKind = "pet-game";
    private const int GamePrizeCount = 2;

    private static readonly LocalText GamePrize = ServerTexts.Get("Pets.GamePrize");
    private static readonly LocalText GamePrizeInfo = ServerTexts.Get("Pets.GamePrizeInfo");

    /// <summary>The pet slot of the chest being opened, by account, for its showing.</summary>
    private readonly Dictionary<long, int> openedSlots = [];

    private void AddChest(ScoreBook scores)
    {
        prizes.Handle(BoxKind, (player, _) => player.Call(ServerCalls.ConfirmOpeningTreasurePet.With(openedSlots.GetValueOrDefault(player.Id), 0)));
        prizes.Handle(GameKind, ShowGamePrize, oncePerLogin: true);
        server.Calls.Add(ClientCalls.PetPrizeIsReady, player =>
        {
            Active(player.Id, player.Language);
            if (BoxLeft(player.Id) <= TimeSpan.Zero)
            {
                player.Call(ServerCalls.ConfirmHavePrizeToOpen.With(BoxExpirySeconds));
            }
        });
        server.Calls.Add(ClientCalls.RequestPetInfoPrizeChest, player =>
        {
            Active(player.Id, player.Language);
            var pets = Owned(player.Id).Take(PetCatalogue.ChoiceSlots).Select(owned => owned.Pet).ToList();
            player.Call(BoxLeft(player.Id) <= TimeSpan.Zero
                ? ServerCalls.RequestPetInfoPrizeChestResult.With(1, pets.Count, string.Concat(pets.Select(pet =>
                    string.Create(CultureInfo.InvariantCulture, $"{pet.Type};{pet.Name};O{BoxGold(pet)};{pet.Level + 1}#"))))
                : ServerCalls.RequestPetInfoPrizeChestResult.With(0, 0, ""));
        });
        server.Calls.Add(ClientCalls.OpeningTreasurePrizeChest, OpenBox);
        scores.Recorded += (account, _) => CountGame(account);
    }

    private static int BoxGold(Pet pet) => 100 + (20 * pet.Level);

    /// <summary>How long until the chest is ready; zero or less once it is.</summary>
    private TimeSpan BoxLeft(long account) => Database.Query($"SELECT ready_at FROM pet_box WHERE account = {account}",
        row => new DateTime(row.GetInt64(0))) is [var ready] ? ready - server.Now : BoxPeriod;

    /// <summary>Opens the ready chest for the pet in that slot, once: the box's number moves on in the transaction that pays it. A
    /// slot out of range, or a chest not ready, is ignored.</summary>
    private void OpenBox(Player player, int slot, string fromPanel)
    {
        var pets = Owned(player.Id).Take(PetCatalogue.ChoiceSlots).Select(owned => owned.Pet).ToList();
        if (slot < 0 || slot >= pets.Count || BoxLeft(player.Id) > TimeSpan.Zero)
        {
            return;
        }

        var pet = pets[slot];
        var resource = server.Random.Next(Shown(InventoryLimit(pet.Level)));
        openedSlots[player.Id] = slot;
        Database.InTransaction(() =>
        {
            var number = Database.Query($"SELECT number FROM pet_box WHERE account = {player.Id}", row => row.GetInt32(0))[0];
            if (Database.Execute($"""
                UPDATE pet_box SET number = {number + 1}, ready_at = {(server.Now + BoxPeriod).Ticks}
                    WHERE account = {player.Id} AND number = {number} AND ready_at <= {server.Now.Ticks}
                """) == 1)
            {
                prizes.Offer(player.Id, $"petbox-{number}", BoxKind, [Reward.Of(Currency.Gold, BoxGold(pet)), new(ResourceKind(resource), 1)]);
            }
        });
    }

    /// <summary>Makes the chest ready now.</summary>
    public void MakeBoxReady(long account) =>
        Database.InTransaction(() => Database.Execute($"UPDATE pet_box SET ready_at = {server.Now.Ticks} WHERE account = {account}"));

    private int Games(long account) =>
        Database.Query($"SELECT games FROM pet_inventory WHERE account = {account}", row => row.GetInt32(0)) is [var games] ? games : 0;

    /// <summary>Every <see cref="GamesNeeded"/> games of an account that has a pet bring two of a resource that it shows.</summary>
    private void CountGame(long account)
    {
        if (ActivePet(account) is not { } pet)
        {
            return;
        }

        var games = Games(account) + 1;
        Database.InTransaction(() =>
        {
            Database.Execute($"UPDATE pet_inventory SET games = {games % GamesNeeded} WHERE account = {account}");
            if (games >= GamesNeeded)
            {
                GivePrize(account, server.Random.Next(Shown(InventoryLimit(pet.Level))), GamePrizeCount);
            }
        });
    }

    /// <summary>A prize of resources for the pet, shown with the queued panel and paid by the ledger once.</summary>
    public void GivePrize(long account, int resource, int count) => Database.InTransaction(() =>
    {
        var number = Database.Query($"SELECT game_prizes FROM pet_inventory WHERE account = {account}", row => row.GetInt32(0))[0] + 1;
        Database.Execute($"UPDATE pet_inventory SET game_prizes = {number} WHERE account = {account}");
        prizes.Offer(account, $"petgame-{number}", GameKind, [new(ResourceKind(resource), count)]);
    });

    private void ShowGamePrize(Player player, Prize prize)
    {
        var reward = prize.Rewards[0];
        var resource = int.Parse(reward.Kind.AsSpan("pet-r".Length), NumberStyles.None, CultureInfo.InvariantCulture);
        player.Call(ServerCalls.PetPrizeGameWin.With(resource, reward.Amount, GamePrize.In(player.Language),
            string.Format(CultureInfo.InvariantCulture, GamePrizeInfo.In(player.Language), GamesNeeded), InventoryText(Inventory(player.Id))));
    }
}

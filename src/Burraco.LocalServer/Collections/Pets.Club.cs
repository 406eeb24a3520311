using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// Resources asked of the club and given by its members: a member asks for one resource that his pet shows, once each
/// <see cref="AskCoolDown"/>; the request reaches the members online as a line of the club's requests, and each other member of
/// the same club may give up to <see cref="MostPerGiver"/> of it from his own inventory, one at a time, for keys.
/// </summary>
internal sealed partial class Pets
{
    public static readonly TimeSpan AskCoolDown = TimeSpan.FromHours(8);
    public const int Wanted = 5;
    public const int MostPerGiver = 2;
    public const int KeysPerDonation = 3;

    /// <summary>What the donation's answer says when the giver has given all that one request takes of him.</summary>
    public const int DonationMaxCode = 9;

    private const int Refused = 1;

    /// <summary>The most that can be asked for each resource, by index, as the request buttons show.</summary>
    private static readonly string DonationMaxima = string.Concat(Enumerable.Repeat($"{Wanted};", PetCatalogue.Resources));

    private static readonly LocalText NotInClub = ServerTexts.Get("Pets.NotInClub");
    private static readonly LocalText AskedAlready = ServerTexts.Get("Pets.AskedAlready");
    private static readonly LocalText Asked = ServerTexts.Get("Pets.Asked");
    private static readonly LocalText AskLine = ServerTexts.Get("Pets.AskLine");
    private static readonly LocalText GivenEnough = ServerTexts.Get("Pets.GivenEnough");
    private static readonly LocalText NothingToGive = ServerTexts.Get("Pets.NothingToGive");
    private static readonly LocalText NoSuchRequest = ServerTexts.Get("Pets.NoSuchRequest");

    private sealed record Request(long Id, long Account, long Club, int Resource, int Wanted, int Received);

    private void AddClub()
    {
        server.Calls.Add(ClientCalls.SendRpcPetRequestResourceToClub, Ask);
        server.Calls.Add(ClientCalls.PetButtonDonateResource, Donate);
    }

    private TimeSpan AskLeft(long account) => Database.Query($"SELECT asked_at FROM pet_inventory WHERE account = {account}",
        row => new DateTime(row.GetInt64(0))) is [var asked] && asked.Ticks > 0 ? asked + AskCoolDown - server.Now : TimeSpan.Zero;

    private void Ask(Player player, int resource)
    {
        var pet = Active(player.Id, player.Language);
        if (clubs.MembershipOf(player.Id) is not { } membership)
        {
            player.Call(ServerCalls.RequestResourceToClubResult.With(false, NotInClub.In(player.Language), 0));
            return;
        }

        if (resource < 0 || resource >= Shown(InventoryLimit(pet.Level)) || AskLeft(player.Id) > TimeSpan.Zero)
        {
            player.Call(ServerCalls.RequestResourceToClubResult.With(false, AskedAlready.In(player.Language), (int)Math.Max(0, AskLeft(player.Id).TotalSeconds)));
            return;
        }

        long id = 0;
        Database.InTransaction(() =>
        {
            Database.Execute($"UPDATE pet_inventory SET asked_at = {server.Now.Ticks} WHERE account = {player.Id}");
            Database.Execute($"""
                INSERT INTO pet_requests (account, club, resource, wanted, at) VALUES ({player.Id}, {membership.Club}, {resource}, {Wanted}, {server.Now.Ticks})
                """);
            id = Database.Query($"SELECT last_insert_rowid()", row => row.GetInt64(0))[0];
        });
        player.Call(ServerCalls.RequestResourceToClubResult.With(true, Asked.In(player.Language), (int)AskCoolDown.TotalSeconds));
        foreach (var member in clubs.Members(membership.Club).Select(member => server.FindPlayer(member.Account)).OfType<Player>())
        {
            member.Send(ePacketId.PACKET_CLIENT_CHAT_PET_REQUEST_ITEM, new GameActionClubChatRequestPetItem
            {
                m_ucType = (byte)ChatType.Public,
                m_dwSender = player.Id,
                m_szSenderName = player.Name,
                m_szString = AskLine.In(member.Language),
                m_DateTime = server.Now.ToLocalTime(),
                resource_id = resource,
                n_total_request = Wanted,
                id_request = id,
                enableButton = member.Id != player.Id,
            });
        }
    }

    private Request? FindRequest(long id) => Database.Query(
        $"SELECT id, account, club, resource, wanted, received FROM pet_requests WHERE id = {id}",
        row => new Request(row.GetInt64(0), row.GetInt64(1), row.GetInt64(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5))).SingleOrDefault();

    /// <summary>One of the resource moves from the giver to the asker, in one transaction, when both are members of the request's
    /// club, the request is still open, the giver has one and has not given his most to it.</summary>
    private void Donate(Player giver, long requestId)
    {
        var pet = Active(giver.Id, giver.Language);
        var request = FindRequest(requestId);
        var given = Database.Query($"SELECT coalesce(sum(amount), 0) FROM pet_donations WHERE request = {requestId} AND giver = {giver.Id}",
            row => row.GetInt32(0))[0];
        var refusal = request is null || request.Account == giver.Id || clubs.MembershipOf(giver.Id)?.Club != request.Club
            || clubs.MembershipOf(request.Account)?.Club != request.Club || request.Received >= request.Wanted ? NoSuchRequest
            : given >= MostPerGiver ? GivenEnough
            : Inventory(giver.Id)[request.Resource] < 1 ? NothingToGive
            : null;
        if (refusal is not null)
        {
            giver.Call(ServerCalls.PetDonateResourceResult.With(requestId, InventoryText(Inventory(giver.Id)), refusal.In(giver.Language), 0, -1,
                refusal == GivenEnough ? DonationMaxCode : Refused));
            return;
        }

        Database.InTransaction(() =>
        {
            AddResource(giver.Id, request!.Resource, -1);
            AddResource(request.Account, request.Resource, 1);
            Database.Execute($"UPDATE pet_requests SET received = received + 1 WHERE id = {request.Id}");
            Database.Execute($"INSERT INTO pet_donations (request, giver, amount, at) VALUES ({request.Id}, {giver.Id}, 1, {server.Now.Ticks})");
        });
        giver.Call(ServerCalls.PetDonateResourceResult.With(requestId, InventoryText(Inventory(giver.Id)), "", KeysPerDonation,
            Math.Min(PetCatalogue.ChestLevels - 1, pet.Level / 8), 0));
        if (server.FindPlayer(request!.Account) is { IsOnline: true } asker)
        {
            asker.Call(ServerCalls.PetDonationReceived.With(InventoryText(Inventory(asker.Id))));
        }

        var received = request.Received + 1;
        foreach (var member in clubs.Members(request.Club).Select(member => server.FindPlayer(member.Account)).OfType<Player>())
        {
            member.Call(ServerCalls.PetClubResourceRequestChanged.With(request.Id, received, received >= request.Wanted));
        }
    }
}

/*
 * Answers a client's call to bring up the guests' registration form. The constructor registers
 * OfferRegistration for the call, and it asks IsAdministrator first, which reads the account's
 * flag and logs a refusal; the client is told nothing.
 */
namespace Burraco.LocalServer;

/// <summary>What an administrator's debug menu asks of the server to try a panel: granted to administrators alone.</summary>
internal sealed class AdministratorTests
{
    private readonly GameServer server;

    public AdministratorTests(GameServer server)
    {
        this.server = server;
        server.Calls.Add(ClientCalls.ForceRequestRegisterForm, OfferRegistration);
    }

    private void OfferRegistration(Player player)
    {
        if (!IsAdministrator(player, ClientCalls.ForceRequestRegisterForm.Name))
        {
            return;
        }

        // The form is of use to guests alone, as Guests refuses to register any other account.
        if (player.Account.IsGuest)
        {
            player.Call(ServerCalls.ShowGuestRegistrationForm.With());
        }
        else
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked for the guests' registration form, and is no guest.");
        }
    }

    private bool IsAdministrator(Player player, string call)
    {
        if (!player.Account.IsAdmin)
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} sent {call}, which is for administrators.");
        }

        return player.Account.IsAdmin;
    }
}

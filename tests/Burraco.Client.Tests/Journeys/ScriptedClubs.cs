using Burraco.Protocol;
using Burraco.ServerHarness;

namespace Burraco.Client.Tests;

/// <summary>What the scripted players of the club journeys do through the server: found a club, and wait for its confirmations.</summary>
internal static class ScriptedClubs
{
    /// <summary>The club's way of taking members that lets anybody in.</summary>
    public const int OpenToAll = -1;

    /// <summary>The logo that the club panel offers first.</summary>
    public const string FirstLogo = "logo1.png";

    /// <summary>A scripted player of that name who founds a club, as its president, and the club's id.</summary>
    public static (ScriptedClient President, long Club) FoundClub(
        this TestServer server, string president, string name, int invite = OpenToAll, string logo = FirstLogo)
    {
        var client = server.LogIn(president);
        client.Call(ClientCalls.ManagerClub.With("CLUB_CREATE", 0L, 0L, Document(name, invite, logo)));
        return (client, client.AwaitRefresh("CLUB_CREATE"));
    }

    /// <summary>The club's document as the club panel writes it: its name, its logo, how it takes members, no motto.</summary>
    public static string Document(string name, int invite = OpenToAll, string logo = FirstLogo) => "<?xml version=\"1.0\" encoding=\"UTF-8\"?><club>"
        + $"<change type=\"name\" data=\"{ManagerClub.EncodeInput(name)}\" /><change type=\"logo\" data=\"{logo}\" />"
        + $"<change type=\"invite\" data=\"{invite}\" /><change type=\"requisite\" data=\"0\" /><change type=\"motto\" data=\"\" /></club>";

    /// <summary>Waits for the server's confirmation of a club action, passing the others by, and answers the id that it carries.</summary>
    public static long AwaitRefresh(this ScriptedClient client, string action)
    {
        while (true)
        {
            var answer = client.Await(ServerCalls.ManagerClubClient);
            if ((string)answer[0]! == "REFRESH" && (string)answer[2]! == action)
            {
                return (long)answer[1]!;
            }
        }
    }
}

/*
 * Drives the chat commands for muting as players would type them, and judges the result by what
 * other clients receive. Say sends a lobby line and runs the server briefly, so each line is
 * handled before the next one is spoken. Heard then reads the lobby lines from a client's inbox in
 * order of arrival. Both administrators are registered before each test, but log in only where a
 * test needs them.
 */
using Burraco.Rules;

namespace Burraco.LocalServer.Tests;

/// <summary>Who may mute, and how far a mute reaches.</summary>
public sealed class ModerationTests : IDisposable
{
    private const string Phrase = "Ciao a tutti!";

    private readonly TestServer server = new();

    public ModerationTests()
    {
        server.RegisterAdministrator("Capo");
        server.RegisterAdministrator("Vice");
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The cases are a sender without rights, a length of zero, a number too large for 32 bits, an
    /// account that does not exist, and missing arguments.
    /// </summary>
    [Theory]
    [InlineData("Carla", "!mute {0} 1")]
    [InlineData("Capo", "!mute {0} 0")]
    [InlineData("Capo", "!mute {0} 99999999999")]
    [InlineData("Capo", "!mute -1 1")]
    [InlineData("Capo", "!mute")]
    public void ARefusedCommandMutesNobodyAndIsNotPassedOn(string sender, string command)
    {
        var bruno = server.LogIn("Bruno");

        Say(server.LogIn(sender), string.Format(null, command, bruno.Id));
        Say(bruno, Phrase);

        // Bruno hears his own line, which shows that he is not muted, and nothing else, which
        // shows that the command was not broadcast.
        Assert.Equal([Phrase], Heard(bruno));
    }

    [Fact]
    public void AMuteOutlivesARestartHoldsAtTheTableAndEndsOnTime()
    {
        // Bruno is registered but not logged in, so the mute must be kept with his account and not
        // with a connection.
        Say(server.LogIn("Capo"), $"!mute {server.Register("Bruno").Id} 1");
        server.Restart();
        var (bruno, carla) = (server.LogIn("Bruno"), server.LogIn("Carla"));

        Say(bruno, Phrase);
        Say(bruno, $"!unmute {bruno.Id}");
        server.StartMatch(eRuleType.BURRACO_ITALIAN, 1005, bruno.Id, carla.Id);
        server.Run(3);
        bruno.Call(ClientCalls.GameChatMessage.With(0, "muted"));
        // Carla's line proves that the table's chat works, so that Bruno's silence there can only
        // come from the mute.
        carla.Call(ClientCalls.GameChatMessage.With(1, "free"));
        server.Run(0.2f);

        Assert.Empty(Heard(carla));
        Assert.Equal(["free"], carla.Calls(ServerCalls.GameChatMessage).Select(call => call[1]));
        Assert.Contains(bruno.Calls(ServerCalls.NotifyShowNew), notice => ((string)notice[1]!).StartsWith("You cannot chat until"));

        // The mute's length of 1 is a day, so stepping the clock 86,400 seconds ends it.
        server.Step((float)TimeSpan.FromDays(1).TotalSeconds);
        bruno = server.LogIn("Bruno");
        Say(bruno, Phrase);
        Assert.Equal([Phrase], Heard(bruno));
    }

    /// <summary>A mute of one's own would leave an administrator unable to warn anybody in public.</summary>
    [Theory]
    [InlineData("!mute {0} 1")]
    [InlineData("!mute 000{0} 30")]
    public void AnAdministratorCannotMuteHimselfAndIsToldWhy(string command)
    {
        var capo = server.LogIn("Capo");

        // The leading zeros of the second case require the ids to be compared as numbers: for
        // account 5, "0005" is still his own.
        Say(capo, string.Format(null, command, capo.Id));
        Say(capo, Phrase);

        Assert.Equal([Phrase], Heard(capo));
        Assert.Contains(capo.Calls(ServerCalls.NotifyShowNew), notice => ((string)notice[1]!).StartsWith("You cannot mute your own account"));
    }

    /// <summary>A muted administrator's lines stop at the chat's rules, but his commands must not: one mute would end his moderation,
    /// with no way to lift the mutes that he set, nor his own. Commands are taken from the table view of the lobby too.</summary>
    [Theory]
    [InlineData(ChatType.Public)]
    [InlineData(ChatType.Table)]
    public void AMutedAdministratorStillLiftsMutes(ChatType view)
    {
        var (capo, vice, bruno) = (server.LogIn("Capo"), server.LogIn("Vice"), server.LogIn("Bruno"));
        Say(capo, $"!mute {bruno.Id} 7");
        // This must follow the mute of Bruno, so that Capo is already muted when he lifts both
        // mutes.
        Say(vice, $"!mute {capo.Id} 1");

        Say(capo, $"!unmute {bruno.Id}", view);
        Say(capo, $"!unmute {capo.Id}", view);
        Say(bruno, Phrase);
        Say(capo, "Welcome back!");

        Assert.Equal([Phrase, "Welcome back!"], Heard(bruno));
        Assert.Contains(bruno.Calls(ServerCalls.NotifyShowNew), notice => (string)notice[1]! == "You can chat again.");
    }

    /// <summary>
    /// Only lobby lines have this record; the table's chat arrives as GameChatMessage calls and is
    /// not seen here.
    /// </summary>
    private static IEnumerable<string> Heard(ScriptedClient client) =>
        client.Inbox.Select(packet => packet.Record).OfType<GameActionChat134>().Select(line => line.m_szString);

    private void Say(ScriptedClient speaker, string text, ChatType view = ChatType.Public)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)view, m_szString = text });
        server.Run(0.2f);
    }
}

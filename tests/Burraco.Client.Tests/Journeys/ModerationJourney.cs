/*
 * Runs one administrator's session against a server that the test can reach directly. Anna is the
 * client that gets clicked, while Bruno is a scripted client who only sends chat packets.
 * MeetBruno has to come first: it fixes Anna's rights and puts Bruno's greeting in the lobby chat,
 * the line that ClickFirstLine later clicks to ask for the panel.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.ServerHarness;

namespace Burraco.Client.Tests;

/// <summary>An administrator warns, mutes and forgives a player, starting from that player's chat line.</summary>
public sealed class ModerationJourney : IDisposable
{
    private const string Hello = "Ciao a tutti!";
    private const string GoodGame = "Bom jogo!";

    private readonly GameDriver game = GameDriver.StartOnline(TransportKind.Tcp, ReturningPlayer.Options);

    private static List<WgChatLine> Lines => Scenes.FindAll<WgChatLine>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMutedPlayersLineLeavesNoTraceUntilTheMuteIsLifted()
    {
        var bruno = MeetBruno(asAdministrator: true);

        ClickFirstLine();
        game.Click("BATTIBECCHI");
        game.WaitUntil(() => !ManagerGui.instance.anyVisible && game.Shows("Vi invitiamo"));

        ClickFirstLine();
        Assert.True(game.Shows($"Mute user ({bruno.Id})Bruno - {bruno.Id}"));
        game.Click("2 day");
        game.WaitUntil(() => game.Shows("Bruno cannot chat until"));
        Say(bruno, GoodGame);
        // Say has already waited a second, so a phrase that got past the mute would have made the
        // count 3.
        Assert.Equal(2, Lines.Count);

        ClickFirstLine();
        game.Click("un mute");
        game.WaitUntil(() => game.Shows("Bruno can chat again."));
        Say(bruno, GoodGame);
        // Lines by other senders are filtered out. A single GoodGame shows that the phrase sent
        // during the mute was dropped, not held back and delivered later.
        Assert.Equal([Hello, GoodGame], Lines.Where(line => line.entry.DBid == bruno.Id).Select(line => line.entry.text));

        ClickFirstLine();
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(ManagerGui.instance.anyVisible);
        Assert.NotNull(Scenes.Find<WgMenuLobby>());
    }

    [Fact]
    public void AnOrdinaryPlayerGetsNoPanel()
    {
        MeetBruno(asAdministrator: false);

        ClickFirstLine();

        Assert.False(game.Shows("Mute user"));
    }

    private ScriptedClient MeetBruno(bool asAdministrator)
    {
        var anna = game.Server.Register("Anna");
        anna.IsAdmin = asAdministrator;
        // Saved before the login, so the account already carries the flag when Anna's session
        // starts.
        game.Server.Game.Accounts.Save(anna);
        game.LogIn("Anna");
        game.OpenLobby();
        var bruno = game.Server.LogIn("Bruno");
        Say(bruno, Hello);
        return bruno;
    }

    private void Say(ScriptedClient speaker, string phrase)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = phrase });
        // A muted phrase gives no event to wait for, so a fixed second stands for the trip to the
        // server and back.
        game.Wait(1);
    }

    private void ClickFirstLine()
    {
        game.WaitUntil(() => !ManagerGui.instance.anyVisible);
        game.Step();
        game.Click(((Widget)Lines[0].Node).ScreenRect.Center);
        // Two frames give a panel time to appear; without them the check that an ordinary player
        // gets none could pass too early.
        game.Step(2);
    }
}

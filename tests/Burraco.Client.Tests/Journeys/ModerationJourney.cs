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

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMutedPlayersLineLeavesNoTraceUntilTheMuteIsLifted()
    {
        var bruno = MeetBruno(asAdministrator: true);

        ClickFirstLine();
        game.Click("BATTIBECCHI");
        game.WaitUntil(() => game.Shows("Vi invitiamo"));

        ClickFirstLine();
        Assert.True(game.Shows($"Mute user Bruno - {bruno.Id}"));
        game.Click("2 day");
        game.WaitUntil(() => game.Shows("Bruno cannot chat until"));
        Say(bruno, GoodGame);
        Assert.Equal(2, Scenes.FindAll<WgChatLine>().Count);

        ClickFirstLine();
        game.Click("un mute");
        game.WaitUntil(() => game.Shows("Bruno can chat again."));
        Say(bruno, GoodGame);
        Assert.Equal(["Bruno", "Anna", "Bruno"], Scenes.FindAll<WgChatLine>().Select(line => line.entry.name));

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
        game.Wait(1);
    }

    private void ClickFirstLine()
    {
        game.Click(((Widget)Scenes.FindAll<WgChatLine>()[0].Node).ScreenRect.Center);
        game.Step(2);
    }
}

using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client.Tests;

/// <summary>The tournament event, by clicks against the local server: entered once, played stage by stage, paid once.</summary>
public sealed class TournamentEventJourney
{
    private const int Entry = 50;
    private const int ThirdPlaceGold = 75;

    private static readonly DriverOptions Fast = new() { FrameSeconds = 0.1 };

    [Fact]
    public void AWonQuarterFinalGoesOnAndALostSemiFinalPaysTheThirdPlaceOnce()
    {
        using var game = GameDriver.StartLoggedIn("Anna", options: Fast, server: server => server with { Tournaments = TournamentSettings.Brisk });
        var me = Connector.pNet.m_PlayerId;
        var before = game.Server.GoldOf(me);
        game.OpenLobby();
        game.WaitUntil(() => game.See().Exists(widget => widget.IsClickable && widget.Path.EndsWith("/EventIcon0", StringComparison.Ordinal)));

        game.ClickNamed("EventIcon0");
        game.WaitFor<EventTournament>();
        game.ClickNamed("TwoAgainstTwo");
        game.ClickNamed("Target1505");
        game.Click(eStrings.EVENT_TOURNAMENT_JOIN);
        game.WaitFor<CBurracoGame>();
        Assert.Equal(before - Entry, game.Server.GoldOf(me));
        Assert.Equal(4, game.Server.TableOf(me)!.Hands.Count());

        game.Server.EndMatchOf(me, wins: true);
        game.WaitFor<RiepilogoPunti>();
        game.Click(Caption.ReportContinue);
        game.WaitFor<EventTournament>();
        game.WaitUntil(() => game.Shows(eStrings.EVENT_TOURNAMENT_SEMIFINALE));
        Assert.False(game.Shows(eStrings.EVENT_TOURNAMENT_JOIN));

        game.Click(eStrings.EVENT_TOURNAMENT_CONTINUE);
        game.WaitFor<CBurracoGame>();
        game.Server.EndMatchOf(me, wins: false);
        game.WaitFor<RiepilogoPunti>();

        game.WaitUntil(() => game.Shows(eStrings.EVENT_TOURNAMENT_THIRD_TOURNAMENT));
        Assert.True(game.Shows(L(eStrings.TREASURE_EVENT_PRIZE_GOLD).Insert(0, $"{ThirdPlaceGold} ")));
        game.Wait(5);
        Assert.Equal(before - Entry + ThirdPlaceGold, game.Server.GoldOf(me));
        Assert.False(COptions.m_poInstance.TournamentEventEnd_DisplayWhenBackToMenu);

        game.ClickNamed("CloseReport");
        game.Click(Caption.ReportContinue);
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        Assert.Null(Scenes.Find<EventTournament>());
        Assert.Equal(before - Entry + ThirdPlaceGold, game.Server.GoldOf(me));
    }
}

using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Driver.GameDriver;

namespace Burraco.Client.Tests;

/// <summary>The tournaments by clicks against the real server on its brisk settings: the list, a 1 vs 1 won to its cup, and an
/// entry left before the start.</summary>
public sealed class TournamentsJourney : IDisposable
{
    private const int Entry = 50;

    private GameDriver game = null!;

    public void Dispose() => game.Dispose();

    /// <summary>Logs Anna in; a tournament waits that long after its first entry before computers fill it.</summary>
    private void Start(double fillSeconds = 3) => game = StartLoggedIn(
        "Anna",
        TransportKind.Tcp,
        new DriverOptions { FrameSeconds = 0.1 },
        options => options with { Tournaments = TournamentSettings.Brisk with { FillSeconds = fillSeconds } });

    private long Anna => Connector.pNet.m_PlayerId;

    private static COptions Options => COptions.m_poInstance;

    private static WgTournamentSelect Screen => Scenes.Find<WgTournamentSelect>()!;

    [Fact]
    public void TheListShowsEachTournamentAsARow()
    {
        Start();
        OpenList();
        Receive(ServerCalls.TournamentsWaitRegisterToClient2019.With(1, "7;50;2005;3;16;1;2;"));

        var row = Assert.Single(Screen.Rows);
        Assert.Equal(
            (7, "1 vs 1", "50", "3 / 16", 3f / 16, " Punti 2005\n Turno [f7d10e]30[-] sec"),
            (row.pInfo!.m_iTournID, row.type.Text, row.gold.Text, row.progress_label.Text, row.progress.Value, row.name.Text));
    }

    [Fact]
    public void AWonSinglesTournamentPaysItsFirstPrizeAndGivesAGoldCup()
    {
        Start();
        game.Server.SetGold(Anna, 100);
        var singles = game.Server.OpenTournament(teamSize: 1);
        Enter(singles);
        Assert.Equal(Entry, game.Server.GoldOf(Anna));

        // Computers fill the other three places; the semi-final and the final are real tables with the tournament's clock.
        foreach (var round in new[] { "semi-final", "final" })
        {
            var table = game.WaitFor<CBurracoGame>(seconds: 60);
            game.WaitUntil(() => table.m_bGameTournamentTable && table.m_fMaxGameTimeTeamNordSud > 0, what: $"the {round}'s clock");
            game.Server.EndMatchOf(Anna, wins: true);
            game.WaitFor<RiepilogoPunti>();
            game.Click(Caption.ReportContinue);
        }

        // The winner's report carries the first band's gold, which the wallet has gained.
        var prize = int.Parse(TournamentTexts.Band(Options.m_szTournamentGoldForLevel)[0], System.Globalization.CultureInfo.InvariantCulture);
        game.WaitUntil(() => Options.m_bTournamentReport);
        Assert.True(prize > 0);
        Assert.Equal((prize, Entry + prize), (Options.m_iTournamentReportLingottiTaken, game.Server.GoldOf(Anna)));
        game.WaitUntil(() => game.Shows(L(eStrings.TOURN_STRING_CONGRATULATIONS_GOLD_AND_POINTS, Figure(prize), Figure(Options.m_iTournamentReportPointsWin))));
        Assert.True(Options.m_bTournamentReportWinner);
        game.WaitUntil(() => ManagerShop.instance.goldAmount == Entry + prize);
        game.Press(Key.Escape);
        game.WaitUntil(() => !ManagerGui.instance.GetPanelByName(PanelTournamentReport.Name)!.Visible);

        // The final's own report came back with the menu: it leads to the lobby, the tournament over.
        game.WaitFor<RiepilogoPunti>();
        game.Click(Caption.ReportContinue);
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        game.ClickNamed("BtnGearClick");
        game.ClickNamed("PROFILE");
        game.WaitUntil(() => Profile.Open is not null && Profile.IsMine);
        game.ClickNamed("Tab_cup");
        game.WaitUntil(() => Options.m_iProfiliNTrophieGold1vs1 == 1);
        Assert.Contains(game.See(), widget => widget.Path.EndsWith("/Gold1vs1", StringComparison.Ordinal) && widget.Text == "1");
        Assert.Equal((0, 0, 0), (Options.m_iProfiliNTrophieSilver1vs1, Options.m_iProfiliNTrophieGold2vs2, Options.m_iProfiliNTrophieSilver2vs2));
    }

    [Fact]
    public void LeavingBeforeTheStartRefundsOnceAndReturnsToAFreshLobby()
    {
        Start(fillSeconds: 600);
        game.Server.SetGold(Anna, 100);
        var singles = game.Server.OpenTournament(teamSize: 1);
        Enter(singles);
        Assert.Equal(Entry, game.Server.GoldOf(Anna));
        Assert.Single(game.Server.CallsFrom(Anna), call => call.StartsWith("RequestTournamentJoin(", StringComparison.Ordinal));

        game.ClickNamed("Leave");
        game.WaitUntil(() => game.Shows(eStrings.TOURNAMENT_LEAVE_CONFIRM));
        var listsBefore = TableListsAskedFor();
        game.Click(eStrings.YES);
        game.WaitUntil(() => game.Shows(L(eStrings.TOURN_NO_GOLD_REFOUND, Figure(Entry))));
        game.WaitFor<WgMenuLobby>();
        game.WaitForTables();
        Assert.True(TableListsAskedFor() > listsBefore);
        Assert.False(Menu.istance!.m_LobbyChat.IsDocked());
        Assert.Equal(100, game.Server.GoldOf(Anna));
        game.Click(eStrings.MENU_CONFIRM);

        // The page again, not entered: leaving from it gives nothing back.
        OpenPage(singles, fromLobby: true);
        game.ClickNamed("Leave");
        game.WaitFor<WgTournamentSelect>();
        game.Wait(1);
        Assert.Equal(100, game.Server.GoldOf(Anna));
        Assert.False(game.Shows(L(eStrings.TOURN_NO_GOLD_REFOUND, Figure(Entry))));
    }

    private int TableListsAskedFor() => game.Server.PacketsFrom(Anna).Count(packet => packet is VariantTableListRequest);

    /// <summary>From the lobby's icon to the list, once the server has answered: the rows made before the answer are made anew.</summary>
    private void OpenList(bool fromLobby = false)
    {
        if (!fromLobby)
        {
            game.OpenLobby();
        }

        game.WaitUntil(() => Options.m_bTournamentsInCorso);
        var asked = ListsAskedFor();
        game.ClickNamed("EventTournaments");
        game.WaitFor<WgTournamentSelect>();
        game.WaitUntil(() => ListsAskedFor() > asked);
        game.Wait(0.5);
        game.WaitUntil(() => Screen.Rows.Count > 0);
    }

    private int ListsAskedFor() => game.Server.CallsFrom(Anna).Count(call => call.StartsWith("PlayerRequestListOfTournamentsAvailable", StringComparison.Ordinal));

    private void OpenPage(int id, bool fromLobby = false)
    {
        OpenList(fromLobby);

        game.Click(Screen.Rows.Single(row => row.pInfo!.m_iTournID == id).Node.Get<Button>()!);
        game.WaitUntil(() => Screen.PanelTournament.ActiveInTree && Options.m_iTournamentID == id);
    }

    /// <summary>Opens the tournament's page and enters it, confirming the cost.</summary>
    private void Enter(int id)
    {
        OpenPage(id);
        game.ClickNamed("Partecipate");
        game.WaitUntil(() => game.Shows(L(eStrings.TOURN_NEED_GOLD, Figure(Entry))));
        game.Click(eStrings.MENU_CONFIRM);
        game.WaitUntil(() => Options.m_bInsideTournament && Screen.LabelSubscribed.ActiveInTree);
    }
}

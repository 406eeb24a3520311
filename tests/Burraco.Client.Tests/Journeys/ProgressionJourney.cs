using System.Globalization;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.ServerHarness;
using static Burraco.Rules.eRuleType;

namespace Burraco.Client.Tests;

/// <summary>
/// Levels, the day's gold and the league by clicks against the local server: the login bonus of a first login, the objectives and
/// the first win of the day after ranked matches, the level-up that a win brings, and the season's prize at "!league end".
/// </summary>
public sealed class ProgressionJourney : IDisposable
{
    private const int SingleHand = 0;

    private static readonly DateTime Morning = new(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly GameDriver game = GameDriver.StartLoggedIn(
        "Anna",
        TransportKind.Tcp,
        new DriverOptions { FrameSeconds = 0.1 },
        options => options with { StartTime = Morning, AwardsProgress = true, Tables = TableSettings.Brisk with { OffersMixing = false } });

    private readonly List<int> reportCounts = [];

    public ProgressionJourney() => game.Stepped += ReadReport;

    public void Dispose() => game.Dispose();

    private long Anna => Connector.pNet.m_PlayerId;

    /// <summary>Day 1 of the streak at the first login; a lost and a won match reach the first play and the first win objectives, and
    /// a third match the second play objective. Every gold shown is in the wallet once.</summary>
    [Fact]
    public void AFirstLoginAndTheDaysMatchesPayTheirBonusObjectivesAndFirstWinOnce()
    {
        var bonus = game.WaitFor<LoginBonus>();
        Assert.Equal((1, 50), (LoginBonus.stateLogin, LoginBonus.goldGiven));
        Assert.Same(bonus.bonus[0], bonus.blink);
        Assert.True(game.Shows("Today you get 50 gold. Come back tomorrow for 75!"), game.Describe());
        game.Click(Caption.Ok);
        CountsUp(50);
        var start = game.Server.GoldOf(Anna);

        var bruno = new ScriptedPlayer(game.Server.LogIn("Bruno"));
        PlayMatch(bruno, annaWins: false);
        var objectives = game.WaitFor<GoldOjectiveUnlock>();
        Assert.Equal([1, 0, 0], Reached(objectives, objectives.Obj_0));
        Assert.Same(objectives.Obj_0[0], objectives.blinkPlay);
        game.Click(Caption.Ok);
        CountsUp(20);
        LeaveReport();

        PlayMatch(bruno, annaWins: true, atTheEnd: () =>
        {
            CountsUp(100);
            game.WaitFor<Levelup>();
            game.Click(Caption.Ok);
        });
        objectives = game.WaitFor<GoldOjectiveUnlock>();
        Assert.Equal([1, 0, 0], Reached(objectives, objectives.Obj_0));
        Assert.Equal([1, 0, 0], Reached(objectives, objectives.Obj_1));
        Assert.Same(objectives.Obj_1[0], objectives.blinkWin);
        Assert.True(game.Shows("3 matches\n40 gold") && game.Shows("1 win\n30 gold"), game.Describe());
        game.Click(Caption.Ok);
        CountsUp(30);
        LeaveReport();
        Assert.Equal(start + 20 + 30 + 100 + 120, game.Server.GoldOf(Anna));

        PlayMatch(bruno, annaWins: false);
        objectives = game.WaitFor<GoldOjectiveUnlock>();
        Assert.Equal([1, 1, 0], Reached(objectives, objectives.Obj_0));
        Assert.Same(objectives.Obj_0[1], objectives.blinkPlay);
        game.Click(Caption.Ok);
        CountsUp(40);
        LeaveReport();
        Assert.Equal(start + 20 + 30 + 100 + 120 + 40, game.Server.GoldOf(Anna));
    }

    /// <summary>The win that crosses into level 1 shows its gold and tokens with one level-up sound, and pays them once; level 1 is
    /// also the one that opens the albums. The level and the win each bring a sticker pack, announced by one pack-won panel, whose
    /// button opens one of them.</summary>
    [Fact]
    public void ARankedWinThatCrossesALevelShowsItsPrizesWithOneSound()
    {
        SkipBonus();
        var (gold, tokens) = (game.Server.GoldOf(Anna), game.Server.TokensOf(Anna));
        var bruno = new ScriptedPlayer(game.Server.LogIn("Bruno"));
        game.Sounds.Clear();
        PlayMatch(bruno, annaWins: true, atTheEnd: () =>
        {
            CountsUp(100);
            game.WaitFor<Levelup>();
            Assert.Equal((1, 3), (Levelup.level, Levelup.score));
            Assert.Equal(
                [(Levelup.ePrizeType.GOLD, 120), (Levelup.ePrizeType.COINS_SLOT, 2), (Levelup.ePrizeType.UNLOCK_ALBUM, 1)],
                Levelup.prizes.Select(prize => (prize.etype, prize.count)));
            Assert.True(game.Shows("120") && game.Shows(eStrings.SLOT_TOKEN), game.Describe());
            Assert.Single(game.Sounds, sound => sound.EndsWith("LevelUp", StringComparison.Ordinal));
            game.Click(Caption.Ok);
        });
        Assert.Equal((gold + 120 + 100 + 20 + 30, tokens + 2), (game.Server.GoldOf(Anna), game.Server.TokensOf(Anna)));
        Assert.Equal(2, game.Server.AlbumPacksOf(Anna));

        // The day's gold and objectives come first; the pack won waits in the queue behind them.
        for (var tries = 0; tries < 10 && Scenes.Find<AlbumPackWin>() is null; tries++)
        {
            if (WgPanelManager.Current is { openPanels.Count: > 0 })
            {
                game.Press(Key.Escape);
            }

            game.Wait(1);
        }

        game.ClickNamed("OpenWonPack");
        game.WaitFor<AlbumOpenPack>();
        game.WaitUntil(() => game.Server.AlbumPacksOf(Anna) == 1);
        game.Wait(3);
        game.ClickNamed("ClosePack");
        game.Wait(2);
        Assert.Null(Scenes.Find<AlbumPackWin>());
        Assert.Equal(1, game.Server.AlbumPacksOf(Anna));
    }

    /// <summary>"!league end" offers the first place its chest once; closed unopened it comes back at the next login, and opened it
    /// shows the chest and pays once, whatever else is tapped.</summary>
    [Fact]
    public void TheSeasonsPrizeComesBackUntilOpenedAndPaysOnce()
    {
        var account = game.Server.Game.Accounts.Find(Anna)!;
        account.IsAdmin = true;
        game.Server.Game.Accounts.Save(account);
        game.Server.RecordRankedResult(Anna, won: true);
        SkipBonus();
        Relogin();
        game.Wait(1);
        CloseAll();
        var (gold, tokens) = (game.Server.GoldOf(Anna), game.Server.TokensOf(Anna));

        Say("!league end");
        var prize = game.WaitFor<PanelLeaguePrizeS>();
        Assert.True(game.Shows("You finished the season at number 1!"), game.Describe());
        game.ClickNamed("Close");
        game.WaitUntil(() => Scenes.Find<PanelLeaguePrizeS>() is null);
        game.Wait(2);
        Assert.Null(Scenes.Find<PanelLeaguePrizeS>());
        Assert.Equal((gold, tokens), (game.Server.GoldOf(Anna), game.Server.TokensOf(Anna)));

        Relogin();
        prize = game.WaitFor<PanelLeaguePrizeS>();
        var sent = game.Server.CallsFrom(Anna).Count(call => call.StartsWith("LeaguePrizeRequestOpenPrize", StringComparison.Ordinal));
        var open = game.See().Last(widget => widget.Path.EndsWith("/Open", StringComparison.Ordinal)).ClickPoint!.Value;
        game.Click(open);
        game.Click(open);
        var chest = game.WaitFor<PanelPrizes>();
        game.WaitUntil(() => Scenes.Find<PanelLeaguePrizeS>() is null);
        Assert.Equal(sent + 1, game.Server.CallsFrom(Anna).Count(call => call.StartsWith("LeaguePrizeRequestOpenPrize", StringComparison.Ordinal)));
        game.WaitUntil(() => Scenes.Find<PanelPrizes>() is null, seconds: 15);
        Assert.Equal((gold + 300, tokens + 30), (game.Server.GoldOf(Anna), game.Server.TokensOf(Anna)));

        Relogin();
        game.Wait(2);
        Assert.Null(Scenes.Find<PanelLeaguePrizeS>());
        Assert.Equal((gold + 300, tokens + 30), (game.Server.GoldOf(Anna), game.Server.TokensOf(Anna)));
    }

    /// <summary>The hub's league zone opens the standings of the player's league, his own line lit among thirty.</summary>
    [Fact]
    public void TheHubsLeagueZoneOpensTheStandingsOfThirty()
    {
        game.Server.RecordRankedResult(Anna, won: true);
        SkipBonus();
        Relogin();
        CloseAll();
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        game.WaitUntil(() => game.Shows("Bronze league"));
        game.ClickNamed("League");
        var panel = game.WaitFor<PanelLeague>();
        game.Wait(1);
        Assert.Equal(30, panel.Lines.Count(line => line.Name == "Line"));
        Assert.Equal(1, panel.MyPlace);
        game.Press(Key.Escape);
        game.WaitUntil(() => Scenes.Find<PanelLeague>() is null);
    }

    /// <summary>What the day's report writes before its amount.</summary>
    private static string Congratulations => ManagerLanguages.L(eStrings.TOURN_STRING_CONGRATULATIONS, "|").Split('|')[0];

    private static int[] Reached(GoldOjectiveUnlock panel, Picture[] marks) => [.. marks.Select(mark => mark.Texture == panel.status[1] ? 1 : 0)];

    /// <summary>The day's report has counted up to its gold frame by frame since it opened, and then stands at it.</summary>
    private void CountsUp(int gold)
    {
        game.WaitFor<GoldDayReport>();
        game.Wait(1.5);
        var counted = reportCounts.ToList();
        Assert.True(counted.Count > 2 && counted[0] < gold && counted[^1] == gold, string.Join(", ", counted));
        Assert.True(counted.Order().SequenceEqual(counted), string.Join(", ", counted));
        game.Click(Caption.Ok);
        game.WaitUntil(() => Scenes.Find<GoldDayReport>() is null);
        reportCounts.Clear();
    }

    /// <summary>Each frame, the amount that the day's report shows, while one is open.</summary>
    private void ReadReport()
    {
        if (Scenes.Find<GoldDayReport>() is null)
        {
            return;
        }

        var text = game.See().Select(widget => widget.Text).LastOrDefault(text => text.StartsWith(Congratulations, StringComparison.Ordinal));
        if (text is not null)
        {
            reportCounts.Add(int.Parse(new string([.. text[Congratulations.Length..].TakeWhile(char.IsAsciiDigit)]), CultureInfo.InvariantCulture));
        }
    }

    private void SkipBonus()
    {
        game.WaitFor<LoginBonus>();
        CloseAll();
        reportCounts.Clear();
    }

    /// <summary>Closes whatever the queue or a match has opened, until nothing is left.</summary>
    private void CloseAll()
    {
        for (var tries = 0; tries < 10 && WgPanelManager.Current is { openPanels.Count: > 0 }; tries++)
        {
            game.Press(Key.Escape);
            game.Wait(0.5);
        }
    }

    private void Relogin()
    {
        var first = Menu.istance;
        Menu.ReturnTo(MenuPage.Reconnect);
        game.WaitUntil(() => Menu.istance != first && !Connector.pNet.IsLogged());
        game.WaitForLogin();
    }

    private void Say(string text)
    {
        game.OpenLobby();
        game.ClickNamed("ChatText");
        game.Type(text);
        game.Press(Key.Enter);
    }

    /// <summary>Plays a ranked match to its end and leaves the table for the match's report in the menu. What the end brings at the
    /// table is seen to as it comes, before the score sheet.</summary>
    private void PlayMatch(ScriptedPlayer bruno, bool annaWins, Action? atTheEnd = null)
    {
        bruno.Style = annaWins ? PlayStyle.Passive : PlayStyle.Eager;
        var me = new ClickPlayer(game, game.StartOnlineMatch(BURRACO_ITALIAN, SingleHand, seats: 2, myId: 0, bruno.Client.Id).Table);
        if (annaWins)
        {
            me.PlayMatch();
        }
        else
        {
            while (me.WaitForTurn())
            {
                me.Draw();
                if (me.WaitForTurn())
                {
                    me.Discard(CGameClient.m_poInstance!.m_oMyPlayer!.m_oPlayerCards[0]);
                }
            }
        }

        atTheEnd?.Invoke();
        game.WaitFor<finalscore>();
        game.ClickNamed("ExitGame");
        game.WaitFor<RiepilogoPunti>();
    }

    private void LeaveReport()
    {
        game.Click(Caption.ReportContinue);
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
    }
}

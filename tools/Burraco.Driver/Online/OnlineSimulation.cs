using Burraco.Client;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Rules;
using Burraco.ServerHarness;

namespace Burraco.Driver;

/// <summary>Plays one whole online match by clicks, from the login to the report, and checks the table after every frame.</summary>
public sealed class OnlineSimulation
{
    /// <summary>The longest wait for the player's turn, or for the way back after a cut.</summary>
    private const double Patience = 180;
    private const double ThinkingSeconds = 3;
    private const int LogLinesReported = 12;

    /// <summary>The real pace of deals and score sheets, for cuts to fall into, and a turn so long that no cut costs the seat.</summary>
    private static readonly TableSettings Pace = new() { ComputerPace = 4, TurnSeconds = 600 };

    private readonly OnlineSetup setup;
    private readonly GameDriver game;
    private readonly Random random;
    private readonly HashSet<MoveKind> moves = [];
    private MirrorCheck? mirror;
    private LineCutter? cutter;
    private MatchPhase phase;
    private int hands;

    private OnlineSimulation(OnlineSetup setup, GameDriver game) => (this.setup, this.game, random) = (setup, game, new Random(setup.Seed));

    private bool IsAnswerOwed => Connector.pNet is not { m_bLogged: true, network: NetTransport { IsDrained: true } } client
        || game.Server.Game.FindPlayer(client.m_PlayerId) is not { Connection.IsDrained: true };

    private bool IsCutOff => cutter is { IsCutOff: true };

    /// <summary>The others have finished the match while the game was cut off, so there is no table to come back to.</summary>
    private bool HasMissedTheEnd => IsCutOff && mirror!.Truth is null && Connector.pNet.IsLogged() && Menu.istance is not null;

    public static OnlineResult Play(OnlineSetup setup)
    {
        var options = new DriverOptions { Seed = setup.Seed, FrameSeconds = 0.1 };
        using var game = GameDriver.StartOnline(setup.Transport, options, server => server with { Seed = setup.Seed, Tables = Pace });

        // Cuts are the outside world's: what the game then cannot take stays a warning, which is checked below.
        game.PeerIsOurs = setup.Drops == 0;
        using var line = setup is { LossPercent: 0, Drops: 0 } ? null : new BadLine(game.Server, new(setup.LossPercent), setup.Seed);
        var match = new OnlineSimulation(setup, game);
        string? violation = null;
        try
        {
            match.Play(line);
        }
        catch (Exception failure) when (failure is DriverException or MirrorException)
        {
            violation = $"{setup}, hand {match.hands}, cuts [{string.Join(' ', match.cutter?.Done ?? [])}]: {failure.Message}"
                + $"\nThe log ends: {string.Join(" / ", game.Logged.TakeLast(LogLinesReported).Select(entry => entry.Text))}";
        }

        return new OnlineResult(match.hands, match.mirror?.Count ?? 0, match.moves, match.cutter?.Done ?? [], line?.Lost ?? 0, violation);
    }

    private void Play(BadLine? line)
    {
        game.Stepping += seconds => line?.Step((float)seconds, IsAnswerOwed);
        game.LogIn();
        mirror = new MirrorCheck(game) { IsLineInstant = line is null };
        cutter = line is null ? null : new LineCutter(game, line, mirror, setup);
        game.StartOnlineMatch(setup.Variant, setup.Target, setup.Seats, setup.MyId);
        game.Stepped += Observe;
        while (!HasMissedTheEnd && (IsCutOff || CGameClient.m_poInstance is not { m_bGameOver: true }))
        {
            TakeStep();
        }

        // Only up to here: once the player leaves, a chat line that is still on its way is rightly refused.
        if (game.Logged.Find(entry => entry.Kind == LogKind.Warning) is { Text: { } warning })
        {
            throw new MirrorException($"The game warned: {warning}");
        }

        game.PeerIsOurs = false;

        if (!HasMissedTheEnd)
        {
            LeaveThroughReport();
        }
    }

    private void Observe()
    {
        var now = mirror!.Truth?.Phase ?? phase;
        hands += now != phase && now == MatchPhase.DealingHands ? 1 : 0;
        phase = now;
        cutter?.Step();
    }

    private void TakeStep()
    {
        if (IsCutOff)
        {
            game.WaitUntil(() => !IsCutOff || HasMissedTheEnd, Patience, "the game to come back to its table");
            return;
        }

        var client = CGameClient.m_poInstance!;
        var table = client.Table;
        var (player, cutsBefore) = (new ClickPlayer(game, table), cutter?.Done.Count);
        try
        {
            game.WaitUntil(() => IsCutOff || player.IsOnTurn || MixButtons(table).Count > 0 || client.m_bGameOver, Patience);
            Act(table, player);
        }
        catch (DriverException) when (cutter?.Done.Count != cutsBefore && !game.Logged.Exists(entry => entry.IsError))
        {
            // The line was cut in the middle of the move.
        }

        moves.UnionWith(player.Moves.Keys);
    }

    private void Act(CBurracoGame table, ClickPlayer player)
    {
        if (IsCutOff || table.m_bGamePaused)
        {
            game.Step();
        }
        else if (player.IsOnTurn)
        {
            player.MakeMove();
        }
        else if (MixButtons(table) is [_, ..] buttons)
        {
            game.Wait(ThinkingSeconds);
            game.Click(buttons[random.Next(buttons.Count)]);
        }
    }

    private static List<Button> MixButtons(CBurracoGame table) =>
        table.mixPanel.Node.Active ? table.mixPanel.Node.FindAll<Button>(includeInactive: false) : [];

    private void LeaveThroughReport()
    {
        var totals = mirror!.Truth!.Totals;
        game.WaitFor<finalscore>();
        game.ClickNamed("ExitGame");
        game.WaitFor<RiepilogoPunti>();
        if (!Array.TrueForAll(totals, total => game.Shows($"{total}")))
        {
            throw new MirrorException($"The report lacks the totals {totals[0]} and {totals[1]}. {game.Describe()}");
        }

        game.Click(Caption.ReportContinue);
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
    }
}

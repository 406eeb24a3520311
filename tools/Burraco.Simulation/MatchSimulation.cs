using Burraco.Rules;

namespace Burraco.Simulation;

/// <summary>One whole match between computer players, checked after every move.</summary>
public sealed class MatchSimulation
{
    /// <summary>Longer than any thinking pause, so that every frame is a step.</summary>
    private const float FrameSeconds = 2;

    /// <summary>Far beyond any real hand or match, which take some hundred frames and a handful of hands.</summary>
    private const int MaxFramesPerHand = 20_000;
    private const int MaxHands = 200;

    private readonly MatchSetup _setup;
    private readonly TableChecker _checker;
    private int _framesInHand;
    private MoveDigest _moves = MoveDigest.Empty;

    public MatchSimulation(MatchSetup setup)
    {
        _setup = setup;
        var host = new HeadlessHost(setup.Rules, setup.Seed);
        var deck = new CDeck(host);
        deck.InitSpriteLess(setup.Rules);
        Referee = new CGameServer(host, deck);
        var seats = new CPlayer[setup.Seats];
        for (var seat = 0; seat < seats.Length; seat++)
        {
            seats[seat] = CreateSeat(seat);
        }

        Referee.StartGame(seats, setup.Target);
        _checker = new TableChecker(Referee);
        Referee.Moved += _checker.Check;
        Referee.Moved += move => _moves = _moves.Add(move);
    }

    public CGameServer Referee { get; }

    /// <summary>Plays to the end. A crash of the rules counts as a violation, since on a screen it would freeze the table.</summary>
    /// <param name="runFrame">Is handed each frame to run, for example to time it.</param>
    public MatchResult Play(Action<Action>? runFrame = null)
    {
        string? violation = null;
        Action frame = () => Referee.Update(FrameSeconds);
        runFrame ??= run => run();
        try
        {
            while (!Referee.m_bGameOver)
            {
                runFrame(frame);
                CheckProgress();
            }
        }
        catch (Exception fault)
        {
            violation = fault is ViolationException ? fault.Message : fault.ToString();
        }

        return new MatchResult(_setup, _checker.Hands, Referee.m_iNordSudScore, Referee.m_iEstOvestScore, violation, _moves.Value);
    }

    private CPlayer CreateSeat(int seat) => (seat % 2 == 0 ? _setup.NordSud : _setup.EstOvest) == Level.Easy
        ? new CPlayerAiTutorial(Referee, $"Easy {seat}")
        : new CPlayerAi(Referee, $"Normal {seat}");

    private void CheckProgress()
    {
        _framesInHand = Referee.m_bSessionOver ? 0 : _framesInHand + 1;
        if (_framesInHand > MaxFramesPerHand || _checker.Hands > MaxHands)
        {
            throw new ViolationException(_checker.Hands > MaxHands ? "The match does not end." : "The hand does not end.");
        }
    }
}

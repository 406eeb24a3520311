namespace Burraco.LocalServer;

/// <summary>Turns, their clock, and the players' moves.</summary>
internal sealed partial class OnlineMatch
{
    /// <summary>A move made in the last moment is still on its way when the clock shows zero.</summary>
    private const float GraceSeconds = 1;

    /// <summary>How long a client takes to move a pozzetto into a hand, and a little more.</summary>
    private const float PozzettoSeconds = 3;

    private static readonly LocalText NotAllowed = ServerTexts.Get("OnlineMatch.NotAllowed");

    private float turnSecondsLeft;
    private float computerHoldSeconds;

    public float TurnSecondsLeft => Phase == MatchPhase.Playing ? Math.Max(0, turnSecondsLeft) : TurnSeconds;

    private float TurnSeconds => Settings.TurnSeconds ?? Rules.TurnSeconds;

    private Seat SeatOnTurn => Seats[Referee.m_iCurrentPlayer];

    /// <summary>Lets the referee judge a move, and always answers: the client waits for ever otherwise.</summary>
    /// <param name="playOn">The answer with which this kind of request lets the player go on melding, if it has one.</param>
    public void RequestMove(Viewer sender, int claimedSeat, Func<CGameServer, CPlayer, bool> move, ServerCall? playOn)
    {
        if (claimedSeat != sender.Seat || StateOf(sender) == ClientState.Wait)
        {
            server.Log(LogLevel.Warning, $"Player {sender.Player.Id} tried to move out of turn.");
            sender.Call(ServerCalls.SendMessageToPlayer.With((int)TableNotice.NotYourTurn, ""));
        }
        else if (!IsPaused)
        {
            TryMove(sender, move);
        }

        Answer(sender, playOn);
    }

    public void SendScore(Viewer viewer)
    {
        // Once a hand is scored its melds are part of the totals.
        int InPlay(int team) => Phase == MatchPhase.Playing ? Referee.MeldPointsOfTeam(team) : 0;
        viewer.Call(
            ServerCalls.ScoreInfo.With(InPlay(0), InPlay(0) + Referee.TotalOfTeam(0), InPlay(1), InPlay(1) + Referee.TotalOfTeam(1)));
    }

    private void TryMove(Viewer sender, Func<CGameServer, CPlayer, bool> move)
    {
        host.Refusal = null;
        if (move(Referee, SeatOnTurn.Hand))
        {
            Settle();
        }
        else
        {
            var ownWords = host.Refusal is null ? NotAllowed.In(sender.Player.Language) : "";
            sender.Call(ServerCalls.SendMessageToPlayer.With((int)(host.Refusal ?? 0), ownWords));
        }
    }

    private void Answer(Viewer sender, ServerCall? playOn)
    {
        switch (StateOf(sender))
        {
            case ClientState.PlayOrDiscard when playOn is not null:
                sender.Call(playOn.With());
                break;
            case ClientState.Draw:
                // Unlike the state itself, this one does not ring the bell of a new turn.
                sender.Call(ServerCalls.TakeDiscardAndRequestPlayCardsProcessed.With());
                break;
            default:
                SendState(sender);
                break;
        }
    }

    private ClientState StateOf(Viewer viewer)
    {
        if (Phase != MatchPhase.Playing || SeatOnTurn.ComputerPlays || PlayerAt(SeatOnTurn) != viewer)
        {
            return ClientState.Wait;
        }

        return Referee.m_iGameStatus == GameStatus.GAME_STATUS_DRAW_A_CARD ? ClientState.Draw : ClientState.PlayOrDiscard;
    }

    private void SendState(Viewer? viewer) => viewer?.Call(ServerCalls.SetNetworkPlayerNewStatus.With((int)StateOf(viewer)));

    private void Play(float seconds)
    {
        turnSecondsLeft -= seconds;
        computerHoldSeconds -= seconds;
        if (!SeatOnTurn.ComputerPlays && turnSecondsLeft <= -GraceSeconds)
        {
            EndLateTurn(SeatOnTurn);
        }
        else if (SeatOnTurn.ComputerPlays && computerHoldSeconds <= 0)
        {
            Referee.Update(seconds * Settings.ComputerPace);
            Settle();
        }
    }

    /// <summary>Follows up whatever the referee has just done.</summary>
    private void Settle()
    {
        // Here a pozzetto arrives at once, so that there is no half-way state to recover. Only the computer waits for the clients.
        if (Referee.m_iPlayerTakeMazzetto != CGame.Nobody)
        {
            Referee.CompleteMazzettoHandOver();
            computerHoldSeconds = PozzettoSeconds;
        }

        if (!Referee.IsPlaying)
        {
            EndHand();
        }
        else if (host.HasNewTurn)
        {
            BeginTurn();
        }
    }

    private void BeginTurn()
    {
        host.HasNewTurn = false;
        turnSecondsLeft = TurnSeconds;
        HandBackReclaimedSeats();
        announcer.ToAll(ServerCalls.SetNewPlayerTurn127.With(SeatOnTurn.Number, true, TurnSeconds));
        SendState(PlayerAt(SeatOnTurn));
    }
}

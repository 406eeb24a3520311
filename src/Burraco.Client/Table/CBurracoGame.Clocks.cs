using Burraco.Rules;

namespace Burraco.Client;

// The clocks of an online table. They only show what the server decides: nothing happens here when one runs out.
public sealed partial class CBurracoGame
{
    public const float ExtensionSeconds = 30;

    /// <summary>The last seconds of a whole turn, which the player's own turn counts down beside the hand, ticking.</summary>
    public const float CountdownSeconds = 10;

    private const float LastSeconds = 5;
    private const float EarlyWarningSeconds = 10;

    /// <summary>The tick clip holds this many seconds, one tick each, so the countdown starts it twice.</summary>
    private const float TickClipSeconds = 5;
    private const float StrongestTint = 0.2f;
    private const float TintPerSecond = 0.6f;

    /// <summary>The seconds left of the turn's first stage, or of its extension.</summary>
    public float m_fTurnTime;

    /// <summary>The turn's one extension is still to come.</summary>
    public bool m_bFirstEndGoTo30;
    public float m_fMaxGameTimeTeamNordSud;
    public float m_fMaxGameTimeTeamEstOvest;

    /// <summary>The seat whose hand is lit, or -1.</summary>
    public int m_iCurrentHighLight = CGame.Nobody;

    private readonly Label turnCountdown = new("", Theme.Countdown)
    {
        Name = "Countdown",
        Active = false,
        IgnoresInput = true,
        Background = Theme.CountdownDisc,
        Size = new Vector2(96),
        Anchor = Anchor.Right,
        X = -Theme.Edge,
    };

    /// <summary>How many times the tick clip has started in this countdown: 0, 1 or 2.</summary>
    private int tickClips;
    private float tintSeconds;

    /// <summary>The strength of the tint that pulses over the table in the last seconds of the player's own turn.</summary>
    public float m_fFadeScreenAlpha => StrongestTint - Math.Abs(tintSeconds * TintPerSecond % (2 * StrongestTint) - StrongestTint);

    private bool IsTurnClockRunning => IsOnline && m_poCurrentGame.m_bGameStarted && !IsHandOver && !m_bGamePaused;

    /// <summary>What is left of the player's own turn when it is in its last seconds; else null. Not while the computer plays it.</summary>
    private float? OwnLastSeconds =>
        IsTurnClockRunning && m_poCurrentGame.m_iCurrentPlayer == 0 && !Settings.m_bObserverMode && !m_bFirstEndGoTo30
        && m_fTurnTime <= CountdownSeconds && m_oGameClient?.m_oMyPlayer is { m_bAiActive: false }
            ? m_fTurnTime
            : null;

    /// <summary>A table with no first stage warns its own player earlier.</summary>
    private bool IsEarlyWarning =>
        m_fTurnTime <= EarlyWarningSeconds && Settings.m_fTotalTimeTurn == ExtensionSeconds && m_poCurrentGame.m_iCurrentPlayer == 0;

    /// <summary>Gives the turn to a seat, counted from the south, and starts its clock.</summary>
    public void SetupPositionCurrentPlay(int seat, bool bIconTurn)
    {
        m_iCurrentHighLight = m_poCurrentGame.m_iCurrentPlayer = seat;
        StopCountdown();
        (m_fTurnTime, m_bFirstEndGoTo30) = (Settings.m_fTimeTurn, true);
    }

    public bool CheckSomeoneDisconnectedTeamNordSud() => IsSomeoneAway(isSudNord: true);

    public bool CheckSomeoneDisconnectedTeamEstOvest() => IsSomeoneAway(isSudNord: false);

    private static void CountDown(ref float seconds, float dt) => seconds = Math.Max(0, seconds - dt);

    private bool IsSomeoneAway(bool isSudNord) =>
        Array.Exists(m_poCurrentGame.m_aPlayers, seat => seat.m_bDisconnected && seat.IsSudNord() == isSudNord);

    private void UpdateClocks(float dt)
    {
        if (!IsOnline)
        {
            return;
        }

        if (m_bGamePaused)
        {
            UpdateDroppedPlayers(dt);
        }

        if (!m_poCurrentGame.m_bGameOver)
        {
            UpdateTeamClocks(dt);
        }

        if (IsTurnClockRunning)
        {
            UpdateTurnClock(dt);
        }

        UpdateCountdown();

        var isAboutToEnd = IsTurnClockRunning && m_poCurrentGame.m_iCurrentPlayer == 0 && m_fTurnTime <= LastSeconds && !m_bFirstEndGoTo30;
        tintSeconds = isAboutToEnd ? tintSeconds + dt : 0;
    }

    private void UpdateDroppedPlayers(float dt)
    {
        foreach (var player in m_poCurrentGame.m_aPlayers.Where(player => player.m_bDisconnected))
        {
            CountDown(ref player.m_fDisconnectionTimer, dt);
            CountDown(ref player.m_fRemaingOfflineTime, dt);
            ShowAbsence(player);
        }
    }

    /// <summary>A side's clock runs while one of its players is away and, with nobody away, while it is on turn.</summary>
    private void UpdateTeamClocks(float dt)
    {
        var (ours, theirs) = (CheckSomeoneDisconnectedTeamNordSud(), CheckSomeoneDisconnectedTeamEstOvest());
        if (!ours && !theirs)
        {
            (ours, theirs) = (m_poCurrentGame.m_iCurrentPlayer is 0 or 2, m_poCurrentGame.m_iCurrentPlayer is 1 or 3);
        }

        CountDown(ref m_fMaxGameTimeTeamNordSud, ours ? dt : 0);
        CountDown(ref m_fMaxGameTimeTeamEstOvest, theirs ? dt : 0);
    }

    private void UpdateTurnClock(float dt)
    {
        CountDown(ref m_fTurnTime, dt);
        if (m_fTurnTime == 0 && m_bFirstEndGoTo30)
        {
            (m_fTurnTime, m_bFirstEndGoTo30) = (ExtensionSeconds, false);
        }
    }

    /// <summary>The number is of whole seconds to go, and changes with each tick: the clip ticks on its whole seconds.</summary>
    private void UpdateCountdown()
    {
        if (OwnLastSeconds is not { } seconds)
        {
            turnCountdown.Active = false;
            StopCountdown();
            return;
        }

        turnCountdown.Active = true;
        turnCountdown.Text = $"{(int)MathF.Ceiling(seconds)}";
        turnCountdown.Background = seconds <= LastSeconds ? Theme.CountdownLateDisc : Theme.CountdownDisc;
        var clips = seconds <= TickClipSeconds ? 2 : 1;
        if (clips > tickClips)
        {
            tickClips = clips;
            CAudioManager.instance.PlayTickSound();
        }
    }

    private void StopCountdown()
    {
        if (tickClips > 0)
        {
            tickClips = 0;
            CAudioManager.instance.StopTickSound();
        }
    }
}

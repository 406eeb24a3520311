using Burraco.Rules;

namespace Burraco.Client;

// The clocks of an online table. They only show what the server decides: nothing happens here when one runs out.
public sealed partial class CBurracoGame
{
    public const float ExtensionSeconds = 30;

    private const float LastSeconds = 5;
    private const float EarlyWarningSeconds = 10;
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

    private bool m_bPlayTickSound;
    private bool m_bSecondPlayTickSound;
    private float tintSeconds;

    /// <summary>The strength of the tint that pulses over the table in the last seconds of the player's own turn.</summary>
    public float m_fFadeScreenAlpha => StrongestTint - Math.Abs(tintSeconds * TintPerSecond % (2 * StrongestTint) - StrongestTint);

    private bool IsTurnClockRunning => IsOnline && m_poCurrentGame.m_bGameStarted && !IsHandOver && !m_bGamePaused;

    /// <summary>A table with no first stage warns its own player earlier.</summary>
    private bool IsEarlyWarning =>
        m_fTurnTime <= EarlyWarningSeconds && Settings.m_fTotalTimeTurn == ExtensionSeconds && m_poCurrentGame.m_iCurrentPlayer == 0;

    /// <summary>Gives the turn to a seat, counted from the south, and starts its clock.</summary>
    public void SetupPositionCurrentPlay(int seat, bool bIconTurn)
    {
        m_iCurrentHighLight = m_poCurrentGame.m_iCurrentPlayer = seat;
        m_bPlayTickSound = m_bSecondPlayTickSound = false;
        CAudioManager.instance.StopTickSound();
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
            (m_fTurnTime, m_bFirstEndGoTo30, m_bPlayTickSound) = (ExtensionSeconds, false, false);
        }

        if (m_fTurnTime <= LastSeconds)
        {
            TickOnce(ref m_bPlayTickSound);
        }
        else if (IsEarlyWarning)
        {
            TickOnce(ref m_bSecondPlayTickSound);
        }
    }

    private static void TickOnce(ref bool hasTicked)
    {
        if (!hasTicked)
        {
            hasTicked = true;
            CAudioManager.instance.PlayTickSound();
        }
    }
}

namespace Burraco.Rules;

/// <summary>Closing and scoring a hand, and deciding the match.</summary>
public sealed partial class CGameServer
{
    public const int ClosingBonus = 100;
    public const int MazzettoPenalty = -100;

    /// <summary>The score sheet of the hand that ended last.</summary>
    public HandScore NordSudHandScore { get; private set; }

    public HandScore EstOvestHandScore { get; private set; }

    /// <summary>Ends the hand: this seat has gone out or, with <paramref name="bFineMazzo"/>, has found the talon finished.</summary>
    public void PlayerClose(CPlayer player, bool bFineMazzo)
    {
        var closingSide = player.IsSudNord() ? HandOutcome.NordSudClosed : HandOutcome.EstOvestClosed;
        m_iTeamWinner = bFineMazzo ? HandOutcome.TalonFinished : closingSide;
        NordSudHandScore = ScoreSide(isSudNord: true, player, bFineMazzo);
        EstOvestHandScore = ScoreSide(isSudNord: false, player, bFineMazzo);
        m_iNordSudCartePagate = NordSudHandScore.CardsInHand;
        m_iEstOvestCartePagate = EstOvestHandScore.CardsInHand;
        m_iNordSudScore += NordSudHandScore.Total;
        m_iEstOvestScore += EstOvestHandScore.Total;

        m_bGameOver = Math.Max(m_iNordSudScore, m_iEstOvestScore) >= m_iMaxScore;
        m_bSessionOver = !m_bGameOver;
        if (m_bSessionOver)
        {
            m_iGameStatus = GameStatus.GAME_STATUS_START_NEW_SESSION;
            f_TimeDistribuiteCards = 0;
        }

        Host.PlaySound(m_iNordSudScore < m_iEstOvestScore ? TableSound.LoseGame : TableSound.WinGame);
        RecordHand();
        Report(MoveKind.EndedHand, player, []);
    }

    /// <summary>Only the side opposite the seat that ends the hand pays for an untaken pozzetto, also at the end of the talon.</summary>
    private HandScore ScoreSide(bool isSudNord, CPlayer ender, bool talonFinished)
    {
        var isEnder = ender.IsSudNord() == isSudNord;
        var held = 0;
        foreach (var seat in m_aPlayers)
        {
            held += seat.IsSudNord() == isSudNord ? seat.m_oPlayerCards.Points(Host.RulesType) : 0;
        }

        return new HandScore(
            Melds: CalcolaPunteggioaTerra(MeldsOf(isSudNord)),
            Closing: isEnder && !talonFinished ? ClosingBonus : 0,
            MazzettoPenalty: !isEnder && MazzettoOf(isSudNord).Count > 0 ? MazzettoPenalty : 0,
            CardsInHand: -held);
    }
}

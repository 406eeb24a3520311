using Burraco.Rules;

namespace Burraco.Client;

// Auto-play: while it is on, south's turns are played by the computer's advice, pressed on the table as a person presses it, at
// the pace of the computer seats.
public sealed partial class CBurraco
{
    /// <summary>How far apart the points are that are tried for a free place in the meld area.</summary>
    private const int FreeSpotStep = 12;

    /// <summary>The computer player that is asked what south would do. It has no seat at the table.</summary>
    private CPlayerAi m_oAutoPlayer = null!;

    /// <summary>Seconds since auto-play last pressed something.</summary>
    private float m_fAutoPlayTime;

    /// <summary>A meld or attach that was advised in this turn and refused: the rest of the turn is a discard.</summary>
    private bool m_bAutoPlayOnlyDiscards;

    /// <summary>What auto-play pressed last in this turn, and how many cards south held then.</summary>
    private (AdviceKind Kind, int Held)? m_oLastPress;

    private CPlayer South => Match.m_aPlayers[CPlayer.PLAYER_TABLE_POS_SUD];

    /// <summary>South may act now: it is their turn, no pozzetto is on its way, and they hold cards.</summary>
    private bool IsSouthOnTurn =>
        m_oGameServer.IsPlaying && Match.m_iCurrentPlayer == CPlayer.PLAYER_TABLE_POS_SUD
        && Match.m_iPlayerTakeMazzetto == CGame.Nobody && South.m_oPlayerCards.Count > 0;

    private void AutoPlay(float dt)
    {
        if (Settings.AUTO_PLAY != 1 || !IsSouthOnTurn)
        {
            (m_fAutoPlayTime, m_bAutoPlayOnlyDiscards, m_oLastPress) = (0, false, null);
            return;
        }

        m_fAutoPlayTime += dt;
        if (m_fAutoPlayTime < m_oGameServer.GetAiThinkingSpeed())
        {
            return;
        }

        m_fAutoPlayTime = 0;

        // A meld that the referee refused leaves the hand as it was, and would be advised again and again.
        if (m_oLastPress is (AdviceKind.Meld or AdviceKind.Attach, var held) && held == South.m_oPlayerCards.Count)
        {
            m_bAutoPlayOnlyDiscards = true;
        }

        var advice = m_oAutoPlayer.Advise(South);
        if (m_bAutoPlayOnlyDiscards && advice.Kind is AdviceKind.Meld or AdviceKind.Attach)
        {
            advice = new Advice(AdviceKind.Discard, [South.m_oPlayerCards.MinBy(card => card.IsJolly())!]);
        }

        Press(advice);
    }

    /// <summary>Selects the advised cards and presses where the move is made, through the table's own press handlers.</summary>
    private void Press(Advice advice)
    {
        foreach (var card in South.m_oPlayerCards.Where(card => card.m_bSelected != advice.Cards.Contains(card)).ToList())
        {
            Choose(m_oDeck.GetCardIndex(card));
        }

        switch (advice.Kind)
        {
            case AdviceKind.Draw:
                PressTalon();
                break;
            case AdviceKind.TakePile or AdviceKind.Discard:
                PressDiscardPile();
                break;
            case AdviceKind.Meld:
                PressMeldArea(FreeMeldSpot());
                break;
            default:
                PressMeldArea(PointOnMeld(advice.Column));
                break;
        }

        m_oLastPress = (advice.Kind, South.m_oPlayerCards.Count);
    }

    /// <summary>The left edge of a meld's first card, which belongs to that meld alone.</summary>
    private Vector2 PointOnMeld(int column)
    {
        var first = Match.m_oColumnNordSud[column].m_oCards[0];
        return first.GetPosition() + new Vector2(8 - (CDeck.CCard.Width * first.Scale / 2), 0);
    }

    /// <summary>A point of our meld area where no meld lies, from its bottom right.</summary>
    private Vector2 FreeMeldSpot()
    {
        var area = MeldAreaOf(isSudNord: true);
        for (var y = area.Bottom - FreeSpotStep; y > area.Y; y -= FreeSpotStep)
        {
            for (var x = area.Right - FreeSpotStep; x > area.X; x -= FreeSpotStep)
            {
                var world = Screen.ToWorld(new Vector2(x, y));
                if (Match.NSAreaGetColumn((int)world.X, (int)world.Y) < 0)
                {
                    return world;
                }
            }
        }

        return Screen.ToWorld(area.Center);
    }
}

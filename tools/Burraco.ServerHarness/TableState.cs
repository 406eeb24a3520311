using Burraco.LocalServer;
using Burraco.Rules;

namespace Burraco.ServerHarness;

/// <summary>A copy of a match's true state, to hold a client's table against. Seats and teams are numbered as on the wire.</summary>
/// <remarks>The server deals, and hands a pozzetto over, in one instant: compare once the client has finished showing that.</remarks>
public sealed class TableState
{
    internal TableState(OnlineMatch match)
    {
        var referee = match.Referee;
        int[] teams = [0, 1];
        TableCard[] Copy(IEnumerable<CDeck.CCard> cards) =>
            [.. cards.Select(card => new TableCard(referee.Deck.GetCardIndex(card), card.m_iValue, card.m_iSeed))];

        (Variant, Phase, IsPaused, TurnSecondsLeft) = (match.Rules.Variant, match.Phase, match.IsPaused, match.TurnSecondsLeft);
        SeatOnTurn = referee.m_iCurrentPlayer;
        MustDraw = referee.m_iGameStatus == GameStatus.GAME_STATUS_DRAW_A_CARD;
        AccountIds = [.. match.Occupants.Select(occupant => occupant.Id)];
        Audience = [.. match.LiveViewers.Select(viewer => viewer.Player.Id)];
        ComputerPlays = [.. match.Seats.Select(seat => seat.ComputerPlays)];
        Hands = [.. referee.m_aPlayers.Select(player => Copy(player.m_oPlayerCards.OrderBy(referee.Deck.GetCardIndex)))];
        Melds = [.. teams.Select(team => referee.MeldsOfTeam(team).Select(meld => Copy(meld.m_oCards)).ToArray())];
        Pozzetti = [.. teams.Select(team => Copy(referee.PozzettoOfTeam(team)))];
        Pile = Copy(referee.m_oDiscardPile.m_oCards);
        Talon = Copy(referee.Deck.m_oDeck.Where(card => !card.m_bUsed));
        MeldPoints = [.. teams.Select(referee.MeldPointsOfTeam)];
        Totals = [.. teams.Select(referee.TotalOfTeam)];
    }

    public eRuleType Variant { get; }

    public MatchPhase Phase { get; }

    public bool IsPaused { get; }

    public int SeatOnTurn { get; }

    public bool MustDraw { get; }

    public float TurnSecondsLeft { get; }

    /// <summary>By seat; negative for a computer player.</summary>
    public long[] AccountIds { get; }

    /// <summary>The accounts whose clients have been sent all of this.</summary>
    public long[] Audience { get; }

    /// <summary>By seat.</summary>
    public bool[] ComputerPlays { get; }

    /// <summary>By seat, each in the order of its ids.</summary>
    public TableCard[][] Hands { get; }

    /// <summary>By team (0 is the even seats), then by column, each in its own order.</summary>
    public TableCard[][][] Melds { get; }

    /// <summary>By team; empty once taken.</summary>
    public TableCard[][] Pozzetti { get; }

    /// <summary>Bottom first.</summary>
    public TableCard[] Pile { get; }

    /// <summary>The next card to be drawn first.</summary>
    public TableCard[] Talon { get; }

    /// <summary>By team: what the melds on the table are worth.</summary>
    public int[] MeldPoints { get; }

    /// <summary>By team: the hands that are over.</summary>
    public int[] Totals { get; }
}

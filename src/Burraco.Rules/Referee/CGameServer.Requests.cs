namespace Burraco.Rules;

/// <summary>
/// Moves asked for from outside, by card id. Nothing is taken on trust: false means that it is not this seat's turn, that the move
/// does not fit the phase, that a card is not in the hand, or that the rules forbid it; and then no card has moved.
/// </summary>
public sealed partial class CGameServer
{
    /// <summary>Draws a card, or ends the hand when the talon is finished.</summary>
    public bool RequestDraw(CPlayer player)
    {
        if (!MayDraw(player))
        {
            return false;
        }

        if (!CloseIfTalonFinished(player))
        {
            DrawFromTalon(player);
        }

        return true;
    }

    /// <summary>Takes an open pile, or ends the hand when the talon is finished.</summary>
    public bool RequestTakePile(CPlayer player)
    {
        if (!MayDraw(player) || Host.RulesType.HasClosedPile())
        {
            return false;
        }

        if (!CloseIfTalonFinished(player))
        {
            TakeDiscardPile(player);
        }

        return true;
    }

    /// <summary>Takes the pile by laying its top card with these hand cards, or ends the hand when the talon is finished.</summary>
    public bool RequestTakePileAndMeld(CPlayer player, IReadOnlyList<int> cardIds) =>
        MayDraw(player) && Select(player, cardIds) && (CloseIfTalonFinished(player) || TakePileToPlayTopCard(player, column: null));

    /// <summary>Takes the pile by attaching its top card and these hand cards, or ends the hand when the talon is finished.</summary>
    public bool RequestTakePileAndAttach(CPlayer player, IReadOnlyList<int> cardIds, int column) =>
        MayDraw(player) && Select(player, cardIds) && (CloseIfTalonFinished(player) || TakePileToPlayTopCard(player, column));

    public bool RequestMeld(CPlayer player, IReadOnlyList<int> cardIds) =>
        MayPlay(player) && Select(player, cardIds) && MeldSelected(player);

    public bool RequestAttach(CPlayer player, IReadOnlyList<int> cardIds, int column) =>
        MayPlay(player) && Select(player, cardIds) && AttachSelected(player, column);

    /// <summary>Discards and passes the turn.</summary>
    public bool RequestDiscard(CPlayer player, int cardId)
    {
        if (!MayPlay(player) || !Select(player, [cardId]) || !DiscardAndEndTurn(player, Deck.GetCardByIndex(cardId)))
        {
            return false;
        }

        NextPlayer();
        return true;
    }

    /// <summary>Takes the pile if its top card and the selected cards then make a new meld or, given a column, all attach to it.</summary>
    internal bool TakePileToPlayTopCard(CPlayer player, int? column)
    {
        if (m_oDiscardPile.m_oCards is not [.., var top] || !CouldPlayTopCard(player, top, column))
        {
            return false;
        }

        TakeDiscardPile(player);
        top.m_bSelected = true;
        return column is { } index ? AttachSelected(player, index) : MeldSelected(player);
    }

    /// <summary>Judges the move with the whole pile in the hand, since the limits on going out count those cards too.</summary>
    private bool CouldPlayTopCard(CPlayer player, CCard top, int? column)
    {
        List<CCard> hand = [.. player.m_oPlayerCards];
        player.m_oPlayerCards.AddRange(m_oDiscardPile.m_oCards);

        // The order in which cards are offered can decide an attach, so the trial needs the order that the real hand will have.
        player.SortHand();
        top.m_bSelected = true;
        var allowed = column is { } index ? CheckForAttachCard(player, index, onlyVerify: true) : player.FormSelectedMeld() is not null;
        top.m_bSelected = false;
        player.m_oPlayerCards.Clear();
        player.m_oPlayerCards.AddRange(hand);
        return allowed;
    }

    private bool MayDraw(CPlayer player) => IsOnTurn(player) && m_iGameStatus == GameStatus.GAME_STATUS_DRAW_A_CARD;

    private bool MayPlay(CPlayer player) => IsOnTurn(player) && m_iGameStatus == GameStatus.GAME_STATUS_PLAY_OR_DISCARD;

    private bool IsOnTurn(CPlayer player) => IsPlaying && player == CurrentPlayer && m_iPlayerTakeMazzetto == Nobody;

    /// <summary>Selects exactly these cards; false when one is named twice or is not in the hand.</summary>
    private bool Select(CPlayer player, IReadOnlyList<int> cardIds)
    {
        foreach (var card in player.m_oPlayerCards)
        {
            card.m_bSelected = cardIds.Contains(Deck.GetCardIndex(card));
        }

        return player.CountCardSelected() == cardIds.Count;
    }
}

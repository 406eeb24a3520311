using Burraco.Rules;
using static Burraco.Rules.GameStatus;

namespace Burraco.Client;

/// <summary>What the player could do with the cards selected now, so that the table can light it. It decides nothing.</summary>
internal sealed class MoveGuide
{
    private int? judged;

    public bool CanDraw { get; private set; }

    public bool CanDiscard { get; private set; }

    public bool CanMeld { get; private set; }

    /// <summary>The side's melds that would take all the selected cards.</summary>
    public List<CCardsColumn> FittingMelds { get; } = [];

    /// <summary>What to tell the player; null while it is not their turn.</summary>
    public Caption? Prompt { get; private set; }

    public void Refresh(CGame game, bool mayAct)
    {
        var isMyTurn = mayAct && game is { m_iCurrentPlayer: 0, m_iPlayerTakeMazzetto: CGame.Nobody, m_aPlayers.Length: > 0 };
        CanDraw = isMyTurn && game.m_iGameStatus == GAME_STATUS_DRAW_A_CARD;
        if (!isMyTurn || game.m_iGameStatus != GAME_STATUS_PLAY_OR_DISCARD)
        {
            (judged, CanDiscard, CanMeld, Prompt) = (null, false, false, CanDraw ? Caption.TablePromptDraw : null);
            FittingMelds.Clear();
        }
        else if (Fingerprint(game.m_aPlayers[0]) is var hand && hand != judged)
        {
            judged = hand;
            Judge(game, game.m_aPlayers[0].GetSelectedCards());
        }
    }

    /// <summary>The reason why the rules will pass over a press in silence; null when they will act on it or answer it.</summary>
    public Caption? WhyNothingWouldHappen(CGameServer referee, TableTap tap)
    {
        if (!referee.IsPlaying || referee.m_iPlayerTakeMazzetto != CGame.Nobody)
        {
            return null;
        }

        if (referee.m_iCurrentPlayer != 0)
        {
            return Caption.TableNotYourTurn;
        }

        Refresh(referee, mayAct: true);
        if (CanDraw || tap.Deck || (tap.DiscardPile && CanDiscard))
        {
            return null;
        }

        if (tap.DiscardPile)
        {
            return CanMeld ? null : Caption.TableDiscardOne;
        }

        var meld = referee.CheckClickOnColumn(out var column) ? referee.m_oColumnNordSud[column] : null;
        return referee.CurrentPlayer.CountCardSelected() == 0 ? Caption.TableSelectFirst
            : meld is not null ? (FittingMelds.Contains(meld) ? null : Caption.TableDoesNotFit)
            : CanMeld ? null : Caption.TableNotAMeld;
    }

    /// <summary>Within a turn the melds change only together with the hand.</summary>
    private static int Fingerprint(CPlayer player)
    {
        var hash = new HashCode();
        foreach (var card in player.m_oPlayerCards)
        {
            hash.Add((card, card.m_bSelected));
        }

        return hash.ToHashCode();
    }

    private void Judge(CGame game, List<CDeck.CCard> selected)
    {
        // Trying a move writes to the wild cards, so it is tried with copies.
        List<CDeck.CCard> Copies() => selected.ConvertAll(card => card.Clone());
        bool Fits(CCardsColumn meld) => CGameServer.TryToAttachAllCards(Copies(), meld.Clone()).Count == selected.Count;

        CanDiscard = selected.Count == 1;
        CanMeld = CCardsColumn.Form(Copies(), game.Host.RulesType) is not null;
        FittingMelds.Clear();
        FittingMelds.AddRange(game.m_oColumnNordSud.Where(meld => selected.Count > 0 && Fits(meld)));
        Prompt = (CanDiscard, CanAttach: FittingMelds.Count > 0) switch
        {
            (true, true) => Caption.TablePromptAttachOrDiscard,
            (true, false) => Caption.TablePromptDiscard,
            (false, true) => Caption.TablePromptAttach,
            _ => CanMeld ? Caption.TablePromptMeld : Caption.TablePromptChoose,
        };
    }
}

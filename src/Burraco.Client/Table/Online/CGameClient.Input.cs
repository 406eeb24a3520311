/*
 * Handles taps in the two states where the local player can act. UpdateState passes the current
 * tap to UpdateDrawing before a card is taken and to UpdatePlaying afterwards. Each request is
 * followed by AwaitAnswer, which leaves both states, so further taps send nothing until the status
 * is set again. Between taps, Table.m_bSelectCardInDiscard remembers whether the top card of a
 * closed pile is raised.
 */
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The local player's turn. A click becomes one request, and nothing moves until the server answers.</summary>
public sealed partial class CGameClient
{
    private NetworkHandlerBurracoGame Server => Table.m_Handler;

    /// <summary>Whether the click was on one of the local side's melds, and which.</summary>
    public bool CheckClickOnColumn(TableTap tap, out int column)
    {
        // A tap outside the meld area gives -1, so column is negative whenever the result is
        // false.
        column = tap.MeldArea ? NSAreaGetColumn((int)tap.Position.X, (int)tap.Position.Y) : -1;
        return column >= 0;
    }

    /// <summary>Discards the one selected card on this side only: the server is not told.</summary>
    public bool CheckClickOnDiscardPile(CPlayer player)
    {
        // The pattern matches exactly one selected card; with none or several the pile stays
        // untouched.
        if (player.GetSelectedCards() is not [var card])
        {
            return false;
        }

        m_oDiscardPile.Discard(card, player);
        return true;
    }

    /// <summary>
    /// The comma follows the last id too: cards 5 and 12 give "5,12,", and no selection gives an
    /// empty string.
    /// </summary>
    private static string SelectedIds(CPlayer me) => string.Concat(me.GetCardsIDSelected().Select(id => $"{id},"));

    private void UpdateDrawing(CPlayerHuman me, TableTap tap)
    {
        m_iGiaPescatoFraseSimpatica = 0;
        if (tap.Deck)
        {
            Server.ClientRequestDrawACard(me.m_iPlayerID);
            AwaitAnswer();
        }
        else if (tap.DiscardPile && Host.RulesType.HasClosedPile())
        {
            // On a closed pile a tap only raises or lowers the top card; the request waits for a
            // tap on the meld area.
            SelectPile(!Table.m_bSelectCardInDiscard);
        }
        else if (tap.DiscardPile)
        {
            Server.ClientRequestTakeAllDiscard(me.m_iPlayerID);
            AwaitAnswer();
        }
        else if (tap.MeldArea)
        {
            PlayTopOfPile(me, tap);
        }
    }

    private void PlayTopOfPile(CPlayerHuman me, TableTap tap)
    {
        if (!Table.m_bSelectCardInDiscard)
        {
            Hint(eStrings.DeviPescare, sound: false);
        }
        else if (CheckClickOnColumn(tap, out var column))
        {
            Server.TakeDiscardAndAttachCards(me.m_iPlayerID, SelectedIds(me), column);
            // The selection may be one card short of MinLength here, because the pile's top card
            // completes the meld.
            AwaitAnswer();
        }
        else if (me.CountCardSelected() >= CCardsColumn.MinLength - 1)
        {
            Server.TakeDiscardAndRequestPlayCards(me.m_iPlayerID, SelectedIds(me));
            AwaitAnswer();
        }
        else
        {
            Hint(Caption.TableNotAMeld);
        }
    }

    private void UpdatePlaying(CPlayerHuman me, TableTap tap)
    {
        // Runs on every update of this state, with or without a tap; SelectPile does nothing when
        // the flag already matches.
        SelectPile(false);
        if (tap.Deck)
        {
            me.ShowFraseSimpatica();
        }
        else if (tap.DiscardPile && me.CountCardSelected() == 1)
        {
            Server.ClientRequestDiscard(me.m_iPlayerID, me.GetCardSelectedDeckIndeX());
            AwaitAnswer();
        }
        else if (tap.MeldArea && me.CountCardSelected() > 0)
        {
            PlaySelected(me, tap);
        }
        else if (tap.Any)
        {
            // Reached by taps that fit no move, such as the pile with two cards selected or the
            // meld area with none.
            Hint(tap.DiscardPile ? Caption.TableDiscardOne : Caption.TableSelectFirst);
        }
    }

    private void PlaySelected(CPlayerHuman me, TableTap tap)
    {
        if (CheckClickOnColumn(tap, out var column))
        {
            Server.RequestAttachCards(me.m_iPlayerID, SelectedIds(me), column);
            AwaitAnswer();
        }
        else if (me.CountCardSelected() >= CCardsColumn.MinLength)
        {
            Server.RequestPlayCards(me.m_iPlayerID, SelectedIds(me));
            AwaitAnswer();
        }
        else
        {
            Hint(Caption.TableNotAMeld);
        }
    }

    private void Hint(Wording text, bool sound = true) => Table.ShowBaloonHelp(text.ToString(), CBurracoGame.HintSeconds, sound);

    private void AwaitAnswer()
    {
        // UpdateState has no case for this status, so a second click cannot repeat the request.
        m_iGameStatus = ClientStatus.CLIENT_STATE_NONE;
        SelectPile(false);
    }

    /// <summary>Raises or lowers the top card of a closed pile.</summary>
    public void SelectPile(bool selected)
    {
        if (Table.m_bSelectCardInDiscard != selected)
        {
            Table.m_bSelectCardInDiscard = selected;
            m_oDiscardPile.RefreshCardsPosition(bForce: false);
        }
    }
}

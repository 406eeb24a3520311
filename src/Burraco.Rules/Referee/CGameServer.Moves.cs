namespace Burraco.Rules;

/// <summary>The moves of a turn, as every kind of seat makes them. The caller has made sure that it is that seat's turn.</summary>
public sealed partial class CGameServer
{
    /// <summary>The answer of <see cref="CheckWonOrGetMazzetto"/> when the seat has gone out.</summary>
    public const int SeatCloses = 2;

    /// <summary>How many turns in a row have begun with the pile instead of the talon.</summary>
    internal int PilesTakenInARow { get; private set; }

    /// <summary>An empty hand gets its side's pozzetto (answer 0 for NordSud, 1 for EstOvest) or, with that gone, closes.</summary>
    public int CheckWonOrGetMazzetto(CPlayer player)
    {
        if (player.m_oPlayerCards.Count > 0)
        {
            return 0;
        }

        if (!player.MazzettoExist())
        {
            return SeatCloses;
        }

        var mazzetto = MazzettoOf(player.IsSudNord());
        List<CCard> cards = [.. mazzetto];
        player.m_bMazzettoPresoMaNonGiocato = true;
        BeginMazzettoHandOver(player, mazzetto, faceUp: true);
        Report(MoveKind.TookMazzetto, player, cards);
        return player.IsSudNord() ? 0 : 1;
    }

    /// <summary>Whether the local player pressed one of their side's melds in this frame, and which.</summary>
    public bool CheckClickOnColumn(out int iCol)
    {
        var tap = Host.Tap;
        iCol = tap.MeldArea ? NSAreaGetColumn((int)tap.Position.X, (int)tap.Position.Y) : -1;
        return iCol >= 0;
    }

    /// <summary>Discards the selected card, when exactly one is.</summary>
    public bool CheckClickOnDiscardPile(CPlayer player) => player.GetSelectedCards() is [var card] && Discard(player, card);

    internal bool CloseIfTalonFinished(CPlayer player)
    {
        if (!Deck.IsFinished())
        {
            return false;
        }

        Host.OnTalonFinished();
        PlayerClose(player, bFineMazzo: true);
        return true;
    }

    internal void DrawFromTalon(CPlayer player)
    {
        if (player.DrawACardAndAddToHand() is { } card)
        {
            FinishDrawing(MoveKind.Drew, player, [card]);
        }
    }

    internal void TakeDiscardPile(CPlayer player)
    {
        List<CCard> cards = [.. m_oDiscardPile.m_oCards];
        m_oDiscardPile.GetAllCards(player);
        FinishDrawing(MoveKind.TookPile, player, cards);
    }

    internal bool MeldSelected(CPlayer player)
    {
        if (!player.CheckIfValidCombination())
        {
            Host.DebugLog?.Invoke("COMBINAZIONE NON VALIDA");
            return false;
        }

        player.ShowHandChanged();
        CheckWonOrGetMazzetto(player);
        return true;
    }

    internal bool AttachSelected(CPlayer player, int column)
    {
        if (!CheckForAttachCard(player, column, onlyVerify: false))
        {
            return false;
        }

        player.ShowHandChanged();
        CheckWonOrGetMazzetto(player);
        return true;
    }

    /// <summary>Discards, and gives an empty hand its pozzetto or its close. The caller then passes the turn.</summary>
    internal bool DiscardAndEndTurn(CPlayer player, CCard card)
    {
        if (!Discard(player, card))
        {
            return false;
        }

        player.ShowHandChanged();
        if (CheckWonOrGetMazzetto(player) == SeatCloses)
        {
            PlayerClose(player, bFineMazzo: false);
        }

        return true;
    }

    private bool Discard(CPlayer player, CCard card)
    {
        var closes = player.m_oPlayerCards.Count == 1 && !player.MazzettoExist();
        if (closes && (card.IsJolly() || !player.HaveBurraco()))
        {
            return player.Refuse(card.IsJolly() ? TableHint.NOScartoJolly : TableHint.HAIGIABURRACO);
        }

        m_oDiscardPile.Discard(card, player);
        Report(MoveKind.Discarded, player, [card]);
        return true;
    }

    private void FinishDrawing(MoveKind kind, CPlayer player, List<CCard> cards)
    {
        m_iGameStatus = GameStatus.GAME_STATUS_PLAY_OR_DISCARD;
        PilesTakenInARow = kind == MoveKind.TookPile ? PilesTakenInARow + 1 : 0;
        player.ShowHandChanged();
        Report(kind, player, cards);
    }
}

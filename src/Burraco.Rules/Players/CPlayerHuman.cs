namespace Burraco.Rules;

/// <summary>The local player's seat. Against the computer it turns presses on the table into moves.</summary>
public sealed class CPlayerHuman : CPlayer
{
    public CPlayerHuman(CGame game, string szName)
        : base(game)
    {
        BaseInit(szName);
        m_iPlayerType = PLAYER_TYPE_HUMAN;
    }

    /// <summary>Online a server referees, and nothing that needs this is called.</summary>
    private CGameServer Referee => (CGameServer)Game;

    /// <summary>A new hand does not bring a dropped player back.</summary>
    public override void Reset()
    {
    }

    /// <summary>The id of the one selected card; -1 unless exactly one is.</summary>
    public int GetCardSelectedDeckIndeX() => GetCardsIDSelected() is [var id] ? id : -1;

    /// <summary>One frame of the player's turn; true when the turn is over.</summary>
    public bool ProcessHumanPlayer()
    {
        var tap = Referee.Host.Tap;
        return tap.Any && (Game.m_iGameStatus == GameStatus.GAME_STATUS_DRAW_A_CARD ? ProcessDraw(tap) : ProcessPlay(tap));
    }

    /// <summary>Discards the one selected card; the lesson passes the turn itself.</summary>
    public void TutorialDiscardCard() => Referee.CheckClickOnDiscardPile(this);

    public void TutorialDiscardTakeAllCards() => Referee.TakeDiscardPile(this);

    public void TutorialClickOnColumn(bool bNewColumn, int iCol)
    {
        if (bNewColumn)
        {
            Referee.MeldSelected(this);
        }
        else
        {
            Referee.AttachSelected(this, iCol);
        }
    }

    internal override bool PlayTurnStep() => ProcessHumanPlayer();

    private bool ProcessDraw(TableTap tap)
    {
        Game.m_iGiaPescatoFraseSimpatica = 0;
        if (Referee.CloseIfTalonFinished(this))
        {
            return true;
        }

        if (tap.Deck)
        {
            Referee.DrawFromTalon(this);
        }
        else if (tap.DiscardPile)
        {
            Referee.TakeDiscardPile(this);
        }
        else
        {
            Host.ShowHint(TableHint.DeviPescare);
        }

        return false;
    }

    private bool ProcessPlay(TableTap tap)
    {
        if (tap.Deck)
        {
            ShowFraseSimpatica();
        }

        var selected = CountCardSelected();
        if (tap.DiscardPile && selected == 1)
        {
            return Referee.DiscardAndEndTurn(this, GetSelectedCards()[0]);
        }

        if (Referee.CheckClickOnColumn(out var column))
        {
            Referee.AttachSelected(this, column);
        }
        else if (selected > 0)
        {
            Referee.MeldSelected(this);
        }
        else if (tap.Deck)
        {
            ShowFraseSimpatica();
        }

        return false;
    }
}

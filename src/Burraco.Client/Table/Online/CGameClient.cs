using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The table of an online match. The server decides everything; this mirrors it, and turns clicks into requests.</summary>
public sealed partial class CGameClient : CGame
{
    /// <summary>Seconds that the server leaves the score sheet up before the next hand.</summary>
    public const float NextHandSeconds = 15;
    public const int SheetLength = 11;

    /// <summary>The local side's score sheet of the last hand, in the order of <see cref="SideScore"/>.</summary>
    public readonly int[] ScreenValues = new int[SheetLength];
    public readonly int[] ScreenValuesOther = new int[SheetLength];

    /// <summary>Per player id, as the server sent it.</summary>
    public int[] m_aPlayersAiorHuman = [1, 1, 1, 1];

    /// <summary>Both pozzetti have been laid.</summary>
    public bool m_bShowMazzettiMessage;

    /// <summary>The sheet of the hand has come up. At the talon's end a notice goes before it.</summary>
    public bool m_bShowFinalScreen;
    public bool m_bRanked = true;

    /// <summary>The server offers another match.</summary>
    public bool m_bPlayAgain;
    public bool m_bPlayAgainRequested;

    public CGameClient(CBurracoGame table, MixingDeck deck)
        : base(table, deck) => (Table, Deck) = (table, deck);

    /// <summary>The running online table, if there is one.</summary>
    public static CGameClient? m_poInstance => CBurracoGame.m_poInstance.Alive()?.m_oGameClient;

    public CBurracoGame Table { get; }

    public new MixingDeck Deck { get; }

    /// <summary>The south seat; null until the server has seated the table.</summary>
    public CPlayerHuman? m_oMyPlayer { get; private set; }

    /// <summary>The server's first team is ids 0 and 2, while here the local team always comes first.</summary>
    public bool IsInSecondTeam => m_oMyPlayer?.m_iPlayerID is 1 or 3;

    private static bool MayViewCards => COptions.m_poInstance.IsAuthorizedViewCards();

    /// <summary>Two values in the server's order of teams, turned to put the local team's first.</summary>
    public (T Ours, T Theirs) OursFirst<T>(T first, T second) => IsInSecondTeam ? (second, first) : (first, second);

    /// <summary>Sorts by value, rising for order 0 and else falling. Deuces and jokers rank with the aces.</summary>
    public static void ExecuteSort(List<CCard> cards, int order)
    {
        static int Key(CCard card) => card.m_iValue >= CardValue.Deuce ? 0 : card.m_iValue;
        cards.Sort((a, b) => order == 0 ? Key(a).CompareTo(Key(b)) : Key(b).CompareTo(Key(a)));
    }

    /// <summary>Turns the table so that the local player sits south.</summary>
    public void Seat(GameSaveState.SaveStateTableInfo info)
    {
        CompleteMazzettoHandOver();
        Deck.SetAllDeckCardPos(CardLayout.LAYOUT_CENTER);
        (m_iNPlayers, m_bRanked, m_iCurrentPlayer, m_iDistributNCards) = (info.m_iNPlaces, info.m_bGameRanked, 0, 0);
        m_aPlayers = [.. Enumerable.Range(0, m_iNPlayers).Select(position => NewSeat(info, position))];
        m_oMyPlayer = (CPlayerHuman)m_aPlayers[CPlayer.PLAYER_TABLE_POS_SUD];
    }

    public void Update(float dt)
    {
        if (Table.m_bGamePaused && Connector.pNet.IsConnected())
        {
            return;
        }

        m_fTimerNextMazzettoCard += dt;
        m_fTimerClientOperation += dt;
        f_TimeDistribuiteCards = Math.Max(0, f_TimeDistribuiteCards - dt);
        foreach (var player in m_aPlayers)
        {
            player.Update(dt);
        }

        if (m_iPlayerTakeMazzetto == Nobody && m_oMyPlayer is { } me)
        {
            UpdateState(me, dt);
        }
    }

    /// <summary>Clears the table for the next hand.</summary>
    public void ProssimaSmazzata()
    {
        Deck.ClearAllCards();
        ClearTable();
        (m_iCurrentPlayer, m_iDistributNCards, m_iGameStatus) = (0, 0, ClientStatus.CLIENT_GAME_WAIT_GAME_START);
        m_bGameStarted = m_bShowFinalScreen = false;
        Table.ClearEndOfHand();
    }

    /// <summary>Places every card again, after the layout has changed.</summary>
    public void RefreshPositions()
    {
        if (m_iGameStatus != ClientStatus.CLIENT_STATUS_CARDS_MIX || !Deck.RefreshRows())
        {
            Deck.SetAllDeckCardPos(m_bGameStarted ? CardLayout.LAYOUT_DECK : CardLayout.LAYOUT_CENTER);
        }

        m_oDiscardPile.RefreshCardsPosition(bForce: false);
        PlaceHands();
        PlaceMelds(force: false);
        PlaceMazzetti();
    }

    public void PlaceHands() => Array.ForEach(m_aPlayers, player => player.UpdatePositionsCards());

    public void PlaceMelds(bool force)
    {
        OrganizeColumnPositions(isSudNord: true, m_oColumnNordSud, force);
        OrganizeColumnPositions(isSudNord: false, m_oColumnEstOvest, force);
    }

    /// <summary>Picks a card up from wherever it lies, so that whatever a server says, no card is ever in two places.</summary>
    public CCard PickUp(CCard card)
    {
        // A server that runs ahead of the animation may move a card that is still on its way into a hand.
        CompleteMazzettoHandOver();
        Array.ForEach(m_aPlayers, player => player.RemoveFromHand(card));
        m_oDiscardPile.m_oCards.Remove(card);
        m_oMazzettoNordSud.Remove(card);
        m_oMazzettoEstOvest.Remove(card);
        RemoveFromMelds(m_oColumnNordSud, card);
        RemoveFromMelds(m_oColumnEstOvest, card);
        (card.m_bUsed, card.m_bSelected) = (true, false);
        return card;
    }

    private static void RemoveFromMelds(List<CCardsColumn> melds, CCard card)
    {
        if (melds.Find(meld => meld.m_oCards.Remove(card)) is { m_oCards: [] } emptied)
        {
            melds.Remove(emptied);
        }
    }

    private CPlayer NewSeat(GameSaveState.SaveStateTableInfo info, int position)
    {
        var id = (info.m_iTableIndex + position) % info.m_iNPlaces;
        var who = info.Seats[id];
        var player = position == CPlayer.PLAYER_TABLE_POS_SUD
            ? new CPlayerHuman(this, who.Name)
            : new CPlayer(this) { m_szName = who.Name };
        (player.m_iTablePosition, player.m_iPlayerID, player.m_lPlayerDbId, player.m_iScore) = (position, id, who.DbId, who.Score);
        (player.m_szAvatar, player.m_szClanLogo, player.m_bBirthday) = (who.Avatar, who.ClanLogo, who.IsBirthday);
        return player;
    }

    private void UpdateState(CPlayerHuman me, float dt)
    {
        var tap = Table.Tap;
        if (tap.Any && m_iCurrentPlayer != me.m_iTablePosition && m_bGameStarted && !m_bSessionOver && !m_bGameOver)
        {
            Hint(eStrings.NOTYOURTURN);
        }

        if (m_iGameStatus == ClientStatus.CLIENT_STATUS_CARDS_MIX)
        {
            Deck.MixStateMachineUpdate(dt);
            return;
        }

        Deck.DisableUi();
        switch (m_iGameStatus)
        {
            case ClientStatus.CLIENT_DRAW_A_CARD:
                UpdateDrawing(me, tap);
                break;
            case ClientStatus.CLIENT_PLAY_CARDS_OR_DISCARD:
                UpdatePlaying(me, tap);
                break;
            case ClientStatus.CLIENT_DISTRIBUTE_CARDS:
                UpdateDeal();
                break;
            case ClientStatus.CLIENT_DISTRIBUTE_MAZZETTI:
                UpdateMazzettiDeal();
                break;
        }
    }
}

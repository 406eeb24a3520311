using Burraco.Rules;

namespace Burraco.Client;

// What the table scene does only for a match that a server referees.
public sealed partial class CBurracoGame
{
    public const int MaxChatLines = 200;

    public readonly CBurracoMixPanel mixPanel = new();

    /// <summary>
    /// While the computer plays for the player, this offers the seat back. It lies under the table's menu, which stays within reach, and
    /// blocks nothing around it.
    /// </summary>
    private readonly Widget seatBackOffer;

    /// <summary>The mirror of the server's table, online only.</summary>
    public CGameClient? m_oGameClient { get; private set; }

    /// <summary>The computer has taken the player's seat over, or has given it back.</summary>
    public void OfferSeatBack(bool offers) => seatBackOffer.Active = offers;

    /// <summary>Sets the clock to what the server says is left of the whole turn.</summary>
    public void SetTurnClock(float secondsLeft)
    {
        m_bFirstEndGoTo30 = secondsLeft > ExtensionSeconds;
        m_fTurnTime = m_bFirstEndGoTo30 ? secondsLeft - ExtensionSeconds : secondsLeft;
        StopCountdown();
    }

    public void ResumeMatch()
    {
        m_bGamePaused = false;
        Array.ForEach(m_poCurrentGame.m_aPlayers, WelcomeBack);
    }

    public void WelcomeBack(CPlayer player)
    {
        if (player.m_bDisconnected)
        {
            (player.m_bDisconnected, player.m_fDisconnectionTimer) = (false, 0);
            HideChatMessage(player.m_iTablePosition);
        }
    }

    /// <summary>Shows the sheet that the server sent for the hand that has just ended.</summary>
    public void ShowWgFinalScreen(CGameClient client)
    {
        (client.f_TimeDistribuiteCards, client.m_bShowFinalScreen) = (CGameClient.NextHandSeconds, true);
        ShowWgFinalScreen(SideScore.Of(client.ScreenValues), SideScore.Of(client.ScreenValuesOther));
    }

    public void AddChatLine(TableChatLine line) => AddBounded(m_oChatMessages, line, MaxChatLines);

    /// <summary>Takes away what the end of the last hand left on show.</summary>
    internal void ClearEndOfHand()
    {
        (m_fTimerScreenMultiplayerEndDeck, PanelEndDeck.Node.Active, m_bShowBurracoScorePanel) = (0, false, true);
        Array.Clear(openCards);
        Array.ForEach(seats, seat => RefreshCards(seat.Seat, visible: true));
    }

    private static void AddBounded<T>(List<T> list, T item, int most)
    {
        list.Add(item);
        list.RemoveRange(0, Math.Max(0, list.Count - most));
    }

    private static Widget SeatBackOffer(Action takeBack) => new Column
    {
        Name = "SeatBackOffer",
        Active = false,
        Width = 480,
        Background = NoticePaper,
        Padding = Theme.Edge,
        Gap = 2 * Theme.Gap,
        Children =
        [
            new Row
            {
                Gap = 2 * Theme.Gap,
                Children =
                [
                    new Picture("Avatars/computer") { Size = new Vector2(72) },
                    new Label(Caption.TableComputerPlays, Theme.DialogQuestion with { Align = Anchor.Left }) { Stretch = Axes.X },
                ],
            },
            new Button(Caption.TableTakeSeatBack, Theme.MainButton, takeBack) { Shortcut = Key.Enter },
        ],
    };

    private void TakeSeatBack()
    {
        seatBackOffer.Active = false;
        Connector.pNet.RequestStopAI();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    private void StartOnlineMatch()
    {
        m_poCurrentGame = m_oGameClient = new CGameClient(this, m_oDeck);
        m_oDeck.Init(RulesType);
        m_oDeck.ClearAllCards();
        m_oDeck.SetAllDeckCardPos(CardLayout.LAYOUT_CENTER);
        if (Settings.m_bReloadingGame)
        {
            Settings.m_bReloadingGame = false;
            Settings.m_poGameSaveState?.Recover(m_oGameClient);
        }
    }

    /// <summary>Without this a paused table would just seem frozen.</summary>
    private void ShowAbsence(CPlayer player) => ShowChatMessage(
        ManagerLanguages.L(Caption.TablePlayerAway, (int)MathF.Ceiling(player.m_fDisconnectionTimer)), player.m_iTablePosition);
}

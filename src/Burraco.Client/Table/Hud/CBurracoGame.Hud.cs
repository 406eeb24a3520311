/*
 * Brings the table's widgets up to date with the match. RefreshHud is the entry: it refreshes the
 * move guide, then calls one method each for the seats, the two sides, the piles, the buttons and
 * the clock. The state comes from m_poCurrentGame, and from m_oGameServer, m_oGameClient or the
 * tutorial where they exist. Hardly anything is kept between calls, so a widget's visibility is
 * worked out anew from the current state.
 */
using Burraco.Rules;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

// Copies the match into the widgets in every frame. A value that has not changed costs nothing.
public sealed partial class CBurracoGame
{
    private const float NarrowestPrompt = 220;
    private const float ClockAlarmSeconds = 300;
    private const float ClockBlinkSeconds = 1.5f;

    /// <summary>On phones scores and team clocks take turns, at this many radians a second.</summary>
    private const float ScoreClockAlternation = 0.55f;

    private readonly MoveGuide guide = new();
    /// <summary>
    /// No minute equals -1, so the first refresh writes the clock's text.
    /// </summary>
    private int lastMinuteDraw = -1;

    /// <summary>The talon is on its spot, and a turn is being played.</summary>
    private bool IsInPlay => m_oGameServer?.IsPlaying ?? (IsDealt && !IsHandOver);

    /// <summary>
    /// Where there is an m_oGameServer it decides; otherwise the game's own started flag does.
    /// </summary>
    private bool IsDealt => m_oGameServer?.m_bShowInterface ?? m_poCurrentGame.m_bGameStarted;


    /// <summary>
    /// The tutorial's prompt goes before the guide's. Null means that there is no advice, which
    /// also sets the prompt's colour.
    /// </summary>
    private Caption? Advice => m_oTutorial?.Prompt ?? guide.Prompt;

    private bool IsTournament => m_bGameTournamentTable || ManagerDebugHelper.instance.flag7;

    /// <summary>What a side has melded in this hand, and its total with that. A finished hand is already part of the total.</summary>
    private (int Hand, int Match) RunningScore(CGame game, bool isSudNord)
    {
        // With 150 melded and a stored total of 900 this gives (150, 1050). Once the hand is over
        // the first part is 0, so that its points are not counted twice.
        var hand = IsHandOver ? 0 : isSudNord ? game.m_iNordSudScoreSmazzata : game.m_iEstOvestScoreSmazzata;
        var (ours, theirs) = IsOnline
            ? (game.m_iNordSudScoreTotale, game.m_iEstOvestScoreTotale)
            : (game.m_iNordSudScore, game.m_iEstOvestScore);
        return (hand, hand + (isSudNord ? ours : theirs));
    }

    private void RefreshHud()
    {
        var game = m_poCurrentGame;
        // This comes first, because the cards, the piles, the meld areas and the prompt below all
        // read the guide. It offers moves only in play, while taps are taken, and not during a
        // pause or the tutorial.
        guide.Refresh(game, mayAct: IsInPlay && TakesTaps && !m_bGamePaused && !Settings.m_bTutorial);
        cards.Refresh(guide);
        RefreshSeats(game);
        RefreshSide(gameAreaNS, isSudNord: true, m_fMaxGameTimeTeamNordSud);
        RefreshSide(gameAreaEW, isSudNord: false, m_fMaxGameTimeTeamEstOvest);
        RefreshPileRow(game);
        RefreshButtons(game);
        RefreshWallClock();
        RefreshHelpBaloon();
        RefreshSinglePlayerSheet();
        // Null tells the panel that the final score is not on show and that it need not make room.
        PanelUnlock.instance?.MakeRoom(PanelFinalScore.Node.Active ? PanelFinalScore.ToastRoom : null, hold: PanelScoreInfo.Node.Active);

        gameAreaNS.IsOffered = guide.CanMeld;
        gameAreaNS.potTakenText.Active = HasTakenItsMazzetto(isSudNord: true) || debugCardsArea;
        gameAreaEW.potTakenText.Active = HasTakenItsMazzetto(isSudNord: false) || debugCardsArea;
        m_poCupTable.Active = IsTournament || m_bGameEventTournamentTable;
        (lastSecondsTint.Active, lastSecondsTint.Alpha) = (m_fFadeScreenAlpha > 0, m_fFadeScreenAlpha);
        // The offsets matter only while a finished hand is on show; clearing them here makes the
        // next one start from 0.
        if (!IsHandOver)
        {
            m_iTerminalCardsOffsetX = m_iTerminalCardsOffsetY = 0;
        }
    }

    /// <summary>Online the server says so; offline a side's pozzetto is gone once it has been taken.</summary>
    private bool HasTakenItsMazzetto(bool isSudNord) => m_oGameClient is { } client
        ? client.m_bShowMazzettiMessage && client.OursFirst(client.m_bNordSudTakenMazzetto, client.m_bEstOvestTakenMazzetto) is var (ours, theirs)
            && (isSudNord ? ours : theirs)
        : IsDealt && m_poCurrentGame.MazzettoOf(isSudNord).Count == 0;

    private void RefreshSeats(CGame game)
    {
        foreach (var seat in seats)
        {
            var isOnTurn = IsInPlay && seat.Seat == m_iCurrentHighLight;
            seat.Show(game.m_aPlayers.ElementAtOrDefault(seat.Seat), isOnTurn);
            // Phones only: the toggle appears on the final screen once the cards have been shifted
            // sideways.
            seat.toggleCards.Active = m_oView.IsPhone && m_oGameClient is { m_bShowFinalScreen: true } && m_iTerminalCardsOffsetX > 0;
            OnDraw_TIMER(seat.turnClock, isRunning: isOnTurn && IsOnline);
        }
    }

    private void OnDraw_TIMER(TurnClock clock, bool isRunning)
    {
        clock.Active = isRunning;
        if (isRunning)
        {
            // The clock needs the full length of its present stage: the turn's own time while the
            // first stage runs and that time is set, otherwise the extension.
            var stageSeconds = m_bFirstEndGoTo30 && Settings.m_fTimeTurn > 0 ? Settings.m_fTimeTurn : ExtensionSeconds;
            clock.Show(m_fTurnTime, stageSeconds, isExtension: !m_bFirstEndGoTo30, isUrgent: m_fTurnTime <= LastSeconds || IsEarlyWarning);
        }
    }

    private void RefreshSide(MeldWell well, bool isSudNord, float secondsLeft)
    {
        var (hand, match) = RunningScore(m_poCurrentGame, isSudNord);
        // The sine changes sign every pi / 0.55 seconds, so on a phone each of the two shows for
        // about 5.7 seconds.
        var isClocksTurn = Math.Sin(ScoreClockAlternation * Time.Now) > 0;
        var showsClock = IsTournament && (!m_oView.IsPhone || isClocksTurn);
        // A wide screen at a tournament shows score and clock together, a phone one at a time.
        // Outside tournaments there is no clock, and the score waits for the game to start.
        var showsScore = (m_poCurrentGame.m_bGameStarted || IsTournament) && !(m_oView.IsPhone && showsClock);
        // On wide screens the alarm is on for every second stretch of 1.5 seconds. On phones it
        // stays on, as the clock itself already comes and goes.
        var blinks = m_oView.IsPhone || (int)(Time.Now / ClockBlinkSeconds) % 2 == 1;
        well.ShowScore(showsScore, hand, match);
        well.ShowClock(showsClock, secondsLeft, isAlarmed: secondsLeft < ClockAlarmSeconds && blinks);
    }

    private void RefreshPileRow(CGame game)
    {
        talonSpot.IsOffered = guide.CanDraw;
        // An empty pile can take a discard but has nothing to draw.
        discardSpot.IsOffered = (guide.CanDraw && game.m_oDiscardPile.m_oCards.Count > 0) || guide.CanDiscard;
        deckCountText.Active = IsDealt;
        deckCountText.Text = $"{m_oDeck.GetRemainingCards()}";
        // Sign turns each count into 0 or 1, so this is the number of pozzetti still lying there:
        // 11 and 0 cards give 1.
        var mazzetti = Math.Sign(game.m_oMazzettoNordSud.Count) + Math.Sign(game.m_oMazzettoEstOvest.Count);
        mazzettiText.Active = IsInPlay && mazzetti > 0;
        mazzettiText.Text = L(mazzetti == 1 ? Caption.TableMazzetto : Caption.TableMazzetti);

        // The prompt has the part of the pile's row that the cards leave free.
        var rowEnd = m_oView.DiscardPile_Rect.Width / 2;
        // Measured from the middle of the row. In a row 600 wide with the last card's right edge
        // at 40, 260 is left before the margins; an empty pile leaves all 600. The card's
        // destination is used, so the prompt does not shift while the card flies.
        var taken = game.m_oDiscardPile.m_oCards is [.., var top] ? top.m_iDestX + CDeck.CCard.Width * top.Scale / 2 : -rowEnd;
        var free = rowEnd - taken - 2 * Theme.Edge;
        prompt.Active = free >= NarrowestPrompt && m_szMessageTutorial == "" && !turnCountdown.Active;
        // Free space can be small or even negative, so the width is held at the least one although
        // the prompt is then hidden.
        prompt.MaxWidth = Math.Max(free, NarrowestPrompt);
        prompt.Text = PromptFor(game);
        prompt.Color = Advice is null ? Theme.Mist : Theme.Gold;
    }

    /// <summary>
    /// The first case that holds wins, so the order is the priority. A closed pile's instruction
    /// goes before other advice, and a finished match before a finished hand. In the tutorial the
    /// player's own turn stays blank when there is no advice. An empty text is the answer when
    /// nothing applies.
    /// </summary>
    private string PromptFor(CGame game) =>
        guide.CanDraw && RulesType.HasClosedPile() ? L(m_bSelectCardInDiscard ? Caption.TablePromptPlayTop : Caption.TablePromptDrawClosed)
        : Advice is { } advice ? L(advice)
        : m_oTutorial is not null && IsInPlay && game.m_iCurrentPlayer == 0 ? ""
        : m_bGamePaused ? L(Caption.TablePaused)
        : game.m_bGameOver ? L(Caption.TableMatchOver)
        : game.m_bSessionOver ? L(Caption.TableNextHandIn, SecondsToNextHand)
        : IsInPlay && m_iCurrentHighLight == 0 && !Settings.m_bObserverMode ? L(Caption.TableYourTurn)
        : IsInPlay && game.m_aPlayers.ElementAtOrDefault(m_iCurrentHighLight) is { } player ? L(Caption.TableTurnOf, player.m_szName)
        : m_oGameClient is { IsDealing: true } ? L(Caption.TableDealing)
        : m_oGameClient is { IsCutting: true } ? L(Caption.TableCutting)
        : m_oGameClient is { IsWaitingForDeal: true } ? L(Caption.TableWaitingForDeal)
        : m_oGameServer?.m_iGameStatus switch
        {
            GameStatus.GAME_STATUS_WAIT_FOR_GAME_START or GameStatus.GAME_STATUS_ONE_CARD_ONE_PLAYER => L(Caption.TableCutting),
            GameStatus.GAME_STATUS_DISTRIBUITE_CARDS or GameStatus.GAME_STATUS_DISTRIBUITE_MAZZETTI => L(Caption.TableDealing),
            _ => "",
        };

    private void RefreshButtons(CGame game)
    {
        orderBySuit.Active = orderByValue.Active = !Settings.m_bObserverMode;
        orderTitle.Active = orderBySuit.Active && !m_oView.IsPhone;
        // Both directions of sorting by suit light the same button.
        orderBySuit.Selected = game.m_iOrderMyCard is HandOrder.BySuit or HandOrder.BySuitDescending;
        orderByValue.Selected = game.m_iOrderMyCard == HandOrder.ByValue;
        OnDraw_Menu();
        btnGift.Active = OffersGifts;
        // Under any other menu the chat button and its slot keep the state they last had.
        if (m_MenuCurrent == eMenu.MAIN)
        {
            OnDraw_InGameChatButton();
        }
    }

    private void OnDraw_Menu() => menu.Show(m_bGuiMenuOpen, Connector.pNet.m_bAdmin);

    /// <summary>Gifts are for the players of an online table, while the server offers them and the gifts are known.</summary>
    private bool OffersGifts =>
        IsOnline && !Settings.m_bSinglePlayer && !Settings.m_bObserverMode && !Settings.m_bGiftInGameDisabled && ManagerGifts.instance.Alive() is not null;

    private void OnDraw_InGameChatButton()
    {
        // The slot stays while the connection is down or the player's own balloon is open; only
        // the button in it goes.
        chatSlot.Active = IsOnline && !Settings.m_bObserverMode && !m_bBlockChat;
        btnChat.Active = chatSlot.Active && IsConnected && !IsSudBaloonOpen();
    }

    private void RefreshWallClock()
    {
        clockLabel.Active = !m_oView.IsPhone;
        // The text is built only when the minute changes, with two digits each, as in 09:05.
        if (App.Now is var now && now.Minute != lastMinuteDraw)
        {
            (lastMinuteDraw, clockLabel.Text) = (now.Minute, $"{now.Hour:00}:{now.Minute:00}");
        }
    }
}

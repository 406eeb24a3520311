using Burraco.Rules;

namespace Burraco.Client;

// The older table's HUD, drawn in one immediate pass: the top bar, the turn marker, the deck counter, the score sheet, the
// achievement banner, the hint balloon and the in-game menu.
public sealed partial class CBurraco
{
    private const float BarWidth = 320;
    private const float BarLineHeight = 26;
    private const float SheetWidth = 560;
    private const float SheetLineHeight = 30;
    private const float MarkerSide = 40;
    private const float BalloonWidth = 420;
    private const float BalloonHeight = 64;
    private const float BannerWidth = 480;
    private const float PhoneBannerWidth = 400;
    private const float DeckCounterSide = 80;
    private const float CupSide = 36;
    private const float SheetHeadingDrop = 10;
    private const float ShadowOffset = 2;
    private const string Ellipsis = "...";

    /// <summary>The width of a name on the bar, where clocks share the line; the names have twice that against the computer.</summary>
    public const float SCORE_BAR_STRING_PIXELS = 100;

    /// <summary>What the " - " between two names takes of a line.</summary>
    private const float BarNameJoinWidth = 12;
    private const float TutorialLargeWidth = 560;
    private const float TutorialLargeHeight = 200;

    // The styles of the older table: gold, white, black at 0.6, and a small grey.
    public static TextStyle m_oTextStyle => Theme.OlderText;
    public static TextStyle m_oTextStyleWhite => Theme.OlderTextWhite;
    public static TextStyle m_oTextStyleBlack => Theme.OlderTextBlack;
    public static TextStyle m_oTextStyleSmall => Theme.OlderTextSmall;
    public static TextStyle StyleDeckCount => Theme.OlderDeckCount;

    private static TextStyle SheetNumber => m_oTextStyleWhite with { Align = Anchor.Right };
    private static ControlStyle StyleMessageBaloon => Theme.OlderBalloon;

    private static readonly ControlStyle StyleMenuButtons = Theme.SmallButton;
    private static Texture pIconCurrentTurn => Pictures.Get("Icons/play");

    private static TextStyle StyleScoreNS => Theme.OlderScore;
    private static TextStyle StyleScoreEO => Theme.OlderScore;

    private static string Device => COptions.IsTerminal() ? "iphone" : "ipad";

    /// <summary>The score sheet of a screen size, marked for the rules played and for Italian or every other language.</summary>
    public static string ScoreSheetPicture(eRuleType rules, int language, bool phone)
    {
        var reale = rules == eRuleType.BURRACO_ITALIAN ? "" : "_reale";
        var english = language == ManagerLanguages.Italian ? "" : "_en";
        return $"Textures/{(phone ? "iphone" : "ipad")}/punti_finali{reale}{english}";
    }

    protected override void OnGui()
    {
        // The controls that come and go are drawn last, so that the menu's keep their place in the order from frame to frame.
        OnDraw_MenuPage();
        Gui.Depth = Layers.Immediate;
        OnDraw_Menu();
        OnDraw_DrawTurnBar();
        OnDraw_TIMER();
        OnDraw_TerminalContaCarte();
        ShowScorePanel();
        ShowMessageTutorialInterface();
        ShowMessageUnLock();
        ShowMessageBaloon();
    }

    private static Rect TurnBar => new(Theme.Gap, Theme.Gap, BarWidth, (2 * BarLineHeight) + Theme.Gap);

    /// <summary>Each side's players, the hand's points on the table, and the match total.</summary>
    private void OnDraw_DrawTurnBar()
    {
        var (gap, bar) = (Theme.Gap, TurnBar);
        Gui.Block(bar);
        Gui.Picture(bar, Pictures.Get("Textures/scoreBar"));
        OnDraw_DrawTurnBarPeople(bar);
        foreach (var (line, isSudNord) in new[] { (0, true), (1, false) })
        {
            var hand = IsHandOver ? 0 : isSudNord ? Match.m_iNordSudScoreSmazzata : Match.m_iEstOvestScoreSmazzata;
            var total = isSudNord ? Match.m_iNordSudScore : Match.m_iEstOvestScore;
            var top = bar.Y + (gap / 2) + (line * BarLineHeight);
            GUIShadowLabel(new Rect(bar.Right - 110, top, 110 - gap, BarLineHeight), $"{hand} \\ {total}", isSudNord ? StyleScoreNS : StyleScoreEO);
        }
    }

    /// <summary>The players of each side on the bar's two lines, each name shortened to its share of the line.</summary>
    private void OnDraw_DrawTurnBarPeople(Rect bar)
    {
        // Against the computer the bar has no clocks, and the names take the room of both.
        var room = Settings.m_bSinglePlayer ? 2 * SCORE_BAR_STRING_PIXELS : SCORE_BAR_STRING_PIXELS;
        var seats = Match.m_aPlayers.Length / 2;
        foreach (var line in new[] { 0, 1 })
        {
            var names = Match.m_aPlayers.Where((_, seat) => seat % 2 == line)
                .Select(player => Shortened(player.m_szName, Theme.OlderBarName, (room / seats) - BarNameJoinWidth));
            var top = bar.Y + (Theme.Gap / 2) + (line * BarLineHeight);
            Gui.Label(new Rect(bar.X + Theme.Gap, top, room, BarLineHeight), string.Join(" - ", names), Theme.OlderBarName);
        }
    }

    /// <summary>The text as it stands when it fits the width, else as much of it as fits before "...".</summary>
    public static string Shortened(string text, TextStyle style, float width)
    {
        if (Gui.Measure(text, style).X <= width)
        {
            return text;
        }

        var length = text.Length;
        while (length > 0 && Gui.Measure(text[..length] + Ellipsis, style).X > width)
        {
            length--;
        }

        return text[..length].TrimEnd() + Ellipsis;
    }

    /// <summary>A label with its shadow two pixels right and down.</summary>
    public static void GUIShadowLabel(Rect rect, string text, TextStyle style)
    {
        Gui.Label(rect.Offset(new Vector2(ShadowOffset)), text, style with { Color = Theme.Night.WithAlpha(0.8f) });
        Gui.Label(rect, text, style);
    }

    /// <summary>
    /// The marker beside the seat on turn, while the referee shows it. Its place is a corner measured from the top left, as this
    /// pass measures; one that would fall on the bar goes just under it.
    /// </summary>
    private void OnDraw_TIMER()
    {
        if (m_bIconTurnShown && !IsHandOver)
        {
            var marker = new Rect(m_iCurrentTurnIconX, m_iCurrentTurnIconY, MarkerSide, MarkerSide);
            var bar = TurnBar;
            if (marker.Overlaps(bar))
            {
                marker = marker with { Y = bar.Bottom + Theme.Gap };
            }

            Gui.Picture(marker, pIconCurrentTurn);
        }
    }

    /// <summary>How many cards the talon still holds.</summary>
    private void OnDraw_TerminalContaCarte()
    {
        var talon = TakeCard_Rect;
        // Below the talon, or above it where the screen ends first, as on phones.
        var below = talon.Bottom + DeckCounterSide + 2 <= Screen.Height;
        var middle = below ? talon.Bottom + (DeckCounterSide / 2) + 2 : talon.Y - (DeckCounterSide / 2) - 2;
        var counter = Rect.Around(new Vector2(talon.Center.X, middle), new Vector2(DeckCounterSide));
        Gui.Picture(counter, Pictures.Get("Textures/iphone/contacarte"));
        // The number sits on the round plate in the counter's lower part.
        var plate = Rect.Around(new Vector2(counter.Center.X, counter.Bottom - (0.3f * DeckCounterSide)), new Vector2(DeckCounterSide / 2));
        Gui.Label(plate, $"{m_oDeck.GetRemainingCards()}", StyleDeckCount);
    }

    /// <summary>The sheet of the hand just played, with the seconds to the next one or, at the end, the way back to the menu.</summary>
    private void ShowScorePanel()
    {
        if (!(IsHandOver && m_bShowBurracoScorePanel) && !m_bShowScorePanel)
        {
            return;
        }

        // In the middle of a hand the sheet shows the melds so far; the rest of the hand's lines come when it is scored.
        var (ours, theirs) = IsHandOver
            ? (m_oGameServer.NordSudHandScore, m_oGameServer.EstOvestHandScore)
            : (SoFar(Match.m_oColumnNordSud), SoFar(Match.m_oColumnEstOvest));
        (eStrings Line, int Ours, int Theirs)[] lines =
        [
            (eStrings.FINALSCORE_PUNTEGGIO_BURRACHI, Burrachi(ours.Melds), Burrachi(theirs.Melds)),
            (eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_PULITI, ours.Melds.Puliti, theirs.Melds.Puliti),
            (eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_SEMI_PULITI, ours.Melds.SemiPuliti, theirs.Melds.SemiPuliti),
            (eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_SPORCHI, ours.Melds.Sporchi, theirs.Melds.Sporchi),
            (eStrings.FINALSCORE_PUNTEGGIO_A_TERRA, ours.Melds.CardPoints, theirs.Melds.CardPoints),
            (eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_CHIUSURA, ours.Closing, theirs.Closing),
            (eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_MAZZETTO_NON_PRESO, ours.MazzettoPenalty, theirs.MazzettoPenalty),
            (eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_CARTE_PAGATE, ours.CardsInHand, theirs.CardsInHand),
            (eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_TOTALE_MANO, ours.Total, theirs.Total),
            (eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_TOTALE_PARTITA, Match.m_iNordSudScore, Match.m_iEstOvestScore),
        ];
        if (!IsHandOver)
        {
            lines = [.. lines.Where(line => !HandEndLines.Contains(line.Line))];
        }

        // Heading, column titles, the lines, and a foot for the countdown or the way back once the hand is scored.
        var height = (lines.Length + (IsHandOver ? 4 : 3)) * SheetLineHeight;
        var sheet = Rect.Around(Screen.Rect.Center, new Vector2(SheetWidth, height + (2 * Theme.Gap)));
        Gui.Picture(sheet, Pictures.Get(ScoreSheetPicture(RulesType, ManagerLanguages.instance.Language, COptions.IsTerminal())));
        Gui.Block(sheet);
        var (left, numbers) = (sheet.X + (2 * Theme.Gap), sheet.Right - (2 * Theme.Gap) - 200);
        // The headings start below the close button, in the sheet's pictured lines.
        var top = sheet.Y + Theme.Gap + SheetLineHeight + SheetHeadingDrop;
        Gui.Label(new Rect(numbers, top, 100, SheetLineHeight), eStrings.FINAL_SCORE_NORD_SUD, m_oTextStyle with { Align = Anchor.Right });
        Gui.Label(new Rect(numbers + 100, top, 100, SheetLineHeight), eStrings.FINAL_SCORE_EST_OVEST, m_oTextStyle with { Align = Anchor.Right });
        foreach (var (row, (line, a, b)) in lines.Index())
        {
            var y = top + ((row + 1) * SheetLineHeight);
            Gui.Label(new Rect(left, y, numbers - left, SheetLineHeight), line, m_oTextStyleWhite with { Weight = FontWeight.Regular });
            Gui.Label(new Rect(numbers, y, 100, SheetLineHeight), $"{a}", SheetNumber);
            Gui.Label(new Rect(numbers + 100, y, 100, SheetLineHeight), $"{b}", SheetNumber);
        }

        var foot = new Rect(sheet.X + ((sheet.Width - 240) / 2), sheet.Bottom - Theme.Gap - Theme.TargetHeight, 240, Theme.TargetHeight);
        if (Match.m_bGameOver)
        {
            if (Match.m_iNordSudScore != Match.m_iEstOvestScore)
            {
                // The cup stands over the winners' column.
                var column = Match.m_iNordSudScore > Match.m_iEstOvestScore ? numbers : numbers + 100;
                Gui.Picture(Rect.Around(new Vector2(column + 50, sheet.Y + Theme.Gap + (SheetLineHeight / 2)), new Vector2(CupSide)), Pictures.Get("Textures/coppa"));
            }

            if (Gui.Button(foot, eStrings.TornaAlMenu, Theme.MainButton))
            {
                ReturnServerLobby();
            }
        }
        else if (IsHandOver)
        {
            Gui.Label(foot, ManagerLanguages.L(Caption.TableNextHandIn, SecondsToNextHand), m_oTextStyle with { Align = Anchor.Center });
        }

        var close = new Rect(sheet.Right - Theme.TargetHeight - 4, sheet.Y + 4, Theme.TargetHeight, Theme.TargetHeight);
        if (Gui.Button(close, "X", Theme.SmallButton))
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
            (m_bShowBurracoScorePanel, m_bShowScorePanel) = (false, false);
        }
    }

    /// <summary>The achievement that is on show, sliding down from above the top edge.</summary>
    private void ShowMessageUnLock()
    {
        if (GetCurrentMessage() is { } message)
        {
            var width = COptions.IsTerminal() ? PhoneBannerWidth : BannerWidth;
            var banner = new Rect((Screen.Width - width) / 2, m_iMessageUnlockY, width, -UnlockBannerHidden);
            Gui.Block(banner);
            Gui.Picture(banner, Pictures.Get($"Textures/{Device}/unlock_record"));
            Gui.Label(banner, message, Theme.OlderBannerText);
        }
    }

    private void ShowMessageBaloon()
    {
        if (m_szBaloonHelpText != "")
        {
            var at = ToScreen(m_oView.BALOON_HELP_X, m_oView.BALOON_HELP_Y);
            var balloon = new Rect(Math.Min(at.X, Screen.Width - BalloonWidth - Theme.Gap), at.Y, BalloonWidth, BalloonHeight);
            Gui.Box(balloon, m_szBaloonHelpText, StyleMessageBaloon);
        }
    }

    /// <summary>The seconds until the next hand is dealt: the sheet's wait, less the time that it has been up.</summary>
    public int SecondsToNextHand => Math.Max(0, (int)MathF.Ceiling(CGameServer.NextHandDelay - Match.f_TimeDistribuiteCards));

    /// <summary>A lesson's text, in its large or small box, until the next press.</summary>
    public void ShowMessageTutorial(int iMessageSize, float fTime, string szmsg)
    {
        CAudioManager.instance.PlayTutorialWindowsOpenSound();
        (m_szMessageTutorial, m_iMessageTutorialSize) = (szmsg, iMessageSize);
    }

    private void ShowMessageTutorialInterface()
    {
        if (m_szMessageTutorial != "")
        {
            var size = m_iMessageTutorialSize == 1 ? new Vector2(TutorialLargeWidth, TutorialLargeHeight) : new Vector2(BalloonWidth, BalloonHeight);
            Gui.Box(Rect.Around(Screen.Rect.Center, size), m_szMessageTutorial, StyleMessageBaloon);
        }
    }

    /// <summary>The lines that only a scored hand has: its close, its penalties and its total.</summary>
    private static readonly eStrings[] HandEndLines =
    [
        eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_CHIUSURA, eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_MAZZETTO_NON_PRESO,
        eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_CARTE_PAGATE, eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_TOTALE_MANO,
    ];

    private static HandScore SoFar(List<CCardsColumn> melds) => new(CGame.CalcolaPunteggioaTerra(melds), 0, 0, 0);

    /// <summary>A side's burrachi of every kind.</summary>
    private static int Burrachi(MeldScore melds) => melds.Puliti + melds.Sporchi + melds.SemiPuliti + melds.Nobili + melds.Reali;
}

/*
 * Fills the score sheet and runs it while it is up. Setup rebuilds the lines from both sides'
 * scores and picks the cups, the title and the buttons; it has to run before the sheet is shown.
 * Update then keeps the countdown and the rematch button current and hides the sheet when play
 * goes on. The button handlers act on the shared table object, its referee or its online client.
 */
using static Burraco.Client.eStrings;

namespace Burraco.Client;

#pragma warning disable CS8981 // The name is all lower case, which the compiler would like to keep for keywords.

/// <summary>The score sheet at the end of a hand. It counts down to the next hand, or stays when the match is over.</summary>
public sealed partial class finalscore : Behaviour
{
    /// <summary>
    /// Listed in display order. The last value limits a line to one kind of table: true to Burraco
    /// Reale, false to the others, null to neither.
    /// </summary>
    private static readonly (eStrings Text, Func<SideScore, int> Points, bool? OnlyWhenReale)[] Lines =
    [
        (FINALSCORE_PUNTEGGIO_A_TERRA, side => side.PunteggioaTerra, null),
        (FINALSCORE_PUNTEGGIO_BURRACHI, side => side.BurracoCount, null),
        (FINALSCORE_PUNTEGGIO_BURRACHI_PULITI, side => side.Puliti, null),
        (FINALSCORE_PUNTEGGIO_BURRACHI_NOBILI, side => side.Nobili, true),
        (FINALSCORE_PUNTEGGIO_BURRACHI_REALI, side => side.Reali, true),
        (FINALSCORE_PUNTEGGIO_BURRACHI_SEMI_PULITI, side => side.SemiPuliti, false),
        (FINALSCORE_PUNTEGGIO_BURRACHI_SPORCHI, side => side.Sporchi, null),
        (FINALSCORE_PUNTEGGIO_BURRACHI_CHIUSURA, side => side.Chiusura, null),
        (FINALSCORE_PUNTEGGIO_BURRACHI_MAZZETTO_NON_PRESO, side => side.MazzettoMalus, null),
        (FINALSCORE_PUNTEGGIO_BURRACHI_CARTE_PAGATE, side => side.CartePagate, null),
    ];

    /// <summary>Where the achievements toast may stand while the sheet is up: over it, it hides nothing.</summary>
    public Widget ToastRoom => toastRoom;

    public void Setup(SideScore ours, SideScore theirs, bool bGameOver)
    {
        rows.DestroyChildren();
        // A null is replaced by the table's own flag and so passes in both cases. That leaves nine
        // lines for Burraco Reale and eight otherwise.
        foreach (var (text, points, _) in Lines.Where(line => (line.OnlyWhenReale ?? table.m_bBurracoReale) == table.m_bBurracoReale))
        {
            rows.Add(Line(text, Theme.Body with { Size = TypeSize.Large }, Summand(points(ours), text), Summand(points(theirs), text)));
        }

        rows.Add(Total(FINALSCORE_PUNTEGGIO_BURRACHI_TOTALE_MANO, ours.TotaleSmazzata, theirs.TotaleSmazzata, Theme.HandTotal));
        rows.Add(Total(FINALSCORE_PUNTEGGIO_BURRACHI_TOTALE_PARTITA, ours.TotalePartita, theirs.TotalePartita, Theme.MatchTotal));

        // With 2050 against 1800 in a finished match the lead is 1 and our cup shows; equal
        // totals, or a match still running, give 0 and no cup.
        var lead = bGameOver ? Math.Sign(ours.TotalePartita - theirs.TotalePartita) : 0;
        (Cup_NordSud.Active, Cup_EstOvest.Active) = (lead > 0, lead < 0);
        // An observer gets the neutral caption even when one side leads, since won and lost are
        // told from our side.
        sheet.Title.Key = !bGameOver ? Caption.TableHandOver
            : lead == 0 || COptions.m_poInstance.m_bObserverMode ? Caption.TableMatchOver
            : lead > 0 ? Caption.TableMatchWon : Caption.TableMatchLost;
        (Exit.Active, LabelWaitNextRound.Active, nextHand.Active) = (bGameOver, !bGameOver, !bGameOver && !table.IsOnline);

        ShowRematch();
        // The totals are also written to the current game, which therefore must exist when Setup
        // is called.
        var game = table.m_poCurrentGame;
        (game.m_iNordSudScoreTotale, game.m_iEstOvestScoreTotale) = (ours.TotalePartita, theirs.TotalePartita);
        ShowCountdown();
    }

    protected override void Update()
    {
        ShowCountdown();
        ShowRematch();
        // A finished match keeps its sheet. Otherwise it goes once the session is no longer marked
        // over or, online, as soon as the countdown reaches zero, even if that mark is still set.
        var hasWaited = table.IsOnline && table.SecondsToNextHand == 0;
        if (table.m_poCurrentGame is { m_bGameOver: false } game && (!game.m_bSessionOver || hasWaited))
        {
            Node.Active = false;
        }
    }

    private void ShowCountdown() => LabelWaitNextRound.Text = ManagerLanguages.L(Caption.TableNextHandIn, table.SecondsToNextHand);

    private void ClosePanel()
    {
        // RefreshSinglePlayerSheet shows an inactive sheet again while the hand is over, so hiding
        // the node alone would not keep it closed.
        table.m_bShowBurracoScorePanel = false;
        TableSheets.Dismiss(Node);
    }

    /// <summary>Against the computer nobody else is reading, so the wait can be cut short.</summary>
    private void NextHand()
    {
        Node.Active = false;
        table.m_oGameServer?.ProssimaSmazzata();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    private void ExitGame()
    {
        if (!COptions.m_poInstance.m_bObserverMode)
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }

        table.LeaveAtOnce();
    }

    /// <summary>The server withdraws its offer when somebody leaves.</summary>
    private void ShowRematch()
    {
        // Without an online client both patterns fail, and the button stays hidden. Update repeats
        // this check, so a withdrawn offer removes the button while the sheet is open.
        var client = table.m_oGameClient;
        PlayAgain.Active = client is { m_bGameOver: true, m_bPlayAgain: true } && !COptions.m_poInstance.m_bObserverMode;
        (PlayAgain.Caption.Key, PlayAgain.Enabled) =
            client is { m_bPlayAgainRequested: true } ? (PLAY_AGAIN_OK, false) : (PLAY_AGAIN_ASK, true);
    }

    private void PlayAgainClick()
    {
        // The flag is set before the request goes out, so a second click no longer matches and
        // sends nothing; ShowRematch then disables the button.
        if (table.m_oGameClient is { m_bPlayAgainRequested: false } client)
        {
            client.m_bPlayAgainRequested = true;
            Connector.pNet.IWantPlayAgain();
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }
}

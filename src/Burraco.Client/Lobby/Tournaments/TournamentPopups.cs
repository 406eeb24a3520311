using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// Where the tournament calls and the page open their questions and their report: a join to confirm with its cost (reason 0), too
/// little gold (1), an entry refunded (2), a leave to confirm (3), and the end report kept in <see cref="COptions"/>.
/// </summary>
/// <remarks>
/// TODO(tournaments): hand these to PanelTournamentAsk (its m_iReason, m_iGoldAmount, m_iGoldRefound) and PanelTournamentReport
/// once they are registered in ManagerGui; until then the shared dialogs ask and tell the same, with the same requests behind them.
/// </remarks>
public static class TournamentPopups
{
    public const int Join = 0;
    public const int NoGold = 1;
    public const int Refunded = 2;
    public const int Leave = 3;

    public static void Ask(int reason, int gold)
    {
        switch (reason)
        {
            case Join:
                WgPanelManager.ShowGenericYesNo(L(eStrings.TOURN_NEED_GOLD, ManagerLanguages.PlainFigure(gold)), ConfirmJoin, Cancel);
                break;
            case NoGold:
                GenericPanelInfo.Show($"{L(eStrings.TOURN_NO_GOLD)}\n{L(eStrings.TOURN_NO_GOLD_DESC)}");
                break;
            case Refunded:
                GenericPanelInfo.Show(L(eStrings.TOURN_NO_GOLD_REFOUND, ManagerLanguages.PlainFigure(gold)));
                break;
            default:
                WgPanelManager.ShowGenericYesNo(eStrings.TOURNAMENT_LEAVE_CONFIRM, ConfirmLeave, Cancel, destroys: true);
                break;
        }
    }

    /// <summary>A report came at the table, and shows once the menu is back.</summary>
    private static bool reportWaiting;

    /// <summary>The end report of the last tournament, as the report calls stored it. At the table it waits for the menu.</summary>
    public static void ShowReport()
    {
        if (Menu.istance.Alive() is null)
        {
            reportWaiting = true;
            return;
        }

        reportWaiting = false;
        var options = COptions.m_poInstance;
        var (gold, points) = (options.m_iTournamentReportLingottiTaken, options.m_iTournamentReportPointsWin);
        var text = (gold, points, options.m_bTournamentReport2vs2) switch
        {
            (0, 0, false) => L(eStrings.TOURN_STRING_ELIMINATED),
            (0, 0, true) => $"{options.m_szNomeCoppia}\n{L(eStrings.TOURN_ELIMINATO_TORNEO_2_vs_2)}",
            (_, _, false) => L(eStrings.TOURN_STRING_CONGRATULATIONS_GOLD_AND_POINTS, Figure(gold), Figure(points)),
            _ => L(eStrings.TOURN_STRING_CONGRATULATIONS_GOLD_AND_POINTS_2_vs_2, Figure(gold), Figure(points), options.m_szNomeCoppia),
        };
        if (gold != 0 && options.m_bFirstTimePlaySound)
        {
            options.m_bFirstTimePlaySound = false;
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_ADD_GOLD);
        }

        GenericPanelInfo.Show(text);
    }

    /// <summary>The menu's frame: a report that came at the table shows now.</summary>
    public static void ShowWaitingReport()
    {
        if (reportWaiting)
        {
            ShowReport();
        }
    }

    /// <summary>Sends the join, unless one is on its way already: a second confirm sends nothing.</summary>
    private static void ConfirmJoin(Node dialog)
    {
        if (Menu.istance.Alive() is { } menu && menu.RequestTournamentJoin())
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BEEP);
        }

        Cancel(dialog);
    }

    private static void ConfirmLeave(Node dialog)
    {
        Menu.istance.Alive()?.RequestForceLeaveTournament();
        Cancel(dialog);
    }

    private static void Cancel(Node dialog)
    {
        WgPanelManager.ClosePanel(dialog);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
    }
}

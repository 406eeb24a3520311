using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The day's objectives, three of matches played and three of matches won, with their gold; a mark just reached blinks.</summary>
public sealed partial class GoldOjectiveUnlock : WgPanelManagerUI
{
    public const string Path = "Panels/GoldObjectivesUnlock";
    public const int Steps = 3;

    private const float BlinkSeconds = 0.5f;

    public static int statePlayDone;
    public static int statePlayWin;
    public static bool blinkingPlay;
    public static bool blinkingWin;
    public static int iPlayPrize1;
    public static int iPlayPrize2;
    public static int iPlayPrize3;
    public static int iVictoryPrize1;
    public static int iVictoryPrize2;
    public static int iVictoryPrize3;
    public static int goldGiven;

    /// <summary>The panel opens at the next start of the menu: a match ends at the table, where this arrives.</summary>
    public static bool showWhenReturnToMenu;

    /// <summary>The blinking marks show the reached picture while this is 1.</summary>
    public int BlinkStatus;

    /// <summary>When the blinking last turned, or began.</summary>
    private double blinkTurned;

    /// <summary>The seconds since the blinking last turned; it turns every half second.</summary>
    public float TimerBlink => (float)(Time.NowQuietly - blinkTurned);

    public Picture? blinkPlay { get; private set; }

    public Picture? blinkWin { get; private set; }

    /// <summary>The text of the nth win objective (1 to 3), as the profile's missions tab shows it too.</summary>
    public static string GetDayWin(int n) =>
        L(n == 1 ? eStrings.BONUS_DAY_VAL_B0 : eStrings.BONUS_DAY_VAL_B1, n, Figure(n switch { 1 => iVictoryPrize1, 2 => iVictoryPrize2, 3 => iVictoryPrize3, _ => 0 }));

    /// <summary>The text of the nth play objective (1 to 3): 2n - 1 matches.</summary>
    public static string GetDayPlay(int n) =>
        L(n == 1 ? eStrings.BONUS_DAY_VAL_A0 : eStrings.BONUS_DAY_VAL_A1, (2 * n) - 1, Figure(n switch { 1 => iPlayPrize1, 2 => iPlayPrize2, 3 => iPlayPrize3, _ => 0 }));

    /// <summary>Opens the panel when a match has left it waiting for the menu.</summary>
    public static void ShowIfWaiting()
    {
        if (!showWhenReturnToMenu)
        {
            return;
        }

        showWhenReturnToMenu = false;
        if (WgPanelManager.LoadAndShow<GoldOjectiveUnlock>(Path) is { } panel)
        {
            panel.Setup();
            DoSound(SOUND_CONFIRM);
        }
    }

    public void Setup()
    {
        blinkPlay = Mark(Obj_0, statePlayDone, blinkingPlay);
        blinkWin = Mark(Obj_1, statePlayWin, blinkingWin);
        foreach (var step in Enumerable.Range(1, Steps))
        {
            Obj_0_Label[step - 1].Text = GetDayPlay(step);
            Obj_1_Label[step - 1].Text = GetDayWin(step);
        }

        (BlinkStatus, blinkTurned) = (0, Time.NowQuietly);
    }

    protected override void OnUpdate()
    {
        if ((blinkPlay ?? blinkWin) is null || !Time.IsPast(blinkTurned + BlinkSeconds))
        {
            return;
        }

        blinkTurned += BlinkSeconds;
        BlinkStatus = 1 - BlinkStatus;
        foreach (var mark in new[] { blinkPlay, blinkWin })
        {
            mark?.Texture = status[BlinkStatus == 1 ? 1 : 0];
        }
    }

    /// <summary>Marks the reached ones of a row, and answers the last of them when it is new.</summary>
    private Picture? Mark(Picture[] row, int reached, bool isNew)
    {
        reached = Math.Clamp(reached, 0, Steps);
        foreach (var (step, mark) in row.Index())
        {
            mark.Texture = status[step < reached ? 1 : 0];
        }

        return isNew && reached > 0 ? row[reached - 1] : null;
    }

    private void OK()
    {
        DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(Node);
        (GoldDayReport.m_bGoldWinReport, GoldDayReport.m_bGoldWinMessageNextVictory, GoldDayReport.m_iGoldWinReportLingottiTaken) = (true, false, goldGiven);
        GoldDayReport.ShowGoldDayReport();
    }
}

using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The gold of coming back day after day: the six days of a streak, the day reached blinking, and today's and tomorrow's gold.</summary>
public sealed partial class LoginBonus : WgPanelManagerUI
{
    public const string Path = "Panels/LoginBonus";
    public const int Days = 6;

    private const float BlinkSeconds = 0.5f;

    public static int stateLogin;
    public static int iLoginDay1Prize;
    public static int iLoginDay2Prize;
    public static int iLoginDay3Prize;
    public static int iLoginDay4Prize;
    public static int iLoginDay5Prize;
    public static int iLoginDay6Prize;
    public static int goldGiven;

    /// <summary>The blinking mark shows the day reached while this is 0, the day to come while it is 1.</summary>
    public int BlinkStatus;

    /// <summary>When the blinking last turned, or began.</summary>
    private double blinkTurned;

    /// <summary>The seconds since the blinking last turned; it turns every half second.</summary>
    public float TimerBlink => (float)(Time.NowQuietly - blinkTurned);

    /// <summary>The day's mark that blinks, or null.</summary>
    public Picture? blink { get; private set; }

    /// <summary>The gold of each day of the streak, from the first.</summary>
    public static int[] DayPrizes => [iLoginDay1Prize, iLoginDay2Prize, iLoginDay3Prize, iLoginDay4Prize, iLoginDay5Prize, iLoginDay6Prize];

    /// <summary>The days of the streak whose gold is today's and tomorrow's: from the sixth on, and before the first, both are the sixth.</summary>
    public static (int Today, int Tomorrow) PaidDays(int streak) => streak is >= 1 and <= Days - 1 ? (streak, streak + 1) : (Days, Days);

    public static void SetPrizes(IReadOnlyList<int> days) =>
        (iLoginDay1Prize, iLoginDay2Prize, iLoginDay3Prize, iLoginDay4Prize, iLoginDay5Prize, iLoginDay6Prize) = (days[0], days[1], days[2], days[3], days[4], days[5]);

    public void Setup()
    {
        var prizes = DayPrizes;
        var (today, tomorrow) = PaidDays(stateLogin);
        subtitle.Text = L(eStrings.BONUS_LOGIN_TITLE_INFO, Figure(prizes[today - 1]), Figure(prizes[tomorrow - 1]));
        foreach (var (day, mark) in bonus.Index())
        {
            mark.Texture = status_texture[day < stateLogin ? 0 : 1];
            amounts[day].Text = Figure(prizes[day]);
        }

        blink = stateLogin > 0 ? bonus[Math.Min(stateLogin, Days) - 1] : null;
        (BlinkStatus, blinkTurned) = (0, Time.NowQuietly);
        DoSound(SOUND_COLLECT_BONUS, source: 0);
    }

    protected override void OnUpdate()
    {
        if (blink is null || !Time.IsPast(blinkTurned + BlinkSeconds))
        {
            return;
        }

        blinkTurned += BlinkSeconds;
        BlinkStatus = 1 - BlinkStatus;
        blink.Texture = status_texture[BlinkStatus == 1 ? 1 : 0];
    }

    private void Confirm()
    {
        DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(Node);
        (GoldDayReport.m_bGoldWinReport, GoldDayReport.m_bGoldWinMessageNextVictory, GoldDayReport.m_iGoldWinReportLingottiTaken) = (true, false, goldGiven);
        GoldDayReport.ShowGoldDayReport();
        ManagerGui.instance.QueuePanelClose(Popups.LoginBonus);
    }
}

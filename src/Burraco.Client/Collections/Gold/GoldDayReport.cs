/*
 * Shows a dialog whose gold figure climbs from zero to the amount earned. The caller first fills
 * the static fields, as the OK buttons of the login bonus and the objectives do, then calls
 * ShowGoldDayReport, which loads the panel and runs Setup. After that OnUpdate adds up the frames'
 * time and ShowCount rewrites the figure, until Quit closes the panel.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>Counts up the gold that the day's play has just earned.</summary>
public sealed class GoldDayReport : WgPanelManagerUI
{
    public const string Path = "Panels/PanelGoldDayReport";

    private const float CountSeconds = 1.4f;

    /// <summary>A report has been set since the run began.</summary>
    public static bool m_bGoldWinReport;

    public static int m_iGoldWinReportLingottiTaken;
    public static DateTime m_iGoldWinReportDate;

    /// <summary>Whether to say when the next victory counts.</summary>
    public static bool m_bGoldWinMessageNextVictory;

    private readonly Label winLabel = new("", Theme.DialogTitle);
    private readonly Label bottomLabel = new("", Theme.DialogDetail with { Color = Theme.Slate });
    private float animGoldTime;

    [Template(Path)]
    private GoldDayReport() => AttachTo(new Dialog
    {
        Body = [new Picture("Marks/coin") { Size = new Vector2(112) }, winLabel, bottomLabel],
        Buttons = [new Button(Caption.Ok, Theme.MainButton, Quit) { Shortcut = Key.Enter | Key.Escape }],
    });

    public static void ShowGoldDayReport() => WgPanelManager.LoadAndShow<GoldDayReport>(Path)?.Setup();

    protected override void OnUpdate()
    {
        animGoldTime += Time.Delta;
        ShowCount();
    }

    private void Setup()
    {
        // The wait ends one day after the report's date: a date three hours ago leaves 21 hours
        // and 0 minutes. Once it reaches zero the line is hidden.
        var wait = m_iGoldWinReportDate - App.Now + TimeSpan.FromDays(1);
        bottomLabel.Active = m_bGoldWinMessageNextVictory && wait > TimeSpan.Zero;
        bottomLabel.Text = L(eStrings.GOLD_WIN_EVERY_DAY_NEXT_VICTORY, (int)wait.TotalHours, wait.Minutes);
        ShowCount();
        DoSound(SOUND_ADD_GOLD);
    }

    /// <summary>
    /// The share of time is capped at 1, so the count stops on the exact amount: 200 gold shows
    /// about 100 after 0.7 seconds and 200 from 1.4 on.
    /// </summary>
    private void ShowCount() => winLabel.Text =
        L(eStrings.TOURN_STRING_CONGRATULATIONS, (int)(m_iGoldWinReportLingottiTaken * Math.Min(1.0, animGoldTime / CountSeconds)));

    private void Quit()
    {
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_CONFIRM);
    }
}

using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// A tournament's end for the player: the gold he has won, counting up, and his points, or that he is out; and a way to another
/// tournament. Its sound, and the winner's effect and cup, come once a report. A report that comes at the table waits, hidden, and
/// shows when the menu is back.
/// </summary>
public sealed class PanelTournamentReport() : ManagerGUI_Panel(Name)
{
    public const string Name = "PanelTournamentReport";

    /// <summary>How long the gold takes to count up to what was won.</summary>
    public const float CountUpSeconds = 1.4f;

    /// <summary>Seconds since the report's gold sound.</summary>
    public float animGoldTime;

    private CupScript? cup;

    private static bool InMenu => Menu.istance.Alive() is not null;

    private static COptions Options => COptions.m_poInstance;

    /// <summary>Stores a report as the report calls do and shows it; <paramref name="couple"/> is null for one of a single player.</summary>
    public static void Show(int gold, int points, bool winner, string? couple)
    {
        Options.m_iTournamentReportLingottiTaken = Math.Max(0, gold);
        Options.m_iTournamentReportPointsWin = Math.Max(0, points);
        Options.m_bTournamentReportWinner = winner;
        Options.m_bTournamentReport2vs2 = couple is not null;
        Options.m_szNomeCoppia = couple ?? Options.m_szNomeCoppia;
        Options.m_bTournamentReport = true;
        Options.m_bFirstTimePlaySound = true;
        ManagerGui.instance.ShowPanel(Name, state: false);
        ManagerGui.instance.ShowPanel(Name, state: true);
    }

    /// <summary>The gold shown <paramref name="seconds"/> after the sound: a whole share of it until the count-up ends.</summary>
    public static int GoldShown(int gold, float seconds) =>
        seconds >= CountUpSeconds ? gold : (int)MathF.Floor(Math.Max(0, seconds) / CountUpSeconds * gold);

    /// <summary>What the report says, with the gold as shown so far. Names are the server's, put in as they are.</summary>
    public string Message()
    {
        var (gold, points) = (Options.m_iTournamentReportLingottiTaken, Options.m_iTournamentReportPointsWin);
        if (gold == 0 && points == 0)
        {
            return Options.m_bTournamentReport2vs2
                ? Options.m_szNomeCoppia + "\n" + L(eStrings.TOURN_ELIMINATO_TORNEO_2_vs_2)
                : L(eStrings.TOURN_STRING_ELIMINATED);
        }

        var shown = Figure(GoldShown(gold, animGoldTime));
        return Options.m_bTournamentReport2vs2
            ? L(eStrings.TOURN_STRING_CONGRATULATIONS_GOLD_AND_POINTS_2_vs_2, shown, Figure(points), Options.m_szNomeCoppia)
            : L(eStrings.TOURN_STRING_CONGRATULATIONS_GOLD_AND_POINTS, shown, Figure(points));
    }

    public override bool onUpdate(bool bInGame)
    {
        if (!InMenu || !Visible)
        {
            cup.Alive()?.Node.Destroy();
            return false;
        }

        if (Options.m_bFirstTimePlaySound && Options.m_iTournamentReportLingottiTaken != 0)
        {
            animGoldTime = 0;
            DoSound(SOUND_ADD_GOLD);
            if (Options.m_bTournamentReportWinner)
            {
                (Scenes.Find("SnowEffect")?.Get<CSnow>()).Alive()?.BeginTournamentResult();
                cup = CupScript.Show();
            }

            Options.m_bFirstTimePlaySound = false;
        }

        animGoldTime += Time.Delta;
        return true;
    }

    public override void ChangeGui(bool shown)
    {
        if (!shown)
        {
            cup.Alive()?.Node.Destroy();
        }
    }

    public override void onDraw(bool inGame)
    {
        if (!InMenu || PanelEditor.instance is not { } editor)
        {
            return;
        }

        // The veil covers the whole screen; the pop-up keeps its shape in the middle, so that a wide screen widens no letter.
        CBurracoViewChanger.Stretch();
        Gui.Veil(Theme.Veil);
        CBurracoViewChanger.StretchCenter();
        var frame = editor.tournamentPanel;
        frame.headerIcon = Options.m_bTournamentReportWinner ? Pictures.Get("Cups/gold") : null;
        frame.Draw();
        using (Gui.Group(new Rect(frame.x, frame.y, frame.w, frame.h)))
        {
            Gui.Picture(editor.tournamentGoldIconRect, editor.tournamentGoldIcon);
            Gui.Label(editor.tournamentLabelRect, Message(), editor.tournamentLabelStyle);
            var caption = COptions.IsTerminal() ? eStrings.TOURN_STRING_NEW_TOURN_TERMINAL : eStrings.TOURN_STRING_NEW_TOURN;
            if (Gui.Button(editor.tournamentButtonRect, caption, Theme.MainButton, Key.Enter))
            {
                NewTournament();
            }
        }

        if (Gui.Button(frame.closeButtonRect, "", Theme.QuietButton, Key.Escape))
        {
            Close();
        }

        CBurracoViewChanger.RestoreStretch();
        CBurracoViewChanger.RestoreStretch();
    }

    /// <summary>To the tournaments' list, for another one.</summary>
    private void NewTournament()
    {
        Menu.istance.Alive()?.OpenTournamentList();
        Close();
    }

    private void Close()
    {
        ManagerGui.instance.ShowPanel(Name, state: false);
        DoSound(SOUND_CONFIRM);
    }
}

using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The tournaments' question and notice pop-up: it asks to confirm an entry with its cost or a leave, and tells that the gold is
/// not enough or has been refunded. Each opener sets the reason, and the figure it shows, through <see cref="Show"/>. It lives in
/// the menu; at the table it waits, hidden, for the menu to come back.
/// </summary>
public sealed class PanelTournamentAsk() : ManagerGUI_Panel(Name)
{
    public const string Name = "PanelTournamentAsk";

    public const int JoinConfirmation = 0;
    public const int NotEnoughGold = 1;
    public const int Refunded = 2;
    public const int LeaveConfirmation = 3;

    /// <summary>Which question or notice shows: one of the four reasons above.</summary>
    public static int m_iReason;

    /// <summary>The entry's cost, in the join confirmation.</summary>
    public static int m_iGoldAmount = 10;

    /// <summary>The gold given back, in the refund's notice.</summary>
    public static int m_iGoldRefound = 15;

    private const float CloseInset = 10;

    private static readonly Rect YesRect = new(400, 234, 160, 100);
    private static readonly Rect NoRect = new(78, 235, 160, 100);

    private static bool InMenu => Menu.istance.Alive() is not null;

    private static COptions Options => COptions.m_poInstance;

    /// <summary>Opens the pop-up for a reason; <paramref name="gold"/> is the cost of an entry or the gold refunded, and
    /// is not used by the other two.</summary>
    public static void Show(int reason, int gold = 0)
    {
        m_iReason = Math.Clamp(reason, JoinConfirmation, LeaveConfirmation);
        switch (m_iReason)
        {
            case JoinConfirmation:
                m_iGoldAmount = gold;
                break;
            case Refunded:
                m_iGoldRefound = gold;
                break;
        }

        // A shortage or a refund answers the entry that was on its way.
        if (m_iReason is NotEnoughGold or Refunded)
        {
            Options.m_iRequestPartecipateTournamentSent = 0;
        }

        ManagerGui.instance.ShowPanel(Name, state: false);
        ManagerGui.instance.ShowPanel(Name, state: true);
    }

    /// <summary>The message that the pop-up shows for its reason.</summary>
    public static string Message() => m_iReason switch
    {
        JoinConfirmation => L(eStrings.TOURN_NEED_GOLD, Figure(m_iGoldAmount)),
        NotEnoughGold => L(eStrings.TOURN_NO_GOLD),
        Refunded => L(eStrings.TOURN_NO_GOLD_REFOUND, Figure(m_iGoldRefound)),
        _ => L(eStrings.TOURNAMENT_LEAVE_CONFIRM),
    };

    public override bool onUpdate(bool bInGame) => Visible && InMenu;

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
        var frame = editor.tournamentAskPanel;
        frame.Draw();
        using (Gui.Group(new Rect(frame.x, frame.y, frame.w, frame.h)))
        {
            DrawMessage(editor);
            DrawButtons(editor);
            var closes = Gui.Button(editor.tournamentAskCloseRect, "", Theme.QuietPaperButton);
            Gui.Color = Theme.Ink;
            Gui.Picture(editor.tournamentAskCloseRect.Deflate(CloseInset), Pictures.Get("Icons/close"));
            Gui.Color = Color.White;
            if (closes)
            {
                Close(SOUND_BACK);
            }
        }

        CBurracoViewChanger.RestoreStretch();
        CBurracoViewChanger.RestoreStretch();
    }

    private static void DrawMessage(PanelEditor editor)
    {
        if (m_iReason == LeaveConfirmation)
        {
            Gui.Label(editor.tournamentAskLabelRectNoIcon, Message(), editor.tournamentAskLabelStyle);
            return;
        }

        Gui.Picture(editor.tournamentAskGoldIconRect, editor.tournamentAskGoldIcon);
        Gui.Label(editor.tournamentAskLabelRect, Message(), editor.tournamentAskLabelStyle);
        if (m_iReason == NotEnoughGold)
        {
            Gui.Label(editor.tournamentAskLabel1Rect, L(eStrings.TOURN_NO_GOLD_DESC), editor.tournamentAskLabel1Style);
        }
    }

    private void DrawButtons(PanelEditor editor)
    {
        if (m_iReason == LeaveConfirmation)
        {
            if (Gui.Button(YesRect, eStrings.YES, Theme.DangerButton, Key.Enter))
            {
                Connector.pNet.RequestForceLeaveTournament(Options.m_iTournamentID);
                Close(SOUND_BACK);
            }

            if (Gui.Button(NoRect, eStrings.NO, Theme.PaperButton, Key.Escape))
            {
                Close(SOUND_BACK);
            }

            return;
        }

        var confirmKey = m_iReason == JoinConfirmation ? Key.Enter : Key.Escape;
        if (Gui.Button(editor.tournamentAskButtonARect, eStrings.MENU_CONFIRM, Theme.MainButton, confirmKey))
        {
            if (m_iReason == JoinConfirmation)
            {
                Join();
            }

            Close(SOUND_BACK);
        }

        if (m_iReason == JoinConfirmation && Gui.Button(editor.tournamentAskButtonBRect, eStrings.CANCEL, Theme.PaperButton, Key.Escape))
        {
            Close(SOUND_BACK);
        }
    }

    /// <summary>One entry at a time: a second confirmation before the server's answer sends nothing.</summary>
    private static void Join()
    {
        if (Options.m_iRequestPartecipateTournamentSent != 0)
        {
            return;
        }

        Options.m_iRequestPartecipateTournamentSent = 1;
        Connector.pNet.RequestTournamentJoin(Options.m_iTournamentID);
        DoSound(SOUND_BEEP);
    }

    private void Close(CAudioManager.eSound sound)
    {
        ManagerGui.instance.ShowPanel(Name, state: false);
        DoSound(sound);
    }
}

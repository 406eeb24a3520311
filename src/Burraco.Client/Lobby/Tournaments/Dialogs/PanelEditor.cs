namespace Burraco.Client;

/// <summary>
/// The frames, icons, places and styles of the tournaments' two immediate-mode pop-ups, in the 1024 by 768 layout. It is made once
/// at start-up and kept for the run. Every place but the frames counts from its frame's top left corner.
/// </summary>
public sealed class PanelEditor : Behaviour
{
    public static PanelEditor? instance;

    // The ask panel: a cream question.
    public readonly WidgetPanelSizeable tournamentAskPanel;
    public Texture tournamentAskGoldIcon = null!;
    public Rect tournamentAskGoldIconRect = new(56, 64, 104, 104);
    public Rect tournamentAskLabelRect = new(176, 40, 376, 160);
    public Rect tournamentAskLabelRectNoIcon = new(56, 40, 496, 160);
    public Rect tournamentAskLabel1Rect = new(56, 196, 496, 40);
    public Rect tournamentAskButtonARect = new(380, 254, 180, 80);
    public Rect tournamentAskButtonBRect = new(40, 254, 180, 80);
    public Rect tournamentAskCloseRect = new(540, 12, 48, 48);
    public TextStyle tournamentAskLabelStyle = Theme.DialogText;
    public TextStyle tournamentAskLabel1Style = Theme.DialogDetail;

    // The report: a dark board, whose header wears the cup on a winner's report.
    public readonly WidgetPanelSizeable tournamentPanel;
    public Texture tournamentGoldIcon = null!;
    public Rect tournamentGoldIconRect = new(56, 92, 112, 112);
    public Rect tournamentLabelRect = new(184, 60, 360, 180);
    public Rect tournamentButtonRect = new(150, 250, 300, 64);
    public TextStyle tournamentLabelStyle = Theme.Paragraph with { Size = TypeSize.Large, Align = Anchor.Center, Weight = FontWeight.SemiBold };

    private const float PaperBorder = 40;
    private const float BoardBorder = 56;

    public PanelEditor()
    {
        tournamentAskPanel = new WidgetPanelSizeable(Pictures.Get("WidgetPanels/paper"))
        {
            x = 212,
            y = 200,
            w = 600,
            h = 360,
            top = PaperBorder,
            bottom = PaperBorder,
            left = PaperBorder,
            right = PaperBorder,
            hasCloseButton = false,
        };
        tournamentPanel = new WidgetPanelSizeable(Pictures.Get("WidgetPanels/board"))
        {
            x = 212,
            y = 400,
            w = 600,
            h = 352,
            top = BoardBorder,
            bottom = BoardBorder / 2,
            left = BoardBorder,
            right = BoardBorder,
            showHeader = true,
            headerLocale = eStrings.TOURN_STRING_NEW_TOURN_TERMINAL,
            colorShade = Theme.Night.WithAlpha(0),
            headerIconScale = new Rect(-52, 6, 1.2f, 1.2f),
            titleDX = 24,
            closeButton = Pictures.Get("Icons/close"),
            closeDX = -4,
            closeDY = 12,
            closeButtonScale = 0.75f,
        };
        tournamentAskGoldIcon = Pictures.Get("Marks/coin");
        tournamentGoldIcon = tournamentAskGoldIcon;
    }

    protected override void OnCreate() => instance = this;
}

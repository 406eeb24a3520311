namespace Burraco.Client;

/// <summary>A test of the panels' run time: A shows the login layout, whose recover and cancel buttons close it.</summary>
public sealed class EditorTester : Behaviour
{
    public const string TestedPanel = "LOGIN";

    public GuiEditor? edit;
    public int iPanel = -1;
    public bool bShow;

    [Scene(DeveloperScenes.EditorTester)]
    private EditorTester() => AttachTo(new Node(DeveloperScenes.EditorTester) { Behaviours = [new DeveloperSceneBack()] });

    /// <summary>Gives the fields their sample texts as the panel is shown.</summary>
    public static void OnSetup(GuiEditor.PanelWidgets widget) => widget.label = widget.id switch
    {
        "TEXT_NICKNAME" => "nick",
        "TEXT_EMAIL" => "email",
        _ => widget.label,
    };

    public void OnButton(GuiEditor.PanelWidgets widget) => bShow &= widget.id is not ("BUTTON_RECOVER" or "BUTTON_CANCEL");

    /// <summary>Installs its own callbacks, for as long as the scene lasts: without a setup callback the panel is never shown.</summary>
    protected override void Start()
    {
        edit = GuiEditor.Find();
        if (edit?.GetPanel(TestedPanel, out _) is { } panel)
        {
            (panel.onSetup, panel.onButton) = (OnSetup, OnButton);
        }
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.A) && !bShow && edit is not null)
        {
            iPanel = edit.ShowPanel(TestedPanel);
            bShow = iPanel >= 0;
        }
    }

    protected override void OnGui()
    {
        if (bShow)
        {
            edit?.ShowPanelGUI(iPanel, null, null, -1, -1);
        }
        else
        {
            Gui.Label(new Rect(Theme.Gap, Theme.Gap, Screen.Width / 2, Theme.TargetHeight), "Press A to show the LOGIN panel");
        }
    }

    protected override void OnDestroy()
    {
        if (edit.Alive()?.GetPanel(TestedPanel, out _) is { } panel && panel.onSetup == OnSetup)
        {
            (panel.onSetup, panel.onButton) = (null, null);
        }
    }
}

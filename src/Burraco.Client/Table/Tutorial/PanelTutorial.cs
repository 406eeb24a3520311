namespace Burraco.Client;

/// <summary>A text of the lesson. It lies where nothing that it speaks of does, and stays until the player clicks.</summary>
public sealed partial class PanelTutorial : WgPanelManagerUI
{
    public const string Path = "Menu/PanelTutorialMessage";

    /// <summary>For this long a text takes no click, so that a double click does not dismiss two.</summary>
    private const float DeafSeconds = 0.4f;

    private float fPanelTime;

    /// <summary>The cards must stay bright, since the text is about them.</summary>
    public override bool DimsScreen => false;

    private static CBurracoGame? Table => CBurracoGame.m_poInstance.Alive();

    public static void Show(string msg, string[] examples)
    {
        if (Table is { } table && WgPanelManager.Current?.ShowPanelIfNotAlreadyOpen(Path) is PanelTutorial panel)
        {
            table.m_szMessageTutorial = msg;
            panel.Fill(msg, examples);
            panel.Place(table);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }

    public static void ClosePanelTutorial()
    {
        Table?.m_szMessageTutorial = "";
        WgPanelManager.Current?.Close(WgPanelManager.Current.GetPanelByName(Path));
    }

    protected override void OnUpdate()
    {
        fPanelTime += Time.Delta;
        background.IgnoresInput = next.IgnoresInput = fPanelTime < DeafSeconds;
        if (Table is { } table)
        {
            Place(table);
        }
    }

    private static void OnTouch() => Table?.m_oTutorial?.SkipTutorialStep();

    /// <summary>A press on the paper only reads on; beside it, it may be on what the text names.</summary>
    private void PressedBeside(bool down)
    {
        if (!down)
        {
            return;
        }

        if (card.ScreenRect.Contains(Input.Pointer))
        {
            OnTouch();
        }
        else
        {
            Table?.PressBesideLessonText(Input.Pointer);
        }
    }

    private static void Leave() => Table?.BtnExit();

    private void Fill(string msg, string[] groups)
    {
        (question.Text, fPanelTime, examples.Active) = (msg, 0, groups.Length > 0);
        examples.DestroyChildren();
        examples.AddAll(groups.Select(group => RuleBook.Cards(group, ExampleScale)));
    }
}

using Burraco.Rules;

namespace Burraco.Client;

// The table's side of the lesson.
public sealed partial class CBurracoGame
{
    /// <summary>Null unless this table gives the lesson.</summary>
    public CTutorial? m_oTutorial { get; private set; }

    private TutorialPointer? tutorialPointer;

    IReadOnlyList<byte>? ITableHost.ScriptedDeck => Settings.m_bTutorial ? CTutorial.Deck : null;

    public static void ShowMessageTutorial(string text, string[] examples)
    {
        CAudioManager.instance.PlayTutorialWindowsOpenSound();
        PanelTutorial.Show(text, examples);
    }

    internal void EndTutorial()
    {
        LoadMenu(MenuPage.Main);
        DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    private void StartTutorial(CGameServer referee)
    {
        // The script makes every move, and one stray click would spoil the deal that it relies on.
        talonSpot.IgnoresInput = discardSpot.IgnoresInput = gameAreaNS.IgnoresInput = true;
        m_oTutorial = new CTutorial(this, referee);
        m_oTutorial.Start();
        tutorialPointer = new TutorialPointer(this, m_oTutorial);
        Node.Add(tutorialPointer.Node);
    }

    /// <summary>A press beside a text ends it, and counts when it lands on what the next move is about.</summary>
    internal void PressBesideLessonText(Vector2 point)
    {
        if (m_oTutorial?.SkipTutorialStep() == true)
        {
            tutorialPointer?.PressAt(point);
        }
    }

    /// <summary>No text opens over the table's menu or a question.</summary>
    private void UpdateTutorial(float dt)
    {
        if (m_oTutorial is not null && !m_bGuiMenuOpen && WgPanelManager.Current is { openPanels: [] })
        {
            m_oTutorial.Update(dt);
        }
    }
}

namespace Burraco.Client;

/// <summary>A place where a press makes the move of the lesson's step.</summary>
public sealed class WgTutorial : Widget
{
    public WgTutorial() => OnPress = Pressed;

    private static void Pressed(bool down)
    {
        if (down)
        {
            CBurracoGame.m_poInstance.Alive()?.m_oTutorial?.DoTutorialStep();
        }
    }
}

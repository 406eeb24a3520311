namespace Burraco.Client;

/// <summary>A place where a press moves the lesson on.</summary>
public sealed class WgTutorial : Widget
{
    private readonly Handler handler;

    public WgTutorial(Handler handler) => (this.handler, OnPress) = (handler, Pressed);

    /// <summary>Whether the press ends a text or makes a move.</summary>
    public enum Handler
    {
        HANDLE_BACKGROUND = 0,
        HANDLE_HAND = 1,
    }

    private void Pressed(bool down)
    {
        if (!down || CBurracoGame.m_poInstance.Alive()?.m_oTutorial is not { } lesson)
        {
            return;
        }

        if (handler == Handler.HANDLE_HAND)
        {
            lesson.DoTutorialStep();
        }
        else
        {
            lesson.SkipTutorialStep();
        }
    }
}

using Burraco.Client;

namespace Burraco.Driver;

/// <summary>Opens the lesson from the main screen, and follows it by real clicks.</summary>
public sealed class Pupil
{
    /// <summary>Longer than the deal, or a round of the other players.</summary>
    private const double LongestWait = 60;

    private readonly GameDriver game;

    public Pupil(GameDriver game)
    {
        this.game = game;
        game.OpenMenu(Menu.eMenu.MAIN);
        game.Click(eStrings.MENU_TUTORIAL);
        Table = game.WaitFor<CBurracoGame>();
        game.Step();
    }

    public CBurracoGame Table { get; }

    public CTutorial Lesson => Table.m_oTutorial!;

    /// <summary>Waits for the next step; null when the lesson is over.</summary>
    public CTutorialStep? AwaitStep()
    {
        game.WaitUntil(() => Lesson.oStep is not null || !Lesson.inTutorial, LongestWait);
        return Lesson.oStep;
    }

    /// <summary>Dismisses the text on show, or clicks where the hand points: on a card to choose, the card itself.</summary>
    public void Obey()
    {
        if (AwaitStep() is { IsText: true })
        {
            game.Click(eStrings.MENU_NEXT);
        }
        else if (Lesson.PointedCard is { } card)
        {
            game.Click(ClickPlayer.PointOnCard(card));
        }
        else
        {
            game.ClickNamed("Fingertip");
        }
    }

    /// <summary>Obeys that many steps, and waits for the one after them.</summary>
    public void Obey(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            Obey();
        }

        AwaitStep();
    }
}

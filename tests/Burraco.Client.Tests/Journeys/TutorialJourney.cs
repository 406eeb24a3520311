/*
 * Plays the scripted lesson to the main menu by real clicks, and checks that they make the moves
 * listed in Taught. A test starts its own game and wraps it in a Pupil: AwaitStep gives the step
 * now showing, or null when the lesson is over, and Obey carries it out. RecordMoves listens to
 * the match from before the first click, so that moves can be compared as plain text. The
 * assertion helpers measure what is on screen during a step, so they have to run before Obey moves
 * the lesson on.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Rules;

namespace Burraco.Client.Tests;

/// <summary>The lesson from the main screen to its end, however the pupil clicks.</summary>
public sealed class TutorialJourney
{
    /// <summary>
    /// Text steps and steps that ask for a move both count, so a step added to or taken from the
    /// lesson changes this number.
    /// </summary>
    private const int StepCount = 33;

    /// <summary>What the texts tell the pupil has happened. Of the pile, only the king matters.</summary>
    private static readonly string[] Taught =
    [
        "Drew 6h", "Melded 6h 7h 8h", "Discarded 3s",
        "Drew 9h", "Attached 9h", "Discarded 4d",
        "TookPile Kd", "Melded Kc Kd Ks", "Discarded 9c",
    ];

    [Theory]
    [InlineData("it", 1024, false)]
    [InlineData("pt", 1024, false)]
    [InlineData("en", 1366, true)]
    public void APatientPupilMakesTheMovesOfTheTextsAndSeesWhatTheySpeakOf(string language, int width, bool phone)
    {
        using var game = GameDriver.Start(ReturningPlayer.Options with { Width = width, Device = new DeviceInfo(phone, language) });
        var pupil = new Pupil(game);
        var moves = RecordMoves(pupil.Table);
        var steps = 0;
        for (; pupil.AwaitStep() is { } step; steps++)
        {
            // The checks below measure widgets, so they look one second into the step and not at
            // the frame in which it begins.
            game.Wait(1);
            Assert.Empty(Inspector.FindLayoutFaults());
            if (step.IsText)
            {
                AssertTheTextHidesNothing(pupil.Table);
            }
            else
            {
                AssertTheHandPointsAtWhatTheStepIsAbout(pupil.Table, step);
            }

            pupil.Obey();
        }

        // The counter goes up only after Obey, so this is the number of steps carried out before
        // AwaitStep gave null.
        Assert.Equal(StepCount, steps);
        Assert.Equal(Taught, moves);
        game.WaitForMenu(Menu.eMenu.MAIN);

        // The next match is a real one: shuffled, and played freely.
        var table = game.StartMatch(seats: 4, Menu.SinglePlayerTargets[0]);
        new ClickPlayer(game, table).PlayTurn();
        Assert.Null(((ITableHost)table).ScriptedDeck);
    }

    [Fact]
    public void ClickingEverythingAtOnceMakesTheSameMoves()
    {
        using var game = GameDriver.Start(ReturningPlayer.Options with { FrameSeconds = 0.05 });
        var pupil = new Pupil(game);
        var moves = RecordMoves(pupil.Table);
        var view = pupil.Table.m_oView;
        // The fixed seed gives the same series of places and points on each run, which lets a
        // failure be repeated.
        var random = new Random(1);
        Rect[] places = [view.TakeCard_Rect, view.DiscardPile_Rect, view.MyCards_Rect, view.GameArea_Rect, view.OrderButtons_Rect];

        for (var clicks = 0; pupil.Lesson.inTutorial; clicks++)
        {
            // The limit turns a lesson that no click can advance into a failure instead of an
            // endless loop.
            Assert.True(clicks < 5000, $"The lesson is stuck. {game.Describe()}");
            var place = places[random.Next(places.Length)];
            // Both factors lie from 0 up to but not including 1, so the point stays inside the
            // place: at (100, 200) with size (50, 80), the factors 0.5 and 0.25 give (125, 220).
            var point = place.TopLeft + place.Size * new Vector2(random.NextSingle(), random.NextSingle());
            // A point on the Leave widget is dropped, as it could take the pupil out of the
            // lesson; it still counts towards the limit.
            if (Scenes.Find("Leave") is not Widget leave || !leave.ScreenRect.Contains(point))
            {
                game.Click(point);
            }
        }

        Assert.Equal(Taught, moves);
        game.WaitForMenu(Menu.eMenu.MAIN);
    }

    /// <summary>A pupil who does at once what a text says, and chooses the cards in an order of their own.</summary>
    [Fact]
    public void TheFirstClickOnWhatATextNamesCountsAndTheCardsOfAStepComeInAnyOrder()
    {
        using var game = GameDriver.Start(ReturningPlayer.Options);
        var pupil = new Pupil(game);
        var (table, lesson) = (pupil.Table, pupil.Lesson);
        var hand = table.GetCurrentGame().m_aPlayers[0].m_oPlayerCards;
        var moves = RecordMoves(table);
        // Stops at the first step about the deck and leaves it undone, so that the click below is
        // the first answer to it.
        while (pupil.AwaitStep() is not { Area: CardLayout.LAYOUT_DECK })
        {
            pupil.Obey();
        }

        game.Wait(1);
        game.Click(table.m_oView.TakeCard_Rect.Center);
        Assert.Equal(["Drew 6h"], moves);

        var text = pupil.AwaitStep()!;
        // Low, middle and high are places in the hand, not card values, because the hand points at
        // cards in that order.
        var (low, middle, high) = text.LitCards.Select(table.m_oDeck.GetCardByIndex).OrderBy(hand.IndexOf).ToArray() switch
        {
            [var a, var b, var c] => (a, b, c),
            var cards => throw new InvalidOperationException($"The text speaks of {cards.Length} cards."),
        };
        game.Wait(1);
        Assert.True(text.IsText);
        // The text is still showing here, so this one click must both end it and select the card.
        game.Click(ClickPlayer.PointOnCard(middle));
        Assert.True(((Widget)Scenes.Find("Fingertip")!).ActiveInTree, "The hand does not point at once.");
        // With the middle card taken first, the pointer goes back to the lowest one not yet
        // selected.
        Assert.Same(low, lesson.PointedCard);

        // A card the text does not name: clicking it must leave it unselected, as the comparison
        // after the loop proves.
        var stranger = hand.First(card => !text.LitCards.Contains(table.m_oDeck.GetCardIndex(card)));
        foreach (var card in new[] { stranger, high, low })
        {
            game.Click(ClickPlayer.PointOnCard(card));
        }

        Assert.Equal([low, middle, high], hand.Where(card => card.m_bSelected).OrderBy(hand.IndexOf));
        Assert.Equal(CTutorialStep.Reason.COLUMN_NEW, lesson.oStep?.m_eReason);
        game.Click(table.gameAreaNS.ScreenRect.Center);
        game.WaitUntil(() => moves.Count == 2, 5);
        Assert.Equal(Taught[..2], moves);
    }

    [Fact]
    public void TheLessonWaitsForALateMatchAndCanBeLeftFromAText()
    {
        using var game = GameDriver.Start(ReturningPlayer.Options);
        var pupil = new Pupil(game);
        var referee = pupil.Table.m_oGameServer!;
        pupil.Obey(steps: 2);
        pupil.Obey();

        // Holds the deal up until long after the text that says "your turn" is due.
        referee.f_TimeDistribuiteCards = -20;
        // Has to return only once the delayed deal is over and the turn is the pupil's, which the
        // next line checks.
        pupil.AwaitStep();
        Assert.True(referee is { IsPlaying: true, m_iCurrentPlayer: 0 });

        // Answering no must keep the lesson going, since Escape then has to bring up the question
        // again for the yes.
        game.Click(eStrings.EsciTutorial);
        game.Click(eStrings.NO);
        game.Press(Key.Escape);
        game.Click(eStrings.YES);
        game.WaitForMenu(Menu.eMenu.MAIN);
    }

    /// <summary>
    /// The list returned is live and grows with each move. It follows only the match current at the
    /// time of the call, so call it before the first move; a later match is not recorded.
    /// </summary>
    private static List<string> RecordMoves(CBurracoGame table)
    {
        List<string> moves = [];
        table.GetCurrentGame().Moved += move =>
        {
            if (move is { Player: CPlayerHuman, Kind: not (MoveKind.Cut or MoveKind.Dealt) })
            {
                var cards = move.Cards.Where(card => move.Kind != MoveKind.TookPile || card.m_iValue == CardValue.King);
                // The seed indexes "hcsd", so 0 is h and 3 is d. Sorting the names makes the order
                // of the cards irrelevant: kings of s, c and d give "Melded Kc Kd Ks".
                moves.Add($"{move.Kind} {string.Join(' ', cards.Select(card => card.GetCardName() + "hcsd"[card.m_iSeed]).Order())}");
            }
        };
        return moves;
    }

    /// <summary>The fingertip lies on the place of the move, or on the part of the card that shows.</summary>
    private static void AssertTheHandPointsAtWhatTheStepIsAbout(CBurracoGame table, CTutorialStep step)
    {
        var tip = ((Widget)Scenes.Find("Fingertip")!).ScreenRect.Center;
        var (view, match) = (table.m_oView, table.GetCurrentGame());
        // A step without a card of its own takes the one the lesson points at now, which changes
        // as cards are selected.
        var card = step.m_iCardIdx == CTutorialStep.NoCard ? table.m_oTutorial!.PointedCard : table.m_oDeck.GetCardByIndex(step.m_iCardIdx);
        // A new meld goes on free ground in the team's area, so there the tip must miss the melds
        // already laid. A held card is covered by those after it in the hand: for the third of
        // eight, the fourth to the eighth.
        var melded = match.m_oColumnNordSud.SelectMany(meld => meld.m_oCards).Select(RectOf);
        (Rect Target, IEnumerable<Rect> Covers) place = step.m_eReason switch
        {
            CTutorialStep.Reason.CARD_TAKE_FROM_DECK => (view.TakeCard_Rect, []),
            CTutorialStep.Reason.DISCARD_TAKE or CTutorialStep.Reason.DISCARD_PUT => (view.DiscardPile_Rect, []),
            CTutorialStep.Reason.COLUMN_NEW => (table.gameAreaNS.ScreenRect, melded),
            CTutorialStep.Reason.COLUMN_ADD_0 => (match.m_oColumnNordSud.Single(meld => meld.m_oCards.Contains(card!)).m_oCards
                .Select(RectOf).Aggregate((all, one) => all.Union(one)), []),
            _ => (RectOf(card!), match.m_aPlayers[0].m_oPlayerCards.SkipWhile(held => held != card).Skip(1).Select(RectOf)),
        };

        // Being inside the target is not enough: a tip on a covering card would show the pupil the
        // wrong thing to click.
        var isOnTarget = place.Target.Contains(tip) && !place.Covers.Any(cover => cover.Contains(tip));
        Assert.True(isOnTarget, $"At {step.m_fTimeStart} s the hand misses the place of {step.m_eReason}.");

        // Expects exactly one widget for the card; none or two make Single throw.
        static Rect RectOf(CDeck.CCard card) => Scenes.FindAll<WgCard>().Single(widget => widget.card == card).ScreenRect;
    }

    /// <summary>Of the cards in sight, a text may cover only the opponents' melds.</summary>
    private static void AssertTheTextHidesNothing(CBurracoGame table)
    {
        var text = ((Widget)Scenes.Find("Lesson")!).ScreenRect;
        var theirs = table.GetCurrentGame().m_oColumnEstOvest.SelectMany(meld => meld.m_oCards).ToHashSet();
        Assert.True(Screen.Rect.Contains(text));
        // Compares cards and not positions, so a card stops being exempt as soon as it is outside
        // the opponents' melds.
        Assert.DoesNotContain(Scenes.FindAll<WgCard>(), widget => !theirs.Contains(widget.card) && widget.ScreenRect.Overlaps(text));
    }
}

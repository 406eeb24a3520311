using Burraco.Rules;

namespace Burraco.Client;

/// <summary>
/// Shows what the lesson's step is about: an outline round the place and, for a move, the hand. Both take the click, and so do the
/// cards that the step asks to choose.
/// </summary>
internal sealed class TutorialPointer : Behaviour
{
    /// <summary>A press this near the fingertip counts, on either axis.</summary>
    private const float Reach = 40;

    /// <summary>The hand beckons for a while and then rests, so that a waiting table costs nothing.</summary>
    private const float BeckonSeconds = 4;
    private const float BeckonDistance = 10;

    private static readonly Vector2 HandSize = new(72, 84);
    private static readonly Vector2 Fingertip = new(29, 3);
    private static readonly BoxStyle Outline = new(Theme.Gold.WithAlpha(0), Theme.Corner) { Border = Theme.Gold, BorderWidth = 4 };

    private readonly CBurracoGame table;
    private readonly CTutorial lesson;
    private readonly WgTutorial area = new() { Background = Outline };
    private readonly WgTutorial nearTip = new() { Name = "Fingertip" };
    private readonly WgTutorial cardSpot = new();
    private readonly WgTutorial tutorialHand = new() { Children = [new Picture("Table/hand") { Stretch = Axes.Both }] };

    private CTutorialStep? shown;
    private float shownSeconds;

    public TutorialPointer(CBurracoGame table, CTutorial lesson)
    {
        (this.table, this.lesson) = (table, lesson);

        // The outline passes under the labels of the talon and the pozzetti, the hand over them.
        var outline = new Panel("Outline") { Depth = Layers.Overlay - 1, Children = [area] };
        var hand = new Panel("Hand") { Depth = Layers.Overlay + 1, Children = [cardSpot, tutorialHand, nearTip] };
        AttachTo(new Node { Name = "Tutorial", Children = [outline, hand] });
    }

    private List<CDeck.CCard> Held => table.m_poCurrentGame.m_aPlayers[CPlayer.PLAYER_TABLE_POS_SUD].m_oPlayerCards;

    protected override void LateUpdate()
    {
        var step = lesson.oStep;
        (shownSeconds, shown) = (ReferenceEquals(step, shown) ? shownSeconds + Time.Delta : 0, step);
        area.Active = step?.Area is not null;
        cardSpot.Active = step is { m_iCardIdx: not CTutorialStep.NoCard };
        tutorialHand.Active = nearTip.Active = lesson.m_bShowHandIcon;

        // Beside the card that the hand points at may lie another that the step asks for, and a press on it must choose that one.
        nearTip.IgnoresInput = step is { m_eReason: CTutorialStep.Reason.CARD_SELECT };
        if (step?.Area is { } place)
        {
            CBurracoViewChanger.Place(area, RectOf(place));
        }

        if (step is { IsText: false })
        {
            PointAt(step);
        }
    }

    /// <summary>A press that ended a text reaches what the move after it is about, when it lands there.</summary>
    public void PressAt(Vector2 point)
    {
        if (lesson.oStep is not { IsText: false } step)
        {
            return;
        }

        if (step.m_eReason == CTutorialStep.Reason.CARD_SELECT)
        {
            lesson.Choose(lesson.CardsToChoose.FirstOrDefault(card => ShownPartOf(card).Contains(point)));
        }
        else if (TargetOf(step).Contains(point))
        {
            lesson.DoTutorialStep();
        }
    }

    private static Rect RectOf(CDeck.CCard card) =>
        Rect.Around(Screen.FromWorld(card.GetPosition()), new Vector2(CDeck.CCard.Width, CDeck.CCard.Height) * card.Scale);

    /// <summary>Only a strip of a card in the hand shows, except of the last one.</summary>
    private Rect ShownPartOf(CDeck.CCard card) => Held[^1] == card ? RectOf(card) : StripOf(card);

    private Rect StripOf(CDeck.CCard card) => RectOf(card) with { Width = table.LayoutCards(CardLayout.LAYOUT_PLAYER_SOUTH, Held.Count).Step };

    /// <summary>The place of a move, or the meld that it adds to.</summary>
    private Rect TargetOf(CTutorialStep step) =>
        step.Area is { } place ? RectOf(place) : MeldOf(step);

    private Rect MeldOf(CTutorialStep step) => step.LitCards.Select(table.m_oDeck.GetCardByIndex).Select(RectOf)
        .Aggregate(RectOf(table.m_oDeck.GetCardByIndex(step.m_iCardIdx)), (all, one) => all.Union(one));

    private Rect RectOf(CardLayout place) => place switch
    {
        CardLayout.LAYOUT_DECK => table.m_oView.TakeCard_Rect,
        CardLayout.LAYOUT_DISCARD => table.m_oView.DiscardPile_Rect,
        CardLayout.LAYOUT_COLUMNS_NS => table.m_oView.MeldAreaOf(isSudNord: true),
        _ => table.m_oView.Mazzetti_Rect,
    };

    private void PointAt(CTutorialStep step)
    {
        if (step.Area is { } place)
        {
            PlaceHand(TipIn(place), fromAbove: place != CardLayout.LAYOUT_COLUMNS_NS);
            return;
        }

        if (step.m_eReason == CTutorialStep.Reason.CARD_SELECT)
        {
            // Below the card is the edge of the screen.
            if (lesson.PointedCard is { } card)
            {
                var strip = StripOf(card);
                PlaceHand(new Vector2(strip.Center.X, strip.Y + Theme.Gap), fromAbove: true);
            }
        }
        else
        {
            var meld = MeldOf(step);
            CBurracoViewChanger.Place(cardSpot, meld);
            PlaceHand(new Vector2(meld.Center.X, meld.Bottom - Theme.Edge), fromAbove: false);
        }
    }

    /// <summary>A point of the place that hides no card's rank; among the melds, one where no card lies.</summary>
    private Vector2 TipIn(CardLayout place)
    {
        var rect = RectOf(place);
        return place switch
        {
            CardLayout.LAYOUT_COLUMNS_NS => rect.TopLeft + rect.Size * new Vector2(0.5f, 0.7f),
            CardLayout.LAYOUT_DISCARD => new Vector2(rect.X + 1.25f * rect.Height, rect.Y + Theme.Edge),
            _ => new Vector2(rect.Center.X, rect.Y + Theme.Edge),
        };
    }

    private void PlaceHand(Vector2 tip, bool fromAbove)
    {
        var retreat = shownSeconds < BeckonSeconds ? BeckonDistance * MathF.Abs(MathF.Sin(float.Pi * shownSeconds)) : 0;
        var toCentre = HandSize / 2 - Fingertip + new Vector2(0, retreat);
        CBurracoViewChanger.Place(tutorialHand, Rect.Around(tip + toCentre * new Vector2(1, fromAbove ? -1 : 1), HandSize));
        CBurracoViewChanger.Place(nearTip, Rect.Around(tip, new Vector2(2 * Reach)));
        tutorialHand.Children[0].Scale = new Vector2(1, fromAbove ? -1 : 1);
    }
}

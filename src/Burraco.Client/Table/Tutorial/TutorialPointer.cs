using Burraco.Rules;
using static Burraco.Client.WgTutorial.Handler;

namespace Burraco.Client;

/// <summary>Shows what the lesson's step is about: an outline round the place and, for a move, the hand. Both take the click.</summary>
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
    private readonly WgTutorial area = new(HANDLE_HAND) { Background = Outline };
    private readonly WgTutorial nearTip = new(HANDLE_HAND) { Name = "Fingertip" };
    private readonly WgTutorial cardSpot = new(HANDLE_HAND);
    private readonly WgTutorial tutorialHand = new(HANDLE_HAND) { Children = [new Picture("Table/hand") { Stretch = Axes.Both }] };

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

    protected override void LateUpdate()
    {
        var step = lesson.oStep;
        (shownSeconds, shown) = (ReferenceEquals(step, shown) ? shownSeconds + Time.Delta : 0, step);
        area.Active = step?.Area is not null;
        cardSpot.Active = step is { m_iCardIdx: not CTutorialStep.NoCard };
        tutorialHand.Active = nearTip.Active = lesson.m_bShowHandIcon;
        if (step?.Area is { } place)
        {
            CBurracoViewChanger.Place(area, RectOf(place));
        }

        if (step is { IsText: false })
        {
            PointAt(step);
        }
    }

    private static Rect RectOf(CDeck.CCard card) =>
        Rect.Around(Screen.FromWorld(card.GetPosition()), new Vector2(CDeck.CCard.Width, CDeck.CCard.Height) * card.Scale);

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

        var card = RectOf(table.m_oDeck.GetCardByIndex(step.m_iCardIdx));
        if (step.m_eReason == CTutorialStep.Reason.CARD_SELECT)
        {
            // Only a strip of a card in the hand shows, and below it is the edge of the screen.
            var held = table.m_poCurrentGame.m_aPlayers[CPlayer.PLAYER_TABLE_POS_SUD].m_oPlayerCards;
            var strip = card with { Width = table.LayoutCards(CardLayout.LAYOUT_PLAYER_SOUTH, held.Count).Step };
            CBurracoViewChanger.Place(cardSpot, held[^1] == table.m_oDeck.GetCardByIndex(step.m_iCardIdx) ? card : strip);
            PlaceHand(new Vector2(strip.Center.X, strip.Y + Theme.Gap), fromAbove: true);
        }
        else
        {
            var meld = step.LitCards.Select(table.m_oDeck.GetCardByIndex).Select(RectOf).Aggregate(card, (all, one) => all.Union(one));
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

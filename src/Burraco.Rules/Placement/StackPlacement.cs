namespace Burraco.Rules;

/// <summary>Places what lies in the middle of the table: the talon, the cut, the pozzetti and the discard pile.</summary>
public static class StackPlacement
{
    /// <summary>How far each card of a stack lies up and right of the one before, so that the stack looks thick.</summary>
    private const float TalonSlope = 0.05f;
    private const float MazzettoSlope = 0.33f;

    private const float CrosswiseAngle = 90;

    public static void PlaceTalon(this ITableLayout layout, List<CCard> deck, CardLayout area, bool force)
    {
        var anchor = layout.Layout(area);
        var offset = 0f;
        foreach (var card in deck.Where(card => !card.m_bUsed))
        {
            card.SetPosition((int)anchor.X + (int)offset, (int)anchor.Y + (int)offset);
            card.SetAngleZ(0);
            if (force)
            {
                card.ForcePositionAngle();
            }

            offset += TalonSlope;
        }
    }

    /// <summary>Puts a seat's card of the cut beside the centre, on that seat's side.</summary>
    public static void PlaceCutCard(this ITableLayout layout, CCard card, int seat)
    {
        var centre = layout.Layout(CardLayout.LAYOUT_CENTER);
        var (x, y) = layout.EdgeOf(seat) switch
        {
            CPlayer.PLAYER_TABLE_POS_SUD => (0, -layout.Metrics.CutDistanceY),
            CPlayer.PLAYER_TABLE_POS_OVEST => (-layout.Metrics.CutDistanceX, 0),
            CPlayer.PLAYER_TABLE_POS_NORD => (0, layout.Metrics.CutDistanceY),
            _ => (layout.Metrics.CutDistanceX, 0),
        };
        card.SetPosition((int)centre.X + x, (int)centre.Y + y);
    }

    /// <summary>Stacks a pozzetto on its spot; the second spot's cards lie crosswise.</summary>
    public static void PlaceMazzetto(this ITableLayout layout, List<CCard> mazzetto, CardLayout spot)
    {
        var anchor = layout.Layout(spot);
        for (var i = 0; i < mazzetto.Count; i++)
        {
            var offset = (int)((i + 1) * MazzettoSlope);
            mazzetto[i].SetPosition((int)anchor.X + offset, (int)anchor.Y + offset);
            mazzetto[i].SetAngleZ(spot == CardLayout.LAYOUT_MAZZETTO_2 ? CrosswiseAngle : 0);
            mazzetto[i].SetWgScale(layout.Metrics.CARD_SCALE_DEFAULT);
        }
    }

    /// <summary>Fans an open pile out; stacks a closed one with only its top card showing.</summary>
    public static void PlaceDiscardPile(this ITableLayout layout, List<CCard> pile, bool closed, bool force)
    {
        if (pile.Count == 0)
        {
            return;
        }

        var row = layout.LayoutCards(CardLayout.LAYOUT_DISCARD, pile.Count);
        for (var i = 0; i < pile.Count; i++)
        {
            var card = pile[i];
            var isTop = i == pile.Count - 1;
            var x = closed ? row.X : row.X + (i * row.Step);
            var y = closed && isTop && layout.IsDiscardSelected ? row.Y + layout.Metrics.SelectedDiscardLift : row.Y;
            if (closed)
            {
                card.ShowFace(isTop);
            }

            card.SetVisible(true);
            card.SetSortIndex(i);
            card.SetWgScale(layout.Metrics.CARD_SCALE_DEFAULT);
            card.SetDraggable(false);
            card.SetPosition(x, y);
            if (force)
            {
                card.ForcePosition(x, y);
            }
        }
    }
}

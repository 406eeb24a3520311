/*
 * Asks the layout for a row sized to the hand, then writes position, angle, scale and drawing
 * order into each card. The seat decides whether the hand is the draggable one, while the edge
 * picks the row and the direction of the others. List order becomes table order, so a caller sorts
 * first.
 */
namespace Burraco.Rules;

/// <summary>Lays a hand out along its edge of the table.</summary>
public static class HandPlacement
{
    /// <summary>A dragged card stays under the pointer, and the others part around it.</summary>
    public static void PlaceHand(this ITableLayout layout, int seat, List<CCard> hand, CCard? dragged = null)
    {
        // LayoutCards needs at least one card.
        if (hand.Count == 0)
        {
            return;
        }

        var edge = layout.EdgeOf(seat);
        var row = layout.LayoutCards(CardLayout.LAYOUT_PLAYER_SOUTH + edge, hand.Count);
        if (seat == CPlayer.PLAYER_TABLE_POS_SUD)
        {
            PlaceOwnHand(layout.Metrics, row, hand, dragged);
        }
        else
        {
            PlaceOtherHand(layout, row, edge, hand);
        }
    }

    private static void PlaceOwnHand(CardMetrics metrics, CardRow row, List<CCard> hand, CCard? dragged)
    {
        var slot = 0;
        foreach (var card in hand)
        {
            card.SetWgScale(metrics.CARD_SCALE_SOUTH);
            card.SetDraggable(true);
            // The dragged card keeps its position and takes no slot, so the others close up before
            // parting.
            if (card == dragged)
            {
                continue;
            }

            var x = row.X + (slot * row.Step);
            if (dragged is not null)
            {
                // With step 40 and the dragged card at 10, neighbours at 0 and 40 move to -40 and
                // 80, opening a gap of three steps.
                x += x < dragged.m_iDestX ? -row.Step : row.Step;
            }

            card.SetPosition(x, row.Y + (card.m_bSelected ? metrics.SelectedLift : 0));
            card.SetAngleZ(0);
            card.SetSortIndex(metrics.HandSortBase + slot);
            slot++;
        }
    }

    private static void PlaceOtherHand(ITableLayout layout, CardRow row, int edge, List<CCard> hand)
    {
        var (shiftX, shiftY) = ((int)layout.OpenHandShift.X, (int)layout.OpenHandShift.Y);
        for (var i = 0; i < hand.Count; i++)
        {
            var along = i * row.Step;
            // West draws later cards on top, north and east earlier ones: three cards get orders
            // 0, 1, 2 or 3, 2, 1.
            var (x, y, angle, order) = edge switch
            {
                CPlayer.PLAYER_TABLE_POS_OVEST => (row.X + shiftX, row.Y - along, -90, i),
                CPlayer.PLAYER_TABLE_POS_NORD => (row.X + along, row.Y - shiftY, 180, hand.Count - i),
                _ => (row.X - shiftX, row.Y - along, 90, hand.Count - i),
            };
            hand[i].SetPosition(x, y);
            hand[i].SetAngleZ(angle);
            hand[i].SetSortIndex(layout.Metrics.HandSortBase + order);
            hand[i].SetWgScale(layout.Metrics.CARD_SCALE_DEFAULT);
            hand[i].SetDraggable(false);
        }
    }
}

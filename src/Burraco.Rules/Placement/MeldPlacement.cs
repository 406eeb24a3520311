namespace Burraco.Rules;

/// <summary>Lays a side's melds out in columns, and finds the column under the pointer.</summary>
public static class MeldPlacement
{
    private const float MarkAngle = -90;

    public static void PlaceMelds(this ITableLayout layout, bool isSudNord, List<CCardsColumn> melds, bool force)
    {
        var area = layout.LayoutColumns(isSudNord);
        var width = ColumnWidth(layout.Metrics, area, melds.Count);
        var order = 0;
        for (var i = 0; i < melds.Count; i++)
        {
            PlaceColumn(layout.Metrics, area with { X = area.X + (i * width) }, melds[i]);
            foreach (var card in melds[i].m_oCards)
            {
                card.SetSortIndex(order++);
                if (force)
                {
                    card.ForcePositionAngle();
                }
            }
        }
    }

    /// <summary>The index of the local side's meld at a point, or -1. Where columns overlap, the one drawn on top wins.</summary>
    public static int FindMeld(this ITableLayout layout, List<CCardsColumn> melds, int x, int y)
    {
        var area = layout.LayoutColumns(isSudNord: true);
        var width = ColumnWidth(layout.Metrics, area, melds.Count);
        var halfCardWidth = CCard.Width * layout.Metrics.DefaultScale / 2;
        var cardHeight = CCard.Height * layout.Metrics.DefaultScale;
        for (var i = melds.Count - 1; i >= 0; i--)
        {
            var bottom = area.Y - (CardStep(layout.Metrics, area, melds[i]) * (melds[i].m_oCards.Count - 1)) - cardHeight;
            if (Math.Abs(x - (area.X + (i * width))) < halfCardWidth && y > bottom)
            {
                return i;
            }
        }

        return -1;
    }

    private static void PlaceColumn(CardMetrics metrics, MeldArea area, CCardsColumn meld)
    {
        var step = CardStep(metrics, area, meld);
        var (firstMark, lastMark) = BurracoMarks(meld);

        // A crosswise card is lower than the others, and moves up so that every card shows the same strip of the one before.
        var markLift = (int)((CCard.Height - CCard.Width) * metrics.DefaultScale / 2);
        for (var i = 0; i < meld.m_oCards.Count; i++)
        {
            var card = meld.m_oCards[i];
            var isMark = i >= firstMark && i <= lastMark;
            card.ShowCardImage();
            card.SetPosition(area.X, area.Y - (i * step) + (isMark ? markLift : 0));
            card.SetWgScale(metrics.DefaultScale);
            card.SetDraggable(false);
            if (isMark)
            {
                card.SetAngleZ(MarkAngle);
            }
            else
            {
                card.ForceSetZAngle(0);
            }
        }
    }

    /// <summary>The cards that lie crosswise to show the kind of a burraco.</summary>
    private static (int First, int Last) BurracoMarks(CCardsColumn meld)
    {
        var last = meld.m_oCards.Count - 1;
        return meld.Kind switch
        {
            BurracoKind.None => (-1, -1),
            BurracoKind.Sporco => (last, last),
            BurracoKind.SemiPulito => (last - 1, last - 1),
            _ => (last - 1, last),
        };
    }

    private static int ColumnWidth(CardMetrics metrics, MeldArea area, int melds) =>
        area.Width > 0 && melds > 1 ? Math.Min(metrics.ColumnWidth, area.Width / (melds - 1)) : metrics.ColumnWidth;

    private static int CardStep(CardMetrics metrics, MeldArea area, CCardsColumn meld) =>
        Math.Clamp(area.MaxHeight / Math.Max(1, meld.m_oCards.Count - 1), 0, metrics.MeldStep);
}

namespace Burraco.Rules;

/// <summary>Lays a side's melds out in columns, and finds the column under the pointer.</summary>
public static class MeldPlacement
{
    private const float Clockwise = -90;

    /// <summary>So much of a crosswise card's top may be hidden and its rank still be read.</summary>
    private const int RankMargin = 10;

    public static void PlaceMelds(this ITableLayout layout, bool isSudNord, List<CCardsColumn> melds, bool force)
    {
        var grid = MeldGrid.For(layout.Metrics, layout.LayoutColumns(isSudNord), melds.Count);
        var order = 0;
        for (var i = 0; i < melds.Count; i++)
        {
            PlaceColumn(grid, i, melds[i], next: melds.ElementAtOrDefault(i + 1));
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

    /// <summary>The index of the local side's meld that shows at a point, else of the one that ends just above it, else -1.</summary>
    public static int FindMeld(this ITableLayout layout, List<CCardsColumn> melds, int x, int y)
    {
        var grid = MeldGrid.For(layout.Metrics, layout.LayoutColumns(isSudNord: true), melds.Count);
        var shown = TopmostColumn(grid, melds, x, y);
        return shown >= 0 ? shown : TopmostColumn(grid, melds, x, y + (grid.CardHeight / 2));
    }

    private static int TopmostColumn(MeldGrid grid, List<CCardsColumn> melds, float x, float y)
    {
        var column = melds.Count - 1;
        while (column >= 0 && !(Math.Abs(x - grid.XOf(column)) < grid.CardWidth / 2 && y > grid.BottomOf(melds[column])))
        {
            column--;
        }

        return column;
    }

    private static void PlaceColumn(MeldGrid grid, int column, CCardsColumn meld, CCardsColumn? next)
    {
        var step = grid.CardStep(meld);
        var (firstMark, lastMark) = BurracoMarks(meld);

        // Turned clockwise a card has its rank on the right, so it turns the other way where the next column would hide that.
        var topOfMarks = grid.Y - (firstMark * step) + (grid.CardHeight / 2);
        var wouldHideRank = next is not null && grid.IsTightBefore(next) && grid.BottomOf(next) < topOfMarks - RankMargin;
        var markAngle = wouldHideRank ? -Clockwise : Clockwise;

        // A crosswise card is lower than the others, and moves up so that every card shows the same strip of the one before.
        var markLift = (int)((grid.CardHeight - grid.CardWidth) / 2);
        for (var i = 0; i < meld.m_oCards.Count; i++)
        {
            var card = meld.m_oCards[i];
            var isMark = i >= firstMark && i <= lastMark;
            card.ShowCardImage();
            card.SetPosition(grid.XOf(column), grid.Y - (i * step) + (isMark ? markLift : 0));
            card.SetWgScale(grid.Scale);
            card.SetDraggable(false);
            if (isMark)
            {
                card.SetAngleZ(markAngle);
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
        return meld.CheckBurracoPulito() ? (last - 1, last)
            : meld.CheckBurracoSemiPulito() ? (last - 1, last - 1)
            : meld.HaveBurracoSporco() ? (last, last)
            : (-1, -1);
    }
}

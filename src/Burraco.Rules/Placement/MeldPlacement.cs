namespace Burraco.Rules;

/// <summary>Lays a side's melds out, and finds the meld under the pointer.</summary>
public static class MeldPlacement
{
    private const float Clockwise = -90;

    public static void PlaceMelds(this ITableLayout layout, bool isSudNord, List<CCardsColumn> melds, bool force)
    {
        var grid = MeldGrid.For(layout.Metrics, layout.LayoutColumns(isSudNord), melds);
        var order = 0;
        for (var i = 0; i < melds.Count; i++)
        {
            PlaceMeld(grid, i, melds[i]);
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

    /// <summary>The index of the local side's meld at a point, else of the one that ends just above it, else -1.</summary>
    public static int FindMeld(this ITableLayout layout, List<CCardsColumn> melds, int x, int y)
    {
        var grid = MeldGrid.For(layout.Metrics, layout.LayoutColumns(isSudNord: true), melds);
        var shown = Find(0);
        return shown >= 0 ? shown : Find(grid.CardHeight / 2);

        int Find(float below)
        {
            var index = 0;
            while (index < melds.Count && !grid.IsOn(index, melds[index], x, y, below))
            {
                index++;
            }

            return index < melds.Count ? index : -1;
        }
    }

    private static void PlaceMeld(MeldGrid grid, int index, CCardsColumn meld)
    {
        var step = grid.CardStep(index);
        var (firstMark, lastMark) = grid.TurnsMarks ? BurracoMarks(meld) : (-1, -1);

        // A crosswise card is lower than the others, and moves up so that every card shows the same strip of the one before.
        var markLift = (int)((grid.CardHeight - grid.CardWidth) / 2);
        for (var i = 0; i < meld.m_oCards.Count; i++)
        {
            var card = meld.m_oCards[i];
            var isMark = i >= firstMark && i <= lastMark;
            card.ShowCardImage();
            card.SetPosition(grid.XOf(index), grid.TopOf(index) - (i * step) + (isMark ? markLift : 0));
            card.SetWgScale(grid.Scale);
            card.SetDraggable(false);
            if (isMark)
            {
                card.SetAngleZ(Clockwise);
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

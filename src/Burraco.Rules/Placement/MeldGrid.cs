namespace Burraco.Rules;

/// <summary>
/// How one side's melds share their area. They stand side by side in one row, their gaps narrowing and then their cards shrinking as
/// melds are added; past that, melds stack one under another in as many columns as the width holds. No meld ever covers another, and
/// a burraco's column is as wide as its crosswise cards, so every card shows the strip along its top that holds its rank and suit.
/// Where even stacked melds would not leave that strip, a burraco stands upright, and only its seal tells its kind.
/// </summary>
internal sealed class MeldGrid
{
    /// <summary>The felt that shows between two columns when they are closest.</summary>
    private const int ColumnGap = 3;

    /// <summary>Between two melds of one column; the seal under a burraco's crosswise card hangs into it.</summary>
    private const int StackGap = 24;

    /// <summary>In units of a card 64 wide: the strip along a card's top that holds its rank and both pips of its suit.</summary>
    private const float IndexStrip = 21;

    private readonly Placed[] placed;

    private MeldGrid(float scale, bool turnsMarks, Placed[] placed) => (Scale, TurnsMarks, this.placed) = (scale, turnsMarks, placed);

    public float Scale { get; }

    /// <summary>The cards that mark a burraco lie crosswise.</summary>
    public bool TurnsMarks { get; }

    public float CardWidth => CCard.Width * Scale;

    public float CardHeight => CCard.Height * Scale;

    public static MeldGrid For(CardMetrics metrics, MeldArea area, IReadOnlyList<CCardsColumn> melds)
    {
        var full = metrics.CARD_SCALE_DEFAULT;
        var room = new Room(
            area.X - (CCard.Width * full / 2), area.Y + (CCard.Height * full / 2), area.Width + (CCard.Width * full), area.MaxHeight + (CCard.Height * full));
        var units = melds.Sum(meld => UnitWidth(meld, turnsMarks: true));
        var rowScale = melds.Count == 0 ? full : (room.Width - (ColumnGap * (melds.Count - 1))) / units;
        var scale = Math.Clamp(rowScale, metrics.SmallestMeldScale, full);
        var widest = (int)(metrics.COLUMN_HEIGHT_DISTANCE * (scale / full));
        var sizes = new Sizes(scale, widest, (int)MathF.Ceiling(IndexStrip * scale), room, TurnsMarks: true);
        var columns = rowScale >= metrics.SmallestMeldScale ? [.. Enumerable.Range(0, melds.Count + 1)] : sizes.Stack(melds, mustShowIndices: true);
        if (columns is null)
        {
            sizes = sizes with { TurnsMarks = false };
            columns = sizes.Stack(melds, mustShowIndices: false)!;
        }

        var widestGap = metrics.COLUMN_WIDTH - (CCard.Width * full);
        return new MeldGrid(scale, sizes.TurnsMarks, sizes.Place(melds, columns, widestGap));
    }

    public int XOf(int meld) => placed[meld].X;

    public int TopOf(int meld) => placed[meld].Y;

    public int CardStep(int meld) => placed[meld].Step;

    /// <summary>Whether a point lies on the meld, or on the felt just under it.</summary>
    public bool IsOn(int meld, CCardsColumn column, float x, float y, float below = 0)
    {
        var (left, right) = (placed[meld].X - (placed[meld].Width / 2), placed[meld].X + (placed[meld].Width / 2));
        var top = placed[meld].Y + (CardHeight / 2);
        return x > left && x < right && y <= top && y > BottomOf(meld, column) - below;
    }

    private float BottomOf(int meld, CCardsColumn column) => placed[meld].Y - (placed[meld].Step * (column.m_oCards.Count - 1)) - (CardHeight / 2);

    /// <summary>In card units: a burraco's crosswise cards make its column as wide as a card is high.</summary>
    private static float UnitWidth(CCardsColumn meld, bool turnsMarks) => turnsMarks && meld.Kind != BurracoKind.None ? CCard.Height : CCard.Width;

    private readonly record struct Room(float Left, float Top, float Width, float Height);

    /// <summary>Where a meld lies: the centre of its first card, the step down to each next card, and its column's width.</summary>
    private readonly record struct Placed(int X, int Y, int Step, float Width);

    private sealed record Sizes(float Scale, int WidestStep, int LeastStep, Room Room, bool TurnsMarks)
    {
        private float CardHeight => CCard.Height * Scale;

        /// <summary>
        /// Cuts the melds, in their order, into columns that each stack a few: the most columns that fit, and among those the cut whose
        /// most crowded column has the widest step. Returns where each column starts, and the end; or null if some card would not show
        /// its rank and suit, where that must be.
        /// </summary>
        public int[]? Stack(IReadOnlyList<CCardsColumn> melds, bool mustShowIndices)
        {
            var least = LeastStep;
            var most = Cut(melds, least, columns: null);
            if (most is null && mustShowIndices)
            {
                return null;
            }

            while (most is null && least > 0)
            {
                most = Cut(melds, --least, columns: null);
            }

            if (most is not { } count)
            {
                return Fallback(melds);
            }

            var (low, high) = (least, Math.Max(least, WidestStep));
            while (low < high)
            {
                var middle = (low + high + 1) / 2;
                (low, high) = Cut(melds, middle, count) is null ? (low, middle - 1) : (middle, high);
            }

            return CutAt(melds, low, count);
        }

        /// <summary>Lays the columns from the left, spreading them up to a widest gap, and the melds of each from the top.</summary>
        public Placed[] Place(IReadOnlyList<CCardsColumn> melds, int[] columns, float widestGap)
        {
            var widths = Enumerable.Range(0, columns.Length - 1).Select(column => WidthOf(melds, columns[column], columns[column + 1])).ToArray();
            var gap = widths.Length < 2 ? 0 : Math.Clamp((Room.Width - widths.Sum()) / (widths.Length - 1), ColumnGap, Math.Max(ColumnGap, widestGap));
            var placed = new Placed[melds.Count];
            var left = Room.Left;
            for (var column = 0; column < widths.Length; column++)
            {
                var (first, end) = (columns[column], columns[column + 1]);
                var step = StepOf(melds, first, end);
                var top = Room.Top;
                for (var meld = first; meld < end; meld++)
                {
                    placed[meld] = new Placed((int)(left + (widths[column] / 2)), (int)(top - (CardHeight / 2)), step, widths[column]);
                    top -= CardHeight + (step * (melds[meld].m_oCards.Count - 1)) + StackGap;
                }

                left += widths[column] + gap;
            }

            return placed;
        }

        private float WidthOf(IReadOnlyList<CCardsColumn> melds, int first, int end)
        {
            var units = 0f;
            for (var meld = first; meld < end; meld++)
            {
                units = Math.Max(units, UnitWidth(melds[meld], TurnsMarks));
            }

            return units * Scale;
        }

        /// <summary>The step that the cards of a column's melds can have, at most the widest.</summary>
        private int StepOf(IReadOnlyList<CCardsColumn> melds, int first, int end)
        {
            var (steps, room) = (0, Room.Height - ((end - first - 1) * StackGap));
            for (var meld = first; meld < end; meld++)
            {
                (steps, room) = (steps + melds[meld].m_oCards.Count - 1, room - CardHeight);
            }

            return steps == 0 ? WidestStep : Math.Clamp((int)(room / steps), 0, WidestStep);
        }

        /// <summary>The most columns into which the melds cut with steps of at least <paramref name="step"/>, or null if none fit.</summary>
        /// <param name="columns">Asks only whether exactly that many fit.</param>
        private int? Cut(IReadOnlyList<CCardsColumn> melds, int step, int? columns)
        {
            var narrowest = Narrowest(melds, step, out _);
            for (var count = columns ?? melds.Count; count >= (columns ?? 1); count--)
            {
                if (narrowest[melds.Count, count] <= Room.Width)
                {
                    return count;
                }
            }

            return null;
        }

        private int[] CutAt(IReadOnlyList<CCardsColumn> melds, int step, int count)
        {
            Narrowest(melds, step, out var starts);
            var columns = new int[count + 1];
            (columns[count], var end) = (melds.Count, melds.Count);
            for (var column = count; column > 0; column--)
            {
                columns[column - 1] = end = starts[end, column];
            }

            return columns;
        }

        /// <summary>
        /// By the number of melds taken and of columns made: the narrowest width in which those melds stand, none with a step under
        /// <paramref name="step"/>, and where the last of those columns starts.
        /// </summary>
        private float[,] Narrowest(IReadOnlyList<CCardsColumn> melds, int step, out int[,] starts)
        {
            var count = melds.Count;
            var narrowest = new float[count + 1, count + 1];
            starts = new int[count + 1, count + 1];
            for (var end = 0; end <= count; end++)
            {
                for (var columns = 0; columns <= count; columns++)
                {
                    narrowest[end, columns] = end == 0 && columns == 0 ? 0 : float.PositiveInfinity;
                }
            }

            for (var end = 1; end <= count; end++)
            {
                for (var first = end - 1; first >= 0 && StepOf(melds, first, end) >= step; first--)
                {
                    var width = WidthOf(melds, first, end);
                    for (var columns = 1; columns <= end; columns++)
                    {
                        var total = narrowest[first, columns - 1] + width + (columns > 1 ? ColumnGap : 0);
                        if (total < narrowest[end, columns])
                        {
                            (narrowest[end, columns], starts[end, columns]) = (total, first);
                        }
                    }
                }
            }

            return narrowest;
        }

        /// <summary>Where even one card to a step cannot be had: as many columns as the width holds, in equal shares.</summary>
        private static int[] Fallback(IReadOnlyList<CCardsColumn> melds)
        {
            var count = Math.Max(1, (int)MathF.Ceiling(melds.Count / 3f));
            return [.. Enumerable.Range(0, count + 1).Select(column => Math.Min(melds.Count, column * 3))];
        }
    }
}

namespace Burraco.Rules;

/// <summary>How one side's melds share their area: the centre of the first card, the step between columns, and the cards' size.</summary>
internal readonly record struct MeldGrid(int X, int Y, int ColumnStep, int WidestCardStep, int MaxHeight, float Scale)
{
    /// <summary>The felt that shows between two columns for as long as the cards can shrink.</summary>
    private const int ColumnGap = 3;

    public float CardWidth => CCard.Width * Scale;

    public float CardHeight => CCard.Height * Scale;

    /// <summary>As melds are added their columns first move closer, then their cards shrink, and only then do they overlap.</summary>
    public static MeldGrid For(CardMetrics metrics, MeldArea area, int melds)
    {
        var full = metrics.CARD_SCALE_DEFAULT;
        var share = (area.Width + (CCard.Width * full) + ColumnGap) / Math.Max(1, melds);
        var scale = Math.Min(full, Math.Max(metrics.SmallestMeldScale, (share - ColumnGap) / CCard.Width));
        var (savedX, savedY) = ((int)(CCard.Width * (full - scale) / 2), (int)(CCard.Height * (full - scale) / 2));
        var columnStep = Math.Min(metrics.COLUMN_WIDTH, (area.Width + (2 * savedX)) / Math.Max(1, melds - 1));
        var cardStep = (int)(metrics.COLUMN_HEIGHT_DISTANCE * (scale / full));
        return new MeldGrid(area.X - savedX, area.Y + savedY, columnStep, cardStep, area.MaxHeight + (2 * savedY), scale);
    }

    /// <summary>Whether a crosswise card would reach under this meld in the next column.</summary>
    public bool IsTightBefore(CCardsColumn next) =>
        ColumnStep < (CardHeight + (next.Kind == BurracoKind.None ? CardWidth : CardHeight)) / 2 - ColumnGap;

    public int XOf(int column) => X + (column * ColumnStep);

    public int CardStep(CCardsColumn meld) => Math.Clamp(MaxHeight / Math.Max(1, meld.m_oCards.Count - 1), 0, WidestCardStep);

    public float BottomOf(CCardsColumn meld) => Y - (CardStep(meld) * (meld.m_oCards.Count - 1)) - (CardHeight / 2);
}

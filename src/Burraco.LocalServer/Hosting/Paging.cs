namespace Burraco.LocalServer;

/// <summary>
/// How every list that the client reads a page at a time is cut: six rows a page, pages numbered from 0, and none asked for beyond
/// <see cref="LastPage"/>. A page's query asks for <see cref="RowsToAsk"/>, one row more than a page, which tells whether another follows.
/// </summary>
internal static class Paging
{
    public const int PageSize = 6;

    /// <summary>The highest page that anybody may ask for: beyond it a page's offset would only make the database count.</summary>
    public const int LastPage = 1000;

    public const int RowsToAsk = PageSize + 1;

    /// <summary>The first row of a page; a page before the first is the first, and one beyond the last the last.</summary>
    public static int Offset(long page) => (int)Math.Clamp(page, 0, LastPage) * PageSize;

    /// <summary>Whether another page follows, and the page's rows as one text, from a query that asked for <see cref="RowsToAsk"/>.</summary>
    public static (bool Next, string Text) Page<T>(IReadOnlyCollection<T> rows) =>
        (rows.Count > PageSize, string.Join(Tokens.Separator, rows.Take(PageSize)));

    /// <summary>How many pages so many rows fill.</summary>
    public static int PagesOf(int rows) => (rows + PageSize - 1) / PageSize;
}

namespace Burraco.Client;

/// <summary>
/// A list that the server sends one page at a time, each page replacing the one before: its rows, the number of the page on show,
/// from 0, and whether the server has another after it. Every paged list of the game keeps its place here, so that their arrows,
/// their page numbers and their new searches behave alike.
/// </summary>
/// <param name="rows">The rows; two lists whose panels never show together may share them.</param>
public sealed class PagedList<T>(List<T> rows)
{
    public PagedList()
        : this([])
    {
    }

    public List<T> Rows { get; } = rows;

    /// <summary>The page on show, or the one asked for last.</summary>
    public long Page { get; set; }

    /// <summary>The server has a page after this one.</summary>
    public bool HasNext { get; set; }

    /// <summary>How many pages the server has, for a list that says so rather than whether another follows.</summary>
    public int Total { get; private set; }

    public bool HasPrevious => Page > 0;

    /// <summary>There is another page one way or the other, so the pager shows.</summary>
    public bool IsPaged => HasPrevious || HasNext;

    /// <summary>Moves to the page before, when there is one.</summary>
    public bool Back()
    {
        if (!HasPrevious)
        {
            return false;
        }

        Page--;
        return true;
    }

    /// <summary>Moves to the page after, when the server has one.</summary>
    public bool Forward()
    {
        if (!HasNext)
        {
            return false;
        }

        Page++;
        return true;
    }

    /// <summary>A page has come of a list that counts its pages: another follows while this one is not the last.</summary>
    public void Arrived(int total) => (Total, HasNext) = (total, Page < total - 1);

    /// <summary>Replaces the rows with a page's, which <paramref name="read"/> adds. It answers false when a damaged record ended the
    /// page, which keeps the records before it, and so does this.</summary>
    public bool Take(bool hasNext, Func<List<T>, bool> read)
    {
        Rows.Clear();
        HasNext = hasNext;
        return read(Rows);
    }

    /// <summary>Back to the first page, with nothing known of the others. The rows stay.</summary>
    public void Restart() => (Page, HasNext, Total) = (0, false, 0);
}

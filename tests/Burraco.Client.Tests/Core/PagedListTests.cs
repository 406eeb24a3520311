namespace Burraco.Client.Tests;

/// <summary>A paged list moves only to pages that exist, whichever way its server tells how many follow.</summary>
public sealed class PagedListTests
{
    /// <summary>Pages of a list that counts its pages: the page shown, the count told, then a step back (-1) or on (+1).</summary>
    [Theory]
    [InlineData(0, 3, 1, 1, true)]
    [InlineData(1, 3, 1, 2, true)]
    [InlineData(2, 3, 1, 2, false)]
    [InlineData(0, 0, 1, 0, false)]
    [InlineData(0, 3, -1, 0, false)]
    [InlineData(2, 3, -1, 1, true)]
    public void ACountedListStepsWithinItsPages(long shown, int total, int step, long after, bool moved)
    {
        var pages = new PagedList<int> { Page = shown };
        pages.Arrived(total);

        Assert.Equal(moved, step > 0 ? pages.Forward() : pages.Back());
        Assert.Equal(after, pages.Page);
    }

    [Fact]
    public void APageReplacesTheRowsOfTheListsThatShareThem()
    {
        List<int> shared = [1, 2, 3];
        var (friends, blocked) = (new PagedList<int>(shared), new PagedList<int>(shared) { Page = 4 });

        Assert.False(friends.Take(hasNext: true, rows =>
        {
            rows.Add(7);
            return false;
        }));
        blocked.Restart();

        Assert.Equal([7], blocked.Rows);
        Assert.Equal((true, true, false), (friends.HasNext, friends.IsPaged, blocked.IsPaged));
    }
}

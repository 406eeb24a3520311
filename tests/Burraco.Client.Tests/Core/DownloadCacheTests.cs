/*
 * Runs the download cache through a full cycle against a loopback web server and a driven game.
 * Most tests go through Load, which asks the cache for an address, requests it and stores what
 * came from elsewhere, so a second Load shows whether a copy was used. The others call the cache
 * directly to pin its rules on names, sizes, precedence and logging. Each test gets its own host
 * and game, and both are closed in Dispose.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The download cache, used the way the picture loaders use it.</summary>
public sealed class DownloadCacheTests : IDisposable
{
    private const string Picture = "the bytes of a picture";

    private readonly FileHost host = new();
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose()
    {
        game.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The second case adds a query and a subfolder. The host ignores the query and AbsolutePath
    /// leaves it out, so both cases count requests for the same file.
    /// </summary>
    [Theory]
    [InlineData("shop/rose.png", "")]
    [InlineData("shop/rose.png?v=2", "deck/")]
    public void AFileIsFetchedOnceUntilItsCopyIsRemoved(string file, string folder)
    {
        host.Files["shop/rose.png"] = Picture;
        var url = host.UrlOf(file);

        Assert.Equal(Picture, Load(url, folder).Text);
        // The restart shows that the copy outlives the running game, so it must come from disk and
        // not from memory.
        game.Restart();
        Assert.Equal(Picture, Load(url, folder).Text);
        Assert.Single(game.WebRequests, request => request.AbsolutePath.EndsWith("rose.png"));

        // GetUrl yields the address of the stored copy here, and RemoveImage is given that
        // address, not the web one. Afterwards Load must go back to the web address.
        ManagerDataCache.RemoveImage(ManagerDataCache.GetUrl(url, out _, folder), folder);
        Assert.Equal(url, Load(url, folder).Url);
    }

    [Fact]
    public void CopiesAreKnownByTheirBareName()
    {
        host.Files["shop/rose.png"] = Picture;
        Load(host.UrlOf("shop/rose.png"));

        // The host has no gifts/rose.png and would answer 404, so the text can only come from the
        // copy stored as rose.png.
        Assert.Equal(Picture, Load(host.UrlOf("gifts/rose.png")).Text);
    }

    [Fact]
    public void AShippedFileWinsOverACachedCopy()
    {
        var shipped = Path.Combine(game.Folders.Assets, "data", "test", "shipped.txt");
        AtomicFile.WriteAllText(shipped, "shipped");
        ManagerDataCache.CacheFile(host.UrlOf("test/shipped.txt"), "cached"u8.ToArray());

        var served = Load(host.UrlOf("test/shipped.txt")).Text;
        // Deleted before the assertion, so that a failure does not leave the file among the
        // assets.
        File.Delete(shipped);

        Assert.Equal("shipped", served);
    }

    [Fact]
    public void NothingIsStoredThatIsTooShortOrWhileTheCacheIsOff()
    {
        // Eight bytes is the least that is stored: seven are refused. With the preference at 0
        // even eight are refused, and the copy already stored is no longer offered.
        ManagerDataCache.CacheImage(host.UrlOf("seven.png"), new byte[7]);
        ManagerDataCache.CacheImage(host.UrlOf("eight.png"), new byte[8]);
        App.Prefs.SetInt(PrefKeys.EnableCache, 0);
        ManagerDataCache.CacheImage(host.UrlOf("off.png"), new byte[8]);

        Assert.Equal(["eight.png"], Directory.GetFiles(game.Folders.Cache).Select(Path.GetFileName));
        Assert.Equal(host.UrlOf("eight.png"), ManagerDataCache.GetUrl(host.UrlOf("eight.png"), out _));
    }

    [Fact]
    public void NoAddressReachesAFileOutsideTheCache()
    {
        var secret = Path.Combine(game.Folders.Config, "secret");
        File.WriteAllText(secret, "mine");
        (string Url, string Folder)[] hostile =
        [
            (host.UrlOf("secret"), "../config/"),
            (host.UrlOf(@"..\config\secret"), ""),
            (host.UrlOf(".."), ""),
            (host.UrlOf("../" + Path.GetRelativePath(game.Folders.Assets, secret)), ""),
            ($"file:///{secret}", ""),
            ($"file:///{game.Folders.Cache}/../config/secret", ""),
        ];

        // Reading, storing and removing are tried in turn for each address, and the file must
        // still hold its text after all three.
        foreach (var (url, folder) in hostile)
        {
            Assert.False(Load(url, folder).Succeeded, url);
            ManagerDataCache.CacheImage(url, new byte[8], folder);
            ManagerDataCache.RemoveImage(url, folder);
            Assert.Equal("mine", File.ReadAllText(secret));
        }
    }

    [Fact]
    public void TheLogNeverShowsAQuery()
    {
        // Both switches are turned on so that the access lines are written at all; otherwise the
        // second assertion would pass on an empty log.
        PlatformTools.dumpAccess = ManagerDataCache.verbose = true;

        Load(host.UrlOf("page?key=s3cret&email=anna@example.org"));

        Assert.Contains(game.Logged, entry => entry.Text == $"Access: {host.UrlOf("page")}");
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("s3cret") || entry.Text.Contains("anna"));
    }

    /// <summary>
    /// Stores a fresh download under the web address and the same folder, which is what the next
    /// GetUrl looks up. A failed request is not stored, and neither is one already served from the
    /// cache.
    /// </summary>
    private WebRequest Load(string url, string folder = "")
    {
        var request = PlatformTools.StartWebRequest(ManagerDataCache.GetUrl(url, out var cached, folder));
        game.WaitUntil(() => request.IsDone);
        if (request.Succeeded && !cached)
        {
            ManagerDataCache.CacheImage(url, request.Bytes, folder);
        }

        return request;
    }
}

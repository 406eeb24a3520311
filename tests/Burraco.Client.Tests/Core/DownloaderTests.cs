/*
 * Drives the downloader panel from its list to its closing and compares the data folder, the
 * counters and the requests with what the list asked for. A test puts the list and files on the
 * host, stores local files, then opens the panel and steps the game until the panel destroys
 * itself. Each list line is a path and a length in bytes, parted by a semicolon. The host must be
 * running before the game starts, because its address is the game's server.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The data-set downloader against a real web server.</summary>
public sealed class DownloaderTests : IDisposable
{
    private const string List = "burraco.dat";

    private readonly FileHost host = new();
    private readonly GameDriver game;

    /// <summary>
    /// Field initializers run before this body, so host already listens and has its port when the
    /// game is given the address.
    /// </summary>
    public DownloaderTests() => game = GameDriver.Start(launch: new LaunchOptions { Server = host.Address });

    public void Dispose()
    {
        game.Dispose();
        host.Dispose();
    }

    [Fact]
    public void TheMirrorEndsUpAsTheListSays()
    {
        // kept.txt has the listed 4 bytes and is left alone; stale.txt holds 3 where 5 are listed
        // and is fetched again; the third is absent, and its space and # must survive the trip
        // through a web address.
        host.Files[List] = "burraco/kept.txt;4\r\nburraco/stale.txt;5\r\nburraco/new #1/a.txt;3\r\n";
        (host.Files["burraco/stale.txt"], host.Files["burraco/new #1/a.txt"]) = ("fresh", "new");
        Store("burraco/kept.txt", "kept");
        Store("burraco/stale.txt", "old");
        Store("burraco/sub/unlisted.txt", "gone");
        // Lies outside burraco/, so it must survive although the list does not name it.
        Store("not-mirrored.txt", "mine");

        var stats = RunToTheEnd();

        Assert.Equal(["burraco/kept.txt=kept", "burraco/new #1/a.txt=new", "burraco/stale.txt=fresh", "not-mirrored.txt=mine"], Stored());
        Assert.Equal((2, 1, 2, 0), (stats.downloaded, stats.cached, stats.deleted, stats.errors));
    }

    /// <summary>They are settled twenty to a fixed step; one a frame would take four hundred.</summary>
    [Fact]
    public void FilesAlreadyOnTheDeviceAreSettledManyToAStep()
    {
        const int Files = 400;
        var paths = Enumerable.Range(0, Files).Select(index => $"burraco/kept/{index}.txt").ToList();
        host.Files[List] = string.Join("\r\n", paths.Select(path => $"{path};1"));
        paths.ForEach(path => Store(path, "k"));
        var downloader = Open();

        // The clock is read only once the first files are settled, which keeps the time for
        // fetching the list out of the measure.
        game.WaitUntil(() => downloader.currStats.cached > 0);
        var firstSettled = downloader.currStats.timer;
        game.WaitUntil(() => downloader.IsDestroyed);

        Assert.Equal((Files, 0), (downloader.currStats.cached, game.WebRequests.Count(request => request.AbsolutePath.Contains("/kept/"))));
        // 400 files at twenty a step take 20 fixed steps; the limit is a quarter more, 25.
        Assert.InRange((downloader.currStats.timer - firstSettled) / Time.FixedDelta, 0, 1.25 * Files / 20);
    }

    /// <summary>
    /// Three ways to fail: the host has no such file, the 2 bytes served are not the 99 listed, or
    /// a folder already occupies the file's name so that it cannot be written.
    /// </summary>
    [Theory]
    [InlineData("burraco/missing.txt;2")]
    [InlineData("burraco/good.txt;99")]
    [InlineData("burraco/folder;2")]
    public void AFileThatKeepsFailingIsTriedSixTimesASecondApartAndSkipped(string line)
    {
        host.Files[List] = $"{line}\r\nburraco/last.txt;2";
        host.Files["burraco/good.txt"] = host.Files["burraco/last.txt"] = host.Files["burraco/folder"] = "ok";
        Directory.CreateDirectory(Path.Combine(game.Folders.Data, "burraco", "folder"));

        var stats = RunToTheEnd();

        // Each request carries its time in ticks as the query's value, so the gaps between
        // attempts can be read from the addresses.
        var attempts = game.WebRequests.Where(request => request.AbsolutePath.EndsWith(line.Split(';')[0]))
            .Select(request => TimeSpan.FromTicks(long.Parse(request.Query.Split('=')[1])).TotalSeconds).ToList();
        Assert.Equal(6, attempts.Count);
        Assert.All(attempts.Zip(attempts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.95, 1.5));
        // Every failed attempt counts as an error, hence six for one file, and the next file in
        // the list is still downloaded.
        Assert.Equal((1, 6), (stats.downloaded, stats.errors));
        Assert.Equal(["burraco/last.txt=ok"], Stored());
    }

    [Fact]
    public void MalformedAndHostileLinesAreSkippedAndNothingIsDeleted()
    {
        // These paths all end in x, which lets the last assertion recognise a request for any of
        // them.
        string[] hostile = ["../x", "burraco/../../x", "burraco/../x", "x", "/x", @"burraco\..\..\x"];
        // old.txt has a length that is no number and junk has none at all. The valid line at the
        // end shows that reading goes on after bad ones.
        host.Files[List] = string.Join("\r\n", [.. hostile.Select(path => $"{path};1"), "burraco/old.txt;big", "junk", "burraco/a.txt;1"]);
        host.Files["burraco/a.txt"] = "a";
        Store("burraco/old.txt", "old");

        RunToTheEnd();

        Assert.Equal(["burraco/a.txt=a", "burraco/old.txt=old"], Stored());
        Assert.DoesNotContain(game.WebRequests, request => request.AbsolutePath.EndsWith('x'));
    }

    [Fact]
    public void WithoutAListThePlayerRetriesOrCloses()
    {
        Store("burraco/old.txt", "old");
        var downloader = Open();
        game.WaitUntil(() => game.Shows(Caption.UpdateFailed));

        // A page answered with status 200 is still no list, so the retry must fail too and leave
        // the local file in place.
        host.Files[List] = "<html>Welcome to the hotel's network</html>";
        game.Click(Caption.Retry);
        game.Wait(1);
        game.Click(eStrings.CLOSE);

        Assert.Equal(2, game.WebRequests.Count(request => request.AbsolutePath.EndsWith(List)));
        Assert.True(downloader.IsDestroyed);
        // A panel that closed but left the blocker active would keep the player from using the
        // menu beneath.
        Assert.False(WgPanelManager.Current!.inputBlocker.Active);
        Assert.Equal(["burraco/old.txt=old"], Stored());
    }

    /// <summary>
    /// Both switches are set before the game takes its next step; the tests rely on local files
    /// being compared and unlisted ones deleted.
    /// </summary>
    private static PanelDownloader Open()
    {
        var downloader = WgPanelManager.LoadAndShow<PanelDownloader>(PanelDownloader.Template)!;
        downloader.checkLocalFiles = downloader.deleteOldLocalFiles = true;
        return downloader;
    }

    /// <summary>
    /// The panel object is still readable after it is destroyed, so its counters are taken then,
    /// when they are final.
    /// </summary>
    private PanelDownloader.stats RunToTheEnd()
    {
        var downloader = Open();
        game.WaitUntil(() => downloader.IsDestroyed);
        return downloader.currStats;
    }

    private void Store(string path, string text) => AtomicFile.WriteAllText(Path.Combine(game.Folders.Data, path), text);

    /// <summary>
    /// Gives each file as path=text, with forward slashes and in ordinal order, so that
    /// expectations hold on any system and in any culture.
    /// </summary>
    private IEnumerable<string> Stored() =>
        Directory.GetFiles(game.Folders.Data, "*", SearchOption.AllDirectories)
            .Select(file => $"{Path.GetRelativePath(game.Folders.Data, file).Replace('\\', '/')}={File.ReadAllText(file)}")
            .Order(StringComparer.Ordinal);
}

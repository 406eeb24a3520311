using System.Runtime.Versioning;

namespace Burraco.LocalServer.Tests;

/// <summary>The server's folder holds password hashes, addresses and recovery links, which the machine's other users must not read.</summary>
/// <remarks>The test skips itself on Windows, where the server leaves rights to the parent folder.</remarks>
[UnsupportedOSPlatform("windows")]
public sealed class FileRightsTests : IDisposable
{
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private readonly DirectoryInfo parent = Directory.CreateTempSubdirectory("burraco-rights-");

    public void Dispose() => parent.Delete(recursive: true);

    /// <summary>The first start makes everything private whatever the umask; a later one takes back what an older server, a copy or a
    /// careless chmod opened up, and a letter that replaces a readable one is private too.</summary>
    [Fact]
    public async Task TheDatabaseItsCompanionsAndTheLettersAreTheOwnersAlone()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "On Windows a folder's rights are those of its parent.");
        var folder = Path.Combine(parent.FullName, "server");
        long annaId;
        using (var first = new TestServer(options => options with { DataDirectory = folder }))
        {
            annaId = first.Register("Anna").Id;
            await RequestLetter(first);
            AssertPrivate(folder, "burraco.db", "burraco.db-wal", "burraco.db-shm", "mail", $"{annaId}.txt");
        }

        Widen(folder);
        var letter = Path.Combine(folder, "mail", $"{annaId}.txt");
        using var second = new TestServer(options => options with { DataDirectory = folder });
        AssertPrivate(folder, "burraco.db", "burraco.db-wal", "burraco.db-shm", "mail", $"{annaId}.txt");

        File.SetUnixFileMode(letter, File.GetUnixFileMode(letter) | UnixFileMode.OtherRead);
        await RequestLetter(second);
        AssertPrivate(folder, "burraco.db", "mail", $"{annaId}.txt");
    }

    private static async Task RequestLetter(TestServer server)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var form = new FormUrlEncodedContent([KeyValuePair.Create("nickname", "Anna"), KeyValuePair.Create("email", "")]);
        using var reply = await http.PostAsync(
            $"http://{server.Ports.WebAddress}/Morvanta/client_requestrecoverdata.php", form, TestContext.Current.CancellationToken);
        Assert.Equal("1", await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
    }

    /// <summary>The folder, and everything in it, is for its owner alone; and those entries are among it.</summary>
    private static void AssertPrivate(string folder, params string[] expected)
    {
        var root = new DirectoryInfo(folder);
        FileSystemInfo[] entries = [root, .. root.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)];

        Assert.Subset(entries.Select(entry => entry.Name).ToHashSet(), expected.ToHashSet());
        Assert.All(entries, entry => Assert.Equal((entry.FullName, (UnixFileMode)0), (entry.FullName, entry.UnixFileMode & Others)));
    }

    private static void Widen(string folder)
    {
        var root = new DirectoryInfo(folder);
        foreach (var entry in root.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Append(root))
        {
            entry.UnixFileMode |= UnixFileMode.GroupRead | UnixFileMode.OtherRead | (entry is DirectoryInfo ? UnixFileMode.OtherExecute : 0);
        }

        // Left behind by a crash, beside the database.
        File.WriteAllText(Path.Combine(folder, "burraco.db-wal"), "");
        File.SetUnixFileMode(Path.Combine(folder, "burraco.db-wal"), (UnixFileMode)0b110_110_110);
    }
}

namespace Burraco.LocalServer.Tests;

/// <summary>The files that the web host serves as they are.</summary>
public sealed class SiteFileTests
{
    /// <summary>The game keeps a downloaded file by its bare name, so two of one name would take each other's place.</summary>
    [Fact]
    public void NoTwoDownloadableFilesShareAName()
    {
        var files = Directory.GetFiles(Path.Combine(WebSite.FilesFolder, "Morvanta", "data"), "*", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.Empty(files.GroupBy(file => Path.GetFileName(file).ToLowerInvariant()).Where(name => name.Count() > 1).Select(name => name.Key));
    }
}

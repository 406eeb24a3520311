/*
 * Builds a small device folder in a temporary place for each case and asks GraphicsCard whether it
 * shows a card.
 */
namespace Burraco.Desktop.Tests;

/// <summary>Which device files show a graphics card that OpenGL could run on.</summary>
public sealed class GraphicsCardTests : IDisposable
{
    private readonly string devices = Directory.CreateTempSubdirectory("burraco-dev-").FullName;

    public void Dispose() => Directory.Delete(devices, recursive: true);

    /// <summary>
    /// An entry that ends in a slash is made as a folder, others as empty files. An empty dri
    /// folder does not count, but anything inside it does, even another folder.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "null", "tty0", "nvidia-uvm-tools" }, false)]
    [InlineData(new[] { "dri/" }, false)]
    [InlineData(new[] { "dri/renderD128" }, true)]
    [InlineData(new[] { "dri/card0" }, true)]
    [InlineData(new[] { "dri/by-path/" }, true)]
    [InlineData(new[] { "nvidiactl" }, true)]
    [InlineData(new[] { "dxg" }, true)]
    public void OnlyACardsDeviceFileCounts(string[] entries, bool expected)
    {
        foreach (var entry in entries)
        {
            var path = Path.Combine(devices, entry);
            // A file needs its parent folder first, such as dri for dri/card0.
            Directory.CreateDirectory(entry.EndsWith('/') ? path : Path.GetDirectoryName(path)!);
            if (!entry.EndsWith('/'))
            {
                File.WriteAllBytes(path, []);
            }
        }

        Assert.Equal(expected, GraphicsCard.HasDevices(devices));
    }
}

using System.Buffers.Binary;

namespace Burraco.LocalServer.Tests;

/// <summary>The files that the web host serves as they are.</summary>
public sealed class SiteFileTests
{
    private static readonly string Data = Path.Combine(WebSite.FilesFolder, "Morvanta", "data");

    /// <summary>The game keeps a downloaded file by its bare name, so two of one name would take each other's place.</summary>
    [Fact]
    public void NoTwoDownloadableFilesShareAName()
    {
        var files = Directory.GetFiles(Data, "*", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.Empty(files.GroupBy(file => Path.GetFileName(file).ToLowerInvariant()).Where(name => name.Count() > 1).Select(name => name.Key));
    }

    /// <summary>
    /// Every file that the catalogue has clients fetch is served, with the pictures of the shop's categories, and every picture is
    /// a PNG other than the 8 x 8 one that clients take for a failed download.
    /// </summary>
    [Fact]
    public void EveryFileOfTheShopIsServedAndEveryPictureIsUsable()
    {
        string[] categories = ["emoticon", "background", "deck", "gift", "club"];
        var files = ShopCatalogue.Default.ServedFiles.Concat(categories.Select(category => $"shop/cat_{category}.png")).ToList();

        Assert.All(["shop/", "smiley/", "background/", "deck/"], kind => Assert.Contains(files, file => file.StartsWith(kind, StringComparison.Ordinal)));
        Assert.DoesNotContain(files, file => !File.Exists(Path.Combine(Data, file)));
        Assert.DoesNotContain(files, file => file.EndsWith(".png", StringComparison.Ordinal) && !IsUsablePicture(Path.Combine(Data, file)));
    }

    /// <summary>A PNG whose header gives a size other than 8 x 8.</summary>
    private static bool IsUsablePicture(string file)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        var bytes = File.ReadAllBytes(file);
        if (bytes.Length < 24 || !bytes.AsSpan(0, 8).SequenceEqual(signature) || !bytes.AsSpan(12, 4).SequenceEqual("IHDR"u8))
        {
            return false;
        }

        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
        return width > 0 && height > 0 && (width, height) != (8, 8);
    }
}

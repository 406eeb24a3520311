using System.Buffers.Binary;
using System.Xml.Linq;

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
    /// Every file that the catalogue has clients fetch is served, with the pictures of the shop's categories and of the gift picker's
    /// tabs, and every picture is a PNG other than the 8 x 8 one that clients take for a failed download.
    /// </summary>
    [Fact]
    public void EveryFileOfTheShopIsServedAndEveryPictureIsUsable()
    {
        string[] categories = ["emoticon", "background", "deck", "gift", "club"];
        var files = ShopCatalogue.Default.ServedFiles.Concat(categories.Select(category => $"shop/cat_{category}.png"))
            .Concat(Enumerable.Range(0, 3).Select(tab => $"shop/gift_cat_{tab}.png")).ToList();

        Assert.All(["shop/", "smiley/", "background/", "deck/"], kind => Assert.Contains(files, file => file.StartsWith(kind, StringComparison.Ordinal)));
        Assert.DoesNotContain(files, file => !File.Exists(Path.Combine(Data, file)));
        Assert.DoesNotContain(files, file => file.EndsWith(".png", StringComparison.Ordinal) && !IsUsablePicture(Path.Combine(Data, file)));
    }

    /// <summary>The table gifts that the catalogue sells, and the history's fallback among them.</summary>
    public static TheoryData<string> Gifts =>
        ["gift_rose", "coffee2", "gift_heart", "gift_clover", "gift_star", "gift_cake", "gift_champagne", "gift_trophy"];

    /// <summary>
    /// A client finds a gift by the animation of its pack's name, cut from the sheets that the pack lists, in frames of 128 x 128
    /// that must lie on their sheet.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gifts))]
    public void EveryGiftIsServedAsAnAnimationOfItsName(string gift)
    {
        var pack = XElement.Load(Path.Combine(Data, "gift", gift + ".xml"));
        var sheets = pack.Element("images")!.Elements().Select(image => Path.Combine(Data, "gift", (string)image.Attribute("file")!))
            .ToList();
        var sprites = pack.Element("sprites")!.Elements().ToList();
        var animation = Assert.Single(pack.Element("animations")!.Elements(), each => (string?)each.Attribute("name") == gift);
        var frames = animation.Elements().Select(frame => (int)frame.Attribute("spriteid")!).ToList();

        Assert.NotEmpty(sheets);
        Assert.All(sheets, sheet => Assert.True(SizeOf(sheet) is { } size && size != (8, 8), $"{sheet} is no usable picture"));
        Assert.NotEmpty(frames);
        Assert.All(frames, frame => Assert.InRange(frame, 0, sprites.Count - 1));
        Assert.All(sprites, sprite =>
        {
            int Number(string name) => (int)sprite.Attribute(name)!;
            var (width, height) = SizeOf(sheets[Number("imageid")])!.Value;
            Assert.Equal((128, 128), (Number("sizex"), Number("sizey")));
            Assert.True(Number("startx") + 128 <= width && Number("starty") + 128 <= height, $"{sprite} lies off its sheet");
        });
    }

    /// <summary>A PNG whose header gives a size other than 8 x 8.</summary>
    internal static bool IsUsablePicture(string file) => SizeOf(file) is { } size && size != (8, 8);

    /// <summary>The size that a PNG's header gives; null for a file that is missing or no PNG.</summary>
    private static (int Width, int Height)? SizeOf(string file)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        var bytes = File.Exists(file) ? File.ReadAllBytes(file) : [];
        if (bytes.Length < 24 || !bytes.AsSpan(0, 8).SequenceEqual(signature) || !bytes.AsSpan(12, 4).SequenceEqual("IHDR"u8))
        {
            return null;
        }

        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
        return width > 0 && height > 0 ? (width, height) : null;
    }
}

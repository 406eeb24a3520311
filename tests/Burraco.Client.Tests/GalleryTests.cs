using Burraco.Driver;

namespace Burraco.Client.Tests;

/// <summary>
/// Every screen can be read in every language and width, and has all its pictures: no caption is clipped, overlaps another, leaves
/// the screen, hides in part under a box or under a picture, is too faint against what lies behind it, is of our own and cut short,
/// or shows a text key or an identifier raw, or a word of another language than the picture's; and no list is left empty without
/// a word.
/// </summary>
public sealed class GalleryTests
{
    public static TheoryData<string> Variants => [.. GalleryVariant.All.Select(variant => variant.Name)];

    [Theory]
    [MemberData(nameof(Variants))]
    public void EveryCaptionCanBeRead(string variant) =>
        AssertNone(Gallery.Show(GalleryVariant.All.Single(each => each.Name == variant), folder: null));

    [Fact]
    public void EveryTemplateHasASample() => AssertNone(Gallery.FindTemplatesWithoutSample());

    private static void AssertNone(List<string> faults) =>
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Order(StringComparer.Ordinal))}");
}

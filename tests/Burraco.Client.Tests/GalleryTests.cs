using Burraco.Driver;

namespace Burraco.Client.Tests;

/// <summary>Every screen can be read in every language and width, and has all its pictures.</summary>
public sealed class GalleryTests
{
    public static TheoryData<string> Variants => [.. GalleryVariant.All.Select(variant => variant.Name)];

    [Theory]
    [MemberData(nameof(Variants))]
    public void NoCaptionIsClippedOrOverlaps(string variant) =>
        AssertNone(Gallery.Show(GalleryVariant.All.Single(each => each.Name == variant), folder: null));

    [Fact]
    public void EveryTemplateHasASample() => AssertNone(Gallery.FindTemplatesWithoutSample());

    private static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));
}

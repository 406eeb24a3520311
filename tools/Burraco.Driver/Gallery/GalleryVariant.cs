using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>A language and a screen in which every sample is shown.</summary>
public sealed record GalleryVariant(string Language, int Width, bool IsPhone = false)
{
    public static IReadOnlyList<GalleryVariant> All { get; } =
    [
        .. from language in new[] { "it", "en", "pt" }
           from width in new[] { Screen.MinWidth, Screen.MaxWidth }
           select new GalleryVariant(language, width),
        new("en", Screen.MaxWidth, IsPhone: true),
    ];

    public string Name => IsPhone ? $"{Language}-phone" : $"{Language}-{Width}";
}

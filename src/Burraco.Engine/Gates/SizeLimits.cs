namespace Burraco.Engine;

/// <summary>The most that the game accepts from outside.</summary>
public static class SizeLimits
{
    public const int DownloadBytes = 16 * 1024 * 1024;
    public const int PictureBytes = 16 * 1024 * 1024;
    public const int PictureSide = 8192;
    public const int PicturePixels = 32 * 1024 * 1024;
    public const int XmlCharacters = 4 * 1024 * 1024;
    public const int XmlDepth = 64;
    public const int UrlLength = 4096;
    public const int SegmentLength = 200;
    public const int Redirects = 5;

    /// <summary>Whether a picture whose header claims this size may be decoded.</summary>
    public static bool AllowsPicture(int width, int height) =>
        width is > 0 and <= PictureSide && height is > 0 and <= PictureSide && width * height <= PicturePixels;
}

using SkiaSharp;

namespace Burraco.Desktop;

/// <summary>Gets what is drawn on a Skia canvas into the window.</summary>
internal interface IWindowRenderer : IDisposable
{
    /// <summary>Whether the frame just begun holds the pixels of the last one.</summary>
    bool KeepsPixels { get; }

    /// <summary>Readies what the first frame is drawn on, while the game's first step is still being taken elsewhere.</summary>
    void Prepare();

    /// <summary>The canvas for one frame at the window's size in pixels; null when the window cannot be drawn on just now.</summary>
    SKCanvas? BeginFrame(SKSizeI size);

    /// <summary>Shows the frame, which differs from the last one only within <paramref name="changed"/>.</summary>
    void Present(SKRectI changed);

    /// <summary>Shows the last frame again, which the system did not keep; false when its pixels are gone, and it must be painted.</summary>
    bool PresentAgain(SKSizeI size);
}

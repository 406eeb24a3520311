using SkiaSharp;

namespace Burraco.Desktop;

/// <summary>Gets what is drawn on a Skia canvas into the window.</summary>
internal interface IWindowRenderer : IDisposable
{
    /// <summary>Whether a frame begins with the pixels of the last one, as long as the window keeps its size.</summary>
    bool KeepsPixels { get; }

    /// <summary>The canvas for one frame at the window's size in pixels; null when the window cannot be drawn on just now.</summary>
    SKCanvas? BeginFrame(SKSizeI size);

    /// <summary>Shows the frame, which differs from the last one only within <paramref name="changed"/>.</summary>
    void Present(SKRectI changed);
}

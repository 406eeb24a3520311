using SkiaSharp;

namespace Burraco.Desktop;

/// <summary>Gets what is drawn on a Skia canvas into the window.</summary>
internal interface IWindowRenderer : IDisposable
{
    /// <summary>The canvas for one frame at the window's size in pixels; null when the window cannot be drawn on just now.</summary>
    SKCanvas? BeginFrame(SKSizeI size);

    void Present();
}

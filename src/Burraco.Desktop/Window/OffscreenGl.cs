using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>
/// Drawing by OpenGL into a picture of its own rather than a window's, so that the benchmarks and the tests can time it and compare
/// its pixels with the processor's. It opens a hidden window only to have a context, and takes the software OpenGL too.
/// </summary>
internal sealed unsafe class OffscreenGl : IDisposable
{
    private readonly SdlSession session;
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;

    private OffscreenGl(SdlSession session, SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.session = session;
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    /// <summary>Null, with the reason, where the display has no OpenGL that Skia can use.</summary>
    /// <param name="display">The X display to open, in place of the one that the process was started on.</param>
    public static OffscreenGl? TryOpen(string? display, out string reason)
    {
        // The runtime keeps a copy of the environment of its own, which SDL does not read.
        if (display is not null)
        {
            SDL_setenv_unsafe("DISPLAY", display, 1);
        }

        var session = new SdlSession();
        GlRenderer.RequestPixelFormat();
        var window = SDL_CreateWindow(SdlSession.Title, 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        using var functions = context is null ? null : GRGlInterface.CreateOpenGl(GlRenderer.FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            reason = "";
            return new OffscreenGl(session, window, context, skia);
        }

        reason = SDL_GetError() ?? "no OpenGL";
        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(window);
        session.Dispose();
        return null;
    }

    /// <summary>A picture in the card's memory, as a window's would be.</summary>
    public SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(skia, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"OpenGL gave no surface of {width} by {height}.");

    /// <summary>Waits until the card has drawn everything asked of it, as a frame's presentation does.</summary>
    public void Finish() => skia.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        session.Dispose();
    }
}

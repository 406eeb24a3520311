using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>Draws with the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class CpuRenderer(SDL_Window* window) : IWindowRenderer
{
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) wrapped;

    /// <summary>Drawn on in place of the window, and converted, on a display with unusual pixels.</summary>
    private SDL_Surface* staging;

    /// <summary>Pixels made ahead of the first frame hold no painting to keep.</summary>
    private bool isPrepared;

    /// <summary>False for a frame on pixels that SDL has made anew, whatever the reason, since they hold nothing yet.</summary>
    public bool KeepsPixels { get; private set; }

    /// <summary>
    /// Has SDL make the window's pixels, which takes a round trip to the display, and touches each of them once, since the first
    /// writes to new memory wait for the system to provide it: the first frame then only paints.
    /// </summary>
    public void Prepare()
    {
        if (SDL_GetWindowSurface(window) is var target && target is not null)
        {
            Wrap(target);
            surface?.Canvas.Clear(SKColors.Black);
            isPrepared = true;
        }
    }

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return null;
        }

        KeepsPixels = wrapped == (target->pixels, target->w, target->h) && !isPrepared;
        isPrepared = false;
        if (wrapped != (target->pixels, target->w, target->h))
        {
            Wrap(target);
        }

        return surface?.Canvas;
    }

    public void Present(SKRectI changed) => Update(changed);

    public bool PresentAgain(SKSizeI size) =>
        surface is not null && (wrapped.Width, wrapped.Height) == (size.Width, size.Height) && Update(new SKRectI(0, 0, size.Width, size.Height));

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(staging);
        surface = null;
        staging = null;
    }

    /// <summary>False when SDL has given the window new pixels, since its size changed, that hold none of the frame.</summary>
    private bool Update(SKRectI changed)
    {
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        if (staging is not null)
        {
            SDL_BlitSurface(staging, &area, SDL_GetWindowSurface(window), &area);
        }

        return SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    private void Wrap(SDL_Surface* target)
    {
        Dispose();
        wrapped = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            target = staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        var layout = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(layout, target->pixels, target->pitch);
    }
}

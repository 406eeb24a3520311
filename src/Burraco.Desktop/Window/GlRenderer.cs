using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>Draws with the graphics card, through OpenGL.</summary>
internal sealed unsafe class GlRenderer : IWindowRenderer
{
    /// <summary>Skia clips and fills paths through the stencil buffer.</summary>
    private const int StencilBits = 8;
    private const int ChannelBits = 8;
    private const uint WindowFramebuffer = 0;
    private const uint RendererNameQuery = 0x1F01;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Renderer", "Basic Render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    public bool KeepsPixels => false;

    /// <summary>Must come before the window is created.</summary>
    public static void RequestPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    /// <summary>Null when the window has no OpenGL that Skia can use.</summary>
    public static GlRenderer? TryCreate(SDL_Window* window, bool acceptSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        using var functions = acceptSoftware || !IsSoftware() ? GRGlInterface.CreateOpenGl(FindFunction) : null;
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlRenderer(window, context, skia);
    }

    /// <summary>The context has been made already, and the first frame's buffers come with the first swap.</summary>
    public void Prepare()
    {
    }

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        if (target?.Size != size)
        {
            ReleaseSurface();

            // What the card holds was drawn for the old size, and Skia would keep a quarter of a gigabyte of it.
            skia.PurgeUnlockedResources(scratchResourcesOnly: false);
            var framebuffer = new GRGlFramebufferInfo(WindowFramebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present(SKRectI changed)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public bool PresentAgain(SKSizeI size) => false;

    public void Dispose()
    {
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererNameQuery));
        return name is null || SoftwareRenderers.Any(software => name.Contains(software, StringComparison.Ordinal));
    }

    // GLX answers every name with some address, and Skia would crash calling what it takes for EGL.
    internal static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}

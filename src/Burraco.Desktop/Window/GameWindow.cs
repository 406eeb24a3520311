/*
 * Opens the game's window, pairs it with a renderer, and carries its size and state from one run
 * to the next. The constructor reads the remembered values, tries OpenGL, and falls back to
 * drawing with the processor. Whichever attempt succeeds leaves its window in Handle, which the
 * other members use. Dispose saves the state while the window still exists and only then takes it
 * down.
 */
using Burraco.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>The native window with its renderer. It opens as it was left, and stays hidden until there is a frame to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string SizeKey = "size";
    private const string MaximizedKey = "maximized";
    private const string FullScreenKey = "fullScreen";
    private const ulong UsualFlags = SDL_WINDOW_HIDDEN | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>Leaves room for the window's frame on a small display.</summary>
    private const float LargestShareOfDisplay = 0.92f;

    private static readonly WindowSize DefaultSize = new(1366, 768);

    /// <summary>A file of its own, so that it is no part of what the game can erase.</summary>
    private readonly Preferences memory;

    public GameWindow(DesktopOptions options)
    {
        memory = new Preferences(Path.Combine(options.Folders.Config, "window.json"));
        // A size given in the options is used exactly and also ignores the remembered maximized or
        // full-screen state. Otherwise the remembered size, or the scaled default when none can be
        // parsed, is fitted to the display.
        var size = options.Size ?? FitToDisplay(WindowSize.Parse(memory.GetString(SizeKey)) ?? ScaledDefault());
        var flags = UsualFlags | (options.Size is null ? RememberedState() : 0);

        Renderer = TryOpenWithGl(options.Renderer, size, flags) ?? OpenWithCpu(size, flags);
        SDL_SetWindowMinimumSize(Handle, WindowSize.Minimum.Width, WindowSize.Minimum.Height);
    }

    public SDL_Window* Handle { get; private set; }

    public IWindowRenderer Renderer { get; }

    /// <summary>
    /// Counted in pixels, which on a dense display outnumber the window units that RememberSize
    /// stores.
    /// </summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels to one unit of the pointer's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>True while nothing drawn would be seen.</summary>
    public bool IsCovered => Has(SDL_WINDOW_MINIMIZED | SDL_WINDOW_OCCLUDED);

    /// <summary>Whether keys compose text, with dead keys and input methods.</summary>
    public bool AcceptsText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            }
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(byte[] png)
    {
        // Bgra8888 names the order of bytes and ARGB8888 that of a packed number, so on a
        // little-endian processor they are the same layout. SDL expects colours not multiplied by
        // alpha, hence Unpremul.
        var layout = SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var pixels = SKBitmap.Decode(png, layout);
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        // The surface borrows the bitmap's memory, so it has to be destroyed before the bitmap is
        // disposed of at the end of the method.
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WINDOW_FULLSCREEN));

    /// <summary>Notes the size to come back to, which is never that of a maximized or full-screen window.</summary>
    public void RememberSize()
    {
        // SDL_CreateWindow takes the same window units, so the size comes back unchanged on a
        // dense display.
        int width, height;
        if (!Has(SDL_WINDOW_MAXIMIZED | SDL_WINDOW_FULLSCREEN) && SDL_GetWindowSize(Handle, &width, &height))
        {
            memory.SetString(SizeKey, new WindowSize(width, height).ToString());
        }
    }

    public void Dispose()
    {
        // The flags and size can be read only while the window lives, and the renderer draws into
        // it, so the window goes last.
        RememberSize();
        memory.SetInt(MaximizedKey, Has(SDL_WINDOW_MAXIMIZED) ? 1 : 0);
        memory.SetInt(FullScreenKey, Has(SDL_WINDOW_FULLSCREEN) ? 1 : 0);
        memory.Flush();
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static WindowSize ScaledDefault()
    {
        // SDL answers 0 when the scale is unknown, and the lower limit of 1 covers that. A scale
        // of 1.5 gives 2049 by 1152.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        return new WindowSize((int)(DefaultSize.Width * scale), (int)(DefaultSize.Height * scale));
    }

    private static WindowSize FitToDisplay(WindowSize size)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) || (size.Width <= room.w && size.Height < room.h))
        {
            return size;
        }

        // The tighter side decides and the proportions stay: 1366 by 768 in a room of 1366 by 728
        // is scaled by 0.92 * 728 / 768, about 0.872, to 1191 by 669.
        var scale = LargestShareOfDisplay * Math.Min((float)room.w / size.Width, (float)room.h / size.Height);
        return new WindowSize((int)(size.Width * scale), (int)(size.Height * scale));
    }

    /// <summary>
    /// True when at least one of the given flags is set, not only when all are.
    /// </summary>
    private bool Has(ulong anyOf) => ((ulong)SDL_GetWindowFlags(Handle) & anyOf) != 0;

    private ulong RememberedState() =>
        (memory.GetInt(MaximizedKey) == 1 ? SDL_WINDOW_MAXIMIZED : 0) | (memory.GetInt(FullScreenKey) == 1 ? SDL_WINDOW_FULLSCREEN : 0);

    /// <summary>
    /// Null means that the caller must open a window for the processor instead. Auto turns down
    /// OpenGL that is itself drawn in software, while an explicit Gl accepts it.
    /// </summary>
    private IWindowRenderer? TryOpenWithGl(RendererKind kind, WindowSize size, ulong flags)
    {
        if (kind == RendererKind.Cpu)
        {
            return null;
        }

        if (kind == RendererKind.Auto && !GraphicsCard.MayBePresent())
        {
            Log.Info("No graphics card, so the processor draws.");
            return null;
        }

        GlRenderer.RequestPixelFormat();
        Handle = SDL_CreateWindow(SdlSession.Title, size.Width, size.Height, (SDL_WindowFlags)(flags | SDL_WINDOW_OPENGL));
        if (Handle is not null && GlRenderer.TryCreate(Handle, acceptSoftware: kind == RendererKind.Gl) is { } renderer)
        {
            return renderer;
        }

        Log.Info($"No OpenGL, so the processor draws: {SDL_GetError()}");
        // Handle still points to the destroyed window after this, until OpenWithCpu replaces it,
        // so nothing may use it in between. The log line comes first because further SDL calls can
        // change the error text.
        SDL_DestroyWindow(Handle);
        return null;
    }

    /// <summary>
    /// Makes a new window without the OpenGL flag. Nothing is left to fall back on, so a failure
    /// here ends the start.
    /// </summary>
    private CpuRenderer OpenWithCpu(WindowSize size, ulong flags)
    {
        Handle = SDL_CreateWindow(SdlSession.Title, size.Width, size.Height, (SDL_WindowFlags)flags);
        return Handle is not null ? new CpuRenderer(Handle) : throw new StartupException($"cannot open a window: {SDL_GetError()}");
    }
}

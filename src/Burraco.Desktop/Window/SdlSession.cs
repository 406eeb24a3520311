using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>The connection to the display, from SDL's start to its end.</summary>
internal sealed unsafe class SdlSession : IDisposable
{
    public const string Title = "Burraco";

    /// <exception cref="StartupException">There is no display.</exception>
    public SdlSession()
    {
        SDL_SetAppMetadata(Title, "", "burraco");

        // With XInput2, a window manager's grab makes a quick click arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Looking for a Wayland session where there is none takes time and prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("cannot open a window: no display was found");
        }

        // Where the system can show plain pixels, SDL would otherwise load OpenGL (100 MB) just to copy them.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    /// <summary>The player's first language, as two letters.</summary>
    public static string SystemLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
    }

    /// <summary>Asks the frame loop to end as if the window had been closed. Safe on any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
        DisplaySleep.Interrupt();
    }

    public void Dispose() => SDL_Quit();
}

using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>
/// Sleeps until the X display sends something or another thread asks for a frame. SDL's own wait with no end looks again every
/// three seconds, which is all that a still screen would otherwise cost.
/// </summary>
internal sealed unsafe partial class DisplaySleep : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string C = "libc.so.6";
    private const short ReadyToRead = 1;
    private const int CloseOnExec = 0x80000;
    private const int NonBlocking = 0x800;
    private const int NoEnd = -1;

    /// <summary>The way another thread ends a sleep; -1 while nobody sleeps this way.</summary>
    private static int wakeUp = -1;

    private readonly nint display;
    private readonly int connection;

    private DisplaySleep(nint display, int connection, int wake) =>
        (this.display, this.connection, wakeUp) = (display, connection, wake);

    /// <summary>The sleep for a window on X, or null where SDL's wait is used as it is.</summary>
    public static DisplaySleep? For(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
        {
            return null;
        }

        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        try
        {
            if (display == 0 || ConnectionNumber(display) is not (>= 0 and var connection) || CreateEventFile(0, CloseOnExec | NonBlocking) is not (>= 0 and var wake))
            {
                return null;
            }

            return new DisplaySleep(display, connection, wake);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Ends the sleep of the frame thread, as SDL does for the events that other threads push. Safe on any thread.</summary>
    public static void Interrupt()
    {
        if (Volatile.Read(ref wakeUp) is >= 0 and var wake)
        {
            var one = 1UL;
            _ = Write(wake, &one, sizeof(ulong));
        }
    }

    /// <summary>Returns once the display has sent something, which may be no event of SDL's, or the sleep was interrupted.</summary>
    public void Sleep()
    {
        // What has come already is read first, as SDL does before it waits.
        if (Pending(display) > 0)
        {
            return;
        }

        var waiting = stackalloc PollFile[2];
        waiting[0] = new PollFile { File = connection, Events = ReadyToRead };
        waiting[1] = new PollFile { File = wakeUp, Events = ReadyToRead };

        // A signal that ends the poll early costs one more look, no more.
        _ = Poll(waiting, 2, NoEnd);
        if ((waiting[1].Returned & ReadyToRead) != 0)
        {
            ulong count;
            _ = Read(wakeUp, &count, sizeof(ulong));
        }
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref wakeUp, -1) is >= 0 and var wake)
        {
            _ = Close(wake);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFile
    {
        public int File;
        public short Events;
        public short Returned;
    }

    [LibraryImport(X11, EntryPoint = "XConnectionNumber")]
    private static partial int ConnectionNumber(nint display);

    /// <summary>Sends what is queued for the display, and reads what has come without waiting.</summary>
    [LibraryImport(X11, EntryPoint = "XPending")]
    private static partial int Pending(nint display);

    [LibraryImport(C, EntryPoint = "eventfd")]
    private static partial int CreateEventFile(uint initial, int flags);

    [LibraryImport(C, EntryPoint = "poll")]
    private static partial int Poll(PollFile* files, nuint count, int milliseconds);

    [LibraryImport(C, EntryPoint = "read")]
    private static partial nint Read(int file, void* buffer, nuint count);

    [LibraryImport(C, EntryPoint = "write")]
    private static partial nint Write(int file, void* buffer, nuint count);

    [LibraryImport(C, EntryPoint = "close")]
    private static partial int Close(int file);
}

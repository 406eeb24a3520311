using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>The system's dialog for opening one PNG or JPEG file.</summary>
internal static unsafe class PictureDialog
{
    /// <summary>Never freed: SDL reads it for as long as a dialog is open.</summary>
    private static readonly SDL_DialogFileFilter* Filter = CreateFilter();

    /// <summary>The task ends, on any thread, with the chosen path, with null, or with an error when no dialog could be shown.</summary>
    public static Task<string?> Show(GameWindow window)
    {
        var answer = new TaskCompletionSource<string?>();
        SDL_ShowOpenFileDialog(&OnClosed, GCHandle.ToIntPtr(GCHandle.Alloc(answer)), window.Handle, Filter, 1, (byte*)null, false);
        return answer.Task;
    }

    private static SDL_DialogFileFilter* CreateFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("PNG, JPEG");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg");
        return filter;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint context, byte** paths, int filter)
    {
        // Not logged here: the log belongs to the frame thread.
        var handle = GCHandle.FromIntPtr(context);
        var answer = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        if (paths is null)
        {
            answer.SetException(new IOException(SDL_GetError()));
        }
        else
        {
            answer.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]));
        }
    }
}

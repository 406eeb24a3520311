using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Burraco.Desktop;

/// <summary>
/// Keeps the Linux sound library from writing on standard error while SDL looks for a device: on a machine without one it
/// prints a screen of lines for what is simply silence, which SDL reports to us anyway.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private const string Library = "libasound.so.2";

    private static bool isQuiet;

    public static void Silence()
    {
        if (isQuiet || !OperatingSystem.IsLinux())
        {
            return;
        }

        isQuiet = true;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library there is nobody to print anything.
        }
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    /// <summary>The library's handler also takes the arguments of its format, which it has no need to read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}

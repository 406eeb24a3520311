using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Burraco.Simulation;

/// <summary>
/// Confines every thread of this process, the runtime's own included, to one processor until it is disposed, so that a figure
/// "on one core" means what it says. A process that is already confined to one keeps it; otherwise it stays where it runs now.
/// </summary>
public sealed class OneCore : IDisposable
{
    /// <summary>Room for 1,024 processors, as the C library counts them.</summary>
    private const int MaskWords = 16;

    private readonly ulong[]? _before;

    private OneCore(int? core, ulong[]? before) => (Core, _before) = (core, before);

    /// <summary>The processor that the threads share; null where this system offers no way to say.</summary>
    public int? Core { get; }

    public static OneCore Pin()
    {
        if (OperatingSystem.IsLinux())
        {
            var before = new ulong[MaskWords];
            if (sched_getaffinity(0, MaskWords * sizeof(ulong), before) == 0)
            {
                var core = Choose(before, Thread.GetCurrentProcessorId());
                SetEveryThread(MaskOf(core));
                return new OneCore(core, before);
            }
        }
        else if (OperatingSystem.IsWindows())
        {
            var process = Process.GetCurrentProcess();
            var allowed = (ulong)process.ProcessorAffinity;
            var core = Choose([allowed], Thread.GetCurrentProcessorId());
            process.ProcessorAffinity = (nint)(1L << core);
            return new OneCore(core, [allowed]);
        }

        return new OneCore(core: null, before: null);
    }

    public void Dispose()
    {
        if (_before is null)
        {
            return;
        }

        if (OperatingSystem.IsLinux())
        {
            SetEveryThread(_before);
        }
        else if (OperatingSystem.IsWindows())
        {
            Process.GetCurrentProcess().ProcessorAffinity = (nint)_before[0];
        }
    }

    /// <summary>The only allowed processor, or else <paramref name="current"/> when it is allowed, or else the first allowed.</summary>
    private static int Choose(ulong[] allowed, int current)
    {
        var count = allowed.Sum(word => BitOperations.PopCount(word));
        if (count != 1 && current >= 0 && current < allowed.Length * 64 && (allowed[current / 64] & (1UL << (current % 64))) != 0)
        {
            return current;
        }

        var word = Array.FindIndex(allowed, each => each != 0);
        return word * 64 + BitOperations.TrailingZeroCount(allowed[word]);
    }

    private static ulong[] MaskOf(int core)
    {
        var mask = new ulong[MaskWords];
        mask[core / 64] = 1UL << (core % 64);
        return mask;
    }

    /// <summary>Sets each thread, and again each that was started meanwhile, until no new one has appeared.</summary>
    private static void SetEveryThread(ulong[] mask)
    {
        HashSet<int> done = [];
        while (Directory.EnumerateDirectories("/proc/self/task").Select(path => int.Parse(Path.GetFileName(path))).Where(done.Add).ToList()
            is { Count: > 0 } fresh)
        {
            // A thread may have ended since it was listed.
            fresh.ForEach(thread => sched_setaffinity(thread, MaskWords * sizeof(ulong), mask));
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int sched_getaffinity(int pid, nint size, [Out] ulong[] mask);

    [DllImport("libc", SetLastError = true)]
    private static extern int sched_setaffinity(int pid, nint size, ulong[] mask);
}

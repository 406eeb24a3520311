using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using Burraco.Dev.Simulate;

namespace Burraco.Dev.Fuzzing;

/// <summary>
/// <c>./dev fuzz-coverage TARGET</c>: fuzzes one reader of outside bytes with feedback from the coverage of the game's own
/// assemblies, which are instrumented in a copy of the fuzz program. Starts from the seeds in the repository and from the inputs
/// that earlier runs found, and keeps the new ones.
/// </summary>
internal sealed class FuzzCoverageCommand : IDevCommand
{
    private const string InstrumenterVersion = "2.3.0";

    /// <summary>An input that takes longer is a hang. Generous, since a loaded machine slows every process.</summary>
    private const int TimeoutMilliseconds = 5000;

    /// <summary>A process whose memory keeps growing fails with an out-of-memory exception, which counts as a crash.</summary>
    private const string HeapLimit = "0x40000000";

    /// <summary>The game's own code, and the libraries that read outside bytes for it: the LZMA decoder and the vector pictures.</summary>
    private static readonly string[] Instrumented =
    [
        "Burraco.Protocol.dll", "Burraco.Engine.dll", "Burraco.Client.dll", "burraco.dll", "Burraco.LocalServer.dll",
        "SharpCompress.dll", "Svg.Custom.dll", "Svg.Model.dll", "ExCSS.dll",
    ];

    public static string Seeds => Checkout.PathOf("tests", "Burraco.Fuzz.Tests", "Corpus");

    public static string Crashes => Checkout.PathOf("tests", "Burraco.Fuzz.Tests", "Crashes");

    public Command Build()
    {
        var target = new Argument<string>("target") { Description = "What to fuzz: one of the folders of the seed corpus." };
        var seconds = SimulateCommand.Number("--seconds", "How long to fuzz.", usually: 60, least: 1);
        var command = new Command("fuzz-coverage", "Fuzzes a reader of outside bytes, guided by coverage, and keeps what it finds.")
        {
            target, seconds,
        };
        command.SetAction(given => Run(given.GetValue(target)!, given.GetValue(seconds)));
        return command;
    }

    private static int Run(string target, int seconds)
    {
        var seeds = Path.Combine(Seeds, target);
        if (!Directory.Exists(seeds))
        {
            Console.Error.WriteLine($"No target {target}; there are {string.Join(", ", Directory.GetDirectories(Seeds).Select(Path.GetFileName).Order())}.");
            return 1;
        }

        var work = Checkout.PathOf("artifacts", "fuzz", target);
        var program = Instrument(Path.Combine(work, "bin"));
        var input = Path.Combine(work, "in");
        var output = Path.Combine(work, "out");
        var corpus = Path.Combine(work, "corpus");
        var found = Path.Combine(work, "crashes");
        foreach (var folder in new[] { input, output })
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        var earlier = Directory.Exists(Path.Combine(Crashes, target)) ? Directory.GetFiles(Path.Combine(Crashes, target)) : [];
        Keep([.. Directory.GetFiles(seeds), .. earlier, .. Directory.Exists(corpus) ? Directory.GetFiles(corpus) : []], input);

        var clock = Stopwatch.StartNew();
        var fuzzer = Fuzz(input, output, seconds, program, target);
        var stats = ReadStats(Path.Combine(output, "default", "fuzzer_stats"));
        var queue = Path.Combine(output, "default", "queue");
        Keep(Directory.Exists(queue) ? Directory.GetFiles(queue, "id:*") : [], corpus);
        var crashes = Keep(Faults(output, "crashes"), found);
        var hangs = Keep(Faults(output, "hangs"), Path.Combine(work, "hangs"));
        if (stats is null)
        {
            Console.Error.WriteLine(fuzzer);
            return 1;
        }

        var runSeconds = Number(stats, "run_time");
        var executions = Number(stats, "execs_done");
        return SimulateCommand.Print(crashes.Concat(hangs).Select(file => $"fault: {file}").ToList(), new
        {
            target,
            seconds = runSeconds,
            executions,
            executions_per_second = runSeconds > 0 ? Math.Round(executions / runSeconds, 1) : 0,
            coverage = stats.GetValueOrDefault("bitmap_cvg", "?"),
            edges = Number(stats, "edges_found"),
            corpus = Directory.GetFiles(corpus).Length,
            crashes = crashes.Count,
            hangs = hangs.Count,
            stability = stats.GetValueOrDefault("stability", "?"),
            wall_seconds = Math.Round(clock.Elapsed.TotalSeconds),
        });
    }

    /// <summary>A copy of the built fuzz program whose game assemblies report the edges they take.</summary>
    private static string Instrument(string folder)
    {
        var built = DotnetRun.Of("build", Checkout.PathOf("tools", "Burraco.Fuzz"), "-c", "Release", "-v", "quiet");
        if (!built.Succeeded)
        {
            throw new InvalidOperationException($"The fuzz program does not build:\n{built.Output}");
        }

        var tools = Checkout.PathOf("artifacts", "fuzz", "tools");
        var instrumenter = Path.Combine(tools, "sharpfuzz");
        if (!File.Exists(instrumenter))
        {
            var installed = DotnetRun.Of("tool", "install", "--tool-path", tools, "SharpFuzz.CommandLine", "--version", InstrumenterVersion);
            if (!installed.Succeeded)
            {
                throw new InvalidOperationException($"The instrumenter does not install:\n{installed.Output}");
            }
        }

        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        var release = Checkout.PathOf("artifacts", "bin", "Burraco.Fuzz", "release");
        foreach (var file in Directory.GetFiles(release, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(release, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        foreach (var assembly in Instrumented)
        {
            var run = Wait(new ProcessStartInfo(instrumenter, [Path.Combine(folder, assembly)]));
            if (run.ExitCode != 0)
            {
                throw new InvalidOperationException($"{assembly} cannot be instrumented:\n{run.Output}");
            }
        }

        return Path.Combine(folder, "Burraco.Fuzz.dll");
    }

    private static string Fuzz(string input, string output, int seconds, string program, string target)
    {
        var start = new ProcessStartInfo("afl-fuzz",
        [
            "-i", input, "-o", output, "-t", TimeoutMilliseconds.ToString(CultureInfo.InvariantCulture), "-m", "none",
            "-V", seconds.ToString(CultureInfo.InvariantCulture), "--", "dotnet", program, "run", target,
        ])
        {
            Environment =
            {
                // The program is a .NET assembly that the interpreter loads, and its instrumentation is not the compiler's.
                ["AFL_SKIP_BIN_CHECK"] = "1",
                ["AFL_NO_UI"] = "1",
                ["AFL_NO_AFFINITY"] = "1",
                ["AFL_SKIP_CPUFREQ"] = "1",
                ["AFL_I_DONT_CARE_ABOUT_MISSING_CRASHES"] = "1",
                ["AFL_FAST_CAL"] = "1",
                ["AFL_FORKSRV_INIT_TMOUT"] = "120000",
                ["DOTNET_GCHeapHardLimit"] = HeapLimit,
            },
        };
        return Wait(start).Output;
    }

    private static (int ExitCode, string Output) Wait(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + errors.Result);
    }

    private static IEnumerable<string> Faults(string output, string kind) =>
        Directory.Exists(Path.Combine(output, "default", kind)) ? Directory.GetFiles(Path.Combine(output, "default", kind), "id:*") : [];

    /// <summary>Copies the files into the folder, each named by its contents so that a second copy adds nothing; returns the
    /// copies.</summary>
    private static List<string> Keep(IEnumerable<string> files, string folder)
    {
        Directory.CreateDirectory(folder);
        var kept = new List<string>();
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            var copy = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(bytes))[..16]);
            File.WriteAllBytes(copy, bytes);
            kept.Add(copy);
        }

        return kept;
    }

    private static Dictionary<string, string>? ReadStats(string file) => File.Exists(file)
        ? File.ReadAllLines(file).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim())
        : null;

    private static double Number(Dictionary<string, string> stats, string name) =>
        double.TryParse(stats.GetValueOrDefault(name), CultureInfo.InvariantCulture, out var value) ? value : 0;
}

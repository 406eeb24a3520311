using System.CommandLine;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Burraco.Dev.Publishing;

/// <summary>
/// <c>./dev native-build</c>: the published native game for this machine, compiled once for each state of its sources and kept in
/// the checkout's artifacts, so that every test run can start it without paying for the compile again.
/// </summary>
internal sealed class NativeBuildCommand : IDevCommand
{
    /// <summary>What the published folder is made of: the game's and the local server's code and files, the generator that writes
    /// part of that code, the build's settings and the publish command's own options.</summary>
    private static readonly string[] Inputs =
    [
        "src", "assets", "tools/Burraco.Generators", "tools/Burraco.Dev/Publishing",
        "Directory.Build.props", "Directory.Build.targets", "Directory.Packages.props", "global.json",
    ];

    /// <summary>One compile at a time in a checkout: the compiler's intermediate files are shared.</summary>
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(20);

    private static string Cache => Checkout.PathOf("artifacts", "native");

    /// <summary>The folder of the build for the sources as they are now, compiled first if there is none. Null when it fails, with
    /// the compiler's messages on standard error.</summary>
    public static string? Ensure()
    {
        var folder = Path.Combine(Cache, SourceHash());
        if (Directory.Exists(folder))
        {
            return folder;
        }

        Directory.CreateDirectory(Cache);
        using var hold = TakeLock();
        if (Directory.Exists(folder))
        {
            return folder;
        }

        var draft = folder + ".partial";
        if (Directory.Exists(draft))
        {
            Directory.Delete(draft, recursive: true);
        }

        if (!PublishCommand.Publish($"linux-{RuntimeInformation.OSArchitecture}".ToLowerInvariant(), draft, native: true))
        {
            return null;
        }

        // Only a whole build takes the name, and the builds of older sources go: each is a whole game.
        foreach (var older in Directory.EnumerateDirectories(Cache).Where(older => older != draft))
        {
            Directory.Delete(older, recursive: true);
        }

        Directory.Move(draft, folder);
        return folder;
    }

    public Command Build()
    {
        var command = new Command("native-build", "Prints the folder of the native game for these sources, compiling it if there is none.");
        command.SetAction(_ =>
        {
            if (Ensure() is not { } folder)
            {
                return 1;
            }

            Console.WriteLine(folder);
            return 0;
        });
        return command;
    }

    private static FileStream TakeLock()
    {
        var file = Path.Combine(Cache, ".lock");
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(TimeSpan.FromSeconds(1));
            }
        }
    }

    /// <summary>The contents and relative names of every input file, in a fixed order: a file added, removed or changed changes
    /// it.</summary>
    private static string SourceHash()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var files = Inputs
            .Select(input => Checkout.PathOf(input))
            .SelectMany(path => Directory.Exists(path) ? Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories) : [path])
            .Where(File.Exists)
            .Select(path => Path.GetRelativePath(Checkout.Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file + "\0"));
            hash.AppendData(File.ReadAllBytes(Checkout.PathOf(file)));
            hash.AppendData("\0"u8);
        }

        return Convert.ToHexString(hash.GetHashAndReset())[..16].ToLowerInvariant();
    }
}

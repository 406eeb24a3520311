using Burraco.Engine;

namespace Burraco.Desktop;

/// <summary>Options kept in a file, one "name = value" a line, named as on the command line without the dashes.</summary>
internal static class SettingsFile
{
    public const string Name = "settings.conf";

    /// <summary>The file's lines as command-line arguments; none when there is no file.</summary>
    public static List<string> ReadArguments(string path)
    {
        try
        {
            var arguments = new List<string>();
            foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
            {
                if (line.Trim() is [not '#', ..] setting)
                {
                    arguments.AddRange(("--" + setting).Split('=', 2, StringSplitOptions.TrimEntries));
                }
            }

            return arguments;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException($"cannot read {path}: {exception.Message}");
        }
    }
}

using System.Globalization;

namespace Burraco.Client;

/// <summary>One line of a data set's list: a path with '/' separators, and the file's size in bytes.</summary>
public sealed record DataFile(string Path, long Size)
{
    /// <summary>Reads "path;size"; null when the line is anything else.</summary>
    public static DataFile? Parse(string line) =>
        line.Split(';') is [var path, var size, ..] && long.TryParse(size, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes)
            ? new DataFile(path, bytes)
            : null;

    public override string ToString() => $"{Path};{Size}";
}

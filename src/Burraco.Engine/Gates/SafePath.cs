using System.Diagnostics.CodeAnalysis;

namespace Burraco.Engine;

/// <summary>The gate for names from outside that become files. The rules are the same on every system.</summary>
public static class SafePath
{
    private const string ForbiddenCharacters = "/\\:*?\"<>|";

    /// <summary>Whether the name is one ordinary file or folder name: no separator, no way up, no device.</summary>
    public static bool IsSegment([NotNullWhen(true)] string? name) =>
        name is { Length: > 0 and <= SizeLimits.SegmentLength }
        && name[0] != ' '
        && name[^1] is not ('.' or ' ')
        && !name.Any(character => char.IsControl(character) || ForbiddenCharacters.Contains(character))
        && !IsWindowsDevice(name);

    /// <summary>Joins a '/'-separated relative path to a root; fails unless every segment is plain.</summary>
    public static bool TryCombine(string root, string? relativePath, [NotNullWhen(true)] out string? path)
    {
        var segments = (relativePath ?? "").Split('/');
        path = segments.All(IsSegment) ? Path.Combine([root, .. segments]) : null;
        return path is not null;
    }

    /// <summary>Whether a full path names something inside the root.</summary>
    public static bool IsUnder(string root, string path) =>
        Path.IsPathFullyQualified(path)
        && !path.Contains('\0')
        && TryCombine(root, Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/'), out _);

    /// <summary>Windows opens these names as devices in any folder, whatever follows the first dot. Ports may end in ¹, ² or ³.</summary>
    private static bool IsWindowsDevice(string name) =>
        name.Split('.')[0].TrimEnd().ToUpperInvariant() is var stem
        && (stem is "CON" or "PRN" or "AUX" or "NUL" or "CONIN$" or "CONOUT$"
            || (stem is ['C', 'O', 'M', _] or ['L', 'P', 'T', _] && stem[^1] is >= '0' and <= '9' or '¹' or '²' or '³'));
}

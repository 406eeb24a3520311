using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The checks of a new name and password. Each answers a set of the error bits, or 0.</summary>
public static class MenuRegistration
{
    public const int errorLen = 1;
    public const int errorNoLetter = 2;
    public const int errorNoDigit = 4;
    public const int errorNoInvalidChar = 16;

    /// <summary>The fewest characters of a password; the registration screen's hints name it.</summary>
    public const int ShortestPassword = 7;

    /// <summary>The most characters of a name, as the server takes them; the registration screen's hints name it.</summary>
    public const int LongestName = TextLimits.LongestPlayerName;

    /// <summary>
    /// The signs that a name may hold besides letters and digits, as the server takes them ('#' separates fields on the wire); the
    /// registration screen's hints list them.
    /// </summary>
    public const string NamePunctuation = "?*=.@_";

    public static int CheckUsername(string name) => name.Length <= LongestName
        && name.All(character => char.IsAsciiLetterOrDigit(character) || NamePunctuation.Contains(character)) ? 0 : errorNoInvalidChar;

    public static int CheckPassword(string password) => password.Length < ShortestPassword
        ? errorLen
        : (password.Any(char.IsAsciiLetter) ? 0 : errorNoLetter) | (password.Any(char.IsAsciiDigit) ? 0 : errorNoDigit);
}

namespace Burraco.Client;

/// <summary>The checks of a new name and password. Each answers a set of the error bits, or 0.</summary>
public static class MenuRegistration
{
    public const int errorLen = 1;
    public const int errorNoLetter = 2;
    public const int errorNoDigit = 4;
    public const int errorNoInvalidChar = 16;

    private const int ShortestPassword = 7;
    private const string NamePunctuation = "?*=.@#_";

    public static int CheckUsername(string name) =>
        name.All(character => char.IsAsciiLetterOrDigit(character) || NamePunctuation.Contains(character)) ? 0 : errorNoInvalidChar;

    public static int CheckPassword(string password) => password.Length < ShortestPassword
        ? errorLen
        : (password.Any(char.IsAsciiLetter) ? 0 : errorNoLetter) | (password.Any(char.IsAsciiDigit) ? 0 : errorNoDigit);
}

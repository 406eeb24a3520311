using System.Net.Mail;

namespace Burraco.LocalServer;

/// <summary>What names, passwords and addresses the server takes, whatever the client has checked.</summary>
public static class AccountRules
{
    public const int MaxNameLength = TextLimits.LongestPlayerName;

    private const int MinPasswordLength = 7;
    private const int MaxPasswordLength = 128;
    private const int MaxEmailLength = 254;

    // Not '#': it separates sub-fields on the wire.
    private const string NamePunctuation = "?*=.@_";

    public static bool IsName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || NamePunctuation.Contains(c));

    public static bool IsPassword(string password) =>
        password.Length is >= MinPasswordLength and <= MaxPasswordLength
        && password.Any(char.IsAsciiLetter) && password.Any(char.IsAsciiDigit);

    public static bool IsEmail(string email) =>
        email.Length <= MaxEmailLength && !email.Any(char.IsControl)
        && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email;
}

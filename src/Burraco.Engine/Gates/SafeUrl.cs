using System.Diagnostics.CodeAnalysis;

namespace Burraco.Engine;

/// <summary>The gate for addresses: whatever is opened or fetched is http or https.</summary>
public static class SafeUrl
{
    /// <summary>Accepts an absolute web address with a host and without a user name, which could disguise the host.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? url)
    {
        text = text?.Trim();
        var isPlain = text is { Length: <= SizeLimits.UrlLength } && !text.Any(char.IsControl);
        url = isPlain && Uri.TryCreate(text, UriKind.Absolute, out var parsed) && IsWebAddress(parsed) ? parsed : null;
        return url is not null;
    }

    /// <summary>Whether the text is exactly host[:port], and so cannot change the rest of an address it is put into.</summary>
    public static bool IsHostAndPort(string? text) =>
        !string.IsNullOrEmpty(text)
        && text.All(character => char.IsAsciiLetterOrDigit(character) || character is '.' or '-' or ':' or '[' or ']')
        && !text.EndsWith(':')
        && TryParse($"http://{text}/", out var url)
        && url.Port > 0;

    /// <summary>A name escaped as one segment of an address; null when it is not one plain segment.</summary>
    public static string? Segment(string? name) => SafePath.IsSegment(name) ? Uri.EscapeDataString(name) : null;

    private static bool IsWebAddress(Uri url) =>
        url.Scheme is "http" or "https"
        && url.UserInfo.Length == 0
        && url.HostNameType is not (UriHostNameType.Unknown or UriHostNameType.Basic);
}

namespace Burraco.Desktop;

/// <summary>Looks an option up on the command line first, then in the settings file.</summary>
internal sealed class OptionValues(IReadOnlyDictionary<string, string> commandLine, IReadOnlyDictionary<string, string> settingsFile)
{
    /// <param name="expected">What a good value is, where the option's help name does not say it all.</param>
    public static StartupException BadValue(OptionName option, string text, string? expected = null) =>
        new($"{option.Flag} takes {expected ?? option.HelpName}, not '{text}'");

    public string? Get(OptionName option) =>
        commandLine.TryGetValue(option.Name, out var given) || settingsFile.TryGetValue(option.Name, out given) ? given : null;

    public bool IsOn(OptionName option) => Get(option) is { } text && bool.Parse(text);

    /// <summary>Null when the option is absent; a value that the parser answers with null is an error.</summary>
    public T? Get<T>(OptionName option, Func<string, T?> parse, string? expected = null)
        where T : struct =>
        Get(option) is { } text ? parse(text) ?? throw BadValue(option, text, expected) : null;
}

using System.CommandLine;

namespace Burraco.Desktop;

/// <summary>Looks an option up on the command line first, then in the settings file.</summary>
internal sealed class OptionValues(ParseResult commandLine, ParseResult settingsFile)
{
    /// <param name="expected">What a good value is, where the option's help name does not say it all.</param>
    public static StartupException BadValue(Option option, string text, string? expected = null) =>
        new($"{option.Name} takes {expected ?? option.HelpName}, not '{text}'");

    public T? Get<T>(Option<T> option) =>
        (commandLine.GetResult(option) is { Implicit: false } ? commandLine : settingsFile).GetValue(option);

    /// <summary>Null when the option is absent; a value that the parser answers with null is an error.</summary>
    public T? Get<T>(Option<string> option, Func<string, T?> parse, string? expected = null)
        where T : struct =>
        Get(option) is { } text ? parse(text) ?? throw BadValue(option, text, expected) : null;
}

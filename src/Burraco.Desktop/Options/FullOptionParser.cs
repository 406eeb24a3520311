using System.CommandLine;
using System.CommandLine.Help;

namespace Burraco.Desktop;

/// <summary>The parser that prints help and explains mistakes. Loading it takes longer than an ordinary start should wait.</summary>
internal sealed class FullOptionParser
{
    private readonly List<(OptionName Name, Option Option)> options;
    private readonly Command command;

    public FullOptionParser(IEnumerable<OptionName> known, string description)
    {
        options = [.. known.Select(name => (name, name.IsSwitch ? (Option)Switch(name) : Text(name)))];
        command = new Command("burraco", description);
        foreach (var (_, option) in options)
        {
            command.Options.Add(option);
        }

        command.Options.Add(new HelpOption());
    }

    /// <summary>The value given to each option by name, or null when help was asked for and has been printed.</summary>
    /// <param name="origin">Where the arguments come from, in front of an error.</param>
    /// <param name="printsHelp">False where a request for help means nothing, as in the settings file.</param>
    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public Dictionary<string, string>? Parse(IReadOnlyList<string> arguments, string origin, bool printsHelp)
    {
        // Without the name in front, a first argument such as --data-dir=/games/burraco would be taken for the program's path.
        // A value that starts with @ is the value itself, never the name of a file of more arguments to read.
        var result = command.Parse([command.Name, .. arguments], new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var first, ..])
        {
            throw new StartupException($"{origin}{first.Message} See --help.");
        }

        if (printsHelp && result.Action is HelpAction)
        {
            result.Invoke();
            return null;
        }

        return options.Where(each => result.GetResult(each.Option) is { Implicit: false }).ToDictionary(each => each.Name.Name, each =>
            each.Option is Option<bool> flag ? $"{result.GetValue(flag)}" : result.GetValue((Option<string>)each.Option) ?? "");
    }

    private static Option<bool> Switch(OptionName name) => new(name.Flag) { Description = name.Description };

    private static Option<string> Text(OptionName name) => new(name.Flag) { HelpName = name.HelpName, Description = name.Description };
}

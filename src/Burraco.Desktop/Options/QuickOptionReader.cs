namespace Burraco.Desktop;

/// <summary>
/// Reads the plain options that nearly every start has, without loading the full parser: <c>--name value</c>,
/// <c>--name=value</c> and a bare switch. It declines anything else (help, errors, response files, repeats, values that look like
/// options), which the full parser then reads and reports on.
/// </summary>
internal static class QuickOptionReader
{
    /// <returns>The value given to each option by name, or null when the full parser must read the arguments.</returns>
    public static Dictionary<string, string>? TryRead(IReadOnlyList<OptionName> known, IReadOnlyList<string> arguments)
    {
        var values = new Dictionary<string, string>();
        for (var i = 0; i < arguments.Count; i++)
        {
            if (!TrySplit(arguments[i], out var name, out var attached)
                || known.FirstOrDefault(option => option.Name == name) is not { } option || values.ContainsKey(name))
            {
                return null;
            }

            var next = attached ?? (i + 1 < arguments.Count && IsPlainValue(arguments[i + 1]) ? arguments[i + 1] : null);

            // A switch takes a following true or false as its own; any other word would stand alone, which is an error.
            if (next is null ? !option.IsSwitch : option.IsSwitch && !bool.TryParse(next, out _))
            {
                return null;
            }

            values[name] = option.IsSwitch ? $"{next is null || bool.Parse(next)}" : next!;
            if (attached is null && next is not null)
            {
                i++;
            }
        }

        return values;
    }

    /// <summary>The full parser splits at the first '=' or ':', and the quick one only ever at an '='.</summary>
    private static bool TrySplit(string argument, out string name, out string? attached)
    {
        (name, attached) = ("", null);
        if (!argument.StartsWith("--", StringComparison.Ordinal))
        {
            return false;
        }

        var delimiter = argument.AsSpan(2).IndexOfAny(':', '=');
        if (delimiter < 0)
        {
            name = argument[2..];
            return true;
        }

        if (argument[2 + delimiter] != '=' || !IsPlainValue(argument[(3 + delimiter)..]))
        {
            return false;
        }

        (name, attached) = (argument[2..(2 + delimiter)], argument[(3 + delimiter)..]);
        return true;
    }

    /// <summary>Not empty, and neither an option, nor a help request, nor a response file.</summary>
    private static bool IsPlainValue(string text) => text is [not ('-' or '@' or '['), ..] and not ("/h" or "/?");
}

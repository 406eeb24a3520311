namespace Burraco.Client;

public sealed partial class ManagerLanguages
{
    /// <summary>One row of a text table: key;Italian;Portuguese;English, with \n standing for a line break.</summary>
    private sealed class LocaleText(string line)
    {
        public readonly string[] m_strings = line.Replace(@"\n", "\n").Split(';');

        public string Key => m_strings[0];

        /// <summary>The columns are not in the order of the language numbers.</summary>
        public string? In(int language) => (language, m_strings) switch
        {
            (Italian, [_, var text, ..]) => text,
            (Portuguese, [_, _, var text, ..]) => text,
            (English, [_, _, _, var text, ..]) => text,
            _ => null,
        };
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Burraco.LocalServer;

/// <summary>The one gate that every player's line passes, in the lobby and at the tables.</summary>
internal sealed class ChatRules(Moderation moderation)
{
    /// <summary>One bounded line, with no control characters.</summary>
    public static string Clean(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(GameActionChat.MaxCharacters)).Trim();

    /// <summary>Gives the text as it may be passed on: one bounded line. False when nothing may be, or nothing is left.</summary>
    public bool TryAdmit(Player sender, string text, string smiley, [NotNullWhen(true)] out string? admitted)
    {
        var line = Clean(text);
        var saysSomething = smiley == Smiley.None ? line != "" : Smiley.Exists(smiley);
        admitted = saysSomething && !moderation.Silences(sender) ? line : null;
        return admitted is not null;
    }
}

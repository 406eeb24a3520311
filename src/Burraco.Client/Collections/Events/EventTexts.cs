namespace Burraco.Client;

/// <summary>How the event panels write the server's texts: only the one colour tag of the help is kept, all else is literal.</summary>
public static class EventTexts
{
    public const string ColorOpen = "<color=#ffec4b>";
    public const string ColorClose = "</color>";

    /// <summary>The server's help as markup: the runs between the colour tags coloured, everything else escaped.</summary>
    public static string Instructions(string help)
    {
        var text = new System.Text.StringBuilder();
        var rest = help.AsSpan();
        while (rest.Length > 0)
        {
            var open = rest.IndexOf(ColorOpen, StringComparison.Ordinal);
            if (open < 0)
            {
                text.Append(Markup.Escape(rest.ToString()));
                break;
            }

            text.Append(Markup.Escape(rest[..open].ToString()));
            rest = rest[(open + ColorOpen.Length)..];
            var close = rest.IndexOf(ColorClose, StringComparison.Ordinal);
            var run = close < 0 ? rest : rest[..close];
            text.Append(Markup.Colored(run.ToString(), Theme.EventHighlight));
            rest = close < 0 ? [] : rest[(close + ColorClose.Length)..];
        }

        return text.ToString();
    }

    /// <summary>The seconds left, coloured as the panels show them.</summary>
    public static string TimeLeft(int seconds) => Markup.Colored(PlatformTools.SecToCountDown(seconds), Theme.EventHighlight);
}

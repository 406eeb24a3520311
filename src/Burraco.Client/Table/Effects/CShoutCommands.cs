namespace Burraco.Client;

/// <summary>The "#" commands with which a notice to everybody starts a screen effect.</summary>
public static class CShoutCommands
{
    private const char Mark = '#';

    /// <summary>Runs the commands and cuts them off, with the blank before them. A text that starts with one stays whole.</summary>
    public static void Parse(ref string text, bool inMenu)
    {
        var first = text.IndexOf(Mark);
        if (first < 0)
        {
            return;
        }

        foreach (var command in text[first..].Split(Mark))
        {
            switch (command)
            {
                case "snow":
                    Scenes.Find<CSnow>()?.BeginMerryChistmas(bMessage: !inMenu);
                    break;
                case "stars":
                    Scenes.Find<CSnow>()?.BeginStars(bMessage: true);
                    break;
            }
        }

        text = first > 0 ? text[..(first - 1)] : text;
    }
}

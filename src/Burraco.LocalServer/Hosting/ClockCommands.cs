using System.Globalization;
using System.Text.RegularExpressions;

namespace Burraco.LocalServer;

/// <summary>
/// The administrators' clock command: "!clock" tells the server's date and time, and "!clock 3d", "!clock 5h" or "!clock 30m" moves
/// it on by so many days, hours or minutes, with every timed feature that runs on it: the club events, the treasures, the seasons'
/// prizes, the shop's date, the guests' removal and the like.
/// </summary>
internal sealed partial class ClockCommands
{
    /// <summary>More would leave the dates that the database keeps.</summary>
    private const int MostDays = 3650;

    private static readonly LocalText Title = ServerTexts.Get("ClockCommands.Title");
    private static readonly SlideIn Told = Notice("ClockCommands.Told");
    private static readonly SlideIn Usage = Notice("ClockCommands.Usage");

    private readonly GameServer server;

    public ClockCommands(GameServer server, Moderation moderation)
    {
        this.server = server;
        moderation.Add("!clock", Clock);
    }

    /// <summary>A step such as "3d", "5h" or "30m"; null for anything else, or for more than the clock may move at once.</summary>
    public static TimeSpan? Step(string word)
    {
        if (StepPattern().Match(word) is not { Success: true } match
            || !int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var count))
        {
            return null;
        }

        var step = match.Groups[2].Value switch
        {
            "d" => TimeSpan.FromDays(count),
            "h" => TimeSpan.FromHours(count),
            _ => TimeSpan.FromMinutes(count),
        };
        return step <= TimeSpan.FromDays(MostDays) ? step : null;
    }

    private static SlideIn Notice(string key) => new(NoticeIcon.Shield, Title, ServerTexts.Get(key));

    [GeneratedRegex("^([0-9]{1,7})([dhm])$")]
    private static partial Regex StepPattern();

    private void Clock(Player administrator, string[] words)
    {
        if (words is [var word] && Step(word) is { } step)
        {
            server.MoveClock(step);
        }
        else if (words is not [])
        {
            Usage.ShowTo(administrator);
            return;
        }

        Told.ShowTo(administrator, LocalText.Date(server.Now));
    }
}

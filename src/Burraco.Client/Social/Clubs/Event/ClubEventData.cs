using System.Globalization;

namespace Burraco.Client;

/// <summary>
/// The data text of a club event reply, read whole before anything is shown: no event, the next one announced, or the one running.
/// Items are separated by NUL and the state comes first. A missing item, a non-number where a number is due, or a count or index
/// beyond what the tab can show refuses the whole reply.
/// </summary>
public abstract record ClubEventData
{
    public const string NoEvent = "-2";
    public const string Announced = "0";
    public const string EntriesClosed = "-1";

    /// <summary>At most three kinds of resource.</summary>
    public const int MaxResourceKinds = 3;

    /// <summary>Seven items describe one club of the standings.</summary>
    private const int ClubItems = 7;

    private const char Separator = '\0';

    /// <summary>Reads a reply for a tab of <paramref name="trees"/> trees and <paramref name="rows"/> standings rows.</summary>
    public static ClubEventData Read(string data, int trees, int rows)
    {
        if (data == NoEvent)
        {
            return new None();
        }

        var items = new Reader(data.Split(Separator));
        var state = items.Text();
        if (state is Announced or EntriesClosed)
        {
            return new Next(state == Announced, items.Number());
        }

        var count = items.Number();
        Require(count >= 0 && count <= rows, $"the standings have {count} clubs");
        var secondsLeft = items.Number();
        var prizes = items.Text().Split(';');
        var kinds = items.Number();
        Require(kinds is >= 0 and <= MaxResourceKinds, $"the event has {kinds} kinds of resource");
        var resources = Enumerable.Range(0, kinds).Select(_ => items.Number()).ToArray();
        var jokers = items.Number();
        var clubs = new Standing[count];
        for (var k = 0; k < count; k++)
        {
            var (id, name, logo) = (items.Long(), items.Text(), items.Text());
            (_, _) = (items.Text(), items.Text());
            var (score, tree) = (items.Number(), items.Number());
            Require(tree >= 0 && tree < trees, $"a club stands on tree {tree}");
            clubs[k] = new Standing(id, name, logo, score, tree);
        }

        var stepKind = items.Number();
        Require(stepKind is >= 0 and < MaxResourceKinds, $"the step asks for resource {stepKind}");
        var (target, progress) = (items.Number(), items.Number());
        return new Running(secondsLeft, prizes, resources, jokers, clubs, stepKind, target, progress);
    }

    public const int SecondsInMinute = 60;

    /// <summary>Whole hours, all of them and not only those of a day, and the minutes within the hour: "25h:00m" for 90000 s.</summary>
    public static string Countdown(int seconds)
    {
        var hours = Math.Max(0, seconds / 3600);
        var minutes = Math.Max(0, seconds % 3600 / 60);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}h:{1:D2}m", hours, minutes);
    }

    /// <summary>The prize of a place as its row shows it: nothing for a "0P" or "0C" item, nor for places beyond the list.</summary>
    public static string PrizeText(IReadOnlyList<string> prizes, int place)
    {
        var (points, clubPoints) = (Item(prizes, 2 * (place - 1)), Item(prizes, (2 * (place - 1)) + 1));
        var text = "";
        if (points is not (null or "" or "0P"))
        {
            text += ManagerLanguages.L(Caption.ClubEventPoints, Markup.Escape(points.Replace("P", "", StringComparison.Ordinal))) + "\n";
        }

        if (clubPoints is not (null or "" or "0C"))
        {
            text += ManagerLanguages.L(Caption.ClubEventClubPoints, Markup.Escape(clubPoints.Replace("C", "", StringComparison.Ordinal)));
        }

        return text.TrimEnd('\n');
    }

    private static string? Item(IReadOnlyList<string> items, int index) => index >= 0 && index < items.Count ? items[index] : null;

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new CallRefusedException(otherwise);
        }
    }

    /// <summary>No event is planned.</summary>
    public sealed record None : ClubEventData;

    /// <summary>The next event, <paramref name="Seconds"/> away; entries open or closed.</summary>
    public sealed record Next(bool TakesEntries, int Seconds) : ClubEventData;

    /// <summary>The event that runs, with the player's resources and the step that his club is asked to fill now.</summary>
    public sealed record Running(
        int SecondsLeft, IReadOnlyList<string> Prizes, IReadOnlyList<int> Resources, int Jokers, IReadOnlyList<Standing> Clubs,
        int StepKind, int Target, int Progress) : ClubEventData
    {
        /// <summary>The share of the step that is filled; an empty bar for a target of 0 or less.</summary>
        public float Filled => Target > 0 ? Math.Clamp((float)Progress / Target, 0, 1) : 0;
    }

    /// <summary>A club in the standings, in place order.</summary>
    public sealed record Standing(long Id, string Name, string Logo, int Score, int Tree);

    /// <summary>Takes the items one by one.</summary>
    private sealed class Reader(string[] items)
    {
        private int next;

        public string Text() => next < items.Length ? items[next++] : throw new CallRefusedException("the event's data ends early");

        public int Number() =>
            int.TryParse(Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new CallRefusedException("the event's data has no number where one is due");

        public long Long() =>
            long.TryParse(Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new CallRefusedException("the event's data has no id where one is due");
    }
}

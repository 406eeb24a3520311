using System.Globalization;

namespace Burraco.Client;

/// <summary>
/// A player's profile as one of the server's answers carries it. Each newer form of the answer has the fields of the one before and
/// more at the end; what a form lacks is null here, and keeps the value of the profile shown before.
/// </summary>
public sealed class ProfileAnswer
{
    /// <summary>The forms of the answer, oldest first.</summary>
    public enum Form
    {
        First,
        New,
        V127,
        V134,
        V141,
        V142,
        V150,
        V162,
    }

    /// <summary>The rules variants with results of their own. In the answer's order: Italiano, Reale, Chiuso, STBL, Aperto.</summary>
    public const int Variants = 5;

    /// <summary>The variants that the first two forms carry.</summary>
    private const int FirstVariants = 2;

    /// <summary>A ranking place that stands for none.</summary>
    private const int Unranked = -1;

    /// <summary>Follows a club's name on the profile of its leader, with "1".</summary>
    private const char LeaderMark = 'Ø';

    private const string Leader = "1";

    private const char GiftSeparator = ';';

    private ProfileAnswer(Form form, string avatar, string name, int likes, int specialLikes, string registered)
    {
        (Shape, Avatar, Name, Likes, SpecialLikes, Registered) = (form, avatar, name, likes, specialLikes, registered);
    }

    public Form Shape { get; }

    public string Avatar { get; }

    public string Name { get; }

    public int Likes { get; }

    /// <summary>Stored as the dislikes; from <see cref="Form.V150"/> on it is also the count of special likes.</summary>
    public int SpecialLikes { get; }

    public string Registered { get; }

    /// <summary>Of all time, by variant; the first two forms carry only the first two variants.</summary>
    public Results[] AllTime { get; private set; } = [];

    public ClubAndRelation? Club { get; private set; }

    public int? Gold { get; private set; }

    /// <summary>The gift text and the cup of the last day.</summary>
    public (string Text, int Cup)? Gifts { get; private set; }

    public bool? Birthday { get; private set; }

    /// <summary>This month's, by variant.</summary>
    public Results[]? Month { get; private set; }

    public (int Won, int Played)? GoldMissions { get; private set; }

    /// <summary>The player's place in the ranking of each variant, or -1.</summary>
    public int[]? Places { get; private set; }

    /// <summary>The fields in the order of the wire, each of the kind that the call's description gives.</summary>
    /// <exception cref="CallRefusedException">A field is out of its range.</exception>
    public static ProfileAnswer Read(Form form, object?[] fields)
    {
        var wire = new Fields(fields);
        var answer = new ProfileAnswer(form, wire.Text(), wire.Text(), wire.Count(), wire.Count(), wire.Text())
        {
            AllTime = wire.Results(FirstVariants),
        };
        if (form == Form.New)
        {
            wire.Skip(2);
        }

        if (form >= Form.V127)
        {
            answer.AllTime = [.. answer.AllTime, .. wire.Results(Variants - FirstVariants)];
            wire.Skip(2);
            answer.Club = new(wire.Text(), wire.Text(), wire.Flag(), wire.Flag());
        }

        answer.Gold = form >= Form.V134 ? wire.Count() : null;
        answer.Gifts = form >= Form.V141 ? (wire.Text(), wire.Number()) : null;
        answer.Birthday = form >= Form.V142 ? wire.Flag() : null;
        if (form >= Form.V150)
        {
            answer.Month = wire.Results(Variants);
            answer.GoldMissions = (wire.Count(), wire.Count());
        }

        answer.Places = form >= Form.V162 ? [.. Enumerable.Range(0, Variants).Select(_ => wire.Place())] : null;
        wire.End();
        return answer;
    }

    /// <summary>A club's name without the leader's mark, and whether it had one.</summary>
    public static (string Name, bool IsLeader) SplitLeaderMark(string club)
    {
        var pieces = club.Split(LeaderMark);
        return pieces.Length > 1 ? (pieces[0], pieces[1] == Leader) : (club, false);
    }

    /// <summary>
    /// The time of the gifts, then three pieces a gift (name, id, duration), and a separator at the end. A text that cannot be read
    /// whole gives no time and no gifts. The duration is the last gift's, or none without gifts.
    /// </summary>
    public static (int Time, List<COptions.GiftData> Gifts, int? Duration) ReadGifts(string text)
    {
        var pieces = text.Split(GiftSeparator);
        var time = int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var given) ? given : -1;
        List<COptions.GiftData> gifts = [];
        int? duration = null;
        for (var at = 1; at < pieces.Length - 1; at += 3)
        {
            if (at + 2 >= pieces.Length
                || !long.TryParse(pieces[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(pieces[at + 2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds))
            {
                return (-1, [], null);
            }

            gifts.Add(new(id, pieces[at]));
            duration = seconds;
        }

        return (time, gifts, duration);
    }

    /// <summary>A player's results in one variant.</summary>
    public readonly record struct Results(int Score, int Won, int Lost, int Left)
    {
        public void StoreIn(COptions.ResultGameData data) =>
            (data.m_iProfilePanel_Score, data.m_iProfilePanel_Win, data.m_iProfilePanel_Lose, data.m_iProfilePanel_Disconnect) =
            (Score, Won, Lost, Left);
    }

    /// <summary>The player's club, and what the player is to the one who asked.</summary>
    public sealed record ClubAndRelation(string Name, string Logo, bool IsBlocked, bool IsFriend);

    /// <summary>Reads the fields one after the other.</summary>
    private sealed class Fields(object?[] fields)
    {
        private int next;

        public string Text() => (string)Next();

        public int Number() => (int)Next();

        public bool Flag() => (bool)Next();

        /// <summary>A number of things, which cannot be below zero.</summary>
        public int Count()
        {
            var count = Number();
            return count >= 0 ? count : throw new CallRefusedException("a count is below zero");
        }

        /// <summary>A place in a ranking, counted from 1.</summary>
        public int Place()
        {
            var place = Number();
            return place is Unranked or > 0 ? place : throw new CallRefusedException("a ranking place is out of range");
        }

        /// <summary>The score, which walking out can take below zero, then the matches won, lost and walked out of.</summary>
        public Results[] Results(int variants) =>
            [.. Enumerable.Range(0, variants).Select(_ => new Results(Number(), Count(), Count(), Count()))];

        /// <summary>Passes over fields that nothing reads.</summary>
        public void Skip(int count) => next += count;

        /// <summary>Makes sure that the form's fields were all read, and no more.</summary>
        public void End()
        {
            if (next != fields.Length)
            {
                throw new InvalidOperationException($"{fields.Length} fields were given and {next} read.");
            }
        }

        private object Next() => fields[next++]!;
    }
}

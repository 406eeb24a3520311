using System.Globalization;

namespace Burraco.Client;

/// <summary>
/// The club texts: lists and records of clubs, and member lists, '|'-separated. A damaged text keeps what came before the damage,
/// and a record is stored only whole.
/// </summary>
public sealed partial class ManagerClub
{
    public const char Separator = '|';

    private const int MemberListVersion = 1;
    private const int MemberFields = 8;

    /// <summary>Where the progress count of a damaged list starts, by version: it tells how far the reading went.</summary>
    private const int FirstProgressV1 = 100;
    private const int FirstProgressV2 = 200;

    /// <summary>A club list: the last search, or the ranking. The server's names come as they are; apostrophes are dropped.</summary>
    public void DecodeClubList(string text, bool decodeRank)
    {
        text = text.Replace("'", "");
        var items = text.Split(Separator);
        var version = int.TryParse(items[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var read) ? read : -1;
        if (version is < 1 or > 3)
        {
            Log.PeerFault($"Error in decode club list {text} Version {version} assert : no such version");
            return;
        }

        var target = decodeRank ? clubRankings : clubs;
        target.Clear();
        var reader = new FieldReader(items, version == 1 ? FirstProgressV1 : FirstProgressV2);
        try
        {
            while (reader.index < items.Length - 1)
            {
                var id = reader.Long(counts: false);
                var club = ReadClub(reader, version, GetClubById(id) is { } known ? known.Copy() : new Club(), id);
                target.Add(Store(club).id);
            }
        }
        catch (FormatException fault)
        {
            Log.PeerFault($"Error in decode club list {text}Version {version} assert : {fault.Message} {reader.progress}");
        }
    }

    /// <summary>One club record, versions 1 and 2, into the given club; apostrophes are kept. False, and nothing changed, when damaged.</summary>
    public bool DecodeClub(Club club, string text)
    {
        var items = text.Split(Separator);
        var version = int.TryParse(items[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var read) ? read : -1;
        if (version is not (1 or 2))
        {
            Log.PeerFault("Error in decode club " + text);
            return false;
        }

        var reader = new FieldReader(items, 0);
        var parsed = club.Copy();
        try
        {
            while (reader.index < items.Length - 1)
            {
                parsed = ReadClub(reader, version, parsed, reader.Long(counts: false));
            }
        }
        catch (FormatException)
        {
            Log.PeerFault("Error in decode club " + text);
            return false;
        }

        club.Take(parsed);
        return true;
    }

    /// <summary>A club's members, in the text's order. A list that is not of version 1 leaves none; a damaged one keeps the first.</summary>
    public static void DecodeMemberList(Club club, string text)
    {
        club.members.Clear();
        var items = text.Split(Separator);
        if (items[0] != MemberListVersion.ToString(CultureInfo.InvariantCulture))
        {
            Log.PeerFault("Error in decode member list " + text);
            return;
        }

        var reader = new FieldReader(items, 0);
        try
        {
            while (reader.index < items.Length - 1)
            {
                club.members.Add(new ClubMember
                {
                    id = reader.Long(),
                    name = reader.Text(),
                    avatar = reader.Text(),
                    clubPoints = reader.Long(),
                    state = reader.Int(),
                    online = reader.Int() != 0,
                    playingTableIndex = reader.Long(),
                    ClubEventPoint = reader.Int(),
                });
            }
        }
        catch (FormatException)
        {
            Log.PeerFault("Error in decode member list " + text);
        }
    }

    /// <summary>The fields after the id, in the version's order, onto a copy of the club.</summary>
    private static Club ReadClub(FieldReader reader, int version, Club club, long id)
    {
        club.id = id;
        club.name = reader.Text();
        club.monthPoints = reader.Long();
        club.logo = reader.Text();
        club.level = reader.Int();
        club.points = reader.Long();
        if (version >= 2)
        {
            club.pointsBonus = reader.Long();
        }

        club.description = reader.Text();
        club.NMembers = reader.Int();
        club.maxNMembers = reader.Int();
        club.banner = reader.Text();
        club.owner = reader.Long();
        club.invite = reader.Int();
        club.requisite = reader.Int();
        if (version >= 3)
        {
            club.event_last_position = reader.Int();
        }

        return club;
    }

    /// <summary>The map's entry of the club, updated from it, or the club itself as a new entry.</summary>
    private Club Store(Club club)
    {
        if (GetClubById(club.id) is { } known)
        {
            known.Take(club);
            return known;
        }

        return clubsData[club.id] = club;
    }

    /// <summary>Reads the items of a text one after the other; a missing or unreadable item throws.</summary>
    private sealed class FieldReader(string[] items, int firstProgress)
    {
        public int index = 1;

        /// <summary>How many numbers have been read, from where the version starts the count.</summary>
        public int progress = firstProgress;

        public string Text() => index < items.Length ? items[index++] : throw new FormatException($"item {index} is missing");

        public long Long(bool counts = true) => Count(long.TryParse(Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"item {index - 1} is not a number"), counts);

        public int Int() => Count(int.TryParse(Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"item {index - 1} is not a number"), counts: true);

        private T Count<T>(T value, bool counts)
        {
            progress += counts ? 1 : 0;
            return value;
        }
    }
}

using System.Globalization;

namespace Burraco.Client;

/// <summary>One table of the lobby's list.</summary>
public sealed class NetworkHostData
{
    public const string Closed = "close";
    public const string Protected = "pwd";

    // A record grew over time, and its length tells which fields it has.
    private const int ShortestRecord = 8;
    private const int RecordWithAccess = 12;
    private const int RecordWithConditions = 14;
    private const int RecordWithTurnTime = 15;

    public string gameName = "";

    /// <summary>The access word: <see cref="Closed"/>, <see cref="Protected"/>, or anything else for an open table.</summary>
    public string comment = "";

    public long gameId;
    public int connectedPlayers;
    public int playerLimit;
    public int scoreLimit;
    public bool ranked;

    /// <summary>1 when players need the crown.</summary>
    public int FilterLevelCorona;

    /// <summary>1, 2 and 3 ask for 40, 50 and 60 % of wins.</summary>
    public int FilterPercentWin;

    public int FilterChatDisabled;

    /// <summary>1 is 60 seconds, 2 is 30, and anything else the usual 90.</summary>
    public int TurnTime;

    public NetworkHostDataExtra extraInfo = new();

    public bool passwordProtected => comment == Protected;

    /// <summary>The oldest records are listed whatever the password filter says.</summary>
    public bool PassesPasswordFilter { get; private init; }

    /// <summary>The tables of a list: a count, and then one record for each, separated by bars. A malformed record is skipped.</summary>
    public static IEnumerable<NetworkHostData> ParseList(string text)
    {
        var records = text.Split('|');
        var count = Number(records[0].Split('\n')[0]) ?? 0;
        return records.Skip(1).Take(count).Select(record => Parse(record.Split('\n'))).OfType<NetworkHostData>();
    }

    private static NetworkHostData? Parse(string[] lines)
    {
        // A negative id would be sent back as a request to leave.
        if (lines.Length < ShortestRecord || !long.TryParse(lines[3], CultureInfo.InvariantCulture, out var id) || id < 0
            || (Number(lines[4]), Number(lines[5]), Number(lines[6])) is not (int players, int seats and (2 or 4), int target))
        {
            return null;
        }

        return new NetworkHostData
        {
            gameName = lines[1],
            comment = lines[2],
            gameId = id,
            connectedPlayers = players,
            playerLimit = seats,
            scoreLimit = target,
            ranked = Number(lines[7]) is 1 or null,
            FilterLevelCorona = Optional(10, RecordWithConditions),
            FilterPercentWin = Optional(11, RecordWithConditions),
            FilterChatDisabled = Optional(12, RecordWithConditions),
            TurnTime = Optional(13, RecordWithTurnTime),
            PassesPasswordFilter = lines.Length < RecordWithAccess || lines[2] == Protected,
        };

        int Optional(int line, int leastLength) => lines.Length >= leastLength ? Number(lines[line]) ?? 0 : 0;
    }

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}

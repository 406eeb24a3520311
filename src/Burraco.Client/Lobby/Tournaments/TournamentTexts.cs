using System.Globalization;
using Burraco.Engine;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The texts that tournament calls carry, read into rows, and the texts that the tournament page composes from them.</summary>
public static class TournamentTexts
{
    /// <summary>More rows than a list page could ever show are dropped.</summary>
    public const int MostRows = 200;

    /// <summary>More matches than a bracket of 1,024 places holds in one turn are dropped.</summary>
    public const int MostMatches = 64;

    /// <summary>More prize bands than any tournament pays are not read.</summary>
    public const int MostBands = 16;

    /// <summary>The six fields of the older list, and the seven of the newer one with the move time.</summary>
    public const int OlderFields = 6;
    public const int NewerFields = 7;

    private const int FieldsPerSide1vs1 = 3;
    private const int FieldsPerSide2vs2 = 6;

    /// <summary>The placements of the first seven prize bands; a band after them has no placement text.</summary>
    private static readonly (int From, int To)[] Bands = [(1, 1), (2, 2), (3, 4), (5, 8), (9, 16), (17, 32), (33, 64)];

    /// <summary>"id;cost;target;registered;places;team size;move time;" for each tournament. A number that does not parse ends the
    /// list, keeping the rows read before it; the name becomes the target and the move time as the list shows them.</summary>
    public static List<COptions.CTournamentInfo> ReadList(string text) => ReadList(text, NewerFields);

    /// <summary>Either list: with six fields a row keeps its name as it came, with seven it is written as the newer list shows it.</summary>
    public static List<COptions.CTournamentInfo> ReadList(string text, int fieldsPerRow)
    {
        var fields = text.Split(';');
        var rows = new List<COptions.CTournamentInfo>();
        for (var at = 0; at + fieldsPerRow <= fields.Length - 1 && rows.Count < MostRows; at += fieldsPerRow)
        {
            var time = 0;
            if (!(Number(fields[at], out var id) && Number(fields[at + 1], out var cost) && Number(fields[at + 3], out var registered)
                && Number(fields[at + 4], out var places) && Number(fields[at + 5], out var teamSize)
                && (fieldsPerRow == OlderFields || Number(fields[at + 6], out time))))
            {
                break;
            }

            rows.Add(new COptions.CTournamentInfo
            {
                m_iTournID = id,
                m_iCost = cost,
                m_szName = fieldsPerRow == OlderFields
                    ? Markup.Escape(fields[at + 2])
                    : $" Punti {Markup.Escape(fields[at + 2])}\n Turno [f7d10e]{MoveSeconds(time)}[-] sec",
                m_iNRegistered = registered,
                m_iMaxPlayers = places,
                m_iTeamSize = teamSize,
                m_iTournamentTime = time,
            });
        }

        return rows;
    }

    /// <summary>1 is 60 seconds a move, 2 is 30, anything else 90.</summary>
    public static string MoveSeconds(int code) => code switch
    {
        1 => "60",
        2 => "30",
        _ => "90",
    };

    /// <summary>
    /// The match list: the players at a table (2 or 4), then for each match its two sides and its status and winner. Each match gives
    /// two sides, first then second, which share its status and winner. Any other count of players, or a list shorter than one match,
    /// gives none; a number that does not parse ends the list, keeping the matches read before it.
    /// </summary>
    public static List<Menu.TournamentPeople> ReadMatches(string text)
    {
        var fields = text.Split(';');
        var people = new List<Menu.TournamentPeople>();
        var perSide = fields[0] switch
        {
            "2" => FieldsPerSide1vs1,
            "4" => FieldsPerSide2vs2,
            _ => 0,
        };
        if (perSide == 0)
        {
            return people;
        }

        var perMatch = (2 * perSide) + 2;
        var matches = Math.Min((fields.Length - 2) / perMatch, MostMatches);
        for (var match = 0; match < matches; match++)
        {
            var at = 1 + (match * perMatch);
            if (!(Number(fields[at + (2 * perSide)], out var status) && Number(fields[at + (2 * perSide) + 1], out var winner)
                && ReadSide(fields, at, perSide, status, winner) is { } first && ReadSide(fields, at + perSide, perSide, status, winner) is { } second))
            {
                break;
            }

            people.Add(first);
            people.Add(second);
        }

        return people;
    }

    /// <summary>
    /// The turn's tables, from the places and the turn: 2^(log2 places - turn - 1), in single precision and cut toward zero, as the
    /// server counts them. In 2 vs 2 the places are couples.
    /// </summary>
    public static int TablesInTurn(int places, bool couples, int turn)
    {
        var count = couples ? places / 2 : places;
        return (int)MathF.Pow(2f, MathF.Log2(count) - turn - 1f);
    }

    /// <summary>The name of a turn with that many tables, or none.</summary>
    public static string TurnName(int tables) => tables switch
    {
        1 => L(eStrings.TOURNAMENT_TURN_1),
        2 => L(eStrings.TOURNAMENT_TURN_2),
        4 => L(eStrings.TOURNAMENT_TURN_4),
        8 => L(eStrings.TOURNAMENT_TURN_5),
        >= 16 => PlainFigure(tables) + L(eStrings.TOURNAMENT_TURN_GENERIC),
        _ => "",
    };

    /// <summary>What follows "Next round": the turn under way, or after a final the wait for the prizes.</summary>
    public static string TurnText(int status, int turn, int places, bool couples)
    {
        if (status == TournamentStatus.Finished)
        {
            return L(eStrings.TOURNAMENT_WAIT_PREMIAZIONE);
        }

        var shown = turn + (status is TournamentStatus.Open or TournamentStatus.WaitingForTurn ? 0 : 1);
        return TurnName(TablesInTurn(places, couples, shown));
    }

    /// <summary>The status line at the top of the page.</summary>
    public static string Header(int status, string winner, float waitSeconds, float turnMinutes, float turnSeconds)
    {
        var state = status switch
        {
            TournamentStatus.Open => L(eStrings.TOURN_STATUS_REGISTER),
            TournamentStatus.Finished => L(eStrings.TOURN_STATUS_WINNER) + winner,
            TournamentStatus.WaitingForTurn => $"{L(eStrings.TOURN_STATUS_WAIT_NEXT_TURN)}{PlainFigure(Seconds(waitSeconds))} {L(eStrings.TOURN_TEXT_SECONDI)}",
            _ => (status == TournamentStatus.TurnOver ? L(eStrings.TOURN_ALL_GAME_ENDED) : L(eStrings.TOURN_STATUS_IN_CORSO))
                + L(eStrings.TOURN_NEXT_TURN_FROM) + Clock(Seconds((turnMinutes * 60) - turnSeconds)),
        };
        return L(eStrings.TOURN_STATUS) + state;
    }

    /// <summary>hh:mm:ss, each with two digits.</summary>
    public static string Clock(long seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>Each band's placement, and its gold with its points. The server's numbers stand inside markup only as digits.</summary>
    public static (string Places, string Prizes) PrizeTable(string goldPerBand, string pointsPerBand)
    {
        var gold = Band(goldPerBand);
        var points = Band(pointsPerBand);
        var mark = L(eStrings.TOURN_PALLINO_STRING);
        var (places, prizes) = (new System.Text.StringBuilder(), new System.Text.StringBuilder());
        foreach (var (index, amount) in gold.Index())
        {
            places.Append(index < Bands.Length ? Placement(Bands[index], mark) : "").Append('\n');
            var pointsText = index < points.Length ? L(eStrings.TOURN_POINTS_LABEL, Markup.Escape(points[index])) : "";
            prizes.Append($" [f0a837]{Markup.Escape(amount)}[-] {Markup.Escape(L(eStrings.SHOP_GOLD))}{pointsText}\n");
        }

        return (places.ToString(), prizes.ToString());
    }

    /// <summary>A band text: its entries between commas, at most <see cref="MostBands"/>.</summary>
    public static string[] Band(string text) => text.Length == 0 ? [] : [.. text.Split(',').Take(MostBands)];

    private static string Placement((int From, int To) band, string mark) =>
        band.From == band.To ? $"{band.From}{mark}" : $"{band.From}{mark}-{band.To}{mark}";

    private static long Seconds(float seconds) => float.IsFinite(seconds) && seconds > 0 ? (long)seconds : 0;

    private static Menu.TournamentPeople? ReadSide(string[] fields, int at, int perSide, int status, int winner)
    {
        if (!(Id(fields[at + 1], out var id) && (perSide == FieldsPerSide1vs1 || Id(fields[at + 4], out _))))
        {
            return null;
        }

        var side = new Menu.TournamentPeople { id = id, name = fields[at], avatar = fields[at + 2], status = status, winner = winner };
        if (perSide == FieldsPerSide2vs2)
        {
            Id(fields[at + 4], out side.id1);
            (side.name1, side.avatar1) = (fields[at + 3], fields[at + 5]);
        }

        return side;
    }

    private static bool Number(string field, out int value) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static bool Id(string field, out long value) =>
        long.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}

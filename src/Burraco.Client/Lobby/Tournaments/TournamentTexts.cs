using System.Globalization;
using Burraco.Engine;

namespace Burraco.Client;

/// <summary>The texts that tournament calls carry, read into rows.</summary>
public static class TournamentTexts
{
    /// <summary>More rows than a list page could ever show are dropped.</summary>
    public const int MostRows = 200;

    private const int FieldsPerRow = 7;

    /// <summary>"id;cost;target;registered;places;team size;move time;" for each tournament. A number that does not parse ends the
    /// list, keeping the rows read before it; the name becomes the target and the move time as the list shows them.</summary>
    public static List<COptions.CTournamentInfo> ReadList(string text)
    {
        var fields = text.Split(';');
        var rows = new List<COptions.CTournamentInfo>();
        for (var at = 0; at + FieldsPerRow <= fields.Length - 1 && rows.Count < MostRows; at += FieldsPerRow)
        {
            if (!(Number(fields[at], out var id) && Number(fields[at + 1], out var cost) && Number(fields[at + 3], out var registered)
                && Number(fields[at + 4], out var places) && Number(fields[at + 5], out var teamSize) && Number(fields[at + 6], out var time)))
            {
                break;
            }

            rows.Add(new COptions.CTournamentInfo
            {
                m_iTournID = id,
                m_iCost = cost,
                m_szName = $" Punti {Markup.Escape(fields[at + 2])}\n Turno [f7d10e]{MoveSeconds(time)}[-] sec",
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

    private static bool Number(string field, out int value) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}

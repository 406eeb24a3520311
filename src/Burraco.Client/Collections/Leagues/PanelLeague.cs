using System.Globalization;
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// A league's standings: its players best first, one line each, the promotion line after the last place that goes up and the relegation
/// line before the first that goes down, the chest that each place would win and the season's time left. It scrolls to the player's
/// own line, lit, and a line opens that player's profile.
/// </summary>
public sealed partial class PanelLeague : WgPanelManagerUI
{
    public const string Path = "Menu/PanelLeague";

    /// <summary>The pitch of the lines, and of the two marks between them.</summary>
    public const float RowStep = 95;

    /// <summary>The lines that the view shows at once.</summary>
    public const int VisibleRows = 6;

    /// <summary>The most lines that a league's table may hold; a longer one is refused whole.</summary>
    public const int MostRows = 500;

    private const int FieldsPerRow = 7;
    private const int Counts = 4;

    public int NPrizes;
    public int NPromotions;
    public int NRetrocessions;
    public int NUsers;

    /// <summary>The lines as they stand, from the top: a row of the table, or one of the two marks.</summary>
    public IReadOnlyList<Widget> Lines => [.. Items.Children.OfType<Widget>()];

    /// <summary>The player's own place, 0 when he is not in the table.</summary>
    public int MyPlace { get; private set; }

    /// <summary>Where the view was last asked to scroll.</summary>
    public float ScrollTarget { get; private set; }

    /// <summary>Reads a table whole, or refuses it: counts that are not numbers, a row without its seven fields, an id or level that
    /// is not a number, or more than <see cref="MostRows"/> rows.</summary>
    public static Table Read(string data)
    {
        var fields = data.Split(';');
        if (fields.Length < Counts + 1 || !fields[..Counts].All(IsCount))
        {
            throw new CallRefusedException("the league's counts are not numbers");
        }

        var rows = new List<Standing>();
        for (var i = Counts; i < fields.Length - 1; i += FieldsPerRow)
        {
            if (i + FieldsPerRow > fields.Length - 1 || rows.Count == MostRows)
            {
                throw new CallRefusedException(rows.Count == MostRows ? "the league has too many rows" : "a league's row lacks fields");
            }

            var row = fields[i..(i + FieldsPerRow)];
            if (!long.TryParse(row[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(row[5], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            {
                throw new CallRefusedException("a league's row has an id or level that is no number");
            }

            rows.Add(new Standing(id, row[1], row[2], row[3], row[4], row[5], row[6]));
        }

        int Count(int index) => int.Parse(fields[index], CultureInfo.InvariantCulture);
        return new Table(Count(0), Count(1), Count(2), Count(3), rows);
    }

    /// <summary>Opens the standings that the server has sent, read first so that a bad table changes nothing.</summary>
    public static void Show(string title, Table table, int league)
    {
        if (WgPanelManager.LoadAndShow<PanelLeague>(Path) is { } panel)
        {
            DoSound(SOUND_CONFIRM);
            panel.LoadData(title, table, league);
        }
    }

    public void LoadData(string title, Table table, int league)
    {
        this.title.Text = title;
        time.Text = ManagerLeague.instance?.GetTimeToEnd() ?? "";
        if (ManagerLeague.instance is { } manager && league >= 0 && league < manager.leagues.Count)
        {
            this.league.Texture = manager.leagues[league];
        }

        (NPrizes, NPromotions, NRetrocessions, NUsers) = (table.Prizes, table.Promotions, table.Relegations, table.Users);
        Items.DestroyChildren();
        scrollview.Offset = 0;
        var (place, mine, promotion, relegation) = (1, 0, false, false);
        foreach (var row in table.Rows)
        {
            var line = new LeagueLine();
            Items.Add(line.Node);
            var isMine = row.Id == Connector.pNet.m_PlayerId;
            line.Show(row, place, isMine);
            mine = isMine ? place : mine;
            place++;
            if (NPromotions != 0 && !promotion && place > NPromotions)
            {
                Items.Add(Mark(promoting: true));
                promotion = true;
            }

            if (NRetrocessions != 0 && !relegation && place > NUsers - NRetrocessions)
            {
                Items.Add(Mark(promoting: false));
                relegation = true;
            }
        }

        MyPlace = mine;
        StartRoutine(ScrollToMyPosition(Math.Max(0, (Math.Min(mine, place - VisibleRows) - 1) * RowStep)));
    }

    /// <summary>Lets the lines take their places, then brings the position to the top of the view, within its bounds.</summary>
    public IEnumerable<Wait> ScrollToMyPosition(float position)
    {
        ScrollTarget = position;
        yield return Wait.NextFrame;
        scrollview.Offset = Math.Min(scrollview.Offset, scrollview.MaxOffset);
        yield return Wait.NextFrame;
        scrollview.ScrollTo(position);
    }

    private static bool IsCount(string field) => int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    private void Leave()
    {
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_BACK);
    }

    /// <summary>A league's table as the server sends it.</summary>
    public sealed record Table(int Prizes, int Promotions, int Relegations, int Users, IReadOnlyList<Standing> Rows);

    /// <summary>One row: the score is shown as it comes, the level "-1" hides the badge, the picture is the player's avatar text.</summary>
    public sealed record Standing(long Id, string Name, string Club, string Score, string Chest, string Level, string Picture);
}

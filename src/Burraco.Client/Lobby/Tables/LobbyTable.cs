using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>One row of the lobby: a table's name and terms, and its seats with partners side by side.</summary>
public sealed class LobbyTable : Row
{
    private const int NoSeat = -1;
    private const char NoBreakSpace = '\u00A0';
    /// <summary>Wide enough for a guest's name, such as "Guest1000", in full.</summary>
    private const float ChairWidth = 100;

    /// <summary>Three lines of notes: the terms of a table fit under its name at their own size, never shrunk.</summary>
    private const float TermsHeight = 64;
    private const float PhoneScale = 1.4f;

    private static readonly int[] SeatsOfFour = [0, 2, 1, 3];
    private static readonly int[] SeatsOfTwo = [NoSeat, NoSeat, 0, 1];
    private static readonly BoxStyle texture_table_normal = Theme.Plate;
    private static readonly BoxStyle texture_table_christmas = Theme.FestivePlate;

    private readonly Menu menu;
    private readonly Label table_name = new("", Theme.Heading with { Overflow = TextOverflow.Ellipsis, FromOutside = true });
    private readonly Label table_desc = new("", Theme.Note with { Wrap = true, Markup = true }) { MaxHeight = TermsHeight };
    private readonly Icon padlock = new("lock", Theme.Gold, side: 22) { BlocksInput = true };
    private readonly Widget divider = new() { Size = new Vector2(2, 56), Margin = (3, 0), Background = new BoxStyle(Theme.Rim) };
    private readonly LobbyChair[] seats;
    private readonly BoxStyle plate;

    public LobbyTable(Menu menu, bool isChristmas)
    {
        this.menu = menu;
        plate = isChristmas ? texture_table_christmas : texture_table_normal;
        (Active, Gap, Padding) = (false, Theme.Gap, new Insets(2 * Theme.Gap, 0, Theme.Gap, 0));
        Action[] clicks = [AvatarS_Click, AvatarN_Click, AvatarO_Click, AvatarE_Click];
        seats = [.. clicks.Select(click => new LobbyChair(ChairWidth, click))];
        var chairs = new Row { Anchor = Anchor.Right, Children = [seats[0], seats[1], divider, seats[2], seats[3]] };
        Tooltip.Explain(padlock, Caption.LobbyPasswordHint);
        var heading = new Row { Gap = Theme.Gap / 2, Children = [padlock, table_name] };
        Add(new Column { Stretch = Axes.X, Gather = Anchor.Left, Children = [heading, table_desc] });
        Add(chairs);
        if (COptions.IsTerminal())
        {
            chairs.Scale = new Vector2(PhoneScale);
            chairs.Margin = new Insets(Left: (PhoneScale - 1) * SeatsOfFour.Length * ChairWidth, Right: Theme.Gap);
            (table_name.FontSize, table_desc.FontSize) = (TypeSize.Title, TypeSize.Large);
        }
    }

    /// <summary>The table shown, which is also the one that a click asks for.</summary>
    public NetworkHostData Table { get; private set; } = new();

    /// <summary>The chairs of the table shown.</summary>
    public IEnumerable<LobbyChair> Chairs => seats.Where(chair => chair.Active);

    /// <param name="occupants">Null until the server has told them; the chairs then show as free, and the server judges a click.</param>
    public void Show(NetworkHostData table, IReadOnlyList<LobbySeat>? occupants)
    {
        (Table, Active, table_name.Text, table_desc.Text) = (table, true, table.gameName, Describe(table));
        (padlock.Active, divider.Active) = (table.passwordProtected, table.playerLimit == 4);
        foreach (var (chair, seat) in seats.Zip(table.playerLimit == 4 ? SeatsOfFour : SeatsOfTwo))
        {
            chair.Active = seat != NoSeat;
            if (chair.Active)
            {
                chair.Show(seat, occupants?[seat] ?? LobbySeat.Free);
            }
        }

        Background = Chairs.Any(chair => chair.IsMine) ? plate with { Border = Theme.Gold, BorderWidth = 2 } : plate;
    }

    /// <summary>A line may break between two terms, but not inside one. The padlock beside the name stands for the password.</summary>
    private static string Describe(NetworkHostData table) =>
        string.Join($"{NoBreakSpace}· ", Terms(table).Select(term => term.Replace(' ', NoBreakSpace)));

    private static IEnumerable<string> Terms(NetworkHostData table)
    {
        string?[] terms =
        [
            table.comment == NetworkHostData.Closed ? L(eStrings.HOSTLIST_CLOSE) : null,
            table.ranked ? null : L(eStrings.MENU_DIVERTIMENTO),
            $"{L(eStrings.HOSTLIST_SCORE)}{table.scoreLimit}",
            table.TurnTime is 1 or 2
                ? Markup.Colored($"{L(eStrings.TABLE_LIST_TURN_TIME_INFORMATION)} {Menu.TurnSeconds[table.TurnTime]} sec", Theme.UnusualTerm)
                : null,
            table.FilterLevelCorona == 1 ? L(eStrings.GAME_CORONA_MIN) : null,
            table.FilterPercentWin switch
            {
                1 => L(eStrings.GAME_PERCENT_40),
                2 => L(eStrings.GAME_PERCENT_50),
                3 => L(eStrings.GAME_PERCENT_60),
                _ => null,
            },
            table.FilterChatDisabled == 1 ? Markup.Colored(L(eStrings.GAME_CHAT_DISABLED), Theme.UnusualTerm) : null,
        ];
        return terms.OfType<string>();
    }

    private void AvatarS_Click() => ClickAvatar(0);

    private void AvatarN_Click() => ClickAvatar(1);

    private void AvatarO_Click() => ClickAvatar(2);

    private void AvatarE_Click() => ClickAvatar(3);

    private void ClickAvatar(int slot)
    {
        var chair = seats[slot];
        if (chair.Occupant.IsFree)
        {
            menu.m_oTableBrowser.RequestTableSeat(Table.gameId, chair.Seat, Table.gameName, Table.passwordProtected);
        }
        else if (chair.IsMine)
        {
            menu.m_oTableBrowser.RequestTableLeave();
        }
        else
        {
            menu.OpenProfilePlayer(chair.Occupant.PlayerId);
        }
    }
}

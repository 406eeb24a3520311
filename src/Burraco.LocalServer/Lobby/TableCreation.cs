namespace Burraco.LocalServer;

/// <summary>Opens a table for a player, who takes its first seat.</summary>
internal sealed class TableCreation
{
    private const int MaxNameLength = TextLimits.LongestTableName;
    private const int MaxTurnTimeChoice = 2;

    /// <summary>What leaves everybody his own theme.</summary>
    private static readonly (string, string) NoTheme = ("", "");

    private readonly GameServer server;
    private readonly WaitingRoom room;
    private readonly Shop shop;

    public TableCreation(GameServer server, WaitingRoom room, Shop shop)
    {
        (this.server, this.room, this.shop) = (server, room, shop);
        server.Calls.Add(ClientCalls.CreateGameNew_Filters_134, Creator(TableKind.Players, (maker, table) =>
        {
            // The maker's list begins with this table, so the first page is the right one whatever a page holds.
            maker.Call(ServerCalls.IDTableOpened.With(table.Id));
            maker.Call(ServerCalls.ForceServerRefreshToPage.With(0, table.Id));
        }));
    }

    /// <summary>A handler of the create-table screen's choices: it opens a table of that kind, and then tells the maker.</summary>
    public Action<Player, string, string, int, int, bool, int, int, int, int, int, int, string, string> Creator(
        TableKind kind, Action<Player, WaitingTable> opened) =>
        (maker, name, password, playersChoice, target, ranked, variant, _, crown, winsChoice, chatOff, turnTimeChoice, deck, background) =>
        {
            var choices = new TableChoices(
                name, password, playersChoice, target, ranked, variant, crown, winsChoice, chatOff, turnTimeChoice, deck, background);
            if (Open(maker, kind, choices) is { } table)
            {
                opened(maker, table);
            }
        };

    /// <summary>The name as a table list can carry it: Latin-1, and none of the list's separators.</summary>
    private static string CleanName(string name, string fallback)
    {
        var clean = string.Concat(name.Where(c => c is <= '\u00FF' and not '|' && !char.IsControl(c)).Take(MaxNameLength)).Trim();
        return clean.Length > 0 ? clean : fallback;
    }

    /// <summary>Opens a table of that kind with the maker in its first seat, or answers null and warns when it cannot be opened.</summary>
    private WaitingTable? Open(Player maker, TableKind kind, TableChoices choices)
    {
        var (name, password, deck, background) = (choices.Name, choices.Password, choices.Deck, choices.Background);
        if (TableRules.FromChoices(choices.PlayersChoice, choices.Variant, choices.Target) is not { } rules || !room.MaySit(maker))
        {
            server.Log(LogLevel.Warning, $"Player {maker.Id} asked for a table that cannot be opened.");
            return null;
        }

        var title = CleanName(name, maker.Name);
        var isThemeOwned = shop.MayUse(maker.Account, CatalogueItem.Deck, deck)
            && shop.MayUse(maker.Account, CatalogueItem.Background, background);
        if (!isThemeOwned && (deck, background) != NoTheme)
        {
            server.Log(LogLevel.Warning, $"Player {maker.Id} dressed a table in a theme that is not his; it opens with nobody's.");
        }

        var table = room.Open(kind, new LocalText(title, title, title), rules with
        {
            IsRanked = choices.IsRanked,
            IsChatDisabled = choices.ChatOff == 1,
            TurnTimeChoice = Math.Clamp(choices.TurnTimeChoice, 0, MaxTurnTimeChoice),
            Theme = isThemeOwned ? (deck, background) : null,
        });
        table.MakerId = maker.Id;
        table.Conditions = new SeatConditions(password, needsCrown: choices.Crown == 1, choices.WinsChoice);
        room.Sit(maker, table, seat: 0);
        return table;
    }
}

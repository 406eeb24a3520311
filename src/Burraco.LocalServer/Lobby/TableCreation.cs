namespace Burraco.LocalServer;

/// <summary>Opens a table for a player, who takes its first seat.</summary>
internal sealed class TableCreation
{
    private const int MaxNameLength = 40;
    private const int MaxTurnTimeChoice = 2;

    /// <summary>What leaves everybody his own theme.</summary>
    private static readonly (string, string) NoTheme = ("", "");

    private readonly GameServer server;
    private readonly WaitingRoom room;
    private readonly Shop shop;

    public TableCreation(GameServer server, WaitingRoom room, Shop shop)
    {
        (this.server, this.room, this.shop) = (server, room, shop);
        server.Calls.Add(ClientCalls.CreateGameNew_Filters_134, Create);
    }

    /// <summary>The name as a table list can carry it: Latin-1, and none of the list's separators.</summary>
    private static string CleanName(string name, string fallback)
    {
        var clean = string.Concat(name.Where(c => c is <= '\u00FF' and not '|' && !char.IsControl(c)).Take(MaxNameLength)).Trim();
        return clean.Length > 0 ? clean : fallback;
    }

    private void Create(
        Player maker, string name, string password, int playersChoice, int target, bool ranked, int variant,
        int unused, int crown, int winsChoice, int chatOff, int turnTimeChoice, string deck, string background)
    {
        if (TableRules.FromChoices(playersChoice, variant, target) is not { } rules || !room.MaySit(maker))
        {
            server.Log(LogLevel.Warning, $"Player {maker.Id} asked for a table that cannot be opened.");
            return;
        }

        var title = CleanName(name, maker.Name);
        var isThemeOwned = shop.MayUse(maker.Account, CatalogueItem.Deck, deck) && shop.MayUse(maker.Account, CatalogueItem.Background, background);
        if (!isThemeOwned && (deck, background) != NoTheme)
        {
            server.Log(LogLevel.Warning, $"Player {maker.Id} dressed a table in a theme that is not his; it opens with nobody's.");
        }

        var table = room.Open(TableKind.Players, new LocalText(title, title, title), rules with
        {
            IsRanked = ranked,
            IsChatDisabled = chatOff == 1,
            TurnTimeChoice = Math.Clamp(turnTimeChoice, 0, MaxTurnTimeChoice),
            Theme = isThemeOwned ? (deck, background) : null,
        });
        table.MakerId = maker.Id;
        table.Conditions = new SeatConditions(password, needsCrown: crown == 1, winsChoice);
        room.Sit(maker, table, seat: 0);

        // The maker's list begins with this table, so the first page is the right one whatever a page holds.
        maker.Call(ServerCalls.IDTableOpened.With(table.Id));
        maker.Call(ServerCalls.ForceServerRefreshToPage.With(0, table.Id));
    }
}

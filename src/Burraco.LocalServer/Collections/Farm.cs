using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// Each player's farm: its plots and what grows on them, its buildings, money and water. Nothing leads there yet but "!farm", which
/// opens the farm's scene; the scene then asks for its state, and the farm is seeded on that first visit. The farm only shows.
/// </summary>
internal sealed class Farm
{
    /// <summary>The plant kinds and the farm's resources, as the scene numbers them; a plot without a plant grows none (0).</summary>
    public const int Bare = 0;
    public const int Money = 1;
    public const int Water = 2;
    public const int Wheat = 3;
    public const int Maize = 4;
    public const int Tomato = 5;
    public const int FarmHouse = 0;
    public const int Silo = 1;
    public const int SecondsPerStage = 30;

    private static readonly LocalText Name = ServerTexts.Get("Farm.Name");

    /// <summary>The first plots: x, y, kind, stage (-1 for ploughed soil without a plant).</summary>
    private static readonly (int X, int Y, int Kind, int Stage)[] FirstPlots =
    [
        (2, 2, Tomato, 0), (3, 2, Tomato, 1), (4, 2, Tomato, 3), (2, 3, Wheat, 0), (3, 3, Wheat, 2), (4, 3, Wheat, 1),
        (5, 2, Maize, 0), (5, 3, Bare, -1),
    ];

    private static readonly (int X, int Y, int Type)[] FirstBuildings = [(8, 2, FarmHouse), (8, 5, Silo)];
    private static readonly (int Type, int Amount)[] FirstResources = [(Money, 50), (Water, 7), (Wheat, 10)];

    private readonly GameServer server;

    public Farm(GameServer server, Moderation moderation)
    {
        this.server = server;
        server.Calls.Add(ClientCalls.SceneFarmReady, SendFarm);
        moderation.Add("!farm", (administrator, _) => administrator.Call(ServerCalls.LoadSceneFarm.With()));
    }

    private Database Database => server.Database;

    private void SendFarm(Player player)
    {
        Seed(player);
        var (name, level, exp) = Database.Query($"SELECT name, level, exp FROM farm WHERE account = {player.Id}",
            row => (row.GetString(0), row.GetInt32(1), row.GetInt32(2)))[0];
        var cells = Database.Query($"SELECT x, y, kind, stage, seconds FROM farm_cells WHERE account = {player.Id} ORDER BY y, x",
            row => Fields(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4)));
        var resources = Database.Query($"SELECT type, amount FROM farm_resources WHERE account = {player.Id} ORDER BY type",
            row => Fields(row.GetInt32(0), row.GetInt32(1)));
        var buildings = Database.Query($"SELECT x, y, type, level FROM farm_buildings WHERE account = {player.Id} ORDER BY y, x",
            row => Fields(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3)));
        player.Call(ServerCalls.FarmData.With(player.Id, name, level, exp, string.Concat(cells), string.Concat(resources), string.Concat(buildings)));
    }

    private static string Fields(params int[] values) => string.Concat(values.Select(value => value.ToString(CultureInfo.InvariantCulture) + ";"));

    private void Seed(Player player) => Database.InTransaction(() =>
    {
        if (Database.Execute($"""
            INSERT OR IGNORE INTO farm (account, name, level, exp)
                VALUES ({player.Id}, {string.Format(CultureInfo.InvariantCulture, Name.In(player.Language), player.Name)}, 1, 0)
            """) == 0)
        {
            return;
        }

        foreach (var (x, y, kind, stage) in FirstPlots)
        {
            Database.Execute($"""
                INSERT INTO farm_cells (account, x, y, kind, stage, seconds) VALUES ({player.Id}, {x}, {y}, {kind}, {stage}, {SecondsPerStage})
                """);
        }

        foreach (var (x, y, type) in FirstBuildings)
        {
            Database.Execute($"INSERT INTO farm_buildings (account, x, y, type, level) VALUES ({player.Id}, {x}, {y}, {type}, 1)");
        }

        foreach (var (type, amount) in FirstResources)
        {
            Database.Execute($"INSERT INTO farm_resources (account, type, amount) VALUES ({player.Id}, {type}, {amount})");
        }
    });
}

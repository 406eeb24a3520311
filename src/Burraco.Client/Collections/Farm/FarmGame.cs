using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The farm's scene: a tile map of grass and ploughed ground with the player's plots, plants and buildings, the farm's name, level,
/// experience, money and water, and Back to the hub. The server opens it and sends its state once the scene has said that it is
/// ready; a second state replaces the first. The wheel zooms the map; taps on plots do nothing.
/// </summary>
public sealed partial class FarmGame : Behaviour
{
    public const string SceneName = "FarmGame";
    public const int MapWidth = 16;
    public const int MapHeight = 9;
    public const int TileSide = 64;

    /// <summary>The most records of each kind that one farm state may hold.</summary>
    public const int MostRecords = 2000;

    /// <summary>The tiles of the farm's sheet.</summary>
    public const int GrassTile = 0;
    public const int BareTile = 1;
    public const int TileMap_Cultivated = 2;

    /// <summary>Plants of these kinds stand half a cell up the plot.</summary>
    private const float PlantRaise = 0.25f * TileSide;

    public static FarmGame? instance;

    public readonly List<Cultivation> list_cultivations = [];
    public readonly List<Structure> list_structures = [];
    public readonly List<Resource> list_resources = [];
    public readonly Dictionary<(int X, int Y), FarmCell> Plants_planted = [];
    public readonly List<FarmStructure> buildings = [];
    public readonly string[] SunFlower_sprites = [.. Enumerable.Range(0, FarmCell.Stages).Select(stage => $"Farm/wheat_{stage}")];
    public readonly string[] Tomato_sprites = [.. Enumerable.Range(0, FarmCell.Stages).Select(stage => $"Farm/tomato_{stage}")];
    public const string PlantTemplate = "Farm/plant_template";
    public CMapLayerTileInstance? tilemap;

    private CManager2D manager = null!;
    private NetworkHandlerFarm? receiver;

    /// <summary>The resources and plant kinds of the farm.</summary>
    public enum eResourceType
    {
        NONE,
        MONEY,
        WATER,
        SEED_GRANO,
        SEED_GRANOTURCO,
        SEED_POMODORI,
        SEED_SOIA,
        SEED_CANNA_ZUCCHERO,
    }

    /// <summary>The farm's buildings.</summary>
    public enum eStructureType
    {
        FARM,
        SILOS,
    }

    /// <summary>A plot: its cell, the plant kind, its stage (-1 a plot without a plant) and the seconds of each stage.</summary>
    public sealed record Cultivation(int pos_x, int pos_y, eResourceType type, int stage, int s_nextstage);

    /// <summary>A building: its kind, level and cell.</summary>
    public sealed record Structure(eStructureType type, int level, int pos_x, int pos_y);

    /// <summary>An amount of one of the farm's resources.</summary>
    public sealed record Resource(eResourceType type, int amount);

    /// <summary>A whole farm state, read and checked before anything is laid out.</summary>
    public sealed record FarmState(long Id, string Name, int Level, int Experience, IReadOnlyList<Cultivation> Cultivations,
        IReadOnlyList<Resource> Resources, IReadOnlyList<Structure> Structures);

    /// <summary>Leaves for the farm's scene.</summary>
    public static void Open() => PlatformTools.LoadLevel(SceneName);

    /// <summary>
    /// Reads the three texts of a farm state, decimal fields each followed by ';'. A record cut short, a number that does not read, a
    /// cell off the map, an unknown kind or building, a stage without a picture, or more than <see cref="MostRecords"/> records refuse
    /// the whole state.
    /// </summary>
    public static FarmState ReadFarm(long id, string name, int level, int exp, string cultivations, string resources, string structures)
    {
        var cells = Records(cultivations, 5).Select(f =>
        {
            Require(IsCell(f[0], f[1]), "a plot is off the map");
            Require(f[2] is >= (int)eResourceType.SEED_GRANO and <= (int)eResourceType.SEED_CANNA_ZUCCHERO || (f[2] == 0 && f[3] == -1),
                "a plot grows no known plant");
            Require(f[3] is >= -1 and < FarmCell.Stages, "a plant's stage has no picture");
            Require(f[4] is >= 0 and <= 1_000_000, "a plant's seconds are out of range");
            return new Cultivation(f[0], f[1], (eResourceType)f[2], f[3], f[4]);
        }).ToList();
        var stock = Records(resources, 2).Select(f =>
        {
            Require(f[0] is >= 0 and <= (int)eResourceType.SEED_CANNA_ZUCCHERO, "an unknown resource");
            return new Resource((eResourceType)f[0], f[1]);
        }).ToList();
        var built = Records(structures, 4).Select(f =>
        {
            Require(IsCell(f[0], f[1]), "a building is off the map");
            Require(f[2] is (int)eStructureType.FARM or (int)eStructureType.SILOS, "an unknown building");
            return new Structure((eStructureType)f[2], f[3], f[0], f[1]);
        }).ToList();
        Require(cells.Where(cell => cell.stage != -1).GroupBy(cell => (cell.pos_x, cell.pos_y)).All(group => group.Count() == 1), "two plants on one plot");
        return new FarmState(id, name, level, exp, cells, stock, built);
    }

    private static bool IsCell(int x, int y) => x is >= 0 and < MapWidth && y is >= 0 and < MapHeight;

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new CallRefusedException(otherwise);
        }
    }

    private static IEnumerable<int[]> Records(string text, int width)
    {
        var fields = text.Split(';');
        var count = text.EndsWith(';') ? fields.Length - 1 : fields.Length;
        if (text == "")
        {
            return [];
        }

        Require(count % width == 0, "a record is cut short");
        Require(count / width <= MostRecords, "too many records");
        var numbers = Array.ConvertAll(fields[..count], field => int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n : throw new CallRefusedException("a farm's field is not a number"));
        return numbers.Chunk(width);
    }

    protected override void Start()
    {
        instance = this;
        if (CSmilePackager.instance is null)
        {
            PlatformTools.LoadLevel(COptions.LEVEL_STARTUP);
            return;
        }

        manager = new CManager2D();
        Node.Add(new Node("Sprites") { Behaviours = [manager] });
        tilemap = new CMapLayerTileInstance();
        tilemap.Instance(Ground(), 0);
        PlaceMap();
        receiver = new NetworkHandlerFarm();
        Connector.pNet.network.RemoveAllHandler();
        Connector.pNet.network.SetHandler(receiver);
        Connector.pNet.SceneFarmReady();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The map: grass about a ploughed field in the middle.</summary>
    private static CMapLayerTile Ground()
    {
        var layer = new CMapLayerTile("ground", MapWidth, MapHeight, new CMapTileSet(TileSide, TileSide, 0, 0, 0, 0, FarmArtNames.Tiles));
        for (var row = 0; row < MapHeight; row++)
        {
            for (var column = 0; column < MapWidth; column++)
            {
                layer.SetTileId(column, row, GroundAt(column, row));
            }
        }

        return layer;
    }

    private static int GroundAt(int column, int row) => column is >= 1 and <= 6 && row is >= 1 and <= 5 ? BareTile : GrassTile;

    /// <summary>The centre of a cell, row 0 at the top, from the map's centre.</summary>
    public static Vector2 CellCentre(int x, int y) => new((x + 0.5f - (MapWidth / 2f)) * TileSide, ((MapHeight / 2f) - y - 0.5f) * TileSide);

    /// <summary>Lays a farm state out afresh: whatever the last one laid goes first.</summary>
    public void LoadFarm(FarmState state)
    {
        Clear();
        (farmName.Text, level.Text, exp.Text) = (state.Name, $"{state.Level}", $"{state.Experience}");
        foreach (var cultivation in state.Cultivations)
        {
            list_cultivations.Add(cultivation);
            SetCellTexture(cultivation.pos_x, cultivation.pos_y, TileMap_Cultivated);
            if (cultivation.stage != -1)
            {
                StartPlant(cultivation.pos_x, cultivation.pos_y, cultivation.type, cultivation.stage, cultivation.s_nextstage);
            }
        }

        foreach (var structure in state.Structures)
        {
            list_structures.Add(structure);
            AddStructure(structure.pos_x, structure.pos_y, structure.type);
        }

        list_resources.AddRange(state.Resources);
        RefreshGUIResource();
    }

    private void Clear()
    {
        foreach (var cultivation in list_cultivations)
        {
            tilemap?.SetTileId(cultivation.pos_x, cultivation.pos_y, GroundAt(cultivation.pos_x, cultivation.pos_y));
        }

        objects_parent.DestroyChildren();
        list_cultivations.Clear();
        list_structures.Clear();
        list_resources.Clear();
        Plants_planted.Clear();
        buildings.Clear();
    }

    /// <summary>Ploughs a cell that the map shows ground on; a cell without a tile stays bare.</summary>
    public void SetCellTexture(int x, int y, int tile)
    {
        if (tilemap is { } map && map.GetTileId(x + (y * MapWidth)) != CMapLayerTile.EmptyCell)
        {
            map.SetTileId(x, y, tile);
        }
    }

    public void StartPlant(int x, int y, eResourceType kind, int stage, int seconds)
    {
        var grows = kind is eResourceType.SEED_POMODORI or eResourceType.SEED_GRANO;
        var cell = objects_parent.Add(new FarmCell());
        cell.Position = CellCentre(x, y) + new Vector2(0, grows ? PlantRaise : 0);
        if (grows)
        {
            cell.Init(kind == eResourceType.SEED_POMODORI ? Tomato_sprites : SunFlower_sprites, stage, seconds);
        }

        Plants_planted[(x, y)] = cell;
    }

    public void AddStructure(int x, int y, eStructureType type)
    {
        var building = objects_parent.Add(new FarmStructure(type));
        building.Position = CellCentre(x, y) + FarmStructure.structure_offset[(int)type];
        buildings.Add(building);
    }

    public void RefreshGUIResource()
    {
        foreach (var resource in list_resources)
        {
            switch (resource.type)
            {
                case eResourceType.WATER:
                    water.Text = $"{resource.amount}";
                    break;
                case eResourceType.MONEY:
                    money.Text = $"{resource.amount}";
                    break;
            }
        }
    }

    /// <summary>The map and what stands on it, at the camera's zoom, about the middle of the screen below the bar.</summary>
    private void PlaceMap()
    {
        var zoom = camera.Zoom;
        world.Scale = new Vector2(zoom);
        world.Position = new Vector2(0, MapDrop);
        if (tilemap is { } map)
        {
            map.Scale = zoom;
            // A tile stands on its row's top edge, so the bottom row starts one tile up from the map's foot.
            map.SetPosition(-MapWidth * TileSide / 2f * zoom, ((-MapHeight / 2f) + 1) * TileSide * zoom + MapDrop);
        }
    }

    protected override void Update()
    {
        if (camera.Changed)
        {
            PlaceMap();
        }

        foreach (var plant in Plants_planted.Values)
        {
            plant.Grow();
        }
    }

    /// <summary>Back to the hub, whose receiver takes over again there.</summary>
    private void Back()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
        Menu.ReturnTo(MenuPage.Hub);
    }
}

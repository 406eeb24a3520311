/*
 * Draws a sheet of ground and decoration tiles, a coin's and a bird's frames, and an XML project
 * that describes how to cut and use them. Write composes each sheet as vector markup, has it
 * turned into a PNG and hands the bytes to Update together with the list of changed paths. Tile
 * ids tie the parts together: TileSheet draws a picture for each id, Tile turns the id into a
 * place on the sheet, and GroundAt and DecorAt choose ids for the map's cells, which Layer packs
 * into the XML. The same constants give the sheets' sizes and the description's rectangles, so
 * both move together when one changes.
 */
using System.Globalization;
using System.Text;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The sprite laboratory's project: a sheet of tiles 32 by 16 with two pixels between them, two sheets of frames, and a description
/// of their sprites, animations, tile set and a two-layer map of 64 by 48 cells.
/// </summary>
public static class SpriteLabArt
{
    public const string Tiles = "spritelab_tiles";
    public const string Coin = "spritelab_coin";
    public const string Bird = "spritelab_bird";
    public const string ProjectPath = "Projects/SpriteLab.xml";

    /// <summary>
    /// GroundAt and DecorAt are asked for columns 0 to 63 and rows 0 to 47; the lake's centre and
    /// the path are fixed cells in them, so a smaller map cuts the scene off rather than shrinking
    /// it.
    /// </summary>
    public const int MapWidth = 64;
    public const int MapHeight = 48;

    private const int TileWidth = 32;
    private const int TileHeight = 16;
    private const int Spacing = 2;
    private const int TileColumns = 8;
    /// <summary>
    /// Eight columns by four rows hold 32 tiles, of which the seven kinds use ids 0 to 27; a ninth
    /// kind would need another row.
    /// </summary>
    private const int TileRows = 4;
    private const int CoinSide = 32;
    private const int CoinFrames = 8;
    private const int BirdWidth = 48;
    private const int BirdHeight = 32;
    private const int BirdFrames = 4;

    /// <summary>The first tile of each kind; each kind has four.</summary>
    private const int Grass = 0;
    /// <summary>
    /// The ground kinds must keep their order: DecorAt takes an id below Water as grass and one
    /// from Sand up to Path as sand.
    /// </summary>
    private const int Water = 4;
    private const int Sand = 8;
    /// <summary>
    /// Inside this class the name hides System.IO.Path, which is why Update spells that one out in
    /// full.
    /// </summary>
    private const int Path = 12;
    private const int Flowers = 16;
    private const int Bushes = 20;
    private const int Stones = 24;

    /// <summary>Brings the sheets and the description up to date and returns the paths of those that changed.</summary>
    public static List<string> Write(string assets)
    {
        var changed = new List<string>();
        // Each tile brings one gap, the one before it, so the sheet is 8 * 34 = 272 by 4 * 18 = 72
        // pixels and the last column and row end exactly at its edge.
        var (tilesWidth, tilesHeight) = (TileColumns * (TileWidth + Spacing), TileRows * (TileHeight + Spacing));
        Update(assets, $"Textures/{Tiles}.png", ArtFiles.Png(tilesWidth, tilesHeight, TileSheet()), changed);
        Update(assets, $"Textures/{Coin}.png", ArtFiles.Png(CoinSide * CoinFrames, CoinSide, CoinSheet()), changed);
        Update(assets, $"Textures/{Bird}.png", ArtFiles.Png(BirdWidth * BirdFrames, BirdHeight, BirdSheet()), changed);
        Update(assets, ProjectPath, Encoding.UTF8.GetBytes(Description()), changed);
        return changed;
    }

    /// <summary>The ground's tile at a cell, row 0 at the top: a lake with a sandy shore in grass, crossed by a path.</summary>
    public static int GroundAt(int column, int row)
    {
        // The distance is measured in lake radii from the centre at column 44, row 20: 14 columns
        // across and 10 rows down both count as 1, which makes the lake an ellipse.
        var (dx, dy) = ((column - 44) / 14.0, (row - 20) / 10.0);
        var distance = Math.Sqrt(dx * dx + dy * dy);
        // Neighbouring cells of one kind get different variants, since the sum changes by 7 or 13
        // and neither is a multiple of 4. Columns and rows must not be negative, or the remainder
        // could be too.
        var variant = (column * 7 + row * 13) % 4;
        // On row 20, column 31 is 13/14 = 0.93 away and is water, column 30 is exactly 1 and is
        // sand, and column 26 is 1.29 and is grass. The lake and shore are tested before the path,
        // but the two don't meet: row 34 is already 1.4 away and column 12 about 2.3.
        return distance < 1 ? Water + variant
            : distance < 1.25 ? Sand + variant
            : row == 34 || column == 12 ? Path + variant
            : Grass + variant;
    }

    /// <summary>The second layer's tile at a cell, or -1: flowers, bushes and stones scattered over the grass.</summary>
    public static int DecorAt(int column, int row)
    {
        // The products overflow an int for the farther cells and wrap round, so the hash can be
        // negative; the masks below still give small non-negative numbers. It depends on the cell
        // alone, so the scatter is the same on each run.
        var hash = (column * 73856093) ^ (row * 19349663);
        // The lowest three bits pick one grass cell in eight, bit 3 chooses flowers or bushes and
        // the next two bits the variant. Sand takes stones on one value in sixteen of the low four
        // bits; water and path stay empty. Cell 0, 0 is grass with hash 0, so it gets tile 16, the
        // first flowers.
        return GroundAt(column, row) < Water && (hash & 7) == 0 ? (hash >> 3 & 1) == 0 ? Flowers + (hash >> 4 & 3) : Bushes + (hash >> 4 & 3)
            : GroundAt(column, row) is >= Sand and < Path && (hash & 15) == 1 ? Stones + (hash >> 4 & 3)
            : -1;
    }

    private static string TileSheet()
    {
        string[] grounds = ["#5FA84B", "#4D9A3F", "#6AB356", "#58A247"];
        string[] waters = ["#2C74B8", "#2A6DAE", "#3380C2", "#2F78BB"];
        string[] sands = ["#E3C98A", "#DCC07F", "#E8D197", "#DFC585"];
        string[] paths = ["#A58B67", "#9C825F", "#AE946F", "#A18763"];
        var body = new StringBuilder();
        for (var variant = 0; variant < 4; variant++)
        {
            body.Append(Tile(Grass + variant, Fill("M0 0H32V16H0Z", grounds[variant]) + Stroke($"M{4 + 6 * variant} 12l2-5 2 5M{20 - 3 * variant} 9l2-5 2 5", "#3E7F33", 1)));
            body.Append(Tile(Water + variant, Fill("M0 0H32V16H0Z", waters[variant]) + Stroke($"M{2 + 3 * variant} 6q4-3 8 0t8 0M{10 - variant} 12q4-3 8 0", "#8CC4EC", 1.2)));
            body.Append(Tile(Sand + variant, Fill("M0 0H32V16H0Z", sands[variant]) + Place(Disc(1, "#B89B5E"), 6 + 5 * variant, 5 + 2 * variant) + Place(Disc(1, "#B89B5E"), 24 - 3 * variant, 11)));
            body.Append(Tile(Path + variant, Fill("M0 0H32V16H0Z", paths[variant]) + Place(Fill("M-3 0a3 2 0 1 0 6 0a3 2 0 1 0-6 0Z", "#857055"), 9 + 4 * variant, 8)));
            // Flowers, bushes and stones have no background rectangle, unlike the four grounds, so
            // that the ground layer shows around them. The second flower takes the next colour,
            // wrapping from 3 to 0 to stay within the four petals.
            body.Append(Tile(Flowers + variant, Flower(8 + 4 * variant, 9, variant) + Flower(22 - 2 * variant, 6, (variant + 1) % 4)));
            body.Append(Tile(Bushes + variant, Place(Disc(6, "#2F6E2A") + Place(Disc(4, "#3F8A36"), -2, -2), 16 + 2 * (variant - 2), 9)));
            body.Append(Tile(Stones + variant, Place(Fill("M-6 2q0-6 6-6t6 6Z", "#8C8C86") + Glaze("M-4 0q1-3 4-3", "#FFFFFF", 0.4), 12 + 3 * variant, 12)));
        }

        return body.ToString();
    }

    private static string Flower(int x, int y, int colour)
    {
        string[] petals = [Red, Gold, Purple, Cream];
        // The stem is drawn first and the orange centre last, so that the petals and the centre
        // cover the stem's top.
        return Place(Stroke("M0 0V6", "#3E7F33", 1) + Around(5, Place(Disc(1.6, petals[colour]), 0, -2.2)) + Disc(1.2, Orange), x, y);
    }

    /// <summary>A tile at its place: columns of 32 pixels and rows of 16, with two pixels before each.</summary>
    private static string Tile(int id, string body)
    {
        // Id 9 falls in column 1, row 1, so its corner is at 2 + 34 = 36, 2 + 18 = 20. The clip
        // keeps a drawing out of the gap and its neighbours, and its name carries the id because
        // all the tiles share one picture.
        var (column, row) = (id % TileColumns, id / TileColumns);
        var (x, y) = (Spacing + column * (TileWidth + Spacing), Spacing + row * (TileHeight + Spacing));
        return Clip($"tile{id}", $"""<rect x="{x}" y="{y}" width="{TileWidth}" height="{TileHeight}"/>""", Place(body, x, y));
    }

    /// <summary>A gold coin turning about its upright axis.</summary>
    private static string CoinSheet()
    {
        var body = new StringBuilder();
        for (var frame = 0; frame < CoinFrames; frame++)
        {
            // Eight frames cover half a turn, and both faces look alike, so frame 7 leads back
            // into frame 0. The width falls from 1 to 0 at frame 4, where the floor of 0.15 leaves
            // a thin edge instead of nothing.
            var width = Math.Max(0.15, Math.Abs(Math.Cos(Math.PI * frame / CoinFrames)));
            var face = $"""<ellipse rx="{13 * width:0.##}" ry="13" fill="#C98412"/><ellipse rx="{11 * width:0.##}" ry="11" fill="{Gold}"/>"""
                + $"""<ellipse rx="{5 * width:0.##}" ry="7" fill="#FFF3C9"/>""";
            body.Append(Place(face, CoinSide * frame + CoinSide / 2.0, CoinSide / 2.0));
        }

        return body.ToString();
    }

    /// <summary>A bird whose wings beat up and down.</summary>
    private static string BirdSheet()
    {
        var body = new StringBuilder();
        // Negative lifts raise the wings, as y grows downwards. The second -3 brings them back
        // through the middle, so that the loop has no jump from lowest to highest.
        int[] lifts = [-10, -3, 4, -3];
        for (var frame = 0; frame < BirdFrames; frame++)
        {
            var lift = lifts[frame];
            var wings = Fill($"M-2 0Q-12 {lift} -20 {lift - 2}Q-12 4 -2 4Z", "#27569B") + Fill($"M2 0Q12 {lift} 20 {lift - 2}Q12 4 2 4Z", "#27569B");
            var bird = wings + $"""<ellipse rx="9" ry="6" fill="{Blue}"/>""" + Place(Disc(4, Blue), 9, -3)
                + Fill("M12-4L17-2 12 0Z", Orange) + Place(Disc(1, Cream), 10, -4);
            body.Append(Place(bird, BirdWidth * frame + BirdWidth / 2.0, BirdHeight / 2.0 + 2));
        }

        return body.ToString();
    }

    private static string Description()
    {
        // The sprites refer to images by their order in the list, coin 0 and bird 1, and have no
        // ids of their own: their order makes the coin's frames 0 to 7 and the bird's 8 to 11,
        // which the animations rely on. Reordering either list means changing those numbers.
        var text = new StringBuilder("<project>\n  <!-- Written by ./dev art -->\n");
        text.Append($"""  <images><image file="{Coin}.png"/><image file="{Bird}.png"/><image file="{Tiles}.png"/></images>""").Append('\n');
        text.Append("  <sprites>");
        for (var frame = 0; frame < CoinFrames; frame++)
        {
            // The pivot is the frame's centre written out as a number, so it has to change with
            // CoinSide; the bird's 24 and 16 likewise follow BirdWidth and BirdHeight.
            text.Append(Invariant($"""<s imageid="0" startx="{frame * CoinSide}" starty="0" sizex="{CoinSide}" sizey="{CoinSide}" pivotx="16" pivoty="16"/>"""));
        }

        for (var frame = 0; frame < BirdFrames; frame++)
        {
            text.Append(Invariant($"""<s imageid="1" startx="{frame * BirdWidth}" starty="0" sizex="{BirdWidth}" sizey="{BirdHeight}" pivotx="24" pivoty="16"/>"""));
        }

        text.Append("</sprites>\n  <animations>\n");
        text.Append(Animation("coin_spin", "Loop", Enumerable.Range(0, CoinFrames), 80));
        text.Append(Animation("bird_flap", "Loop", Enumerable.Range(CoinFrames, BirdFrames), 120));
        text.Append(Animation("coin_pop", "Single", Enumerable.Range(0, CoinFrames), 40));
        text.Append("  </animations>\n");
        text.Append(Invariant($"""  <tilesets count="1"><t width="{TileWidth}" height="{TileHeight}" offsetx="0" offsety="0" hspace="{Spacing}" vspace="{Spacing}" filename="{Tiles}.png"/></tilesets>"""));
        text.Append("\n  <maps>\n    <map name=\"meadow\">\n");
        text.Append(Layer("ground", GroundAt)).Append(Layer("decor", DecorAt));
        text.Append("    </map>\n  </maps>\n</project>\n");
        return text.ToString();
    }

    private static string Animation(string name, string mode, IEnumerable<int> sprites, int delay) =>
        $"""    <a name="{name}" mode="{mode}">{string.Concat(sprites.Select(sprite => Invariant($"""<f spriteid="{sprite}" delay="{delay}" offsetx="0" offsety="0"/>""")))}</a>""" + "\n";

    /// <summary>A layer's cells row after row from the top, runs of one id written as the negated count and the id.</summary>
    private static string Layer(string name, Func<int, int, int> tileAt)
    {
        // The rows are joined into one list of 64 * 48 = 3072 cells, so a run may go on from the
        // end of one row into the next.
        var cells = Enumerable.Range(0, MapHeight).SelectMany(row => Enumerable.Range(0, MapWidth).Select(column => tileAt(column, row))).ToList();
        var text = new StringBuilder();
        for (var i = 0; i < cells.Count;)
        {
            var run = 1;
            while (i + run < cells.Count && cells[i + run] == cells[i])
            {
                run++;
            }

            // The ids 5 5 5 -1 -1 7 become "-3 5 -2 -1 7". A count is written only from two cells
            // up, so it is -2 or less, and a -1 where a count could stand is a single empty cell.
            text.Append(run > 1 ? Invariant($"-{run} {cells[i]} ") : Invariant($"{cells[i]} "));
            i += run;
        }

        return Invariant($"""      <layer name="{name}" width="{MapWidth}" height="{MapHeight}" tileset="{Tiles}.png">{text}</layer>""") + "\n";
    }

    /// <summary>
    /// Taking a FormattableString puts off the formatting until here, so that the machine's culture
    /// has no say in how numbers, such as a negative id, are written.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static void Update(string assets, string path, byte[] bytes, List<string> changed) =>
        ArtFiles.Update(changed, System.IO.Path.Combine(assets, path), bytes, path);
}

/*
 * Turns smileys into sprite sheets and the XML that describes them. AddSheet opens a sheet and
 * films each smiley into it, storing a drawing that comes round again just once. The drawings and
 * the XML elements grow together in the same order, so a sprite's number is its place in the
 * sprites element. Sheets and Description read this state when asked for, so they belong after the
 * last AddSheet.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Burraco.Art;

/// <summary>Smileys cut into sprites: the description that the game reads, and the sheets that it names.</summary>
internal sealed class SmileyPack
{
    private const int SheetColumns = 8;

    private readonly List<(string File, List<string> Drawings)> sheets = [];
    private readonly XElement sprites = new("sprites");
    private readonly XElement animations = new("animations");

    public IEnumerable<(string File, byte[] Png)> Sheets => sheets.Select(sheet => (sheet.File, Paint(sheet.Drawings, SheetColumns)));

    public string Description => new XElement(
        "project",
        new XAttribute("version", 1),
        new XComment(" Written by ./dev art "),
        new XElement("images", sheets.Select(sheet => Entry("image", ("file", sheet.File)))),
        sprites,
        animations).ToString().ReplaceLineEndings("\n") + "\n";

    /// <summary>A PNG of drawings in rows.</summary>
    public static byte[] Paint(List<string> drawings, int columns, SKColor background = default)
    {
        // Rounds up: 9 drawings in 8 columns take (9 + 8 - 1) / 8 = 2 rows.
        var rows = (drawings.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * Smiley.Side, rows * Smiley.Side));
        surface.Canvas.Clear(background);
        foreach (var (cell, drawing) in drawings.Index())
        {
            using var svg = new SKSvg();
            surface.Canvas.DrawPicture(svg.FromSvg(drawing), cell % columns * Smiley.Side, cell / columns * Smiley.Side);
        }

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 9))!;
        return png.ToArray();
    }

    public SmileyPack AddSheet(string name, params Smiley[] smileys)
    {
        // The new sheet must go in before its animations, because SpriteOf writes to the last one.
        sheets.Add((name + ".png", []));
        Array.ForEach(smileys, AddAnimation);
        return this;
    }

    private static XElement Entry(string name, params (string Name, object Value)[] attributes) =>
        new(name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>Steps that repeat the one before lengthen its frame.</summary>
    private void AddAnimation(Smiley smiley)
    {
        var frames = new List<(int Sprite, int Steps)>();
        foreach (var sprite in smiley.Film().Select(SpriteOf))
        {
            // Merges neighbours alone: sprites 4, 4, 5, 4 become three frames with delays of 100,
            // 50 and 50, and the loop keeps its length.
            if (frames is [.., var last] && last.Sprite == sprite)
            {
                frames[^1] = (sprite, last.Steps + 1);
            }
            else
            {
                frames.Add((sprite, 1));
            }
        }

        var animation = Entry("animation", ("name", smiley.Name), ("mode", "Loop"), ("frames", frames.Count));
        animation.Add(frames.Select(frame => Entry("frame", ("spriteid", frame.Sprite), ("delay", frame.Steps * Smiley.StepMilliseconds))));
        animations.Add(animation);
    }

    /// <summary>
    /// Compares the SVG text within the current sheet, adds the drawing if it is new, and returns
    /// its number in the whole pack.
    /// </summary>
    private int SpriteOf(string drawing)
    {
        var drawings = sheets[^1].Drawings;
        if (!drawings.Contains(drawing))
        {
            // The count before the drawing is added is its cell, in the row order that Paint uses:
            // with 10 there already, it starts at 256, 128.
            sprites.Add(Entry(
                "sprite",
                ("imageid", sheets.Count - 1),
                ("startx", drawings.Count % SheetColumns * Smiley.Side),
                ("starty", drawings.Count / SheetColumns * Smiley.Side),
                ("sizex", Smiley.Side),
                ("sizey", Smiley.Side),
                ("pivotx", Smiley.Side / 2),
                ("pivoty", Smiley.Side / 2)));
            drawings.Add(drawing);
        }

        // Numbers run on from sheet to sheet: after sheets of 20 and 15 drawings, index 3 is
        // sprite 38.
        return sheets.SkipLast(1).Sum(sheet => sheet.Drawings.Count) + drawings.IndexOf(drawing);
    }
}

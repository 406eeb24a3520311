using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Burraco.Art;

/// <summary>
/// The pictures that the web host serves for the shop: category pictures, icons and previews, table backgrounds and their parts,
/// and the card backs of the decks. They are drawn as the game's own pictures are and written as PNG files.
/// </summary>
public static class ServedPictures
{
    /// <summary>
    /// Every picture, with its path under the site's data folder and the scale at which it is drawn. The shop's catalogue says
    /// where the parts of a table background stand, which the previews show.
    /// </summary>
    public static IEnumerable<(Picture Picture, float Scale)> All(string catalogue)
    {
        var shop = XElement.Load(catalogue);
        return [.. ShopIcons.All(shop), .. GiftTabs.All(), .. TableThemes.All(shop), .. DeckBacks.All()];
    }

    /// <summary>Brings the files under <paramref name="site"/> up to date and returns the names of those that changed.</summary>
    public static List<string> Write(string site, string catalogue)
    {
        var changed = new List<string>();
        var data = Path.Combine(site, "Morvanta", "data");
        foreach (var (picture, scale) in All(catalogue))
        {
            var file = Path.Combine(data, picture.Path + ".png");
            ArtFiles.Update(changed, file, Paint(picture, scale), Path.GetFileName(file));
        }

        return changed;
    }

    /// <summary>A PNG on the felt with every served picture, the largest at a quarter of their size and the rest at half.</summary>
    public static byte[] ContactSheet(string catalogue) => ContactSheet(All(catalogue));

    internal static byte[] ContactSheet(IEnumerable<(Picture Picture, float Scale)> pictures)
    {
        const int width = 1800, gap = 12;
        var cells = pictures.Select(each => (each.Picture, Scale: each.Picture.Width >= 1000 ? 0.45f : each.Scale / 2)).ToList();
        var places = new List<(Picture Picture, float Scale, int X, int Y)>();
        int x = gap, y = gap, bottom = gap;
        foreach (var (picture, scale) in cells)
        {
            var (w, h) = ((int)MathF.Ceiling(picture.Width * scale), (int)MathF.Ceiling(picture.Height * scale));
            if (x + w > width)
            {
                (x, y) = (gap, bottom);
            }

            places.Add((picture, scale, x, y));
            x += w + gap;
            bottom = Math.Max(bottom, y + h + gap);
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, bottom));
        surface.Canvas.Clear(SKColor.Parse(Palette.Felt));
        foreach (var (picture, scale, left, top) in places)
        {
            using var svg = new SKSvg();
            surface.Canvas.DrawPicture(svg.FromSvg(picture.ToSvg()), SKMatrix.CreateScaleTranslation(scale, scale, left, top));
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    internal static byte[] Paint(Picture picture, float scale)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.ToSvg()) ?? throw new InvalidDataException($"{picture.Path} is not a picture.");
        var info = new SKImageInfo((int)MathF.Round(picture.Width * scale), (int)MathF.Round(picture.Height * scale));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.DrawPicture(drawing, SKMatrix.CreateScale(scale, scale));
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))!;
        return png.ToArray();
    }
}

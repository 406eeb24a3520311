using System.Text;
using SkiaSharp;

namespace Burraco.Art;

/// <summary>Writes the game's built-in smiley pack, and the packs that the local server offers for download.</summary>
public static class SmileyPacks
{
    private const string BuiltInName = "smile_pack_1";

    /// <summary>Small sheets, so that showing one smiley does not load them all; but a pack may have no more than ten.</summary>
    private const int SmileysPerSheet = 2;

    /// <summary>Brings the files up to date and returns the names of those that changed.</summary>
    public static List<string> Write(string assets, string site)
    {
        var changed = new List<string>();
        foreach (var (file, bytes) in Files(assets, site))
        {
            ArtFiles.Update(changed, file, bytes, Path.GetFileName(file));
        }

        return changed;
    }

    /// <summary>A PNG on the felt with a row of poses for each smiley.</summary>
    public static byte[] ContactSheet()
    {
        const int Poses = 12;
        var films = Cast.BuiltIn.Concat(Cast.Served.Select(each => each.Smiley)).Select(smiley => smiley.Film().ToList());
        var poses = films.SelectMany(film => Enumerable.Range(0, Poses).Select(pose => film[pose * film.Count / Poses]));
        return SmileyPack.Paint([.. poses], Poses, SKColor.Parse(Palette.Felt));
    }

    private static IEnumerable<(string File, byte[] Bytes)> Files(string assets, string site)
    {
        var builtIn = new SmileyPack();
        foreach (var (number, smileys) in Cast.BuiltIn.Chunk(SmileysPerSheet).Index())
        {
            builtIn.AddSheet($"{BuiltInName}_{number}", smileys);
        }

        var served = Path.Combine(site, "Morvanta", "data", "smiley");
        return FilesOf(builtIn, Path.Combine(assets, "Smileys", BuiltInName), Path.Combine(assets, "Textures"))
            .Concat(Cast.Served.SelectMany(each =>
            {
                var (smiley, edition) = each;
                var name = $"smiley_{smiley.Name}_{edition}";
                return FilesOf(new SmileyPack().AddSheet(name, smiley), Path.Combine(served, name), served);
            }));
    }

    /// <summary>A pack's sheets under <paramref name="pictures"/> and its description at <paramref name="description"/>.xml.</summary>
    internal static IEnumerable<(string File, byte[] Bytes)> FilesOf(SmileyPack pack, string description, string pictures) => pack.Sheets
        .Select(sheet => (Path.Combine(pictures, sheet.File), sheet.Png))
        .Append((description + ".xml", Encoding.UTF8.GetBytes(pack.Description)));
}

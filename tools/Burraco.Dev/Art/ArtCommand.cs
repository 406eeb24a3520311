/*
 * Runs the art generators one after another and prints the paths that each reports as changed.
 * Build registers the option fields on the command and Run reads their values back through the
 * same objects, so a new option needs a field, a place in Build's list and a use in Run. The
 * generators run on each call; the contact sheets come after them, and only for the options that
 * name a file.
 */
using System.CommandLine;
using Burraco.Art;

namespace Burraco.Dev;

/// <summary><c>./dev art</c>: writes the generated pictures, prints those that changed, and can draw a contact sheet.</summary>
internal sealed class ArtCommand : IDevCommand
{
    /// <summary>
    /// Moves only what is written to the assets folder: the site's pictures and the shop's
    /// catalogue are found in the checkout whatever is given here.
    /// </summary>
    private readonly Option<DirectoryInfo> assets = new("--assets")
    {
        Description = "The folder of the pictures.",
        DefaultValueFactory = _ => new DirectoryInfo(Checkout.PathOf("assets")),
    };

    private readonly Option<FileInfo> sheet = new("--sheet") { Description = "Also draw a contact sheet into this PNG file." };

    /// <summary>
    /// Read only when a contact sheet is asked for with --sheet, as is the scale; neither limits
    /// which pictures are generated.
    /// </summary>
    private readonly Option<string[]> only = new("--only")
    {
        Description = "Put only the pictures whose path starts like this on the sheet, such as Cards/hearts.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [""],
    };

    private readonly Option<float> scale = new("--scale") { Description = "Enlarge the sheet's pictures.", DefaultValueFactory = _ => 1 };

    private readonly Option<FileInfo> film = new("--smileys") { Description = "Also draw the smileys' poses into this PNG file." };

    private readonly Option<FileInfo> shop = new("--shop") { Description = "Also draw the shop's served pictures into this PNG file." };

    private readonly Option<FileInfo> gifts = new("--gifts")
    {
        Description = "Also draw the table gifts, their tabs and the cake into this PNG file.",
    };

    private readonly Option<FileInfo> clubs = new("--clubs") { Description = "Also draw the clubs' logos and banners into this PNG file." };

    public Command Build()
    {
        var command = new Command("art", "Compose the cards, faces, badges, smileys, gifts, and the shop's and clubs' pictures.")
        {
            assets, sheet, only, scale, film, shop, gifts, clubs,
        };
        command.SetAction(Run);
        return command;
    }

    private void Run(ParseResult options)
    {
        var folder = options.GetRequiredValue(assets).FullName;
        // Each generator finishes before its paths are printed. An exception ends the run there:
        // the later generators are skipped, and files already written stay.
        Gallery.Write(folder).ForEach(Console.WriteLine);
        var site = Checkout.PathOf("src/Burraco.LocalServer/Site");
        SmileyPacks.Write(folder, site).ForEach(Console.WriteLine);
        GiftPacks.Write(site).ForEach(Console.WriteLine);
        var catalogue = Checkout.PathOf("src/Burraco.LocalServer/Shop/catalogue.xml");
        ServedPictures.Write(site, catalogue).ForEach(Console.WriteLine);
        ClubEmblems.Write(site).ForEach(Console.WriteLine);
        WidgetPictures.WriteAtlas(folder).ForEach(Console.WriteLine);
        SpriteLabArt.Write(folder).ForEach(Console.WriteLine);
        PetArt.Write(folder).ForEach(Console.WriteLine);
        FarmArt.Write(folder).ForEach(Console.WriteLine);
        // An option that was not given yields null, and the pattern then skips its sheet. This
        // sheet is handed the folder that the generators have just brought up to date, so it
        // belongs after them.
        if (options.GetValue(sheet) is { } file)
        {
            ContactSheet.Write(folder, options.GetRequiredValue(only), options.GetValue(scale), file.FullName);
        }

        if (options.GetValue(film) is { } filmFile)
        {
            // The four sheets from here on come back as bytes; an existing file is overwritten,
            // but its folder must already exist.
            File.WriteAllBytes(filmFile.FullName, SmileyPacks.ContactSheet());
        }

        if (options.GetValue(clubs) is { } clubFile)
        {
            File.WriteAllBytes(clubFile.FullName, ClubEmblems.ContactSheet());
        }

        if (options.GetValue(shop) is { } shopFile)
        {
            File.WriteAllBytes(shopFile.FullName, ServedPictures.ContactSheet(catalogue));
        }

        if (options.GetValue(gifts) is { } giftsFile)
        {
            File.WriteAllBytes(giftsFile.FullName, GiftPacks.ContactSheet());
        }
    }
}

using SkiaSharp;

namespace Burraco.Art;

/// <summary>Writes the table gifts that the local server serves, one pack to a gift, in the smiley packs' format.</summary>
public static class GiftPacks
{
    /// <summary>Brings the files up to date and returns the names of those that changed.</summary>
    public static List<string> Write(string site)
    {
        var changed = new List<string>();
        foreach (var (file, bytes) in Files(site))
        {
            ArtFiles.Update(changed, file, bytes, Path.GetFileName(file));
        }

        return changed;
    }

    /// <summary>
    /// A PNG on the felt with a row of poses for each gift, a row of a smiley to judge them by, and the category tabs and the
    /// birthday cake at their own size and at twice that.
    /// </summary>
    public static byte[] ContactSheet()
    {
        const int Poses = 12;
        var gifts = Gifts.Served.Append(Cast.BuiltIn[0]).Select(gift => gift.Film().ToList());
        var poses = gifts.SelectMany(film => Enumerable.Range(0, Poses).Select(pose => film[pose * film.Count / Poses]));
        var small = GiftTabs.All().Select(tab => tab.Picture).Concat(BirthdayCake.All()).ToList();
        var cells = small.Select(picture => Markup.Place(picture.Body, 16, 16))
            .Concat(small.Select(picture => Markup.Place(picture.Body, 0, 0, 2)))
            .Select(body => new Picture("", Smiley.Side, Smiley.Side, body).ToSvg());
        return SmileyPack.Paint([.. poses, .. cells], Poses, SKColor.Parse(Palette.Felt));
    }

    /// <summary>Each gift's description and its one sheet share the gift's name, which is also its animation's.</summary>
    private static IEnumerable<(string File, byte[] Bytes)> Files(string site)
    {
        var served = Path.Combine(site, "Morvanta", "data", "gift");
        return Gifts.Served.SelectMany(gift =>
            SmileyPacks.FilesOf(new SmileyPack().AddSheet(gift.Name, gift), Path.Combine(served, gift.Name), served));
    }
}

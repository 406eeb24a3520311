namespace Burraco.Art;

/// <summary>Every picture that is composed by code rather than drawn by hand.</summary>
public static class Gallery
{
    public static IEnumerable<Picture> All() =>
    [
        .. Brand.All(), .. CardFaces.All(), .. CardBacks.All(), .. Avatars.All(),
        .. RankBadges.All(), .. Cups.All(), .. TournamentArt.All(), .. EventIcons.All(), .. RankingMarks.All(), .. BurracoMarks.All(), .. FriendMarks.All(), .. WidgetPictures.All(), .. BirthdayCake.All(), .. PrizePictures.All(),
        .. ClubObjectiveArt.All(),
        .. SlotMachine.All(),
        .. ClubEventPictures.All(),
        .. ClubEventArt.All(),
        .. SlotEaster.All(), .. LuckySpin.All(),
        .. OlderTable.All(),
        .. CalendarArt.All(), .. EventArt.All(),
        .. ProgressionArt.All(),
        .. AlbumArt.All(),
        .. PetArt.All(), .. FarmArt.All(),
    ];

    /// <summary>Brings the files under <paramref name="assets"/> up to date and returns the paths of those that changed.</summary>
    public static List<string> Write(string assets)
    {
        var changed = new List<string>();
        foreach (var picture in All())
        {
            ArtFiles.Update(changed, Path.Combine(assets, picture.Path + ".svg"), picture.ToSvg(), picture.Path);
        }

        return changed;
    }
}

namespace Burraco.LocalServer;

/// <summary>What a club has reached of one objective, as "ClubObjective" tells it: the value between the start and the end of the
/// level it is on, out of how many levels.</summary>
internal sealed record ClubObjective(
    int Id, long Value, string Icon, LocalText Title, LocalText Description, LocalText Item, int Levels, int Level, long Start,
    long End, bool CanContribute, int Amount)
{
    /// <summary>The month's points, whose target grows with the club's level.</summary>
    public const int MonthPoints = 0;

    /// <summary>The gold that members give.</summary>
    public const int Contributions = 1;

    /// <summary>The president's: the club goes up a level once it has reached its month's target.</summary>
    public const int LevelUp = 2;

    /// <summary>The keys that members earn by giving resources to each other's pets.</summary>
    public const int KeyDonations = 3;

    public const int MaxClubLevel = 10;

    /// <summary>The month's points that a club needs on each level to go up to the next.</summary>
    public const int PointsPerLevel = 1000;

    /// <summary>The gold of one contribution.</summary>
    public const int ContributionGold = 100;

    /// <summary>The gold given in all, at which each level of the contributions ends.</summary>
    public static readonly IReadOnlyList<long> ContributionLevels = [1000, 2500, 5000, 10000, 25000];

    public static long MonthTarget(int level) => (long)PointsPerLevel * Math.Clamp(level, 1, MaxClubLevel);

    public static bool CanLevelUp(Club club) => club.Level < MaxClubLevel && club.MonthPoints >= MonthTarget(club.Level);

    public static ClubObjective OfMonth(Club club) => new(
        MonthPoints, club.MonthPoints, "points.png", ClubObjectiveTexts.MonthTitle, ClubObjectiveTexts.MonthDescription,
        ClubObjectiveTexts.Points, MaxClubLevel, club.Level, 0, MonthTarget(club.Level), false, 0);

    /// <summary>The level-up's bar is the month's, for the president to see when the club may go up.</summary>
    public static ClubObjective OfLevelUp(Club club) => OfMonth(club) with
    {
        Id = LevelUp,
        Icon = "level.png",
        Title = ClubObjectiveTexts.LevelTitle,
        Description = ClubObjectiveTexts.LevelDescription,
    };

    /// <summary>The contributions' level is how many of their ends the gold has passed; the last level stays on show when done.</summary>
    public static ClubObjective OfContributions(long given)
    {
        var levels = ContributionLevels.Count;
        var level = ContributionLevels.Count(end => given >= end);
        var shown = Math.Min(level, levels - 1);
        return new(
            Contributions, given, "gold.png", ClubObjectiveTexts.GoldTitle, ClubObjectiveTexts.GoldDescription, ClubObjectiveTexts.Gold,
            levels, level, shown == 0 ? 0 : ContributionLevels[shown - 1], ContributionLevels[shown], level < levels, ContributionGold);
    }

    /// <summary>The keys given in all, at which each level of the key donations ends.</summary>
    public static readonly IReadOnlyList<long> KeyLevels = [30, 90, 180, 360, 720];

    /// <summary>The key donations' bar, levelled as the gold's; keys come only from donations, so there is nothing to give here.</summary>
    public static ClubObjective OfKeys(long keys)
    {
        var levels = KeyLevels.Count;
        var level = KeyLevels.Count(end => keys >= end);
        var shown = Math.Min(level, levels - 1);
        return new(
            KeyDonations, keys, "key.png", ClubObjectiveTexts.KeysTitle, ClubObjectiveTexts.KeysDescription, ClubObjectiveTexts.Keys,
            levels, level, shown == 0 ? 0 : KeyLevels[shown - 1], KeyLevels[shown], false, 0);
    }

    public OutgoingServerCall For(Language language) => ServerCalls.ClubObjective.With(
        Id, Value, Icon, Title.In(language), Description.In(language), Item.In(language), Levels, Level, Start, End, CanContribute,
        Amount);
}

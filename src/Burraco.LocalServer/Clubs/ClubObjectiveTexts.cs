/*
 * Looks up the objectives' wording once, when the class is initialised, and keeps it in shared
 * static fields from which ClubObjective builds its records. No language is chosen here:
 * ClubObjective.For picks it per player through In.
 */
namespace Burraco.LocalServer;

/// <summary>The objectives' titles, descriptions and items, in the words that each player's client shows.</summary>
internal static class ClubObjectiveTexts
{
    public static readonly LocalText MonthTitle = ServerTexts.Get("ClubObjectiveTexts.MonthTitle");

    public static readonly LocalText MonthDescription = ServerTexts.Get("ClubObjectiveTexts.MonthDescription");

    public static readonly LocalText Points = ServerTexts.Get("ClubObjectiveTexts.Points");

    public static readonly LocalText GoldTitle = ServerTexts.Get("ClubObjectiveTexts.GoldTitle");

    public static readonly LocalText GoldDescription = ServerTexts.Get("ClubObjectiveTexts.GoldDescription");

    public static readonly LocalText Gold = ServerTexts.Get("ClubObjectiveTexts.Gold");

    /// <summary>
    /// OfLevelUp lays this title and its description over the month's record, whose item stays
    /// Points.
    /// </summary>
    public static readonly LocalText LevelTitle = ServerTexts.Get("ClubObjectiveTexts.LevelTitle");

    public static readonly LocalText LevelDescription = ServerTexts.Get("ClubObjectiveTexts.LevelDescription");

    public static readonly LocalText KeysTitle = ServerTexts.Get("ClubObjectiveTexts.KeysTitle");

    public static readonly LocalText KeysDescription = ServerTexts.Get("ClubObjectiveTexts.KeysDescription");

    public static readonly LocalText Keys = ServerTexts.Get("ClubObjectiveTexts.Keys");

    /// <summary>
    /// Belongs to no objective: ClubObjectives.LevelUp refuses with it at level 10, before a missed
    /// target is considered.
    /// </summary>
    public static readonly LocalText TopLevel = ServerTexts.Get("ClubObjectiveTexts.TopLevel");
}

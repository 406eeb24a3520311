namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The row of an ordinary member of a club, under cream text.</summary>
    public static Color ClubMemberRow => Night.WithAlpha(0.6f);

    /// <summary>The row of a club's vice, under cream text.</summary>
    public static Color ClubViceRow => Color.Hex(0x24584A);

    /// <summary>The row of a club's leader, under cream text: a dark gold.</summary>
    public static Color ClubLeaderRow => Color.Hex(0x5E4712);

    /// <summary>The name of a club member who is online.</summary>
    public static Color ClubMemberOnline => Cream;

    /// <summary>The name of a club member who is not.</summary>
    public static Color ClubMemberOffline => Mist;

    /// <summary>Every other row of a club list; the rows between are a faint white.</summary>
    public static Color ClubAlternateRow => Night.WithAlpha(0.45f);

    /// <summary>The club goals' title, written on its ribbon as the Italian picture has it.</summary>
    public static TextStyle ClubObjectivesTitle => new(30, FontWeight.ExtraBold, Cream) { Align = Anchor.Center };
}

using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>A text of the server's own, in the three languages.</summary>
public sealed record LocalText(string Italian, string English, string Portuguese)
{
    /// <summary>A moment as all three languages write it, on this machine's clock, which is also the players'.</summary>
    public static string Date(DateTime utc) => utc.ToLocalTime().ToString("dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture);

    /// <summary>The day alone, for what a player sees as a day: when he joined, for one.</summary>
    public static string Day(DateTime utc) => utc.ToLocalTime().ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    /// <summary>The text with its placeholders filled, in each language.</summary>
    public LocalText Format(params object[] values) => new(
        string.Format(CultureInfo.InvariantCulture, Italian, values),
        string.Format(CultureInfo.InvariantCulture, English, values),
        string.Format(CultureInfo.InvariantCulture, Portuguese, values));

    public string In(Language language) => language switch
    {
        Language.Italian => Italian,
        Language.Portuguese => Portuguese,
        _ => English,
    };
}

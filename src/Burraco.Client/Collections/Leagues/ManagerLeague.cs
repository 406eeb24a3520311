using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The season's end and the leagues' logos, for the whole run. The end is kept as a moment, so whatever shows the time left counts
/// from the server's last word, not from a copy of it that grows stale.
/// </summary>
public sealed class ManagerLeague : Behaviour
{
    private const long SecondsADay = 86400;

    /// <summary>The logos by league, lowest first.</summary>
    public static readonly string[] LogoPaths =
        ["Collections/league_bronze", "Collections/league_silver", "Collections/league_gold", "Collections/league_platinum", "Collections/league_diamond"];

    public static ManagerLeague? instance;

    /// <summary>When the season ends, on <see cref="Time.NowQuietly"/>.</summary>
    private double seasonEnds;

    public IReadOnlyList<Texture?> leagues { get; } = [.. LogoPaths.Select(path => Pictures.Get(path))];

    /// <summary>The whole seconds left of the season, never below 0.</summary>
    public long TimeEnd => (long)Math.Max(0, Math.Floor(seasonEnds - Time.NowQuietly));

    /// <summary>The time left as days, hours and minutes, in the Italian form or the other.</summary>
    public static string GetTimeToEnd(long seconds)
    {
        var (days, hours, minutes) = (seconds / SecondsADay, seconds % SecondsADay / 3600, seconds % 3600 / 60);
        var italian = instance is not null && LocaleCode() == "IT";
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, italian ? "{0}g {1}o {2}m" : "{0}d {1}h {2}m", days, hours, minutes);
    }

    public string GetTimeToEnd() => GetTimeToEnd(TimeEnd);

    /// <summary>The server's seconds to the season's end, counted from now.</summary>
    public void SetSeasonEnd(long seconds) => seasonEnds = Time.NowQuietly + seconds;

    protected override void OnCreate() => instance = this;
}

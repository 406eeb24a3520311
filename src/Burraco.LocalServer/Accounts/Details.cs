using System.Globalization;
using System.Text;

namespace Burraco.LocalServer;

/// <summary>A player's birthday, city and country, which the client asks for at each login of an account, not a guest's, until he
/// has given a birthday.</summary>
public sealed class Details
{
    public const int MaxPlaceLength = 40;

    private const int Unknown = 0;
    private const int NoYear = 0;
    private const int Months = 12;

    /// <summary>A birthday has no year, so it may be the 29th of February.</summary>
    private const int AnyLeapYear = 2000;

    private readonly GameServer server;

    internal Details(GameServer server)
    {
        this.server = server;
        server.Greet(LoginGreeting.Details, Propose);
        server.Calls.Add(ClientCalls.AssignExtraInfo2, Assign);
    }

    /// <summary>When the account was made; for an account older than that record, its first login since.</summary>
    public DateTime? RegisteredOf(long account) =>
        server.Database.Query($"SELECT registered FROM profiles WHERE account = {account}", row => new DateTime(row.GetInt64(0))) is [var at]
            ? DateTime.SpecifyKind(at, DateTimeKind.Utc)
            : null;

    /// <summary>The birthday as month and day, or null when the player has not given it.</summary>
    public (int Month, int Day)? BirthdayOf(long account) => server.Database.Query(
        $"SELECT birth_month, birth_day FROM profiles WHERE account = {account} AND birth_month IS NOT NULL",
        row => (row.GetInt32(0), row.GetInt32(1))) is [var birthday] ? birthday : null;

    /// <summary>Whether that day is the player's birthday, by the server's date. Born on the 29th of February, he has it on the 28th
    /// in the other years.</summary>
    public bool IsBirthday(long account, DateTime today) => BirthdayOf(account) is var (month, day)
        && today.Month == month && (today.Day == day || (month == 2 && day == 29 && today.Day == 28 && !DateTime.IsLeapYear(today.Year)));

    public static bool IsDate(int month, int day) =>
        month is >= 1 and <= Months && day >= 1 && day <= DateTime.DaysInMonth(AnyLeapYear, month);

    /// <summary>A place as a player typed it, with no control or formatting characters, single spaces, and at most 40 characters.</summary>
    public static string CleanPlace(string text)
    {
        var words = text.EnumerateRunes()
            .Select(rune => Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) ? new Rune(' ') : rune)
            .Where(rune => Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format);
        var joined = string.Join(' ', string.Concat(words).Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return string.Concat(joined.EnumerateRunes().Take(MaxPlaceLength)).TrimEnd();
    }

    /// <summary>Stores what the player gave, once the birthday has been found to be a date.</summary>
    public void Give(long account, int month, int day, string city, string country) => server.Database.Execute($"""
        UPDATE profiles SET birth_month = {month}, birth_day = {day}, city = {CleanPlace(city)}, country = {CleanPlace(country)}
        WHERE account = {account}
        """);

    private void Propose(Player player)
    {
        var id = player.Id;
        server.Database.Execute($"INSERT OR IGNORE INTO profiles (account, registered) VALUES ({id}, {server.Now.Ticks})");
        var known = server.Database.Query(
            $"SELECT birth_month, city, country FROM profiles WHERE account = {id}",
            row => (HasBirthday: !row.IsDBNull(0), City: row.IsDBNull(1) ? "" : row.GetString(1), Country: row.IsDBNull(2) ? "" : row.GetString(2)))
            .Single();
        // A guest's account is gone after a month unused, so he is asked once he has signed up.
        if (!known.HasBirthday && !player.Account.IsGuest)
        {
            player.Call(ServerCalls.SendMoreInfo2.With(Unknown, Unknown, NoYear, known.City, known.Country));
        }
    }

    private void Assign(Player player, int month, int day, string city, string country)
    {
        if (!IsDate(month, day))
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} sent a birthday that is no date.");
            return;
        }

        Give(player.Id, month, day, city, country);
    }
}

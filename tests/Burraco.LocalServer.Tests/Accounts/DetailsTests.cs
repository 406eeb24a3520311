/*
 * Checks the personal details kept with an account: when the form is proposed, which dates are
 * taken, how places are cleaned and when an account counts as registered. Some tests go through a
 * client's login and calls, others ask the Details feature directly or look into the profiles
 * table.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>Birthday, city and country: asked at login until a birthday is known, and taken only as a real date.</summary>
public sealed class DetailsTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    private Details Details => server.Game.Feature<Details>();

    [Fact]
    public void TheFormIsProposedAtEachLoginUntilARealBirthdayIsGiven()
    {
        var anna = LogIn();
        Assert.Equal([0, 0, 0, "", ""], anna.Calls(ServerCalls.SendMoreInfo2).Single());

        // None of these days exists in any year, so after all five calls no birthday is stored and
        // the next login proposes the form again.
        foreach (var (month, day) in new[] { (2, 30), (4, 31), (1, 0), (0, 10), (13, 1) })
        {
            anna.Call(ClientCalls.AssignExtraInfo2.With(month, day, "Bari", "Italia"));
        }

        server.Run(1);
        Assert.Null(Details.BirthdayOf(anna.Id));
        Assert.Single(LogIn().Calls(ServerCalls.SendMoreInfo2));

        anna = LogIn();
        // The date carries no year, so February 29 must be accepted. The city is stored trimmed,
        // and the empty country as an empty string.
        anna.Call(ClientCalls.AssignExtraInfo2.With(2, 29, " Bari\n", ""));
        server.Run(1);
        Assert.Equal((2, 29), Details.BirthdayOf(anna.Id));
        Assert.Equal([("Bari", "")], server.Game.Database.Query(
            $"SELECT city, country FROM profiles WHERE account = {anna.Id}", row => (row.GetString(0), row.GetString(1))));
        Assert.Empty(LogIn().Calls(ServerCalls.SendMoreInfo2));
    }

    [Fact]
    public void AGuestIsNotAskedUntilHeSignsUp()
    {
        var guest = server.NewClient();
        guest.LogIn(Wire.DefaultGuestMarker, "");
        server.Run(1);

        Assert.Empty(guest.Calls(ServerCalls.SendMoreInfo2));
    }

    [Fact]
    public void ABirthdayOnTheTwentyNinthOfFebruaryIsKeptOnTheTwentyEighthInOtherYears()
    {
        var anna = server.RegisterNew("Anna");
        Details.Give(anna.Id, 2, 29, "", "");

        // In the leap year 2024 the 29th counts and the 28th does not; in 2025 the 28th counts and
        // March 1 does not.
        var days = new[] { (2024, 2, 28), (2024, 2, 29), (2025, 2, 28), (2025, 3, 1) };
        Assert.Equal([false, true, true, false], days.Select(day => Details.IsBirthday(anna.Id, new DateTime(day.Item1, day.Item2, day.Item3))));
        Assert.False(Details.IsBirthday(server.RegisterNew("Bruno").Id, new DateTime(2025, 2, 28)));
    }

    /// <summary>
    /// Runs of blanks, tabs and line breaks become one space, while control and direction signs
    /// vanish without leaving a space.
    /// </summary>
    [Theory]
    [InlineData("  San\tGiovanni \n Rotondo ", "San Giovanni Rotondo")]
    [InlineData("Ba\u202Eri\u0000", "Bari")]
    [InlineData("", "")]
    public void PlacesAreCleaned(string typed, string kept) => Assert.Equal(kept, Details.CleanPlace(typed));

    [Fact]
    public void PlacesAreCappedWithoutSplittingACharacter()
    {
        // This sign takes two UTF-16 units, so a cap counted in chars could cut one in half. The
        // limit counts whole signs.
        var long41 = string.Concat(Enumerable.Repeat("\U0001F3D9", 41));
        Assert.Equal(string.Concat(Enumerable.Repeat("\U0001F3D9", Details.MaxPlaceLength)), Details.CleanPlace(long41));
    }

    [Fact]
    public void AnAccountIsRegisteredWhenMadeAndAnOlderOneAtItsNextLogin()
    {
        var made = server.Game.Now;
        var anna = server.RegisterNew("Anna");
        var bruno = server.RegisterNew("Bruno");
        // Without its row, Bruno's account looks like one made before profiles were kept.
        server.Game.Database.Execute($"DELETE FROM profiles WHERE account = {bruno.Id}");

        server.Run(3600);
        server.LogIn("Anna");
        server.LogIn("Bruno");

        Assert.Equal(made, Details.RegisteredOf(anna.Id));
        Assert.Equal(made.AddHours(1), Details.RegisteredOf(bruno.Id)!.Value, TimeSpan.FromSeconds(1));
    }

    private ScriptedClient LogIn()
    {
        if (server.Game.Accounts.FindByName("Anna") is null)
        {
            server.RegisterNew("Anna");
        }

        var client = server.LogIn("Anna");
        server.Run(1);
        return client;
    }
}

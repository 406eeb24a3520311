/*
 * Founds one club for each logo number below the "clubLogoCount" setting sent at login, then
 * checks that the stored logo and its banner are usable pictures in the web site's folder. A last
 * club asks for the number just past the end and must be refused.
 */
using static Burraco.LocalServer.Tests.ClubCalls;

namespace Burraco.LocalServer.Tests;

/// <summary>The logos that clients are told they may offer, and the banners that go with them, are the web host's own files.</summary>
public sealed class ClubPictureTests
{
    private static readonly string Site = Path.Combine(WebSite.FilesFolder, "Morvanta");

    [Fact]
    public void EveryLogoOnOfferAndItsBannerIsServedAsAUsablePicture()
    {
        using var server = new TestServer();
        var anna = server.LogIn("Anna");
        var setting = anna.Calls(ServerCalls.ServerChangeValue).Single(setting => (string)setting[0]! == "clubLogoCount");
        var count = int.Parse((string)setting[1]!);
        Assert.True(count > 1);

        var pictures = new List<string>();
        for (var logo = 0; logo < count; logo++)
        {
            var president = server.LogIn($"Presidente{logo}");
            Manage(president, "CLUB_CREATE", 0, CreateDocument($"Club {logo}", logo: $"logo{logo}.png"));
            var (_, club, _) = Answer(president);
            Manage(president, "GET_MY_CLUB");
            var fields = Answer(president).Data.Split('|');
            Assert.Equal(club.ToString(), fields[1]);
            // The names come from the server's own record, field 4 for the logo and field 11 for
            // the banner, so the pairing under test is the server's.
            pictures.AddRange([Path.Combine("clublogo", fields[4]), Path.Combine("banner", fields[11])]);
        }

        Assert.All(pictures, picture => Assert.True(SiteFileTests.IsUsablePicture(Path.Combine(Site, picture)), picture));
        // Logos count from 0, so with a count of n the last one offered is n - 1 and logo n is the
        // first to refuse.
        Manage(anna, "CLUB_CREATE", 0, CreateDocument("Oltre", logo: $"logo{count}.png"));
        Assert.Equal("That choice is not one of those on offer.", Refusal(anna));
    }
}

/*
 * Checks which smiley files the client asks the web host for, and which smileys it then lets the
 * player pick. The first test takes one game through several runs and relies on the cache folder
 * and the preferences surviving each restart. LogInAndAwaitSmileys clears the request log before
 * each login, so a run answers only for its own downloads. The second test skips the login, feeds
 * a catalogue and an owned list to the response handlers and reads the list in CSmilePackager.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;

namespace Burraco.Client.Tests;

/// <summary>The local server's smileys, from its catalogue to the picker, over several runs of the game.</summary>
public sealed class SmileyPackJourney
{
    private static CSmilePackager Registry => CSmilePackager.instance;

    [Fact]
    public void PacksAreDownloadedOnceAndDamagedCopiesHeal()
    {
        using var game = GameDriver.StartOnline(options: new DriverOptions { FrameSeconds = 0.1 });
        // Counted from the served catalogue, so adding a pack does not break the test.
        var packFiles = ShopCatalogue.Default.ServedFiles.Count(file => file.StartsWith("smiley/", StringComparison.Ordinal));
        Assert.Equal(packFiles, LogInAndAwaitSmileys(game, packFiles).Count);

        game.OpenLobby();
        game.ClickNamed("ClickOpenSmileyPicker");
        game.ClickNamed("00001");
        game.WaitUntil(() => Scenes.Find<WgChatLine>()?.entry.SmileyName == "espresso");

        game.Restart();
        Assert.Empty(LogInAndAwaitSmileys(game));

        // Kept in sorted order, because the requests are sorted before they are compared with it.
        string[] damaged = ["smiley_champion_2.xml", "smiley_espresso_2.png"];
        foreach (var file in damaged.Select(name => Path.Combine(game.Folders.Cache, name)))
        {
            // Keeps the first 500 bytes, so each file must be at least that long or the range
            // throws.
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..500]);
        }

        // The kept catalogue is damaged in the same run, yet only the two broken files may be
        // fetched again.
        App.Prefs.SetString(PrefKeys.ShopData, "<shop><gro");
        game.Restart();
        Assert.Equal(damaged, LogInAndAwaitSmileys(game, damaged.Length).Order());

        game.Restart();
        Assert.Empty(LogInAndAwaitSmileys(game));
    }

    /// <summary>
    /// An owned smiley stays pickable when disabled, as "retired" shows, but "secret" is left out
    /// even when owned because of admin="1". The second answer also carries events and a day:
    /// "natale" matches its event, and on 2026-12-26 "released" (2026-12-01) is open while "future"
    /// (2027-01-01) is not.
    /// </summary>
    [Theory]
    [InlineData("c_get_list", "50;owned#2026;retired#2025;secret#2026;", "free owned retired")]
    [InlineData("c_get_list2", "50;1;owned;pasqua|natale;2026-12-26", "free owned natale released")]
    public void OnlyWhatIsValidAndFreeOrOwnedCanBePicked(string action, string ownedList, string pickable)
    {
        const string Catalogue = """
            <shop version="2"><groups><group type="emoticon">
              <i id="free" src="a" price="0"/><i id="owned" src="b"/><i id="unpaid" src="c"/><i id="retired" src="d" enabled="0"/>
              <i id="secret" src="e" admin="1"/><i id="natale" src="f" price="0" enabled="0" enable_on="natale"/>
              <i id="released" src="g" price="0" enabled="0" enable_after="2026-12-01"/>
              <i id="future" src="h" price="0" enabled="0" enable_after="2027-01-01"/>
            </group></groups></shop>
            """;
        using var game = GameDriver.Start();
        Connector.pNet.simulateConnection = true;
        ManagerShop.instance.BoughtItemsReset();

        DazivazORO.ShopGet(2, Catalogue);
        DazivazORO.HandleResponse(ManagerShop.Channel, action, ownedList);
        game.Step();

        // The list runs opposite to the catalogue's order, hence the Reverse; names starting with
        // "emo" do not come from this catalogue.
        Assert.Equal(pickable.Split(' '), Registry.validEmoticonList.Where(name => !name.StartsWith("emo")).Reverse());
    }

    /// <summary>Answers the pack files that this run asked the web host for, once it has asked for at least that many.</summary>
    private static List<string> LogInAndAwaitSmileys(GameDriver game, int atLeast = 0)
    {
        game.WebRequests.Clear();
        game.LogIn();
        // Two pictures may be ready before the remaining files are asked for, so the count is
        // awaited too. With 0, pictures read from the cache are enough.
        game.WaitUntil(() => HasPicture("espresso") && HasPicture("champion") && Requested().Count >= atLeast, seconds: 5);
        return Requested();

        List<string> Requested() =>
            [.. game.WebRequests.Where(request => request.AbsolutePath.Contains("/smiley/")).Select(request => request.Segments[^1])];
    }

    private static bool HasPicture(string name) => Registry.GetAnim(name)?.GetAnimation().m_poTexture is not null;
}

/*
 * Checks how a theme reaches the table: Customization.Apply places a background and its parts at
 * numbered anchors, and the deck calls fetch a pair of card backs. Pictures come from a local
 * FileHost, so a test decides which exist and which never arrive. The constructor points the game
 * at that host before it loads the catalogue; the tests then open a seated table, step frames and
 * compare the pictures in the scene and the requests made.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>Table themes: a background with its decorations at the table's anchors, and the backs of a deck.</summary>
public sealed class TableThemeTests : IDisposable
{
    /// <summary>
    /// The garden has two pictures, so its part with img 6 has none to show. back_default names no
    /// background at all, which must not lead to a request for an empty file name.
    /// </summary>
    private const string Catalogue = """
        <shop version="1"><groups>
          <group type="deck">
            <item id="deck_default" src="55" price="0" default_item="1"/>
            <item id="deck_royal" src="d_royal" price="300"/>
          </group>
          <group type="background">
            <item id="back_default" price="0" default="1" default_item="1"/>
            <item id="back_garden" price="350">
              <background src="bg_garden"/><image src="part_vine"/><image src="part_slow"/>
              <part img="0" anchor="0" offsetX="10" offsetY="0" scaleX="100" scaleY="40" flipX="false" flipY="false" alpha="1"/>
              <part img="1" anchor="1" offsetX="0" offsetY="0" scaleX="50" scaleY="50" flipX="false" flipY="false" alpha="1"/>
              <part img="6" anchor="2" offsetX="0" offsetY="0" scaleX="50" scaleY="50" flipX="false" flipY="false" alpha="1"/>
            </item>
            <item id="back_sea" price="450">
              <background src="bg_sea"/><image src="part_shell"/>
              <part img="0" anchor="5" offsetX="0" offsetY="0" scaleX="60" scaleY="60" flipX="true" flipY="false" alpha="0.5"/>
            </item>
          </group>
        </groups></shop>
        """;

    /// <summary>
    /// A step is 0.05 seconds here, so 20 steps give a download one second of game time.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.05 });
    private readonly FileHost host = new();

    public TableThemeTests()
    {
        Connector.pNet.simulateConnection = true;
        Connector.pNet.m_HostSite = host.Address;
        COptions.s_oServerPaths.m_szServerPathDeck = $"http://{host.Address}";
        // part_slow is missing from the list on purpose: the garden's second part waits for a
        // picture that does not come.
        string[] pictures = ["background/bg_garden.png", "background/part_vine.png", "background/bg_sea.png", "background/part_shell.png"];
        foreach (var (file, index) in pictures.Select((file, index) => (file, index)))
        {
            host.Binaries[file] = Pictures.EncodePng(Pictures.Get($"Avatars/{index + 1}"));
        }

        ManagerShop.instance.BoughtItemsReset();
        Assert.True(ManagerShop.instance.ShopLoad(1, Catalogue, cached: false));
        ManagerShop.instance.HandleResponse("c_get_list", "1000;");
    }

    private static Customization Theme => Customization.instance!;

    /// <summary>
    /// The game ends first, while the host it downloads from is still there.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The scaled offset and half the scaled size are each cut to whole numbers before they are
    /// added. In the last row the offset 1.5 becomes 1 and the half of 15 becomes 7, so the sides
    /// are -6 and 8; exact sums would give 9 on the right. Top is the larger number, as y grows
    /// upwards.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 10, 0, 0.5f, -20, 30, 10, -10)]
    [InlineData(100, 40, 10, 0, 1, -40, 60, 20, -20)]
    [InlineData(33, 21, -5, 7, 1, -21, 11, 17, -3)]
    [InlineData(30, 30, 3, -3, 0.5f, -6, 8, 6, -8)]
    public void APartIsARectangleCentredAtItsScaledOffset(
        float scaleX, float scaleY, float offsetX, float offsetY, float scale, int left, int right, int top, int bottom)
    {
        var part = new Customization.CustomizePart { scaleX = scaleX, scaleY = scaleY, offsetX = offsetX, offsetY = offsetY };

        Assert.Equal((left, right, top, bottom), Customization.PartRect(part, scale));
    }

    [Fact]
    public void OnlyTheCurrentBackgroundIsPlacedAndLateArrivalsAreDropped()
    {
        game.OpenSeatedTable();
        game.WaitUntil(() => Theme.currentPreset?.presetName == "back_default");
        Assert.DoesNotContain(game.WebRequests, url => url.AbsolutePath.EndsWith("/background/.png", StringComparison.Ordinal));

        // The garden is replaced before its pictures can have come, and they are not shown when they do.
        Theme.Apply("back_garden");
        // No frame passes between the two calls, so the garden's downloads cannot have been shown
        // yet.
        Theme.Apply(COptions.DefaultBackground);
        game.Step(20);
        Assert.Null(Field.Texture);
        Assert.False(Anchor(0).Active);

        Theme.Apply("back_sea");
        game.WaitUntil(() => Anchor(5).Active && Field.Texture is not null);
        game.Step(10);
        // A downloaded picture is named after its full address, which tells whose background is
        // shown.
        Assert.Equal(Url("bg_sea"), Field.Texture!.Name);
        Assert.False(Anchor(0).Active || Anchor(1).Active || Anchor(2).Active);
        // The flip is in the texture rectangle, which starts at 1 and runs back by its width of
        // -1; the part's alpha becomes the colour's.
        Assert.Equal((new Vector2(60, 60), new Rect(1, 0, -1, 1), 0.5f), (Anchor(5).Size, Anchor(5).Uv, Anchor(5).Color.A));

        // Only what has come shows: the slow picture never does, and an image number beyond the six never.
        Theme.Apply("back_garden");
        game.WaitUntil(() => Anchor(0).Active);
        game.Step(10);
        Assert.False(Anchor(5).Active || Anchor(1).Active || Anchor(2).Active);
        Assert.Equal((new Vector2(100, 40), new Vector2(10, 0)), (Anchor(0).Size, Anchor(0).Position));

        // The options' reset at a table.
        Customization.ResetAtTable();
        game.Step();
        Assert.False(Anchor(0).Active);
        Assert.Null(Field.Texture);

        static string Url(string name) => $"http://{Connector.pNet.m_HostSite}/Morvanta/data/background/{name}.png";
    }

    [Fact]
    public void ADecksBacksAreFetchedOnceATableAndNamedAfterTheDeckAskedFor()
    {
        var table = game.OpenSeatedTable().Table;
        game.WaitUntil(() => Theme.currentPreset is not null);
        // Kept to compare by reference later, since a failed download and a reset must both leave
        // this very picture.
        var builtIn = table.BackOf(0);

        // The web host has no such deck: two downloads, and no more however often it is asked.
        CBurracoGame.ChangeDeck("deck_royal");
        game.Step(20);
        CBurracoGame.ChangeDeck("deck_royal");
        game.Step(20);
        // One request for each back, _r and _b; the second call added none.
        Assert.Equal(2, DeckRequests());
        Assert.Same(builtIn, table.BackOf(0));

        host.Binaries["deck/d_royal_r.png"] = Pictures.EncodePng(Pictures.Get("Avatars/5"));
        host.Binaries["deck/d_royal_b.png"] = Pictures.EncodePng(Pictures.Get("Avatars/6"));
        // Empties the table's record of pairs already fetched, so that the pair that failed can be
        // asked for again.
        table.deckPairsFetched.Clear();
        Customization.AssignDeck("d_royal");
        game.WaitUntil(() => Customization.DeckAssigned);
        // The count covers the whole test: the two that failed and the two new ones.
        Assert.Equal(4, DeckRequests());
        Assert.EndsWith("d_royal_r.png", table.BackOf(0).Name, StringComparison.Ordinal);
        Assert.EndsWith("d_royal_b.png", table.BackOf(1).Name, StringComparison.Ordinal);

        // The options' reset: the built-in backs, at once.
        Customization.ResetAtTable();
        // Checked without a step in between, as the built-in backs need no download.
        Assert.True(Customization.DeckAssigned);
        Assert.Same(builtIn, table.BackOf(0));

        int DeckRequests() => game.WebRequests.Count(url => url.AbsolutePath.Contains("/deck/"));
    }

    private static Picture Field => Scenes.Find(Customization.FieldName)!.Get<Picture>()!;

    /// <summary>
    /// The picture is the anchor's first child, so its size and position are relative to the
    /// anchor.
    /// </summary>
    private static Picture Anchor(int number) => (Picture)Scenes.Find(Customization.AnchorPrefix + number)!.Children[0];
}

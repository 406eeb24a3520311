/*
 * Drives the smiley registry against a file host that the fixture owns, so that a test decides
 * which files exist and what they hold. A test puts files into the host, queues the pack's
 * address, lets game time pass, and then checks the registry, the requests made and the cache
 * folder. The host must exist before the game, because the game starts with its address, and it is
 * disposed after the game.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>Packs from a web host that is slow to come up, broken or hostile.</summary>
public sealed class SmileyDownloadTests : IDisposable
{
    /// <summary>
    /// Two animations share sprite 0 of one picture. The theory below edits pieces of this text, so
    /// changing its spelling can turn an edit into a replacement that matches nothing.
    /// </summary>
    private const string Pack = """
        <project version="1">
          <images><image file="moon.png"/></images>
          <sprites><sprite startx="0" starty="0" sizex="64" sizey="64" pivotx="0" pivoty="0"/></sprites>
          <animations>
            <animation name="moon" mode="Loop" frames="1"><frame spriteid="0" delay="50"/></animation>
            <animation name="star" mode="Loop" frames="1"><frame spriteid="0" delay="60"/></animation>
          </animations>
        </project>
        """;

    private readonly FileHost host = new();
    private readonly GameDriver game;

    public SmileyDownloadTests() =>
        game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 }, new LaunchOptions { Server = host.Address });

    private static CSmilePackager Registry => CSmilePackager.instance;

    private string Url => host.UrlOf("smiley/moon.xml");

    public void Dispose()
    {
        game.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Each row swaps one sound piece for an unsound one. The delay of 60 belongs to "star" alone,
    /// so those rows prove that a fault in one animation also keeps "moon" out.
    /// </summary>
    [Theory]
    [InlineData("</project>", "")]
    [InlineData("<project version=\"1\">", "<!DOCTYPE project [<!ENTITY a 'b'>]><project version=\"1\">")]
    [InlineData("<frame spriteid=\"0\" delay=\"60\"/>", "")]
    [InlineData("spriteid=\"0\" delay=\"60\"", "spriteid=\"1\" delay=\"60\"")]
    [InlineData("<sprite ", "<sprite imageid=\"1\" ")]
    [InlineData("sizex=\"64\"", "sizex=\"2000000000\"")]
    [InlineData("moon.png", "../../index.php?x=.png")]
    public void AnUnsoundPackLeavesNoTrace(string sound, string unsound)
    {
        host.Files["smiley/moon.xml"] = Pack.Replace(sound, unsound);

        Registry.LoadRemoteSmiley(Url);
        game.Wait(5);

        Assert.Null(Registry.GetAnimation("moon"));
        // Only the XML was requested, so the pack was refused before its picture was fetched; the
        // empty cache shows that the XML was not kept either.
        Assert.Equal(["moon.xml"], Requested());
        Assert.Empty(Directory.GetFiles(game.Folders.Cache));
    }

    [Fact]
    public void AFailingDownloadBacksOffAndGivesUpUntilQueuedAgain()
    {
        Registry.LoadRemoteSmiley(Url);
        // Queuing the same address again while it is pending adds no requests: the two seen after
        // three seconds are the first try and one retry.
        Registry.LoadRemoteSmiley(Url);
        game.Wait(3);
        Assert.Equal(2, Requested().Count);

        game.Wait(300);
        Assert.Equal(5, Requested().Count);

        host.Files["smiley/moon.xml"] = Pack;
        // Five tries end the first round, and queuing again starts afresh. The picture is still
        // absent, so it gets five tries of its own, yet "star" is registered without it.
        Registry.LoadRemoteSmiley(Url);
        game.Wait(300);
        Assert.NotNull(Registry.GetAnim("star"));
        Assert.Equal(5, Requested().Count(file => file == "moon.png"));
    }

    [Fact]
    public void WhatIsNoPictureIsNeitherShownNorCached()
    {
        (host.Files["smiley/moon.xml"], host.Files["smiley/moon.png"]) = (Pack, "<html>Please sign in to the hotel's network</html>");

        Registry.LoadRemoteSmiley(Url);
        game.Wait(5);

        Assert.Null(new SmileyPicture(64, Registry.CreateSmiley("moon")!).Texture);
        // The XML was sound and stays cached; the HTML sent under the picture's name is not
        // written.
        Assert.Equal(["moon.xml"], Directory.GetFiles(game.Folders.Cache).Select(Path.GetFileName));
    }

    [Fact]
    public void AFreedPackLosesItsCellsAndTheBuiltInOnesStay()
    {
        host.Files["smiley/moon.xml"] = Pack;
        Registry.LoadRemoteSmiley(Url);
        // The name is added before its pack has arrived, so the list already holds it when the
        // animation appears.
        Registry.ValidEmoticonAdd("moon");
        game.WaitUntil(() => Registry.GetAnim("moon") is not null);

        Registry.RemoveAllSmiles();
        game.Wait(5);

        Assert.Equal(("emo0", 1), (Registry.validEmoticonList[0], Registry.GetSmilePackCount()));
        Assert.Null(Registry.GetAnim("moon"));
        Assert.NotNull(Registry.GetAnim("emo0"));
    }

    private List<string> Requested() =>
        [.. game.WebRequests.Where(request => request.AbsolutePath.Contains("/smiley/")).Select(request => request.Segments[^1])];
}

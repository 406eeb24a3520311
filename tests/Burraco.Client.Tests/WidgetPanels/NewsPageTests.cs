/*
 * Feeds XML documents to the welcome page and checks what gets built, which links open, which
 * pictures are requested and where widgets land. Open stores the document as the welcome text,
 * opens the menu and returns its root node, which the tests search by name or type. Faults in a
 * document show up as log entries, while web requests and opened links are read from the driver.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The news page, built from documents that a server might send.</summary>
public sealed class NewsPageTests : IDisposable
{
    private const string Place = """<data x="0" y="0" width="300" height="60" depth="1"/>""";
    private const string First = """<widget type="label" name="a"/>""";
    private const string Last = """<widget type="label" name="c"/>""";

    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An unknown type is skipped silently and building goes on, and a parent comes before its
    /// children, hence "bca". A missing name or an unreadable number stops the build with a
    /// warning; in the latter case b already exists, giving "ab". An unclosed root or a document
    /// type declaration leaves nothing built.
    /// </summary>
    [Theory]
    [InlineData($"""<r>{First}<widget type="film" name="b"/>{Last}</r>""", "ac", false)]
    [InlineData($"""<r><widget type="widget" name="b"><text>x</text>{Last}</widget>{First}</r>""", "bca", false)]
    [InlineData($"""<r>{First}<widget type="label"/>{Last}</r>""", "a", true)]
    [InlineData($"""<r>{First}<widget type="label" name="b"><data x="left"/></widget>{Last}</r>""", "ab", true)]
    [InlineData($"""<r>{First}""", "", true)]
    [InlineData($"""<!DOCTYPE r [<!ENTITY e "boom">]><r>{First}</r>""", "", true)]
    public void ThePageIsBuiltUpToItsFirstFault(string document, string built, bool warns)
    {
        var page = Open(document);

        // One-letter names pick out the document's widgets from the page's own.
        Assert.Equal(built, string.Concat(page.FindAll<Widget>().Select(widget => widget.Name).Where(name => name.Length == 1)));
        Assert.Equal(warns, game.Logged.Exists(entry => entry.Text.StartsWith("Exception parsing XML ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The link is percent-decoded before its scheme is judged, so the file address is recognised
    /// and nothing opens.
    /// </summary>
    [Theory]
    [InlineData("https%3A%2F%2Fexample.org%2Fa%3Fb%3D1", "https://example.org/a?b=1")]
    [InlineData("file%3A%2F%2F%2Fetc%2Fpasswd", null)]
    public void AButtonOpensOnlyWebAddresses(string link, string? opened)
    {
        Open($"""<r><widget type="button" name="b">{Place}<text>Go</text><button>{link}</button></widget></r>""");

        game.Click("Go");

        Assert.Equal(opened, game.Shell.OpenedUrls.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void PicturesComeFromTheNewsFolderAlone()
    {
        using var host = new FileHost();
        host.Binaries["/Morvanta/news/promo.png"] = Pictures.EncodePng(Pictures.Get("Avatars/3"));
        // Set before the page opens, because its pictures are fetched from this host.
        Connector.pNet.m_HostSite = host.Address;
        string[] names = ["promo", "../secret", "missing"];
        var widgets = names.Select(name => $"""<widget type="texture" name="p"><texture>{name}</texture></widget>""");

        var page = Open($"<r>{string.Concat(widgets)}</r>");
        var pictures = page.FindAll<Picture>().FindAll(picture => picture.Name == "p");
        // Waits for both outcomes, the loaded promo and the failed missing picture. The name that
        // climbs out of the folder must not cause a request at all, so just two paths are listed
        // below.
        game.WaitUntil(() => pictures[0].Texture is not null && game.Logged.Exists(entry => entry.Text.StartsWith("FetchTexture failed")));

        Assert.Equal([true, false, false], pictures.Select(picture => picture.Texture is not null));
        Assert.Equal(["/Morvanta/news/missing.png", "/Morvanta/news/promo.png"], game.WebRequests.Select(url => url.AbsolutePath).Order());
    }

    [Fact]
    public void AWidePageFarFromItsOriginIsBroughtIntoView()
    {
        var page = Open("""<r><widget type="label" name="a"><data x="900" y="4000" width="2000" height="80" depth="-5"/></widget></r>""");

        var (label, view) = (((Widget)page.Find("a")!).ScreenRect, page.Find<ScrollView>()!.ScreenRect);

        // Both corners must lie inside the scroll view, so the label has to be moved and also
        // narrowed or scaled to fit.
        Assert.True(view.Contains(label.TopLeft) && view.Contains(label.TopLeft + label.Size), $"{label} in {view}");
    }

    [Fact]
    public void ADraftTakesThePlaceOfThePage()
    {
        // The draft has to be in the data folder before ImportEn reads it. Its widget c must then
        // replace a rather than join it.
        File.WriteAllText(Path.Combine(game.Folders.Data, "news_en.xml"), Last);
        var page = Open(First);

        page.Get<MenuNewsPanel>()!.ImportEn();

        game.WaitUntil(() => page.Find("c") is not null);
        Assert.Null(page.Find("a"));
    }

    private Node Open(string document)
    {
        // The text must be set first, since the page is built from it when the menu opens.
        Menu.WelcomeMessageText = document;
        return game.OpenMenu(Menu.eMenu.WELCOME).LastMenuWg!;
    }
}

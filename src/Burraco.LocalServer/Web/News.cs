/*
 * Offers one list of items in two forms. The constructor registers a web page that folds the items
 * into an HtmlPage, and Document lays the same items out as an XML column of widgets for the
 * client, ending in a button that opens the ranking page. An item added to the list therefore
 * appears in both, and the button moves down by itself.
 */
using System.Xml.Linq;

namespace Burraco.LocalServer;

/// <summary>The news: as a page of widgets that a client shows once after logging in, and as a web page.</summary>
internal sealed class News
{
    /// <summary>A client shows the news when this is higher than the last that it showed. Raise it with every change.</summary>
    public const int Edition = 1;

    private const int Width = 760;
    private const int Centred = 2;
    private const int Gap = 24;
    private const string Gold = "f2b632";

    private static readonly LocalText Title = ServerTexts.Get("News.Title");
    private static readonly LocalText SeeRanking = ServerTexts.Get("News.SeeRanking");
    private static readonly (LocalText Heading, LocalText Text)[] Items =
    [
        (
            ServerTexts.Get("News.readonly.1"),
            ServerTexts.Get("News.readonly.2")),
        (
            ServerTexts.Get("News.readonly.3"),
            ServerTexts.Get("News.readonly.4")),
        (
            ServerTexts.Get("News.readonly.5"),
            ServerTexts.Get("News.readonly.6")),
    ];

    private readonly GameServer server;

    public News(GameServer server)
    {
        this.server = server;
        // The seed page is created inside the handler, so each request fills its own buffer in its
        // own language.
        server.Web.Page("news", call => Items
            .Aggregate(new HtmlPage(call.Language, Title), (page, item) => page.Heading(item.Heading).Paragraph(item.Text))
            .ToAnswer());
    }

    /// <summary>One column of widgets, each placed by its centre, downward from the origin.</summary>
    public string Document(Language language)
    {
        var page = new XElement("news");
        var top = 0;
        // Add first writes the plain title; SetElementValue then replaces that same text element
        // with the title wrapped in the colour code, leaving the widget's other elements alone.
        Add("label", Title, Width, height: 64, font: 40).SetElementValue("text", $"[{Gold}]{Title.In(language)}[-]");
        foreach (var (heading, text) in Items)
        {
            // Each item uses 24 + 44 + 72 = 140 units. The title ends at -64, so the first heading
            // spans -88 to -132 and is centred at -110; after three items top is -484.
            top -= Gap;
            Add("label", heading, Width, height: 44, font: 28);
            Add("label", text, Width, height: 72, font: 22);
        }

        // The ampersand is left raw here because XElement escapes it when the document is written
        // out.
        var address = $"http://{server.Ports.WebAddress}{WebSite.PagePath}?page={ScorePages.RankingPage}&lang={WebCall.CodeOf(language)}";
        top -= Gap;
        Add("button", SeeRanking, Width / 2, height: 60, font: 24).Add(new XElement("button", address));
        return page.ToString(SaveOptions.DisableFormatting);

        XElement Add(string type, LocalText text, int width, int height, int font)
        {
            // The name ends in the number of widgets already on the page, so it must be built
            // before page.Add: the title is label0, the first heading label1.
            var widget = new XElement(
                "widget",
                new XAttribute("type", type),
                new XAttribute("name", $"{type}{page.Elements().Count()}"),
                Placement(top - (height / 2), width, height),
                new XElement("text", text.In(language)),
                new XElement("align", Centred),
                new XElement("font", font));
            page.Add(widget);
            // Moves top to the widget's lower edge only after its centre was computed from the
            // upper one.
            top -= height;
            return widget;
        }
    }

    private static XElement Placement(int y, int width, int height) => new(
        "data",
        new XAttribute("x", 0),
        new XAttribute("y", y),
        new XAttribute("width", width),
        new XAttribute("height", height),
        new XAttribute("depth", 1));
}

/*
 * Turns an XML document into widgets on a scrolling page. Start passes in the server's welcome
 * text and the two Import methods a draft file, and both ways end in fillNews, which clears the
 * page, builds the widget elements one by one and fits the result. Build creates a widget and
 * hands each child element to Apply, in document order. A fault in a required value travels as an
 * XmlException up to fillNews. Pictures load in routines of their own, so the page is fitted
 * without waiting for them.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Burraco.Client;

/// <summary>The news shown after a login: a page of pictures, texts and links that the server describes in XML.</summary>
public sealed partial class MenuNewsPanel : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/News/MenuNews";

    public static Menu.eMenu State => Menu.eMenu.WELCOME;

    public static string Template => NEWS_UPDATED_VERSION ? Path : WgMenuNews.Path;

    /// <summary>The server's welcome is such a document, and not a plain text.</summary>
    public static bool NEWS_UPDATED_VERSION = true;

    /// <summary>
    /// The limit counts every widget element, including those of an unknown type that draw nothing.
    /// </summary>
    private const int MostElements = 500;
    private const int FarthestCoordinate = 100_000;
    private const int LargestFont = 200;

    /// <summary>Builds the page. At the document's first fault it stops, and what was built until then stays.</summary>
    /// <param name="isDraft">The document is the player's own file rather than the server's news.</param>
    public void fillNews(string szData, bool isDraft = false)
    {
        // Clearing comes before parsing, so a document that cannot be parsed leaves an empty page
        // and not the previous news.
        ClearAll();
        try
        {
            // Nested widget elements are found too, but all of them are added to the same origin,
            // so their coordinates do not count from the widget around them.
            foreach (var element in SafeXml.Parse(szData).DescendantsAndSelf("widget").Take(MostElements))
            {
                Build(element);
            }
        }
        catch (XmlException exception)
        {
            var problem = $"Exception parsing XML {exception.Message}";
            if (isDraft)
            {
                Log.Warning(problem);
            }
            else
            {
                Log.PeerFault(problem);
            }
        }

        // This runs after a fault as well, because the elements built before it stay and need
        // their place.
        FitPage();
    }

    /// <summary>For whoever writes the news: shows a draft from the game's data folder.</summary>
    public void Import() => StartRoutine(ShowDraft("news_it.xml"));

    /// <inheritdoc cref="Import"/>
    public void ImportEn() => StartRoutine(ShowDraft("news_en.xml"));

    protected override void Start()
    {
        if (Menu.WelcomeMessageText != "")
        {
            fillNews(Menu.WelcomeMessageText);
        }
    }

    /// <summary>
    /// Only a missing attribute throws; an empty one is returned as it is. The exception type
    /// matters, since fillNews catches no other.
    /// </summary>
    private static string Required(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value ?? throw new XmlException($"A {element.Name} has no {attribute}.");

    /// <summary>
    /// A sign and surrounding spaces are accepted, so " -7 " gives -7, while "12.5" or a number too
    /// big for an int gives null.
    /// </summary>
    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void Place(Widget widget, XElement data)
    {
        widget.Position = new Vector2(Read("x"), Read("y"));
        // The clamp in Read lets negative sizes through, so a width of -50 becomes 0 here.
        widget.Size = Vector2.Max(Vector2.Zero, new Vector2(Read("width"), Read("height")));
        widget.Depth = Read("depth");

        // Too far is pulled in, but unreadable is a fault: "250000" gives 100000, whereas
        // "3000000000" does not fit an int and ends the document.
        int Read(string name) => Number(Required(data, name)) is { } value
            ? Math.Clamp(value, -FarthestCoordinate, FarthestCoordinate)
            : throw new XmlException($"The {name} is not an integer.");
    }

    private static Anchor Alignment(int code) => code switch
    {
        1 or 4 => Anchor.Left,
        3 => Anchor.Right,
        _ => Anchor.Center,
    };

    private static IEnumerable<Wait> FetchTexture(Picture picture, string fileName)
    {
        var url = $"{Connector.pNet.GetProtocolHost()}/Morvanta/news/{fileName}";
        Log.Info(url);
        var request = PlatformTools.StartWebRequest(url);
        yield return request;
        picture.Texture = CFriendList.DecodeDownload(request);
        if (picture.Texture is null)
        {
            Log.Warning($"FetchTexture failed {url} {request.Error}");
        }
    }

    private IEnumerable<Wait> ShowDraft(string fileName)
    {
        var draft = App.Web.ReadFile(System.IO.Path.Combine(App.Folders.Data, fileName));
        // The result can be read only after this wait.
        yield return draft;
        if (draft.Succeeded)
        {
            fillNews(draft.Text, isDraft: true);
        }
        else
        {
            Log.Warning($"The draft {fileName} cannot be read: {draft.Error}");
        }
    }

    private void ClearAll() => origin.DestroyChildren();

    private void Build(XElement element)
    {
        // Both attributes are read before the type is looked up, so a missing name ends the
        // document even where an unknown type would merely be skipped.
        var (type, name) = (Required(element, "type"), Required(element, "name"));
        if (CreateElement(type) is not { } widget)
        {
            return;
        }

        // Added before its children are applied, so a widget whose data turns out faulty is still
        // on the page.
        origin.Add(widget).Name = name;
        foreach (var child in element.Elements())
        {
            Apply(widget, child);
        }
    }

    /// <summary>A child that means nothing to this kind of widget is ignored.</summary>
    private void Apply(Widget widget, XElement child)
    {
        // The text to work on: a button's caption, or the widget itself if it is a label. For
        // pictures and plain widgets it is null, and the cases below then do nothing.
        var label = (widget as Button)?.Caption ?? widget as Label;
        switch (child.Name.LocalName)
        {
            case "data":
                Place(widget, child);
                break;
            case "text":
                label?.Text = child.Value;
                break;
            // A code that is not an integer fails the guard and is ignored, unlike a bad number in
            // data, which ends the document.
            case "align" when Number(child.Value) is { } code:
                label?.Align = Alignment(code);
                break;
            case "font" when Number(child.Value) is { } size && label is not null:
                label.FontSize = Math.Clamp(size, TextStyle.SmallestSize, LargestFont);
                // The weight goes by the size as written, not as clamped: 500 is drawn at 200 with
                // the title's weight, and a size below the title's keeps the weight it had.
                label.Style = size >= Theme.Title.Size ? label.Style with { Weight = Theme.Title.Weight } : label.Style;
                break;
            case "button" when widget is UINewsButton link:
                link.webUrl = child.Value;
                break;
            // The extension is appended before the check, and a name for which Segment returns
            // null starts no download.
            case "texture" when widget is Picture picture && SafeUrl.Segment($"{child.Value}.png") is { } fileName:
                StartRoutine(FetchTexture(picture, fileName));
                break;
        }
    }

    private void Back() => GoBackTo(Menu.eMenu.MULTIPLAYER);
}

using System.Globalization;
using System.Xml.Linq;

namespace Burraco.LocalServer;

/// <summary>
/// The shop's catalogue, read from its XML file: the text that clients are sent and keep under its version, and the items that the
/// server sells and checks by it. A file with anything that a client would refuse, or that would name a file badly, is refused whole.
/// </summary>
public sealed class ShopCatalogue
{
    /// <summary>The catalogue that the server ships with, beside its program.</summary>
    public static readonly string ShippedFile = Path.Combine(AppContext.BaseDirectory, "Shop", "catalogue.xml");

    /// <summary>The deck that clients draw without a download.</summary>
    public const string BuiltInDeck = "55";

    private const int MaxNameLength = 40;
    private const int MaxPictures = 6;
    private const int MaxAnchor = 11;

    /// <summary>The gift picker has three tabs.</summary>
    private const int MaxGiftCategory = 2;
    private const string NewsElement = "shop_news";

    private static readonly Lazy<ShopCatalogue> Shipped = new(() => Read(ShippedFile));
    private static readonly string[] Languages = ["IT", "EN", "PT"];

    private readonly XElement root;
    private readonly Dictionary<string, CatalogueItem> byId;

    private ShopCatalogue(XElement root, List<CatalogueItem> items)
    {
        this.root = root;
        Items = items;
        byId = items.ToDictionary(item => item.Id);
    }

    /// <summary>The shipped catalogue, read once.</summary>
    public static ShopCatalogue Default => Shipped.Value;

    /// <summary>Clients keep the text under this number, and send 0 when they have none.</summary>
    public int Version { get; private init; }

    /// <summary>Every file that the catalogue has clients fetch, as a path under the site's "Morvanta/data".</summary>
    public IEnumerable<string> ServedFiles => Items.SelectMany(FilesOf).Distinct();

    internal IReadOnlyList<CatalogueItem> Items { get; }

    /// <exception cref="InvalidDataException">The file is no catalogue, or one that a client would refuse.</exception>
    public static ShopCatalogue Read(string file) => Parse(File.ReadAllText(file));

    /// <exception cref="InvalidDataException">The text is no catalogue, or one that a client would refuse.</exception>
    public static ShopCatalogue Parse(string text)
    {
        XElement root;
        try
        {
            root = XElement.Parse(text);
        }
        catch (System.Xml.XmlException fault)
        {
            throw new InvalidDataException($"The catalogue is no XML: {fault.Message}", fault);
        }

        var items = new List<CatalogueItem>();
        foreach (var group in root.Element("groups")?.Elements() ?? throw Fault("it has no groups"))
        {
            var type = Required(group, "type");
            items.AddRange(group.Elements().Select(entry => ReadItem(type, entry)));
        }

        if (items.GroupBy(item => item.Id).FirstOrDefault(same => same.Count() > 1) is { } twice)
        {
            throw Fault($"two items are named {twice.Key}");
        }

        var catalogue = new ShopCatalogue(root, items) { Version = Integer(root, "version", null) };
        if (catalogue.Version <= 0)
        {
            throw Fault("clients take a version of 0 or less for none");
        }

        if (root.Element(NewsElement) is { } news && catalogue.Find(Required(news, "id")) is null)
        {
            throw Fault("its news is of no item");
        }

        return catalogue;
    }

    /// <summary>The same catalogue without its news, under the same version.</summary>
    public ShopCatalogue WithoutNews()
    {
        var text = new XElement(root);
        text.Element(NewsElement)?.Remove();
        return new ShopCatalogue(text, [.. Items]) { Version = Version };
    }

    /// <summary>Whether a text can name an item or a file: one plain segment of an address, which no list's separator breaks.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    /// <summary>The text for clients. Its news is new until a year after <paramref name="today"/>.</summary>
    internal string TextFor(DateTime today)
    {
        var text = new XElement(root);
        if (text.Element(NewsElement) is { } news)
        {
            var days = Integer(news, "days", 0);
            news.SetAttributeValue("days", null);
            news.SetAttributeValue("new_until", today.Date.AddDays(days).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        }

        return text.ToString(SaveOptions.DisableFormatting);
    }

    internal CatalogueItem? Find(string id) => byId.GetValueOrDefault(id);

    internal IEnumerable<string> IdsOf(string type) => Items.Where(item => item.Type == type).Select(item => item.Id);

    private static CatalogueItem ReadItem(string type, XElement entry)
    {
        var id = Name(entry, "id");
        var needsSource = type is CatalogueItem.Emoticon or CatalogueItem.Deck or CatalogueItem.TableGift;
        var enableAfter = (string?)entry.Attribute("enable_after") ?? "";
        var isGift = Integer(entry, "is_gift", 0);
        var item = new CatalogueItem(type, id, Integer(entry, "price", 1))
        {
            IsEnabled = Integer(entry, "enabled", 1) == 1,
            IsAdmin = Integer(entry, "admin", 0) == 1,
            IsGift = isGift != 0,
            IsGiftOnly = isGift == 2,
            IsDefault = Integer(entry, "default_item", 0) == 1,
            EnableOn = entry.Attribute("enable_on") is { } season ? Plain(season.Value, "season") : "",
            EnableAfter = enableAfter == "" ? null
                : DateTime.TryParse(enableAfter, CultureInfo.InvariantCulture, out var after) ? after
                : throw Fault($"the date of {id} cannot be read"),
            Source = needsSource ? Name(entry, "src") : "",
            Icon = entry.Attribute("shop_icon") is { } icon ? Plain(icon.Value, "shop_icon") : "",
            Pictures = type == CatalogueItem.Background ? Pictures(entry, id) : [],
            Category = type == CatalogueItem.TableGift ? Integer(entry, "cat", null) : 0,
        };

        if (item.Category is < 0 or > MaxGiftCategory)
        {
            throw Fault($"{id} is in no tab of the gift picker");
        }

        _ = Integer(entry, "default", 0);
        var names = entry.Elements("text").Select(text => Required(text, "lang")).ToList();
        return item.Price >= 0 && names.Count == names.Distinct().Count() && Languages.All(names.Contains)
            ? item : throw Fault($"{id} needs a price of 0 or more and one name in each language");
    }

    /// <summary>The felt and then the parts' pictures, and the parts checked against them and the table's anchors.</summary>
    private static List<string> Pictures(XElement entry, string id)
    {
        var felt = entry.Elements("background").Select(background => Name(background, "src")).ToList();
        var parts = entry.Elements("image").Select(image => Name(image, "src")).ToList();
        if (felt.Count > 1 || parts.Count > MaxPictures)
        {
            throw Fault($"{id} has more pictures than a table shows");
        }

        foreach (var part in entry.Elements("part"))
        {
            var (picture, anchor) = (Integer(part, "img", null), Integer(part, "anchor", null));
            var numbers = new[] { "offsetX", "offsetY", "scaleX", "scaleY", "alpha" }.Select(name => part.Attribute(name));
            var flips = new[] { "flipX", "flipY" }.Select(name => part.Attribute(name));
            if (picture < 0 || picture >= parts.Count || anchor is < 0 or > MaxAnchor
                || !numbers.All(number => number is not null && float.TryParse(number.Value, CultureInfo.InvariantCulture, out _))
                || !flips.All(flip => flip is not null && bool.TryParse(flip.Value, out _)))
            {
                throw Fault($"a part of {id} is not one that a table can place");
            }
        }

        return [.. felt, .. parts];
    }

    private static IEnumerable<string> FilesOf(CatalogueItem item)
    {
        if (item.Icon != "")
        {
            yield return $"shop/{item.Icon}.png";
        }

        switch (item.Type)
        {
            case CatalogueItem.Emoticon:
                yield return $"smiley/{item.Source}.xml";
                yield return $"smiley/{item.Source}.png";
                break;
            case CatalogueItem.TableGift:
                yield return $"gift/{item.Source}.xml";
                yield return $"gift/{item.Source}.png";
                break;
            case CatalogueItem.Deck when item.Source != BuiltInDeck:
                yield return $"deck/{item.Source}_r.png";
                yield return $"deck/{item.Source}_b.png";
                break;
            case CatalogueItem.Background:
                if (item.Icon != "")
                {
                    yield return $"shop/{item.Icon}_full.png";
                }

                foreach (var picture in item.Pictures)
                {
                    yield return $"background/{picture}.png";
                }

                break;
        }
    }

    private static string Required(XElement element, string name) =>
        (string?)element.Attribute(name) ?? throw Fault($"a {element.Name} lacks its {name}");

    private static string Name(XElement element, string attribute) => Plain(Required(element, attribute), attribute);

    private static string Plain(string name, string what) =>
        IsPlainName(name) ? name : throw Fault($"the {what} \"{name}\" is no plain name");

    private static int Integer(XElement element, string name, int? fallback) =>
        element.Attribute(name) is not { } attribute ? fallback ?? throw Fault($"a {element.Name} lacks its {name}")
        : int.TryParse(attribute.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number
        : throw Fault($"the {name} of a {element.Name} cannot be read");

    private static InvalidDataException Fault(string what) => new($"The shop's catalogue is refused: {what}.");
}
